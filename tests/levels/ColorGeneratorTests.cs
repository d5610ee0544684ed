/*
 * Checks how passenger queues are measured and how StaffColorProcessing generates them from boats
 * and stored parameters.
 */
using static Common.COLOR;

namespace Quayside.Levels.Tests;

public sealed class ColorGeneratorTests
{
    /// <summary>
    /// In the first row red stands at 0, 2 and 3, with 1 and 0 passengers between: mean 0.5,
    /// deviation 0.5. A queue without a repeated colour gives zeros.
    /// </summary>
    [Theory]
    [InlineData(new[] { RED, BLUE, RED, RED }, 0.5f, 0.5f)]
    [InlineData(new[] { RED, BLUE, GREEN }, 0, 0)]
    [InlineData(new[] { RED, BLUE, GREEN, RED, BLUE }, 2, 0)]
    public void Dispersion_is_the_gap_between_passengers_of_a_colour(COLOR[] queue, float mean, float deviation) =>
        Assert.Equal((mean, deviation), UTILITIES.GetDispersionAverageAndVariance(queue));

    /// <summary>
    /// In the second row the first two reds fill the red boat of 2, which frees the dock for blue
    /// and then for the red boat of 3. Begun with the boat of 3, red would still be waiting when
    /// blue comes, and two docks would be needed.
    /// </summary>
    [Theory]
    [InlineData(new[] { RED, BLUE, RED, BLUE }, 2)]
    [InlineData(new[] { RED, RED, BLUE, BLUE, RED, RED, RED }, 1)]
    public void Docks_are_counted_with_the_smallest_boat_served_first(COLOR[] queue, int docks) =>
        Assert.Equal(docks, UTILITIES.GetMaxSlotNeeded(queue, new LevelDataSO.Seed([RED, BLUE, RED], [3, 2, 2]).Vehicles));

    [Fact]
    public void Stored_parameters_give_the_stored_colours_again()
    {
        foreach (var level in ShippedLevel.All)
        {
            var generator = Generator(level.Entry);
            generator.Load();
            // Load brings the parameters but no colours, so the queue compared below is truly
            // generated.
            Assert.Empty(generator.staffColors);

            generator.GenerateStaffColor();

            Assert.Equal(level.Passengers, generator.staffColors);
            Assert.Equal(level.Entry.StaffColorPropertys[0].totalDispersion, generator.totalDispersion);
        }
    }

    [Fact]
    public void Sets_may_be_missing_lack_parameters_or_reach_past_the_record()
    {
        var generator = Generator(new() { Seed = new([RED, BLUE, GREEN], [2, 1, 2]) });
        generator.GenerateStaffColor();
        Assert.Equal(0, generator.totalDispersion);

        (generator.vehicleSetCounts, generator.isRandomSeed) = ([2, 5], [true]);
        generator.GenerateStaffColor();

        // The first set takes two boats, red with 2 seats and blue with 1; the second asks for
        // five and gets the one left. It has no isRandomSeed entry either, so its seed stays 0.
        Assert.Equal([[RED, RED, BLUE], [GREEN, GREEN]], generator.setStaffColors);
        Assert.Equal([true, false], generator.seed.Select(seed => seed != 0));
    }

    static StaffColorProcessing Generator(LevelDataSO.Data entry) => new() { data = new() { levelData = [entry] } };
}
