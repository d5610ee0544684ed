namespace Common;

public interface IDataService
{
    /// <summary>The player save, or the layout of a level by its number; none for any other type.</summary>
    T? GetData<T>(int index = 0) where T : class;

    /// <summary>A configuration asset; none for a type that is not served.</summary>
    T? GetSOData<T>() where T : class;

    /// <summary>The template of a <see cref="PoolType"/>.</summary>
    T? GetUnit<T>(int type) where T : class;

    void Save();
}

/// <summary>The records that the data service always has.</summary>
public static class DataServiceRecords
{
    extension(IDataService data)
    {
        public GameData PlayerSave => data.GetData<GameData>()!;
        public GameConfig Config => data.GetSOData<GameConfig>()!;
        public GameplayData Tuning => data.GetSOData<GameplayData>()!;
        public LevelDataSO Plans => data.GetSOData<LevelDataSO>()!;
    }
}
