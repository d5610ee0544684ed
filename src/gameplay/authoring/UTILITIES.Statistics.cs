namespace _Game;

// How a sequence of passengers is shuffled and measured.
public static partial class UTILITIES
{
    /// <summary>
    /// Swaps so many random pairs, so the count sets how far the list strays from its order. Reseeds the shared generator.
    /// </summary>
    public static void ControlShuffle<T>(IList<T> ts, int seed, int countSwap)
    {
        if (ts.Count == 0) return;

        Chance.Reseed(seed);
        for (int swap = 0; swap < countSwap; swap++)
        {
            int a = Chance.Range(0, ts.Count), b = Chance.Range(0, ts.Count);
            (ts[a], ts[b]) = (ts[b], ts[a]);
        }
    }

    /// <summary>The mean and the standard deviation of the number of passengers between two successive ones of a colour.</summary>
    public static (float Mean, float Deviation) GetDispersionAverageAndVariance(IReadOnlyList<COLOR> ts)
    {
        Dictionary<COLOR, int> lastSeen = [];
        List<int> gaps = [];
        foreach (var (place, color) in ts.Index())
        {
            if (lastSeen.TryGetValue(color, out int last)) gaps.Add(place - last - 1);
            lastSeen[color] = place;
        }

        var shares = gaps.CountBy(gap => gap).Select(pair => (Gap: pair.Key, Share: pair.Value / (float)gaps.Count)).ToList();
        float mean = shares.Sum(each => each.Share * each.Gap);
        return (mean, MathF.Sqrt(shares.Sum(each => each.Share * (each.Gap - mean) * (each.Gap - mean))));
    }

    /// <summary>The docks that the passengers need when each colour is served by its smallest boat first.</summary>
    public static int GetMaxSlotNeeded(IEnumerable<COLOR> colors, IEnumerable<LevelDataSO.VehicleProp> vehicles)
    {
        var waiting = vehicles.OrderBy(boat => boat.Quantity).ToList();
        // A boat opens only when none of its colour is open, so the colour names it.
        Dictionary<COLOR, int> openSeats = [];
        int most = 0;
        foreach (var color in colors)
        {
            if (!openSeats.ContainsKey(color))
            {
                int smallest = waiting.FindIndex(boat => boat.Color == color);
                openSeats[color] = waiting[smallest].Quantity;
                waiting.RemoveAt(smallest);
                most = Math.Max(most, openSeats.Count);
            }
            if (--openSeats[color] == 0) openSeats.Remove(color);
        }
        return most;
    }
}
