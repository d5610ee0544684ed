/*
 * Damages the stored records of a played game at random and checks that the game still starts and
 * its screens open. RecordsOfAPlayedGame supplies sound records, Mutate spoils each of them, and
 * OpenEverything walks the started game through its screens. The round number is the only thing
 * that goes into a round's dice.
 */
using System.Text.RegularExpressions;
using Quayside.Content;
using Quayside.Harness;
using UI;

namespace Quayside.Journey.Tests;

public sealed partial class DamagedSaveTests
{
    const int Rounds = 30;

    static readonly string[] RecordKeys =
    [
        "DailyGiftDbModel", "DailyRewardSaveData", "GameData", "GameDbModel",
        "OneTimeTutSave", "PiggyBankSaveData", "SkinDbModel", "SpinWheelSaveData",
    ];

    static readonly string[] Nonsense =
        ["null", "-1", "-2147483648", "2147483647", "99", "1e99", "0.5", "true", "\"\"", "[]", "[null]", "{}"];

    [Fact]
    public void Whatever_is_done_to_the_stored_records_the_game_starts_and_every_screen_opens()
    {
        var sound = RecordsOfAPlayedGame();
        // Ties the list to what the game stores: a record that is added or no longer written fails
        // here.
        Assert.Equal(RecordKeys, sound.Keys.Order());

        for (int round = 0; round < Rounds; round++)
        {
            var dice = new Dice(round);
            using var game = new TestGame { Launch = Game.Launch };
            game.Prefs.Write(sound.ToDictionary(record => record.Key, record => Mutate(record.Value, dice)), keepBackup: false);

            OpenEverything(game.Start());
        }
    }

    internal static Dictionary<string, string> RecordsOfAPlayedGame()
    {
        using var game = TestGame.WithSave(10).AwaitHome().Click("LEVEL 10").AwaitPlay().PlayToWin();
        return game.Prefs.Entries;
    }

    static string Mutate(string text, Dice dice)
    {
        if (dice.Value() < 0.15f) return text[..dice.Range(0, text.Length)];

        // Swaps one value for nonsense: in {"level":12} the match 12 starts at index 9, and null
        // in its place gives {"level":null}. The text must hold at least one match to pick from.
        var value = dice.Pick(Scalars().Matches(text).Concat(Lists().Matches(text)).ToArray());
        return text[..value.Index] + dice.Pick(Nonsense) + text[(value.Index + value.Length)..];
    }

    static void OpenEverything(TestGame game)
    {
        game.RunUntil(() => game.Level.AcceptsTaps || game.IsOpen<HomeCanvas>());

        // A save that was lost begins at level 1, from where there is no button home.
        if (!game.IsOpen<HomeCanvas>()) Journeys.GoHome();

        var home = game.AwaitHome().Await<HomeCanvas>();
        UIButton[] features = [home.dailyRewardBtn, home.dailyGiftBtn, home.spinWheelBtn, home.piggyBankBtn, home.removeAdsBtn];
        // Which features are on depends on the damaged records, so a button that isn't running is
        // passed over.
        foreach (var feature in features)
            if (feature.IsRunning) game.Click(feature).ClosePopup();
        game.Click("Shop").Click("Collection").Click<CollectionCanvas>(tab => tab.iconFeature).ClosePopup().Click("Build").Run(0.5f);
        WayOn.Prove(game);
    }

    /// <summary>
    /// The value must follow a colon, comma or bracket directly, so this counts on JSON written
    /// without spaces.
    /// </summary>
    [GeneratedRegex(@"(?<=[:,\[])(-?\d+|true|false)")]
    private static partial Regex Scalars();

    /// <summary>
    /// Takes a list with no list inside or an object with no object inside; [{"a":1}] offers both
    /// the whole list and its object.
    /// </summary>
    [GeneratedRegex(@"\[[^\[\]]*\]|\{[^{}]*\}")]
    private static partial Regex Lists();
}
