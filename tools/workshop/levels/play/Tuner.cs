namespace Quayside.Workshop.LevelMaking;

/// <summary>A winning order of taps and the parameters by which the colour generator shuffles its passengers.</summary>
public sealed record Plan(int[] Order, Plan.Set[] Sets)
{
    public readonly record struct Set(int Boats, int Seed, int Swaps);
}

/// <summary>
/// Searches for a plan that the plain player wins as often as the recipe asks, by redrawing the tail or one set at a time.
/// </summary>
public sealed class Tuner(int level, Recipe recipe, Puzzle puzzle, Func<Plan, IReadOnlyList<COLOR>> passengersOf)
{
    const int MostClimbs = 12, TriesAClimb = 700, FreshTries = 100;
    const int QuickGames = 30, CarefulGames = 800;
    const float Calming = 0.9f;
    const float Tolerance = 0.025f;

    readonly Dice dice = new(recipe.Seed);

    /// <summary>A climb can stall on a poor opening, so each that fails is followed by a fresh one with less stir.</summary>
    public Plan Tune()
    {
        var best = Climb(recipe.Stir);
        for (int climb = 1; climb < MostClimbs && best.Miss > Tolerance; climb++)
            if (Climb(recipe.Stir * MathF.Pow(Calming, climb)) is var next && next.Miss < best.Miss) best = next;
        return best.Plan;
    }

    (Plan Plan, float Miss) Climb(float stir)
    {
        var best = (Plan: new Plan([], []), Miss: float.PositiveInfinity);
        for (int tries = 0; tries < TriesAClimb && best.Miss > Tolerance; tries++)
        {
            var plan = tries < FreshTries || float.IsInfinity(best.Miss) ? Redrawn(best.Plan, keptSets: 0, stir) : Varied(best.Plan, stir);
            var passengers = passengersOf(plan);
            if (!Match.After(puzzle, passengers, plan.Order).IsWon || Miss(passengers, QuickGames) > best.Miss) continue;
            if (Miss(passengers, CarefulGames) is var miss && miss < best.Miss) best = (plan, miss);
        }
        return best;
    }

    float Miss(IReadOnlyList<COLOR> passengers, int games)
    {
        var grade = Grade.Sample(puzzle, passengers, games, dice);
        float luck = level < Grade.FirstLevelThatBeatsLuck ? 0 : MathF.Max(0, grade.Random - Grade.MostLuck / 2);
        return MathF.Abs(grade.Plain - recipe.Wins) + luck;
    }

    Plan Varied(Plan plan, float usualStir)
    {
        int set = dice.Range(0, plan.Sets.Length);
        float stir = usualStir * dice.Between(0.2f, 1.6f);
        if (dice.Range(0, 3) > 0) return Redrawn(plan, set, stir);

        var sets = plan.Sets.ToArray();
        sets[set] = DrawSet(sets[set].Boats, stir);
        return plan with { Sets = sets };
    }

    /// <summary>
    /// The more stir, the larger and more shuffled the sets, and the more the order digs after the boats it has just freed.
    /// </summary>
    Plan Redrawn(Plan plan, int keptSets, float stir)
    {
        List<Plan.Set> sets = [.. plan.Sets.Take(keptSets)];
        List<int> order = [.. plan.Order.Take(sets.Sum(set => set.Boats))];
        for (int left = puzzle.Boats.Length - order.Count; left > 0; left -= sets[^1].Boats)
            sets.Add(DrawSet(Math.Min(left, 2 + (int)(dice.Between(0.5f, 4) * stir + dice.Value())), stir));

        var waters = order.Aggregate(new Waters(puzzle), (before, boat) => before.Without(boat));
        for (var justFreed = BoatSet.Empty; !waters.Afloat.IsEmpty;)
        {
            var free = waters.Free;
            var choices = dice.Value() < stir ? Preferring(free, justFreed) : free;

            // Boats of one colour in a row would make a dull queue.
            foreach (int earlier in order.TakeLast(2).Reverse())
                choices = Preferring(choices, choices - puzzle.OfColor(puzzle.Boats[earlier].Color));
            order.Add(choices.Pick(dice));
            waters = waters.Without(order[^1]);
            justFreed = waters.Free - free;
        }
        return new([.. order], [.. sets]);
    }

    static BoatSet Preferring(BoatSet choices, BoatSet preferred) => preferred.IsEmpty ? choices : preferred;

    Plan.Set DrawSet(int boats, float stir)
    {
        const int SeedRange = 10_000;
        const float MostSwapsABoat = 3;
        return new(boats, dice.Range(0, SeedRange), (int)MathF.Round(boats * stir * dice.Between(0, MostSwapsABoat)));
    }
}
