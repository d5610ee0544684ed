/*
 * Packs twelve drafts from a recipe, then launches the fullest one whose boats can all be given a
 * way out. One seeded Dice serves the packing, the headings, the painting and the hiding in turn.
 * An added, dropped or moved draw therefore changes everything after it, and with it the levels
 * that existing seeds give.
 */
namespace Quayside.Workshop.LevelMaking;

/// <summary>Turns a recipe into a board: packs it, points the bows, fills the stacks and the belt, and paints it.</summary>
public static class BoardMaker
{
    const int Drafts = 12;

    public static Board Make(Recipe recipe)
    {
        var dice = new Dice(recipe.Seed);
        // Sorting packs all the drafts before the first is tried, so the dice that Headings throws
        // come after every packing.
        var drafts = Enumerable.Range(0, Drafts).Select(_ => Pack(recipe, dice)).OrderByDescending(draft => draft.Covered);
        foreach (var draft in drafts)
            if (Headings.Choose(draft, recipe.Flow) is { } groups) return Launch(recipe, draft, groups);
        throw new InvalidOperationException($"In every draft of \"{recipe.Name}\" some boats block each other for ever.");
    }

    /// <summary>
    /// Layers run in the recipe's order on the same draft, so earlier ones get first pick of the
    /// water.
    /// </summary>
    static Draft Pack(Recipe recipe, Dice dice)
    {
        var draft = new Draft(recipe, dice);
        foreach (var pattern in recipe.Layers) pattern(draft);
        return draft;
    }

    static Board Launch(Recipe recipe, Draft draft, List<Hull[]> groups)
    {
        // Drafts lie about their own centre; moving by the moorings' centre brings them into world
        // coordinates.
        var (dice, center) = (draft.Dice, draft.Moorings.Center);
        List<Boat[]> parked = [.. groups.Select(group => group.Select(hull => new Boat(hull.Moved(center).Rounded)).ToArray())];
        var board = new Board(
            [.. parked.SelectMany(group => group)],
            [.. draft.Stacks.Select(stack => Fill(stack.House.Moved(center).Rounded, stack.Seats, stack.Boats))],
            [.. Enumerable.Range(0, recipe.Belt).Select(_ => new Boat(Hull.Boat(Basin.Belt.Center, 90, Mix.Light.Draw(dice))))]);

        var painter = new Painter(recipe.Colors, dice);
        // Parked twins are painted before the queued and belt boats, which Except picks out by
        // identity.
        foreach (var twins in parked.SelectMany(group => Twins(group, recipe))) painter.Paint(twins);
        foreach (var boat in board.Boats.Except(board.Parked)) painter.PaintNext(boat);

        // Only groups whose every boat has a blocker qualify, as a hidden boat without one would
        // never be revealed.
        var covered = parked.Where(group => group.All(boat => board.BlockersOf(boat).Any())).OrderBy(_ => dice.Value());
        int hidden = 0;
        // TakeWhile reads the count as the loop raises it. Groups are hidden whole, so the count
        // can overshoot: 3 wanted from pairs gives 4.
        foreach (var group in covered.TakeWhile(_ => hidden < recipe.Hidden))
            foreach (var boat in group) (boat.IsHidden, hidden) = (true, hidden + 1);
        return board;

        // Capping the seats keeps queued boats no longer than the one at the mouth: a draw of 10
        // behind 6 seats becomes 6.
        Boathouse Fill(Hull house, int seats, int boats) =>
            new(house, [.. Enumerable.Range(0, boats).Select(_ => new Boat(Boathouse.BerthAt(house, Math.Min(seats, draft.DrawSeats()))))]);
    }

    /// <summary>A group, split into the boats that share a colour.</summary>
    static IEnumerable<Boat[]> Twins(Boat[] group, Recipe recipe)
    {
        // Mirror images share their Y, so equal heights make twins. Otherwise an even group pairs
        // its halves, a, b, c, d giving a with c and b with d, while odd groups stay single.
        const int Pair = 2;
        if (recipe.IsMotley) return group.Chunk(1);
        if (recipe.Symmetry.Mirrored) return group.GroupBy(boat => MathF.Round(boat.Hull.Center.Y, 1)).Select(twins => twins.ToArray());
        if (group.Length % Pair != 0) return group.Chunk(1);
        return group.Take(group.Length / Pair).Zip(group.Skip(group.Length / Pair), (a, b) => new[] { a, b });
    }
}
