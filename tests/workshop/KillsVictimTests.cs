using Quayside.Workshop.Faults;

namespace Quayside.Workshop.Tests;

/// <summary>The game that the kills command starts and kills: it must read its save, and say each amount that it saves.</summary>
public sealed class KillsVictimTests
{
    [Fact]
    public void The_victim_tells_the_gold_that_it_found_and_each_amount_that_it_saved_and_the_next_start_finds_the_last()
    {
        var report = new StringWriter();
        using var game = new TestGame { Launch = () => KillsCommand.LaunchVictim(report, savesPerFrame: 3) }
            .PrepareSave(1, save => save.GetItemData(ITEM.GOLD).Quantity = 5);

        game.Start().Step();
        Assert.Equal(["5", "6", "7", "8"], Lines());

        game.Restart();
        Assert.Equal("8", Lines()[^1]);

        string[] Lines() => report.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
    }
}
