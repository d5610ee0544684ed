/*
 * Checks the random helpers by rules that hold for any draw, such as pairs, ranges and
 * permutations, and uses a fixed seed where a result has to repeat.
 */
namespace Quayside.Gameplay.Tests;

public class RandomDrawTests
{
    [Fact]
    public void Colours_are_paired_off_without_gray()
    {
        var mapping = UTILITIES.RandomMappingColor();

        Assert.Equal(Enum.GetValues<COLOR>().Except([COLOR.GRAY]), mapping.Keys.Order());
        // Colours swap in twos: if red becomes blue, blue becomes red, and none keeps its own.
        Assert.All(mapping, pair => Assert.True(pair.Key != pair.Value && mapping[pair.Value] == pair.Key));
    }

    /// <summary>
    /// The end is exclusive, so 2 to 7 offers five indices however many are asked for. An empty or
    /// reversed range gives none.
    /// </summary>
    [Theory]
    [InlineData(2, 7, 10, 5)]
    [InlineData(2, 7, 3, 3)]
    [InlineData(3, 3, 2, 0)]
    [InlineData(5, 1, 2, 0)]
    public void Drawn_indices_are_distinct_and_in_range(int start, int end, int count, int expected)
    {
        var drawn = UTILITIES.IndexRandom(start, end, count);

        Assert.Equal(expected, drawn.Count);
        Assert.Equal(expected, drawn.Distinct().Count(index => index >= start && index < end));
    }

    [Fact]
    public void A_seeded_shuffle_is_a_repeatable_permutation()
    {
        // The shuffle works in place, so both runs need their own copy.
        int[] sorted = [.. Enumerable.Range(0, 20)], first = [.. sorted], second = [.. sorted];
        UTILITIES.Shuffle(first, 7);
        UTILITIES.Shuffle(second, 7);

        Assert.Equal(first, second);
        Assert.NotEqual(sorted, first);
        Assert.Equal(sorted, first.Order());
    }

    [Fact]
    public void A_wheel_never_stops_on_a_weight_of_nothing()
    {
        Chance.Reseed(1);
        // Only indices 1 and 3 have positive weights. The negative one must neither be drawn nor
        // upset the odds of the others.
        Assert.Equal([1, 3], Enumerable.Range(0, 100).Select(_ => UTILITIES.WheelRandom([-5, 1, 0, 2])).Distinct().Order());
    }
}
