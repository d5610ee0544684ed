/*
 * Edits the generator's parameter lists through five lines that are reused for every page. Commit
 * copies the typed text into the lists and Show copies the lists back into the lines, both finding
 * a set by firstShown plus the row. The table's own buttons go through Edit, which commits,
 * changes and shows; the panel does the same around its actions. The length of vehicleSetCounts
 * decides how many sets there are, and Show fits the other parameter lists to it.
 */
using _Game;
using static Quayside.Content.Theme;
using static Quayside.Workshop.Author.AuthorPanel;

namespace Quayside.Workshop.Author;

/// <summary>The generator's sets, a page at a time: the parameters of each to edit, and beside them its statistics.</summary>
public sealed class SetTable : Component
{
    public required StaffColorProcessing generator;
    public required Line[] lines;

    const int PageSize = 5, NewSetBoats = 3;
    const float Gap = 8, NumberWidth = 44, CountWidth = 104, SeedWidth = 180, CheckWidth = 100, FiguresWidth = 300;

    /// <summary>
    /// Index from 0 of the set on the top line. Buttons may push it out of range for a moment; Show
    /// brings it back to the start of a page.
    /// </summary>
    int firstShown;

    /// <summary>
    /// As a scene item with the row's Owner, a line can be placed in a Box while its fields stay
    /// within reach.
    /// </summary>
    public sealed record Line(SceneObject Owner, Label Number, TextInput Boats, TextInput Swaps, TextInput Seed, Toggle IsRandom,
        Label Figures)
        : ISceneItem;

    int SetCount => generator.vehicleSetCounts.Count;

    public static SetTable Build(StaffColorProcessing generator)
    {
        // Collected into an array at once, so that the layout and the table hold the same line
        // objects.
        Line[] lines = [.. Enumerable.Range(0, PageSize).Select(_ => BuildLine())];
        var table = new SetTable
        {
            Owner = Column(Gap,
                Row(Gap,
                    Head("#", NumberWidth), Head("Boats", CountWidth), Head("Swaps", CountWidth), Head("Seed", SeedWidth),
                    Head("Fresh", CheckWidth), Head("Gap / spread / docks", FiguresWidth)),
                Column(Gap, [.. lines.Select(line => Box(0, 88, line))]),
                Row(Gap,
                    Key("Back", 170).As(out var back), Key("Next", 170).As(out var next),
                    Key("Add set", 230).As(out var add), Key("Remove set", 280).As(out var remove))).Owner,
            generator = generator,
            lines = lines,
        };

        back.Clicked += () => table.Edit(() => table.firstShown -= PageSize);
        next.Clicked += () => table.Edit(() => table.firstShown += PageSize);
        add.Clicked += () => table.Edit(() => table.Resize(table.SetCount + 1));
        remove.Clicked += () => table.Edit(() => table.Resize(Math.Max(table.SetCount - 1, 0)));
        return table;

        static Label Head(string text, float width) => Outlined(text, 30).Fitted(width);
    }

    /// <summary>Takes what has been typed. A field that holds no number leaves its parameter as it was.</summary>
    public void Commit()
    {
        // Leaves out lines that stand for no set: with 7 sets and firstShown at 5, only two are
        // read.
        foreach (var (row, line) in lines.Index().Take(SetCount - firstShown))
        {
            int set = firstShown + row;
            if (int.TryParse(line.Boats.Text, out int boats) && boats >= 0) generator.vehicleSetCounts[set] = boats;
            if (int.TryParse(line.Swaps.Text, out int swaps) && swaps >= 0) generator.randMags[set] = swaps;
            if (int.TryParse(line.Seed.Text, out int seed)) generator.seed[set] = seed;
            generator.isRandomSeed[set] = line.IsRandom.IsOn;
        }
    }

    public void Show()
    {
        // Must come first, as the loop below indexes these lists up to the number of sets, which
        // an action may have changed.
        FitParameters();
        // Clamps to the last set, then rounds down to a page. With 7 sets, Next from 5 gives 10,
        // clamped to 6 and rounded to 5, so the page stays.
        firstShown = Math.Clamp(firstShown, 0, Math.Max(SetCount - 1, 0)) / PageSize * PageSize;
        foreach (var (row, line) in lines.Index())
        {
            int set = firstShown + row;
            line.SetActive(set < SetCount);
            if (set >= SetCount) continue;

            (line.Number.Text, line.Boats.Text) = ($"{set + 1}", $"{generator.vehicleSetCounts[set]}");
            (line.Swaps.Text, line.Seed.Text) = ($"{generator.randMags[set]}", $"{generator.seed[set]}");
            line.IsRandom.IsOn = generator.isRandomSeed[set];
            line.Figures.Text = Figures(set);
        }
    }

    /// <summary>
    /// Eleven characters are enough for the longest seed, -2147483648.
    /// </summary>
    static Line BuildLine() => new(
        Row(Gap,
            Words("").Fitted(NumberWidth).As(out var number),
            TextField(CountWidth, maxLength: 2).As(out var boats),
            TextField(CountWidth, maxLength: 3).As(out var swaps),
            TextField(SeedWidth, maxLength: 11).As(out var seed),
            Box(CheckWidth, 88, Checkbox().As(out var isRandom)),
            Words("").Fitted(FiguresWidth).As(out var figures)).Owner,
        number, boats, swaps, seed, isRandom, figures);

    // A loaded plan brings only its mean gaps; the rest comes with generating.
    string Figures(int set) =>
        set >= generator.setDispersion.Count ? ""
        : set >= generator.setStaffColors.Count ? $"{generator.setDispersion[set]:0.00}"
        : $"{generator.setDispersion[set]:0.00} / {generator.setDispersionVariance[set]:0.00} / {generator.setMaxSlot[set]}";

    void Edit(Action change)
    {
        // Commits while firstShown still matches the lines on screen; after a page turn the typed
        // text would land in other sets.
        Commit();
        change();
        Show();
    }

    /// <summary>
    /// Cuts sets from the end or adds new ones there. Setting firstShown to the count makes Show
    /// turn to the last page: going from 5 sets to 6 opens the second page, and back to 5 the
    /// first.
    /// </summary>
    void Resize(int count)
    {
        generator.vehicleSetCounts = Fitted(generator.vehicleSetCounts, count, NewSetBoats);
        firstShown = count;
    }

    /// <summary>
    /// New sets start with seed 0, no swaps and a fixed seed; values of sets that remain are kept.
    /// </summary>
    void FitParameters() => (generator.seed, generator.randMags, generator.isRandomSeed) =
        (Fitted(generator.seed, SetCount, 0), Fitted(generator.randMags, SetCount, 0), Fitted(generator.isRandomSeed, SetCount, false));

    /// <summary>
    /// Appends enough fillers for even an empty list, then cuts to the exact count: 7, 9 fitted to
    /// 3 with filler 0 gives 7, 9, 0, and fitted to 1 gives 7.
    /// </summary>
    static List<T> Fitted<T>(List<T> values, int count, T filler) => [.. values.Concat(Enumerable.Repeat(filler, count)).Take(count)];
}
