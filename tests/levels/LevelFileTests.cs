/*
 * Holds the shipped levels to their rules, one by one and as a series, and tests the tools that
 * load, make and check them. ShippedLevel supplies board, passengers and winning taps for each
 * number; Grade and Figures measure how hard and how free a level is. Levels are numbered from 1
 * but stand in lists from 0, so levels[39..] begins at level 40. The last tests compare plans
 * loaded twice, rebuild boards from their recipes and place boats wrongly on purpose.
 */
using System.Text.Json;

namespace Quayside.Levels.Tests;

public sealed class LevelFileTests
{
    [Theory]
    [MemberData(nameof(ShippedLevel.Numbers), MemberType = typeof(ShippedLevel))]
    public void A_level_is_sound_winnable_and_as_hard_as_it_says(int number)
    {
        var level = new ShippedLevel(number);

        Assert.Empty(level.Board.Faults());
        // Sorting both sides compares counts per colour and ignores the order of the queue: the
        // passengers must fill the seats exactly, with none left over.
        Assert.Equal(level.Board.Boats.SelectMany(boat => Enumerable.Repeat(boat.Color, boat.Seats)).Order(), level.Passengers.Order());
        Assert.NotNull(level.WinningTaps);
        var grade = Grade.Measure(level.Puzzle, level.Passengers);
        Assert.True(grade.Suits(number, level.Entry.Difficulty), $"{level.Entry.Difficulty}: {grade}");
    }

    [Fact]
    public void The_levels_grow_teach_each_feature_small_and_relent_after_a_hard_one()
    {
        var levels = ShippedLevel.All.ToArray();
        int Boats(ShippedLevel level) => level.Board.Boats.Count();
        int Colors(ShippedLevel level) => level.Passengers.Distinct().Count();

        Assert.InRange(Boats(levels[0]), 5, 6);
        Assert.True(levels[0].Passengers.Count >= 20);
        Assert.Equal(3, Colors(levels[0]));
        Assert.All(levels[39..], level => Assert.InRange(Colors(level), 7, 8));

        Func<Board, bool>[] features =
            [board => board.Parked.Exists(boat => boat.IsHidden), board => board.Stacks is not [], board => board.Belt is not []];
        // Finds the first level with each feature: a hidden boat at 8, a boathouse at 13, the
        // current at 21. Moving a feature to an earlier level moves its lesson too.
        var lessons = features.Select(has => levels.First(level => has(level.Board))).ToArray();
        Assert.Equal([8, 13, 21], lessons.Select(level => level.Number));
        // The current's lesson must still be as full as its stretch of levels, so its own boats are the lesson and not counted.
        Assert.All(lessons, level => Assert.InRange(level.Board.Parked.Count + level.Board.Stacks.Sum(stack => stack.Queue.Count), 1, 25));

        var hard = levels.Where(level => level.Entry.Difficulty != LEVEL_DIFFICULTY.NORMAL).ToArray();
        Assert.Equal(11, hard[0].Number);
        Assert.InRange(hard.Count(level => level.Entry.Difficulty == LEVEL_DIFFICULTY.HARD), 8, 10);
        Assert.InRange(hard.Count(level => level.Entry.Difficulty == LEVEL_DIFFICULTY.SUPER_HARD), 4, 6);
        // A level's number is also the list index of the level after it, so level 11 is compared
        // with levels[11], which is level 12. This needs the last level to be a normal one and the
        // difficulties to be declared in rising order.
        Assert.All(hard, level => Assert.True(levels[level.Number].Entry.Difficulty < level.Entry.Difficulty));
    }

    /// <summary>Boats parked, in boathouses and on the current, against the least that each stretch of levels must have.</summary>
    [Fact]
    public void Boards_are_full_and_grow_along_the_levels()
    {
        int[] boats = [.. ShippedLevel.All.Select(level => level.Board.Boats.Count())];
        // Takes level numbers with both ends included: Of(11, 20) is boats[10..20], ten levels.
        int[] Of(int first, int last) => boats[(first - 1)..last];

        Assert.All(Of(11, 20), count => Assert.True(count >= 20, $"{count} boats"));
        Assert.All(Of(21, 30), count => Assert.True(count >= 28, $"{count} boats"));
        Assert.All(Of(31, 39), count => Assert.True(count >= 34, $"{count} boats"));
        Assert.All(Of(40, 54), count => Assert.True(count >= 42, $"{count} boats"));
        Assert.True(Median(Of(40, 54)) >= 55, $"median {Median(Of(40, 54))}");
        Assert.True(boats.Sum() >= 2100, $"{boats.Sum()} boats in all");

        // Takes the median of each five neighbouring levels, so one small board doesn't count as a
        // drop. From one window to the next the median may fall by 4 boats at most.
        var rolling = Enumerable.Range(0, boats.Length - 4).Select(start => Median(boats[start..(start + 5)])).ToArray();
        Assert.All(rolling.Zip(rolling.Skip(1)), pair => Assert.True(pair.Second >= pair.First - 4, $"{pair.First} to {pair.Second}"));
    }

    [Fact]
    public void A_late_win_is_long()
    {
        // Skips 39 levels, so the count starts at level 40. Each of these levels must have a win,
        // or reading its length throws.
        int[] taps = [.. ShippedLevel.All.Skip(39).Select(level => level.WinningTaps!.Length)];
        Assert.True(Median(taps) >= 45, $"median {Median(taps)} taps");
    }

    /// <summary>A player who can only hunt for the one boat that moves is not solving a puzzle.</summary>
    [Theory]
    [MemberData(nameof(ShippedLevel.Numbers), MemberType = typeof(ShippedLevel))]
    public void Every_tap_of_a_win_has_a_choice(int number)
    {
        var level = new ShippedLevel(number);
        var figures = Figures.Of(level.Board, level.Entry);

        // At no more than a quarter of the taps may just one boat be free, and the average must be
        // at least three; the average alone could hide long forced stretches.
        Assert.True(figures.OneFree <= 0.25f, $"one boat free at {figures.OneFree:0%} of the taps");
        Assert.True(figures.MeanFree >= 3, $"{figures.MeanFree:0.0} boats free on average");
    }

    /// <summary>
    /// Takes the upper of the two middle values when the count is even: 1, 2, 3, 4 gives 3. An
    /// empty array throws.
    /// </summary>
    static int Median(int[] values) => values.Order().ElementAt(values.Length / 2);

    [Fact]
    public void Plans_read_ahead_are_those_of_the_file_and_go_to_one_load_only()
    {
        // The first Load after this may take the plans read ahead, and the second must bring its
        // own. Their texts are compared because the objects have to differ.
        Content.Levels.ReadAhead();
        var early = Content.Levels.Load();
        var later = Content.Levels.Load();

        // The plans can be changed, so two games of one process must not share them.
        Assert.NotSame(early, later);
        Assert.Equal(JsonSerializer.Serialize(later, LevelDataSO.Form), JsonSerializer.Serialize(early, LevelDataSO.Form));
        Assert.Equal(later.TextOf(1), early.TextOf(1));
    }

    /// <summary>
    /// Making a level must give the same text each time, so a change to the maker or to one of
    /// these recipes shows up here until the level file is made again.
    /// </summary>
    [Theory]
    [InlineData(1), InlineData(11), InlineData(20), InlineData(31)]
    public void A_recipe_gives_the_committed_board(int number) =>
        Assert.Equal(new ShippedLevel(number).Text, LevelFiles.TextOf(LevelMaker.Make(number, Recipes.All[number - 1])));

    [Theory]
    [InlineData(1, 0, 90, "overlaps another")]
    [InlineData(4, 0, 180, "block each other for ever")]
    [InlineData(7.4f, 3, 0, "outside the moorings")]
    [InlineData(-5, 0, 270, "through a stack")]
    [InlineData(3, -3, 270, "across the belt")]
    [InlineData(-0.8f, -4, 90, "releases a boat onto another")]
    public void A_misplaced_boat_is_found(float x, float z, float heading, string fault)
    {
        // The house faces along X and still holds a boat to release. The last row puts its boat at
        // the same Z further along X, in the way of that release.
        var house = new Hull(new(-5, -4), Vector2.UnitX, Basin.StackLength, Basin.StackWidth);
        var board = new Board(
            [new(Hull.Boat(default, 0, 4)), new(Boathouse.BerthAt(house, 4)), new(Hull.Boat(new(x, z), heading, 4))],
            [new(house, [new(Boathouse.BerthAt(house, 10))])],
            [new(Hull.Boat(Basin.Belt.Center, 90, 4))]);

        Assert.Contains(board.Faults(), found => found.Contains(fault));
        // Without the third boat the fault must be gone, which proves that the misplaced boat
        // causes it and not the rest of the board.
        Assert.DoesNotContain((board with { Parked = board.Parked[..2] }).Faults(), found => found.Contains(fault));
    }
}
