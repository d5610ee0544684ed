using Quayside.Content;
using Quayside.Harness;
using UI;

namespace Quayside.Journey.Tests;

/// <summary>What a start keeps of the player's progress when the main file, its backup or both are damaged.</summary>
public sealed class BackupTests
{
    /// <summary>At level 13 with 350 gold, music on and no ads bought.</summary>
    const string Played = """
        {"setting":{"hapticOff":true,"isBgmMute":false,"isSfxMute":true},"user":{"normalLevelIndex":12,"ItemDatas":[
        {"Item":0,"Quantity":2},{"Item":1,"Quantity":4},{"Item":2,"Quantity":1},{"Item":3,"Quantity":350},{"Item":4,"Quantity":0},
        {"Item":5,"Quantity":0},{"Item":6,"Quantity":0},{"Item":7,"Quantity":0},{"Item":8,"Quantity":0}],"PurchasedItems":[]}}
        """;

    const string Kept = "level 13, 350 gold", Fresh = "level 1, 0 gold", NoGold = "level 13, 0 gold";

    /// <summary>
    /// Each kind of damage, done to the main file, to the backup or to both, and what the player finds after a start. Damage in
    /// one member of both copies costs that member alone.
    /// </summary>
    public static TheoryData<string, string, string, string> Damage => new()
    {
        // kind                         main   backup  both
        { "no records at all",          Kept,  Kept,   Fresh },
        { "key misspelt",               Kept,  Kept,   Fresh },
        { "one bit of the key flipped", Kept,  Kept,   Fresh },
        { "key missing",                Kept,  Kept,   Fresh },
        { "items null",                 Kept,  Kept,   NoGold },
        { "items empty",                Kept,  Kept,   NoGold },
        { "an item that does not exist", Kept, Kept,   NoGold },
        { "nesting past the limit",     Kept,  Kept,   Kept },
        { "a member named twice",       Kept,  Kept,   Kept },
        { "a lone surrogate in a name", Kept,  Kept,   Kept },
        { "a byte order mark",          Kept,  Kept,   Kept },
        { "a wrong member",             Kept,  Kept,   Kept },
        { "cut short",                  Kept,  Kept,   Fresh },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_start_keeps_what_either_copy_holds_and_the_backup_outlasts_it(string kind, string main, string backup, string both)
    {
        foreach (var (where, expected) in (ReadOnlySpan<(string, string)>)[("main", main), ("backup", backup), ("both", both)])
        {
            using var game = new TestGame { Launch = Game.Launch };
            game.Prefs.Write(Damaged(kind, where is "backup" or "both"), keepBackup: false);
            game.Prefs.Write(Damaged(kind, where is "main" or "both"), keepBackup: false);

            Settle(game.Start());
            Assert.True(expected == Progress(game), $"{kind} in {where}: {Progress(game)}");

            // The start saves more than once; a backup that held the progress still holds it after a start on a damaged main file.
            if (where == "main") Assert.Contains("\"normalLevelIndex\":12", game.Prefs.Backup[nameof(GameData)]);
            Assert.Equal(expected, Progress(Settle(game.Restart())));
        }
    }

    [Fact]
    public void The_backup_is_the_save_as_the_run_found_it()
    {
        using var game = new TestGame { Launch = Game.Launch };
        game.Prefs.Write(new() { [nameof(GameData)] = Played }, keepBackup: false);

        OpenSettings(game.Start()).Click("Music").Click("Sound");
        Assert.Equal(Played, game.Prefs.Backup[nameof(GameData)]);
        var saved = game.Prefs.Entries[nameof(GameData)];
        Assert.Contains("\"isBgmMute\":true,\"isSfxMute\":false", saved);

        OpenSettings(game.Restart()).Click("Music").Click("Sound");
        Assert.Equal(saved, game.Prefs.Backup[nameof(GameData)]);
    }

    [Fact]
    public void A_start_on_a_damaged_record_keeps_the_backup_for_the_whole_run()
    {
        using var game = new TestGame { Launch = Game.Launch };
        game.Prefs.Write(new() { [nameof(GameData)] = Played }, keepBackup: false);
        game.Prefs.Write(new() { [nameof(GameData)] = With(Played, "user.ItemDatas", "[]") }, keepBackup: false);

        OpenSettings(game.Start()).Click("Music").Click("Music");

        Assert.Equal(Played, game.Prefs.Backup[nameof(GameData)]);
    }

    static TestGame OpenSettings(TestGame game)
    {
        game.AwaitHome().Click<MainMenuCanvas>(menu => menu.settingBtn).Await<SettingPopup>();
        return game;
    }

    /// <summary>Runs the start, which saves several times, until the player can play: at home, or at level 1 on a lost save.</summary>
    static TestGame Settle(TestGame game) => game.RunUntil(() => game.Level.AcceptsTaps || game.IsOpen<HomeCanvas>()).Run(1);

    static string Progress(TestGame game) => $"level {game.Save.user.normalLevelIndex + 1}, {game.Gold} gold";

    /// <summary>The records of a played game, with the player's record damaged in the way named or whole.</summary>
    static Dictionary<string, string> Damaged(string kind, bool damaged)
    {
        var records = new Dictionary<string, string> { [nameof(GameData)] = Played, ["GameDbModel"] = """{"level":13}""" };
        if (!damaged) return records;

        string Member(string path, string value) => records[nameof(GameData)] = With(Played, path, value);
        void Rename(string key) => records[key] = records.Remove(nameof(GameData), out var text) ? text : "";

        switch (kind)
        {
            case "no records at all": records.Clear(); break;
            case "key misspelt": Rename("GameDtaa"); break;
            case "one bit of the key flipped": Rename("Gamedata"); break;
            case "key missing": records.Remove(nameof(GameData)); break;
            case "items null": Member("user.ItemDatas", "null"); break;
            case "items empty": Member("user.ItemDatas", "[]"); break;
            case "an item that does not exist": Member("user.ItemDatas", """[{"Item":99,"Quantity":350}]"""); break;
            case "nesting past the limit":
                records[nameof(GameData)] = Played.Replace("\"isBgmMute\":false", $"\"isBgmMute\":{new string('[', 5000)}{new string(']', 5000)}");
                break;
            case "a member named twice":
                records[nameof(GameData)] = With(Played, "user.PurchasedItems", "{}").Replace("{\"setting\":", "{\"setting\":{},\"setting\":");
                break;
            case "a lone surrogate in a name":
                records[nameof(GameData)] = With(Played, "user.PurchasedItems", "{}").Replace("\"isBgmMute\"", "\"isBgm\\udc00Mute\"");
                break;
            case "a byte order mark": records[nameof(GameData)] = "\uFEFF" + Played; break;
            case "a wrong member": Member("setting.hapticOff", "\"yes\""); break;
            case "cut short": records[nameof(GameData)] = Played[..100]; break;
            default: throw new ArgumentException(kind);
        }
        return records;
    }

    static string With(string text, string path, string value) => DamagedRecordTests.With(text, path, value);
}
