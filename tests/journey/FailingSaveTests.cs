/*
 * Checks what the player is told and what reaches the disk when saving fails. xUnit builds the
 * class anew for each test, so each starts with its own game on real files, a save in place and
 * the settings popup open. A click on Music flips isBgmMute and leads to a save, whose result
 * Saved reads back from the file, while FillingDisk or a missing folder gets in the way of
 * writing.
 */
using System.Text.Json;
using Quayside.Content;
using Quayside.Harness;
using UI;

namespace Quayside.Journey.Tests;

public sealed class FailingSaveTests : IDisposable
{
    const string DiskFull = "Progress can't be saved: the disk is full";
    const string FolderGone = "Progress can't be saved: the save folder is gone";

    readonly FillingDisk disk = new();
    readonly TestGame game;
    readonly string main;

    public FailingSaveTests()
    {
        game = new() { Launch = Game.Launch, OnFiles = true, Disk = disk };
        main = Path.Combine(game.DataFolder, "prefs.json");
        var save = new GameData { user = { normalLevelIndex = 11 } };
        save.InitData();
        File.WriteAllText(main, JsonSerializer.Serialize(new Dictionary<string, string> { [nameof(GameData)] = Text(save) }));
        game.Start().AwaitHome().Click<MainMenuCanvas>(menu => menu.settingBtn).Await<SettingPopup>();
    }

    public void Dispose()
    {
        // A test may have deleted the folder or left a file at its path. File.Exists is false for
        // a directory, so only such a file is deleted, and CreateDirectory does nothing to a
        // folder that is there. The game is thus disposed with its data folder in place.
        if (File.Exists(game.DataFolder)) File.Delete(game.DataFolder);
        Directory.CreateDirectory(game.DataFolder);
        game.Dispose();
    }

    [Fact]
    public void A_save_that_fails_is_told_once_until_saving_works_again()
    {
        disk.Full = true;

        // Music starts unmuted. Two clicks fail and the third is saved, so the setting goes true,
        // false, true and the file holds true; the fourth fails again and leaves the file so. Only
        // the success in between allows a second notice.
        Assert.Contains("Could not save", game.ExpectError(() => game.Click("Music")));
        Assert.Equal(1, Notices(DiskFull));
        Assert.Equal(0, Notices(DiskFull, after: () => game.Click("Music")));

        disk.Full = false;
        Assert.Equal(0, Notices(DiskFull, after: () => game.Click("Music")));
        Assert.True(Saved().setting.isBgmMute);

        disk.Full = true;
        game.ExpectError(() => game.Click("Music"));
        Assert.Equal(1, Notices(DiskFull));
        Assert.True(Saved().setting.isBgmMute);
    }

    [Fact]
    public void Progress_made_while_the_disk_was_full_is_saved_soon_after_it_has_room_and_at_the_latest_at_close()
    {
        disk.Full = true;
        game.ExpectError(() => game.Click("Music"));

        disk.Full = false;
        // Runs past one retry interval without another click, so the save can only come from the
        // game trying again.
        game.Run(Prefs.RetryInterval + 1);
        Assert.True(Saved().setting.isBgmMute);

        disk.Full = true;
        game.ExpectError(() => game.Click("Music"));
        disk.Full = false;
        // No time is run after the disk has room, so this save comes from closing.
        game.Close();
        Assert.False(Saved().setting.isBgmMute);
    }

    [Fact]
    public void A_deleted_folder_is_made_again_and_one_in_the_way_of_the_backup_is_passed_by()
    {
        Directory.Delete(game.DataFolder, recursive: true);
        game.Click("Music");
        Assert.True(Saved().setting.isBgmMute);

        // With a directory at its path the backup can't be written as a file, yet the main file
        // must still be saved.
        Directory.CreateDirectory(main + ".bak");
        game.Click("Music");
        Assert.False(Saved().setting.isBgmMute);
        Assert.DoesNotContain(game.Texts, text => text.StartsWith("Progress can't be saved"));
    }

    [Fact]
    public void A_folder_replaced_by_a_file_is_told()
    {
        Directory.Delete(game.DataFolder, recursive: true);
        File.WriteAllText(game.DataFolder, "");

        game.ExpectError(() => game.Click("Music"));

        Assert.Equal(1, Notices(FolderGone));
    }

    /// <summary>How many toasts with the text come up in the next seconds, after the action.</summary>
    int Notices(string text, Action? after = null)
    {
        after?.Invoke();
        int most = 0;
        // Takes the highest count seen in any one frame over six seconds: two equal toasts at once
        // give 2, but one after the other gives 1.
        for (int frame = 0; frame < 6 / TestGame.FrameTime; frame++)
        {
            most = Math.Max(most, game.Texts.Count(shown => shown == text));
            game.Step();
        }
        return most;
    }

    /// <summary>Fills up while <see cref="Full"/> is set, as Linux's device that is always full does.</summary>
    sealed class FillingDisk : Disk
    {
        public bool Full { get; set; }

        /// <summary>
        /// Opening the device succeeds and writing to it fails, so a save breaks with its stream
        /// already open. Tests that set Full need a system that has this device.
        /// </summary>
        public override FileStream CreateNew(string path) => Full ? new("/dev/full", FileMode.Open, FileAccess.Write) : base.CreateNew(path);
    }

    /// <summary>
    /// Reads the file, not the running game, so it shows only what was stored. The file maps each
    /// key to a text that is itself JSON, hence the two steps.
    /// </summary>
    GameData Saved() =>
        JsonSerializer.Deserialize(
            JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(main))![nameof(GameData)], Form<GameData>())!;

    static string Text<T>(T record) where T : IJsonRecord<T> => JsonSerializer.Serialize(record, T.Form);
    static System.Text.Json.Serialization.Metadata.JsonTypeInfo<T> Form<T>() where T : IJsonRecord<T> => T.Form;
}
