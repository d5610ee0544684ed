using System.Text.Json;
using Quayside.Content;

namespace Quayside.Harness;

public sealed partial class TestGame
{
    public GameData Save => Locator.Data.PlayerSave;
    public GameplayData Config => Locator.Data.Tuning;
    public int Gold => Stock(ITEM.GOLD);

    /// <summary>The player's game on an empty data folder, just launched.</summary>
    public static TestGame Fresh() => new TestGame { Launch = Game.Launch }.Start();

    /// <summary>The player's game, just launched on a save that stands at a level (from 1).</summary>
    public static TestGame WithSave(int level, Action<GameData>? prepare = null, int seed = 1) =>
        new TestGame { Launch = Game.Launch, Seed = seed }.PrepareSave(level, prepare).Start();

    public int Stock(ITEM item) => Save.GetItemData(item).Quantity;

    /// <summary>Stores a save for the next start.</summary>
    public TestGame PrepareSave(int level, Action<GameData>? prepare = null)
    {
        var save = new GameData { user = { normalLevelIndex = level - 1 } };
        save.InitData();
        prepare?.Invoke(save);
        Prefs.Entries[nameof(GameData)] = Text(save);
        return this;

        static string Text<T>(T record) where T : IJsonRecord<T> => JsonSerializer.Serialize(record, T.Form);
    }
}
