using _Game;
using Quayside.Workshop.LevelMaking;

namespace Quayside.Workshop.Author;

/// <summary>Plays one level with the designer's controls on top.</summary>
public static class AuthorCommand
{
    public static int Run(string[] arguments) =>
        arguments is [var text] && int.TryParse(text, out int level) && level is >= 1 and <= CONSTANTS.MAX_LEVEL
            ? GameHost.Run(() => Launch(level, LevelFiles.OfGame), "Quayside Author")
            : throw new UsageException();

    public static void Launch(int level, LevelFiles files)
    {
        Game.LaunchAtOnce();
        var data = Locator.Data;
        data.PlayerSave.user.normalLevelIndex = level - 1;

        // Straight into the level, and in its own colours on every try, or a recording would not fit it.
        data.Config.goHomeLevel = data.Tuning.minRandomColorLevel = int.MaxValue;

        // The files may be newer than the copies that were built into the game.
        data.Plans.levelData = files.ReadPlans().levelData;
        data.Plans.TextAssets = files.Read;

        var desk = new Desk(files, new RecordVehicle { data = data.Plans }, new StaffColorProcessing { data = data.Plans, level = level });
        Stage.Add(new SceneObject("Authoring").With(desk.Recorder, desk.Generator, new Guides(), AuthorPanel.Build(desk)))
            .KeepAcrossScenes();
    }
}
