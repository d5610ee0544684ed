/*
 * Turns a level's recorded boats into a passenger order and measures it. GenerateStaffColor splits
 * the boats by vehicleSetCounts, and GenerateSet fills, shuffles and measures each set, using one
 * index across the per-set lists. Save and Load copy the lists, so later edits here do not reach
 * the stored plan.
 */
namespace _Game;

/// <summary>Makes a level's passenger colours: cuts its recorded boats into sets and shuffles the passengers of each set.</summary>
public sealed class StaffColorProcessing : Component
{
    public required LevelDataSO data;
    public int level;

    /// <summary>Which of the level's plans is saved and loaded.</summary>
    public int index;

    // The parameters, by set.
    public List<int> seed = [];
    public List<int> vehicleSetCounts = [];
    public List<bool> isRandomSeed = [];
    public List<int> randMags = [];

    // The results.
    public float totalDispersion;
    public List<float> setDispersion = [];
    /// <summary>
    /// Standard deviations, despite the name: GetDispersionAverageAndVariance has already taken the
    /// root.
    /// </summary>
    public List<float> setDispersionVariance = [];
    public List<int> setMaxSlot = [];
    public List<List<COLOR>> setStaffColors = [];
    public List<COLOR> staffColors = [];

    public void GenerateStaffColor()
    {
        Clear();
        setMaxSlot.Clear();
        setStaffColors.Clear();

        var recorded = data.LevelData[level].Seed.Vehicles;
        // Counts of 3 and 2 give boats 0 to 2, then 3 to 4; boats past the sum of the counts are
        // left out.
        for (int set = 0, first = 0; set < vehicleSetCounts.Count; first += vehicleSetCounts[set++])
            GenerateSet(set, [.. recorded.Skip(first).Take(vehicleSetCounts[set])]);
        if (setDispersion.Count > 0) totalDispersion = setDispersion.Sum() / setDispersion.Count;
    }

    public void Clear()
    {
        staffColors.Clear();
        setDispersion.Clear();
        setDispersionVariance.Clear();
        totalDispersion = 0;
    }

    public void Save() => data.SetStaffColors(level, index, new()
    {
        seed = [.. seed],
        vehicleSetCounts = [.. vehicleSetCounts],
        totalDispersion = totalDispersion,
        setDispersion = [.. setDispersion],
        randMags = [.. randMags],
        isRandomSeed = [.. isRandomSeed],
        colors = [.. staffColors],
    });

    /// <summary>Takes the stored parameters but not the colours: generating rebuilds those.</summary>
    public void Load()
    {
        var plan = data.LevelData[level].StaffColorPropertys[index];
        seed = [.. plan.seed];
        vehicleSetCounts = [.. plan.vehicleSetCounts];
        setDispersion = [.. plan.setDispersion];
        randMags = [.. plan.randMags];
        isRandomSeed = [.. plan.isRandomSeed];
        totalDispersion = plan.totalDispersion;
        staffColors.Clear();
        setStaffColors.Clear();
    }

    void GenerateSet(int set, List<LevelDataSO.VehicleProp> boats)
    {
        // Sets come in ascending order from 0, so adding one default is enough to reach this
        // index.
        if (seed.Count <= set) seed.Add(0);
        if (randMags.Count <= set) randMags.Add(0);
        if (isRandomSeed.Count <= set) isRandomSeed.Add(false);
        if (isRandomSeed[set])
        {
            // An earlier set's shuffle may have left the generator on a fixed seed, from which the
            // new one would follow predictably. The drawn seed is stored, so switching the flag
            // off repeats the same shuffle.
            Chance.Reseed(Clock.TickCount);
            seed[set] = Chance.Range(int.MinValue, int.MaxValue);
        }

        // One entry per passenger, boat by boat: a red 4 and a blue 6 give four reds, then six
        // blues, and 0 swaps would keep that order.
        List<COLOR> passengers = [.. boats.SelectMany(boat => Enumerable.Repeat(boat.Color, boat.Quantity))];
        UTILITIES.ControlShuffle(passengers, seed[set], randMags[set]);

        var (mean, deviation) = UTILITIES.GetDispersionAverageAndVariance(passengers);
        setDispersion.Add(mean);
        setDispersionVariance.Add(deviation);
        setMaxSlot.Add(UTILITIES.GetMaxSlotNeeded(passengers, boats));
        setStaffColors.Add(passengers);
        staffColors.AddRange(passengers);
    }
}
