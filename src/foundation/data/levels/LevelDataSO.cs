using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Common;

/// <summary>The level asset. Entry n belongs to level n, so entry 0 is never played.</summary>
public sealed class LevelDataSO : IJsonRecord<LevelDataSO>
{
    public List<Data> levelData = [];

    public static JsonTypeInfo<LevelDataSO> Form => LevelForm.Default.LevelDataSO;

    [JsonIgnore] public List<Data> LevelData => levelData;

    /// <summary>Reads the text asset that an entry names.</summary>
    [JsonIgnore] public Func<string, string?> TextAssets { get; set; } = _ => null;

    public string? TextOf(int level) => levelData.ElementAtOrDefault(level) is { JsonData: { Length: > 0 } name } ? TextAssets(name) : null;

    public void SetSeeds(int level, Seed staffSeed)
    {
        while (levelData.Count <= level) levelData.Add(new());
        levelData[level].Seed = staffSeed;
    }

    public void AddSeed(int level, Seed staffSeed) => SetSeeds(level, staffSeed);

    public void SetStaffColors(int level, int index, StaffColorProperty prop)
    {
        var plans = levelData[level].StaffColorPropertys;
        while (plans.Count <= index) plans.Add(new());
        plans[index] = prop;
    }

    public sealed class Data
    {
        public string LevelName = "";

        /// <summary>The name of the level's text asset.</summary>
        public string JsonData = "";
        public LEVEL_DIFFICULTY Difficulty;
        public Seed Seed = new();

        /// <summary>The game plays the first.</summary>
        public List<StaffColorProperty> StaffColorPropertys = [];
    }

    /// <summary>The boats in the order in which they left the board in a play-through.</summary>
    public sealed class Seed()
    {
        public List<VehicleProp> Vehicles = [];

        public Seed(IReadOnlyList<COLOR> colors, IReadOnlyList<int> quantities) : this() =>
            Vehicles = [.. colors.Select((color, i) => new VehicleProp { Color = color, Quantity = quantities[i] })];
    }

    public sealed class VehicleProp
    {
        public COLOR Color;
        public int Quantity;
    }

    /// <summary>A passenger colour plan, and how it was made: the recorded boats are cut into sets, each shuffled by itself.</summary>
    public sealed class StaffColorProperty
    {
        public List<int> seed = [];
        public List<int> vehicleSetCounts = [];
        public float totalDispersion;
        public List<float> setDispersion = [];
        public List<int> randMags = [];
        public List<bool> isRandomSeed = [];

        /// <summary>Head of the queue first.</summary>
        public List<COLOR> colors = [];
    }
}
