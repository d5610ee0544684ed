namespace Quayside.Workshop.LevelMaking;

/// <summary>
/// The loop of boats on the current as a player sees it: the first stretch of the loop is on screen, and a boat there can
/// sail only when no parked boat or boathouse stands in its way up the screen from the place where it is.
/// </summary>
public sealed class Current
{
    public static readonly Current None = new([], []);

    /// <summary>Boat numbers in the loop's order.</summary>
    readonly int[] loop;

    /// <summary>By shown place, from the end where boats leave the screen: what stands in the way up; null where a boathouse does.</summary>
    readonly BoatSet?[] inTheWay;

    Current(int[] loop, BoatSet?[] inTheWay) => (this.loop, this.inTheWay) = (loop, inTheWay);

    public int Length => loop.Length;

    /// <param name="numberOf">The number of a parked boat in the puzzle.</param>
    public static Current Of(Board board, Func<Boat, int> numberOf)
    {
        if (board.Belt is []) return None;

        var belt = Basin.Belt;
        int shown = Math.Min(Basin.BeltPlaces + 1, board.Belt.Count);
        var places = Enumerable.Range(0, shown).Select(place => new Vector2(
            belt.Center.X - belt.Length / 2 + belt.Length * place / (Basin.BeltPlaces + 1), belt.Center.Y));
        return new([.. board.Belt.Select(numberOf)], [.. places.Select(place =>
        {
            var way = Hull.Boat(place, 90, 4).WayOut;
            return board.Stacks.Exists(stack => way.Overlaps(stack.House))
                ? (BoatSet?)null
                : board.Parked.Where(boat => way.Overlaps(boat.Hull)).Aggregate(BoatSet.Empty, (set, boat) => set + numberOf(boat));
        })]);
    }

    public BoatSet Shown(BoatSet afloat, int turns) => OnScreen(afloat, turns, canSail: false);

    public BoatSet Free(BoatSet afloat, int turns) => OnScreen(afloat, turns, canSail: true);

    /// <param name="canSail">Only those that nothing stands in the way of now.</param>
    BoatSet OnScreen(BoatSet afloat, int turns, bool canSail)
    {
        var found = BoatSet.Empty;
        for (int place = 0; place < inTheWay.Length; place++)
        {
            int boat = At(place, turns);
            if (afloat.Contains(boat) && (!canSail || inTheWay[place] is { } blockers && (blockers & afloat).IsEmpty)) found += boat;
        }
        return found;
    }

    int At(int place, int turns) => loop[(place + turns) % loop.Length];
}
