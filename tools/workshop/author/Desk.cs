/*
 * Carries out the panel's actions on one level and answers each with a sentence for the status
 * line. Recording, generating and storing are left to the recorder, the generator and the level
 * files; the desk adds the checks between them. AddRecord compares a recording with the level's
 * boats, and Flaw tests the generated queue for Generate and Save. Recorder and generator are
 * shared with the panel, which sets the plan's index before each action.
 */
using _Game;
using _Game.Managers;
using Quayside.Workshop.LevelMaking;

namespace Quayside.Workshop.Author;

/// <summary>What the panel's buttons do. Each tells how it went; nothing that would break the level reaches the file.</summary>
public sealed class Desk(LevelFiles files, RecordVehicle recorder, StaffColorProcessing generator)
{
    public RecordVehicle Recorder => recorder;
    public StaffColorProcessing Generator => generator;
    public LevelDataSO.Data Entry => generator.data.LevelData[generator.level];

    /// <summary>
    /// Read from the level's file on first use and kept, so a later change to that file is not seen
    /// by this desk.
    /// </summary>
    Puzzle Puzzle => field ??= new(JsonHelper.ItemFromJson<LevelData>(files.Read(Entry.JsonData)).ToBoard());

    public string Restart()
    {
        recorder.vehicleColors.Clear();
        recorder.vehicleCapacitys.Clear();
        // Levels count from 1 and the save's index from 0: level 1 is stored as 0.
        Locator.Data.PlayerSave.user.normalLevelIndex = generator.level - 1;
        GameEventManager.Ins.PostEvent(EventID.ReconstructLevel);
        return "Level restarted.";
    }

    /// <summary>Only boats of a level with a computed plan report their docking, hence the restart.</summary>
    public string SetCreateData(bool isOn)
    {
        GameplayManager.Ins.isUpdateColorStaff = GameplayManager.Ins.isCreateData = isOn;
        Restart();
        return isOn ? "Boats now leave as soon as they dock." : "Playing the stored plan.";
    }

    public string AddRecord()
    {
        var recorded = recorder.vehicleColors.Zip(recorder.vehicleCapacitys);
        // Both sides are sorted, so the docking order is free but the boats must match one for
        // one. Boats of 4 and 6 seats pass in either order; a missing boat, or one left over from
        // an earlier try, fails.
        if (!recorded.Order().SequenceEqual(Puzzle.Boats.Select(boat => (boat.Color, boat.Seats)).Order()))
            return $"Not added: record all {Puzzle.Boats.Length} boats in one play-through.";

        recorder.AddRecord();
        return "Record added. Generate and save to keep it.";
    }

    public string Generate()
    {
        generator.GenerateStaffColor();
        if (Flaw() is { } flaw) return $"Generated, but {flaw}.";

        var grade = Grade.Measure(Puzzle, generator.staffColors);
        return $"The plain player wins {grade.Plain:0%}, random taps {grade.Random:0%}.";
    }

    public string Clear()
    {
        generator.Clear();
        return "Results cleared.";
    }

    public string Save()
    {
        // Checked before anything is stored, so a refused plan reaches neither the generator's
        // Save nor the file.
        if (Flaw() is { } flaw) return $"Not saved: {flaw}.";

        generator.Save();
        try
        {
            files.WriteEntry(generator.level, Entry);
            return $"Plan {generator.index} saved to {LevelFiles.PlansName}.";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return $"Not saved: {failure.Message}";
        }
    }

    public string Load()
    {
        if (generator.index >= Entry.StaffColorPropertys.Count) return $"There is no plan {generator.index}.";

        generator.Load();
        return $"Plan {generator.index} loaded.";
    }

    /// <summary>
    /// Gives a phrase that callers set into their own sentence, or null if the plan holds. Seats
    /// are counted before the order is played: boats of 4 and 6 seats with 9 passengers give "there
    /// are 9 passengers for 10 seats".
    /// </summary>
    string? Flaw()
    {
        int seats = Puzzle.Boats.Sum(boat => boat.Seats), passengers = generator.staffColors.Count;
        if (passengers != seats) return $"there are {passengers} passengers for {seats} seats";
        return Puzzle.WinningTaps(Entry.Seed, generator.staffColors) is null ? "the recorded order loses" : null;
    }
}
