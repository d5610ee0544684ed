/*
 * Starts the game on stored records with a damaged member and checks that the damage costs no more
 * than that member. With builds the damaged text from a record and a path, the text goes into the
 * game's Prefs entries or files before Start, and Leaves flattens a record to paths and values so
 * that before and after can be compared. Both helpers use one path form, such as
 * user.ItemDatas[3].Quantity, so a key from Leaves can be handed straight to With. The last test
 * covers damage that makes the record unreadable, with a backup beside it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Quayside.Content;
using Quayside.Harness;

namespace Quayside.Journey.Tests;

public sealed class DamagedRecordTests
{
    /// <summary>At level 13 with 350 gold, 2 refresh boosters, vibration off and no ads.</summary>
    const string Played = """
        {"setting":{"hapticOff":true,"isBgmMute":false,"isSfxMute":true},"user":{"normalLevelIndex":12,"ItemDatas":[
        {"Item":0,"Quantity":2},{"Item":1,"Quantity":4},{"Item":2,"Quantity":1},{"Item":3,"Quantity":350},{"Item":4,"Quantity":0},
        {"Item":5,"Quantity":0},{"Item":6,"Quantity":0},{"Item":7,"Quantity":0},{"Item":8,"Quantity":0}],"PurchasedItems":[1,2]}}
        """;

    /// <summary>The member is taken out of the record.</summary>
    const string Gone = "(gone)";

    /// <summary>
    /// A wrong of null takes the member out, while the text "null" stores a JSON null. A mended of
    /// null leaves the damaged spot unchecked, and Gone demands that nothing stands there. A mended
    /// value is the default, not the one that was lost: hapticOff is true in Played and comes back
    /// as false.
    /// </summary>
    [Theory]
    [InlineData("setting.hapticOff", "1", "false")]
    [InlineData("setting.isSfxMute", "\"yes\"", "false")]
    [InlineData("setting", "[]", null)]
    [InlineData("user.ItemDatas[0].Quantity", "1.5", "0")]
    [InlineData("user.ItemDatas[1].Quantity", "99999999999", "0")]
    [InlineData("user.ItemDatas[2].Quantity", "\"1\"", "0")]
    [InlineData("user.ItemDatas[1]", "\"four\"", null)]
    [InlineData("user.PurchasedItems[1]", "{}", Gone)]
    [InlineData("setting.isBgmMute", null, "false")]
    [InlineData("setting", "null", null)]
    [InlineData("user.ItemDatas[0]", "null", null)]
    [InlineData("user.PurchasedItems", "\"1,2\"", null)]
    public void A_save_with_one_wrong_member_keeps_its_level_its_gold_and_every_other_member(string path, string? wrong, string? mended)
    {
        using var game = new TestGame { Launch = Game.Launch };
        game.Prefs.Entries[nameof(GameData)] = With(Played, path, wrong);

        game.Start().AwaitHome();

        Assert.True(game.Shows("LEVEL 13"));
        Assert.Equal(350, game.Gold);
        var (before, after) = (Leaves(Played), Leaves(JsonSerializer.Serialize(game.Save, FormOf<GameData>())));
        // Leaves under the damaged path are skipped on both sides, so for "setting" none of its
        // three switches is compared. The rest must match in order too, and an extra leaf in the
        // new save also fails.
        Assert.Equal(before.Where(leaf => !leaf.Key.StartsWith(path)), after.Where(leaf => !leaf.Key.StartsWith(path)));
        if (mended is not null) Assert.Equal(mended == Gone ? null : mended, after.GetValueOrDefault(path));
    }

    /// <summary>Damage as it is found in saves: values of the wrong type, out of range, fractions of whole numbers, nulls.</summary>
    public static TheoryData<string> Damage => ["\"wrong\"", "true", "1.5", "99999999999", "null", "[]", "{}"];

    [Theory]
    [MemberData(nameof(Damage))]
    public void Damage_to_any_other_member_of_the_player_record_keeps_the_level_and_the_gold(string wrong)
    {
        // Failures are gathered, not asserted one by one, so a single run names each path that
        // cost the player something.
        var lost = new List<string>();
        // Damages leaves only, not the objects and lists that hold them. The two paths left out
        // hold the level and the gold themselves; user.ItemDatas[3].Item stays in, so the gold
        // must outlive damage to the id beside it.
        foreach (string path in Leaves(Played).Keys.Except(["user.normalLevelIndex", "user.ItemDatas[3].Quantity"]))
        {
            using var game = new TestGame { Launch = Game.Launch };
            game.Prefs.Entries[nameof(GameData)] = With(Played, path, wrong);

            game.Start();

            var (level, gold) = (game.Save.user.normalLevelIndex, game.Gold);
            if ((level, gold) != (12, 350)) lost.Add($"{path}: level index {level}, {gold} gold");
        }
        Assert.Empty(lost);
    }

    [Fact]
    public void Every_member_of_every_record_is_mended_alone_before_anything_is_saved()
    {
        foreach (var (key, text) in DamagedSaveTests.RecordsOfAPlayedGame())
        {
            foreach (string path in Leaves(text).Keys)
            {
                using var game = new TestGame { Launch = Game.Launch };
                game.Prefs.Entries[key] = With(text, path, "\"wrong\"");

                game.Start();

                // A record that is gone counts as empty, so the second assertion reports the
                // leaves it should have kept.
                var mended = Leaves(Prefs.Get(key) ?? "{}");
                Assert.NotEqual("\"wrong\"", mended.GetValueOrDefault(path));
                // The check runs one way: each other leaf must come back with the same text, but
                // leaves that the game adds are allowed.
                Assert.True(
                    Leaves(text).Where(leaf => leaf.Key != path).All(leaf => mended.GetValueOrDefault(leaf.Key) == leaf.Value),
                    $"\"{key}\" lost more than {path}: {Prefs.Get(key)}");
            }
        }
    }

    [Fact]
    public void A_record_that_does_not_read_is_taken_from_the_backup_which_stays_as_it_is_for_the_run()
    {
        using var game = new TestGame { Launch = Game.Launch, OnFiles = true };
        var main = Path.Combine(game.DataFolder, "prefs.json");
        File.WriteAllText(main + ".bak", JsonSerializer.Serialize(new Dictionary<string, string> { [nameof(GameData)] = Played }));
        // The two files differ only in the level index, which is a text here, so LEVEL 13 can only
        // have come from the backup.
        File.WriteAllText(main, JsonSerializer.Serialize(new Dictionary<string, string>
        {
            [nameof(GameData)] = With(Played, "user.normalLevelIndex", "\"twelve\""),
        }));

        game.Start().AwaitHome();

        Assert.True(game.Shows("LEVEL 13"));
        Assert.Equal(350, game.Gold);
        // The backup holds the only sound copy when the run begins; writing the damaged file over
        // it would lose the level.
        Assert.Equal(Played, Stored(main + ".bak"));
        Assert.Equal(12, game.Restart().AwaitHome().Save.user.normalLevelIndex);

        static string Stored(string path) =>
            JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path))![nameof(GameData)];
    }

    static System.Text.Json.Serialization.Metadata.JsonTypeInfo<T> FormOf<T>() where T : IJsonRecord<T> => T.Form;

    /// <summary>The text with the member at the path set to a JSON value, or taken out.</summary>
    internal static string With(string text, string path, string? value)
    {
        var root = JsonNode.Parse(text)!;
        var (parent, last) = (root, path);
        // Each bracket gets a dot before it, so "user.ItemDatas[0].Quantity" splits into user,
        // ItemDatas, [0] and Quantity, and the walk stops at the parent, [0]. The steps up to
        // there must exist, and a name may hold neither a dot nor a bracket.
        foreach (string step in path.Replace("[", ".[").Split('.').SkipLast(1)) parent = Step(parent, step)!;
        last = path.Replace("[", ".[").Split('.').Last();

        // Parsing the text "null" also gives a C# null, so the branches below ask value, not node,
        // whether to remove. A list item is not removed: a null value puts a JSON null in its
        // place, and the later indices stay as they are.
        var node = value is null ? null : JsonNode.Parse(value);
        if (last.StartsWith('[')) parent.AsArray()[Index(last)] = node;
        else if (value is null) parent.AsObject().Remove(last);
        else parent[last] = node;
        return root.ToJsonString();

        static JsonNode? Step(JsonNode node, string step) => step.StartsWith('[') ? node[Index(step)] : node[step];
        static int Index(string step) => int.Parse(step.Trim('[', ']'));
    }

    /// <summary>Every number, truth and text of a record by its path.</summary>
    internal static Dictionary<string, string> Leaves(string text)
    {
        var leaves = new Dictionary<string, string>();
        Walk(JsonNode.Parse(text), "");
        return leaves;

        void Walk(JsonNode? node, string path)
        {
            // A null matches no case, and an empty object or list has nothing to walk, so none of
            // them gets an entry.
            switch (node)
            {
                case JsonObject members:
                    foreach (var (name, member) in members) Walk(member, path.Length == 0 ? name : $"{path}.{name}");
                    break;
                case JsonArray items:
                    for (int i = 0; i < items.Count; i++) Walk(items[i], $"{path}[{i}]");
                    break;
                case JsonValue value:
                    // The JSON text keeps its quotes, so the string "1" and the number 1 stay
                    // different.
                    leaves[path] = value.ToJsonString();
                    break;
            }
        }
    }
}
