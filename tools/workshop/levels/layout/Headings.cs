namespace Quayside.Workshop.LevelMaking;

/// <summary>The way boats point wherever the board can still be cleared.</summary>
public enum Flow { Outward, Inward, Upward, Clockwise, Tangled }

/// <summary>Chooses an end of every berth for the bow, the same for symmetric copies, so that no boats block each other for ever.</summary>
public sealed class Headings
{
    readonly Draft draft;
    readonly Hull[] berths;
    readonly int[] groupOf;

    /// <summary>By berth, as drafted and reversed: the berths in the way, or null for a way that may not be taken.</summary>
    readonly BoatSet?[,] ways;

    /// <summary>By group: 0 as drafted, 1 reversed.</summary>
    readonly int[] chosen;

    Headings(Draft draft)
    {
        this.draft = draft;
        berths = [.. draft.Groups.SelectMany(group => group)];
        groupOf = [.. draft.Groups.SelectMany((group, index) => group.Select(_ => index))];
        chosen = new int[draft.Groups.Count];
        ways = new BoatSet?[berths.Length, 2];
        for (int berth = 0; berth < berths.Length; berth++)
            (ways[berth, 0], ways[berth, 1]) = (Way(berth, berths[berth]), Way(berth, berths[berth].Reversed));
    }

    /// <summary>The draft's groups with their bows chosen, or null when its berths are locked together.</summary>
    public static List<Hull[]>? Choose(Draft draft, Flow flow)
    {
        var headings = new Headings(draft);
        if (!headings.Peel()) return null;

        headings.Steer(flow);
        return [.. draft.Groups.Select((group, index) =>
            group.Select(hull => headings.chosen[index] == 0 ? hull : hull.Reversed).ToArray())];
    }

    BoatSet? Way(int berth, Hull boat)
    {
        // A little wider than the game's box, so that rounding for the file cannot add a blocker.
        const float Margin = 0.02f;
        var inTheWay = BoatSet.Of(berths.Length, other => other != berth && boat.WayOut.Overlaps(berths[other], Margin));
        return draft.MayHead(boat) && inTheWay.Count <= Basin.MaxBlockers ? inTheWay : null;
    }

    /// <summary>Takes the board apart from the outside, giving each group the heading by which it could leave.</summary>
    bool Peel()
    {
        var parked = BoatSet.Of(berths.Length, _ => true);
        for (var before = BoatSet.Empty; before != parked;)
        {
            before = parked;
            for (int group = 0; group < chosen.Length; group++)
            {
                var members = BoatSet.Of(berths.Length, berth => groupOf[berth] == group) & parked;
                for (int end = 0; end < 2 && !members.IsEmpty; end++)
                {
                    chosen[group] = end;
                    if (!CanLeave(members, parked)) continue;
                    parked -= members;
                    break;
                }
            }
        }
        return parked.IsEmpty;
    }

    void Steer(Flow flow)
    {
        var all = BoatSet.Of(berths.Length, _ => true);
        int[] wanted = [.. draft.Groups.Select(group => Prefers(flow, group[0]) ? 0 : 1)];
        int[] order = [.. Enumerable.Range(0, chosen.Length).OrderBy(_ => draft.Dice.Value())];

        // Turning one group can let another turn, hence the repeats.
        foreach (int group in order.Concat(order).Concat(order))
        {
            int before = chosen[group];
            chosen[group] = wanted[group];
            if (before != wanted[group] && !CanLeave(all, all)) chosen[group] = before;
        }
    }

    bool Prefers(Flow flow, Hull hull) => flow switch
    {
        Flow.Outward => Vector2.Dot(hull.Forward, hull.Center) >= 0,
        Flow.Inward => Vector2.Dot(hull.Forward, hull.Center) < 0,
        Flow.Upward => hull.Forward.Y + hull.Forward.X * hull.Center.X * 1e-3f > 0,
        Flow.Clockwise => Vector2.Dot(hull.Side, hull.Center) > 0,
        _ => draft.Dice.Range(0, 2) == 0,
    };

    bool CanLeave(BoatSet leaving, BoatSet parked)
    {
        for (var before = BoatSet.Empty; before != parked;)
        {
            before = parked;
            foreach (int berth in leaving & parked)
                if (ways[berth, chosen[groupOf[berth]]] is { } way && (way & parked).IsEmpty) parked -= berth;
        }
        return (leaving & parked).IsEmpty;
    }
}
