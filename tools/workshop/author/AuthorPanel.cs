/*
 * Builds the designer's fold-out and turns its clicks into calls on the Desk. Build lays out the
 * controls and wires the handlers, and OnCreate then loads plan 0, so that the panel starts with
 * data. The desk's actions go through Do, which takes typed values into the generator, runs the
 * action and redraws table, strip and summary from the generator. The generator is thus the shared
 * state, and the fields only hold edits until the next action. The recorder's count is polled in
 * OnFrame instead.
 */
using static Quayside.Content.Theme;

namespace Quayside.Workshop.Author;

/// <summary>The designer's controls for the boat recorder and the colour generator, in a fold-out at the left edge.</summary>
public sealed class AuthorPanel : Component
{
    public required Desk desk;
    public required Button handle;
    public required Toggle recording, createData;
    public required TextInput planIndex;
    public required Label recorded, summary, status;
    public required SetTable sets;
    public required ColorStrip strip;

    const float Width = 880, Gap = 12, Top = 640;

    /// <summary>
    /// No list has a count of -1, so the first OnFrame writes the label even when nothing is
    /// recorded.
    /// </summary>
    int shownRecordCount = -1;

    public static AuthorPanel Build(Desk desk)
    {
        var panel = new AuthorPanel
        {
            Owner = Sheet(FoldOut(Top, out var handle, out var light, out var content,
                Outlined($"Level {desk.Generator.level}: {desk.Entry.LevelName}", 48).Fitted(Width),
                Row(Gap * 2, Words("Record"), Checkbox().As(out var recording), Words("Create data"), Checkbox().As(out var createData)),
                Row(Gap, Words("").Fitted(288).As(out var recorded), Key("Add record", 284).As(out var addRecord),
                    Key("Restart", 284).As(out var restart)),
                SetTable.Build(desk.Generator).As(out var sets),
                Row(Gap,
                    Key("Generate", 210).As(out var generate), Key("Clear", 150).As(out var clear), Key("Load", 150).As(out var load),
                    Key("Save", 150).As(out var save), Words("plan"), TextField(88, maxLength: 1).As(out var planIndex)),
                new ColorStrip().Sized(Width, 48).As(out var strip),
                Words("").Fitted(Width).As(out var summary),
                Words("").Tinted(Ink.Gold).Fitted(Width).As(out var status))).OnLayer(UiLayer.Debug),
            desk = desk,
            handle = handle,
            recording = recording,
            createData = createData,
            planIndex = planIndex,
            recorded = recorded,
            summary = summary,
            status = status,
            sets = sets,
            strip = strip,
        };

        light.Enabled = false;
        // Assignment runs from right to left: the content flips first and the light takes its new
        // value, so the two agree after every click.
        handle.Clicked += () => light.Enabled = content.Active = !content.Active;
        addRecord.Clicked += () => panel.Do(desk.AddRecord);
        restart.Clicked += () => panel.Do(desk.Restart);
        generate.Clicked += () => panel.Do(desk.Generate);
        clear.Clicked += () => panel.Do(desk.Clear);
        load.Clicked += () => panel.Do(desk.Load);
        save.Clicked += () => panel.Do(desk.Save);
        return panel;
    }

    internal static Label Words(string text) => Outlined(text, 36);

    internal static Button Key(string text, float width) => TextSlab(text, Tone.Purple, width, 96);

    protected override void OnCreate()
    {
        planIndex.Text = "0";
        recording.ValueChanged += isOn => desk.Recorder.isRecording = isOn;
        createData.ValueChanged += isOn => Do(() => desk.SetCreateData(isOn));
        Do(desk.Load);
    }

    protected override void OnFrame()
    {
        if (shownRecordCount == desk.Recorder.vehicleColors.Count) return;

        shownRecordCount = desk.Recorder.vehicleColors.Count;
        recorded.Text = $"{shownRecordCount} recorded";
    }

    /// <summary>
    /// The order matters: without Commit first, the action would work with the old parameters, and
    /// Show must come last because it overwrites the fields with what the generator holds.
    /// </summary>
    void Do(Func<string> action)
    {
        var generator = desk.Generator;
        sets.Commit();
        // TryParse writes 0 when it fails, so an empty field picks plan 0 and does not keep the
        // last index.
        _ = int.TryParse(planIndex.Text, out generator.index);
        status.Text = action();

        sets.Show();
        strip.Colors = generator.staffColors;
        var counts = generator.vehicleSetCounts;
        summary.Text = $"{counts.Count} sets take {counts.Sum()} of {desk.Entry.Seed.Vehicles.Count} boats."
            + $" Dispersion {generator.totalDispersion:0.00}";
    }
}
