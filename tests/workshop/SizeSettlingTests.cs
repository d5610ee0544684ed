/*
 * Runs SizeSettling through frame sizes with their times and checks on which frames Follow returns
 * true. That happens once for each change, on the first frame that finds the new size unchanged
 * for at least 2. Another change before then starts the wait again: in the last case the size
 * returns at 1.5, so 3.4 is too early and 3.5 is enough.
 */
using System.Globalization;
using Quayside.Desktop;

namespace Quayside.Workshop.Tests;

public sealed class SizeSettlingTests
{
    /// <summary>Each step is a frame's size at a time; G marks the frames after which memory is given back.</summary>
    [Theory]
    [InlineData("the size it starts with is no change", "540x960@0 540x960@5 540x960@60", "---")]
    [InlineData("a new size that stays gives memory back once", "540x960@0 1800x1000@1 1800x1000@2.9 1800x1000@3 1800x1000@9", "---G-")]
    [InlineData("a drag gives it back once the size has stopped changing", "540x960@0 700x960@1 900x960@1.5 1100x960@2.5 1100x960@4 1100x960@4.5", "-----G")]
    [InlineData("each resize that settles gives it back", "540x960@0 1800x1000@1 1800x1000@3 540x960@4 540x960@6.5", "--G-G")]
    [InlineData("back to the old size before settling still counts as a change", "540x960@0 1800x1000@1 540x960@1.5 540x960@3.4 540x960@3.5", "----G")]
    public void Memory_is_given_back_once_a_new_size_has_stayed(string _, string steps, string given)
    {
        var settling = new SizeSettling();
        var marks = string.Concat(steps.Split(' ').Select(step =>
        {
            var parts = step.Split('@', 'x');
            return settling.Follow(int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture),
                double.Parse(parts[2], CultureInfo.InvariantCulture)) ? 'G' : '-';
        }));

        Assert.Equal(given, marks);
    }
}
