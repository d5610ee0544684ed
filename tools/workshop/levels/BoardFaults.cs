/*
 * Checks a board in three passes, over the parked boats, over the stacks and over the board as a
 * whole, and yields a sentence for every problem. The first two passes yield only the end of a
 * sentence, and Faults puts the place in front of it and closes it. The checks run as the result
 * is enumerated, and an empty result lets LevelsCommand write its files.
 */
namespace Quayside.Workshop.LevelMaking;

/// <summary>What would make a board unfair or unplayable, whatever its passengers.</summary>
public static class BoardFaults
{
    public static IEnumerable<string> Faults(this Board board) =>
        board.Parked.SelectMany(boat => OfBoat(board, boat).Select(fault => $"The boat at {boat.Hull.Center} {fault}."))
            .Concat(board.Stacks.SelectMany(stack => OfStack(board, stack).Select(fault => $"The stack at {stack.House.Center} {fault}.")))
            .Concat(OfWhole(board));

    /// <summary>
    /// A hull's own entry has to be skipped by identity, since it would overlap itself.
    /// </summary>
    static IEnumerable<string> OfBoat(Board board, Boat boat)
    {
        // The first boat of a stack touches its mouth.
        const float Touching = -0.02f;
        var hull = boat.Hull;
        int blockers = board.BlockersOf(boat).Count();
        if (!Basin.MooringsOf(board.Belt.Count).Holds(hull)) yield return "lies outside the moorings";
        if (board.Parked.Exists(other => other != boat && other.Hull.Overlaps(hull))) yield return "overlaps another";
        // A berth starts exactly where its house ends, so rounding alone could make the two
        // overlap; the negative margin forgives that.
        if (board.Stacks.Exists(stack => stack.House.Overlaps(hull, Touching))) yield return "overlaps a stack";
        if (board.Stacks.Exists(stack => stack.House.Overlaps(hull.WayOut))) yield return "would sail through a stack";
        if (board.Belt.Count > 0 && Basin.SailsIntoBelt(hull)) yield return "would sail across the belt";
        if (blockers > Basin.MaxBlockers) yield return "has more blockers than the game can find";
        if (boat.IsHidden && blockers == 0) yield return "is never revealed";
    }

    /// <summary>
    /// Boats in the queue are compared with every parked boat but the front one, which has left by
    /// the time they are released.
    /// </summary>
    static IEnumerable<string> OfStack(Board board, Boathouse stack)
    {
        var front = board.FrontOf(stack);
        if (front == null || Vector2.Distance(front.Hull.Forward, stack.House.Forward) > 1e-2f)
            yield return "has no boat leading out of it";
        if (!Basin.MooringsOf(board.Belt.Count).Holds(stack.House)) yield return "lies outside the moorings";
        if (stack.Queue.Exists(boat => board.Parked.Exists(other => other != front && other.Hull.Overlaps(boat.Hull))))
            yield return "releases a boat onto another";
    }

    /// <summary>
    /// Without a front boat the comparison of seats is with null and therefore false, which leaves
    /// that case to OfStack.
    /// </summary>
    static IEnumerable<string> OfWhole(Board board)
    {
        if (board.Belt.Count is > 0 and <= Basin.BeltPlaces) yield return "The belt has fewer boats than it shows.";

        // A released boat blocks no more than the stack's first did, so if one order of taps clears the board, all do.
        if (board.Stacks.Exists(stack => stack.Queue.Exists(boat => boat.Seats > board.FrontOf(stack)?.Seats)))
            yield return "A stack holds a boat longer than its first.";
        // Plays the board by taking away the first free boat until none is free; whatever is still
        // afloat then is locked.
        var waters = new Waters(new(board));
        while (waters.Free is { IsEmpty: false } free) waters = waters.Without(free.First);
        if (!waters.Afloat.IsEmpty) yield return $"{waters.Afloat.Count} boats block each other for ever.";
    }
}
