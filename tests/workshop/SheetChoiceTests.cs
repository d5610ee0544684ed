/*
 * Feeds SheetChoice a run of screen heights with their times and checks at which steps Follow
 * returns true, which means that the sheet is to be made anew. Growing past the line acts at once,
 * while going back to the compact sheet takes an unbroken stay of 2 at or under it.
 */
using System.Globalization;
using Quayside.Desktop;

namespace Quayside.Workshop.Tests;

public sealed class SheetChoiceTests
{
    const int Small = SheetChoice.SmallFrame, Tall = SheetChoice.SmallFrame + 1;

    /// <summary>Each step is a screen height at a time; the letters tell the sheet made anew then, C compact and F full.</summary>
    [Theory]
    [InlineData("a small screen keeps the compact sheet it starts with", "960@0 1040@1 300@9", "---")]
    [InlineData("a tall screen gets the full sheet at once, and keeps it", "960@0 1041@1 1080@2 2000@30", "-F--")]
    [InlineData("back under the line, the full sheet goes after a while", "1200@0 960@1 960@2.9 960@3 960@9", "F--C-")]
    [InlineData("a drag across the line does not remake it each time", "1200@0 960@1 1100@2.5 960@3 1200@4.9 960@5 960@7", "F-----C")]
    [InlineData("tall again after giving it back, it comes back", "1200@0 960@1 960@3 1200@3.1", "F-CF")]
    public void The_full_sheet_follows_a_tall_screen_and_goes_once_the_screen_stays_small(string _, string steps, string remade)
    {
        // One SheetChoice goes through the whole case, as each answer depends on the steps before:
        // in the third case 960 first comes at 1, gives nothing at 2.9 and C at 3.
        var choice = new SheetChoice();
        var made = string.Concat(steps.Split(' ').Select(step =>
        {
            var parts = step.Split('@');
            // IsCompact is read after Follow has returned, so the letter names the new sheet.
            return choice.Follow(float.Parse(parts[0], CultureInfo.InvariantCulture), double.Parse(parts[1], CultureInfo.InvariantCulture)) ? choice.IsCompact ? 'C' : 'F' : '-';
        }));

        Assert.Equal(remade, made);
    }

    [Fact]
    public void The_line_itself_is_small()
    {
        var choice = new SheetChoice();
        Assert.False(choice.Follow(Small, 0));
        Assert.True(choice.Follow(Small + 0.5f, 1));
        Assert.False(choice.IsCompact);
        Assert.False(choice.Follow(Tall, 2));
    }
}
