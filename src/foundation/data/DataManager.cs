/*
 * Gives the rest of the game one access point, set in Locator.Data by OnCreate, to the save, the
 * level layouts and the tuning assets. The save is loaded on first use of GameData and then kept,
 * so callers change one shared instance until Save stores it. A layout is parsed and checked anew
 * at each GetData call, and one that fails is logged and comes back as null.
 */
using System.Text.Json;

namespace Common;

/// <summary>The data service: the player save, the levels and the configuration assets.</summary>
public sealed class DataManager : Singleton<DataManager>, IDataService
{
    public required GameplayData gameplayData;

    /// <summary>Supplies the levels' layouts.</summary>
    public required LevelDataSO levelDataSO;
    public required PoolData poolData;

    /// <summary>Supplies the levels' difficulties, boat sequences and passenger plans.</summary>
    public required LevelDataSO staffColorData;
    public required GameConfig gameConfig;

    GameData? _gameData;

    public GameData GameData
    {
        get
        {
            // InitData runs once, straight after loading, because a new record still has null item
            // and purchase lists.
            if (_gameData is null) (_gameData = Database.Load<GameData>()).InitData();
            return _gameData;
        }
    }

    public int NormalLevelIndex => GameData.user.normalLevelIndex;

    protected override int OrderGroup => OrderGroups.Services;

    /// <summary>
    /// The index counts only for LevelData; a T other than these two exact types gives null.
    /// </summary>
    public T? GetData<T>(int index = 0) where T : class =>
        typeof(T) == typeof(GameData) ? GameData as T
        : typeof(T) == typeof(LevelData) ? ReadLevel(index) as T
        : null;

    /// <summary>
    /// Asking for LevelDataSO yields staffColorData, not levelDataSO, whose layouts are reached
    /// through GetData.
    /// </summary>
    public T? GetSOData<T>() where T : class => gameplayData as T ?? staffColorData as T ?? gameConfig as T;
    public T? GetUnit<T>(int type) where T : class => poolData.Units[(PoolType)type] as T;
    public void Save() => Database.Save(GameData);

    protected override void OnCreate()
    {
        Locator.Data = this;
        Owner.KeepAcrossScenes();
    }

    LevelData? ReadLevel(int level)
    {
        try
        {
            string text = levelDataSO.TextOf(level) ?? throw new InvalidDataException("It has no text.");
            var layout = JsonHelper.ItemFromJson<LevelData>(text);
            return layout.Flaw() is { } flaw ? throw new InvalidDataException(flaw) : layout;
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException or IOException)
        {
            Log.Error($"Level {level} cannot be loaded. {failure.Message}");
            return null;
        }
    }
}
