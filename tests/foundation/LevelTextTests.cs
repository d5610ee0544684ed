/*
 * Pins down the level text format: what is written, what is accepted when read, and which faults
 * are refused with which message. The first tests call JsonHelper directly, while the tests of bad
 * and boat-carrying levels go through the data manager, whose text lookup they replace with a
 * lambda. That second path also validates the level, so its texts are built on a board that is
 * complete apart from the boats. The last test covers the lists of seeds and colour plans in the
 * level asset.
 */
namespace Quayside.Foundation.Tests;

public class LevelTextTests
{
    /// <summary>
    /// An anchor without a type counts as VEHICLE, so this gives two of those and three of type 1.
    /// That is enough to pass the anchor check and fail later at the missing dock.
    /// </summary>
    const string Anchors = """ "anchorData":[{},{},{"type":1},{"type":1},{"type":1}] """;
    /// <summary>
    /// Adds one dock, after which a text lacks just its boats. Cases built on this therefore reach
    /// the checks of the boats themselves.
    /// </summary>
    const string Board = Anchors + ""","holderSlotData":[{}]""";

    [Fact]
    public void A_level_is_written_with_every_member_in_order_and_reads_back_the_same()
    {
        var spot = new SceneObject().Placed(new(1, 2, -3.5f));
        var boat = new VehicleData(spot, new(4, 5, 6), COLOR.PINK, PoolType.VEHICLE_MODEL_6, 6, VEHICLE_TYPE.QUESTION);
        // In the belt's arguments the 3 is the show count and the 1 is the capacity, as the
        // expected text confirms.
        var level = new LevelData(
            7,
            [new(spot, new(4, 5, 6), 1)],
            [new(boat)],
            [new(spot, AnchorData.TYPE.NONE)],
            [new([boat], spot, new(4, 5, 6), 1)],
            [new([], spot, new(4, 5, 6), 3, 1)]);

        const string Place = """ "position":{"x":1,"y":2,"z":-3.5},"rotation":{"x":0,"y":0,"z":0},"scale":{"x":1,"y":1,"z":1} """;
        const string Box = Place + ""","boxColliderSize":{"x":4,"y":5,"z":6}""";
        const string Boat = $$"""{ {{Box}},"color":8,"skinType":131,"capacity":6,"vehicleType":1}""";
        // The layout here is for reading: all whitespace is removed, because the compact form has
        // none. Enum values appear as numbers, such as 8 for PINK, and the empty Items list is
        // written beside a single Item.
        string expected = string.Concat($$"""
            {"Item":{"index":7,
              "anchorData":[{ {{Place}},"boxColliderSize":{"x":0,"y":0,"z":0},"type":-1}],
              "holderSlotData":[{ {{Box}},"capacity":1}],
              "vehicleData":[{{Boat}}],
              "spawnSlotData":[{ {{Box}},"capacity":1,"vehicleData":[{{Boat}}]}],
              "movingBeltSlotData":[{ {{Box}},"capacity":1,"vehicleData":[],"vehicleShowCount":3}]},
             "Items":[]}
            """.Where(letter => !char.IsWhiteSpace(letter)));

        Assert.Equal(expected, JsonHelper.ItemToJson(level));
        // Reads back the indented form, so line breaks and spaces must not matter. The next line
        // does the same through the list form.
        Assert.Equal(expected, JsonHelper.ItemToJson(JsonHelper.ItemFromJson<LevelData>(JsonHelper.ItemToJson(level, prettyPrint: true))));
        Assert.Equal(expected, JsonHelper.ItemToJson(JsonHelper.FromJson<LevelData>(JsonHelper.ToJson([level])).Single()));
    }

    [Fact]
    public void Unknown_members_are_ignored_and_missing_ones_keep_their_defaults()
    {
        // The names note, w and tint are unknown and skipped. 25e-1 is 2.5, and the missing x and
        // y stay 0.
        var level = JsonHelper.ItemFromJson<LevelData>("""{"note":1,"Item":{"anchorData":[{"position":{"z":25e-1,"w":1},"tint":2}]}}""");

        var anchor = Assert.Single(level.anchorData);
        // A missing scale reads as zero, not one.
        Assert.Equal((new Vector3(0, 0, 2.5f), Vector3.Zero, AnchorData.TYPE.VEHICLE), (anchor.position, anchor.scale, anchor.type));
        Assert.Empty(level.vehicleData);
    }

    [Fact]
    public void Whole_numbers_may_be_written_in_any_notation()
    {
        // 1.2e1 and 6.0 are whole in value and so are accepted, while 1.5 as an index is refused
        // in the test of bad texts below.
        var level = JsonHelper.ItemFromJson<LevelData>("""{"Item":{"index":1.2e1,"vehicleData":[{"capacity":6.0,"color":2.0}]}}""");

        Assert.Equal((12, 6, COLOR.GREEN), (level.index, level.vehicleData[0].capacity, level.vehicleData[0].color));
    }

    /// <summary>
    /// Each row pairs a text with a word that its error must contain. 1e39 is too large for a float
    /// and would turn into infinity, hence the word finite. The belt row with a bad rotation shows
    /// that boats beyond the show count are checked too. An empty vehicleData list in a stack does
    /// not count as having a boat.
    /// </summary>
    [Theory]
    [InlineData(null, "no text")]
    [InlineData("""{"Item":{"index":""", "JSON")]
    [InlineData("""{"Item":{"vehicleData":null}}""", "vehicleData")]
    [InlineData("""{"Item":{"anchorData":[{"position":{"x":"far"}}]}}""", "position")]
    [InlineData("""{"Item":{"anchorData":[null]}}""", "null")]
    [InlineData("""{"Item":{"index":1.5}}""", "index")]
    [InlineData("""{"Items":[]}""", "corner")]
    [InlineData("""{"Item":{""" + Anchors + "}}", "dock")]
    [InlineData("""{"Item":{""" + Board + ""","vehicleData":[{"capacity":5}]}}""", "seats")]
    [InlineData("""{"Item":{""" + Board + ""","spawnSlotData":[{"vehicleData":[{"capacity":4,"color":9}]}]}}""", "colour")]
    [InlineData("""{"Item":{""" + Board + ""","vehicleData":[{"capacity":4,"vehicleType":7}]}}""", "vehicleType 7")]
    [InlineData("""{"Item":{""" + Board + ""","vehicleData":[{"capacity":6,"skinType":77777}]}}""", "skinType 77777")]
    [InlineData("""{"Item":{"anchorData":[{},{},{"type":1},{"type":1},{"type":1},{"type":2}],"holderSlotData":[{}],"vehicleData":[{"capacity":4}]}}""",
        "anchor type 2")]
    [InlineData("""{"Item":{""" + Board + ""","movingBeltSlotData":[{"vehicleData":[{"capacity":4},{"capacity":4}],"vehicleShowCount":-1}]}}""",
        "vehicleShowCount -1")]
    [InlineData("""{"Item":{""" + Board + ""","vehicleData":[{"capacity":4,"position":{"x":1e39}}]}}""", "finite")]
    [InlineData("""{"Item":{"anchorData":[{"scale":{"y":-1e39}},{},{"type":1},{"type":1},{"type":1}],"holderSlotData":[{}],"vehicleData":[{"capacity":4}]}}""",
        "finite")]
    [InlineData("""{"Item":{""" + Board + ""","movingBeltSlotData":[{"vehicleData":[{"capacity":4},{"capacity":4,"rotation":{"z":1e39}}],"vehicleShowCount":1}]}}""",
        "finite")]
    [InlineData("""{"Item":{""" + Board + "}}", "no boat")]
    [InlineData("""{"Item":{""" + Board + ""","spawnSlotData":[{"vehicleData":[]}]}}""", "no boat")]
    public void A_bad_level_text_gives_an_error_with_the_level_and_the_reason(string? text, string reason)
    {
        using var game = Services.Start();
        var layouts = DataManager.Ins.levelDataSO;
        // The entry at index 2 is the level asked for, and the two before it merely fill the
        // places. The lambda ignores the requested name and returns the text of the case.
        layouts.levelData = [new(), new(), new() { JsonData = "second" }];
        layouts.TextAssets = _ => text;

        // A bad text gives null and a logged error, not an exception, so callers have to handle
        // null.
        Assert.Null(Locator.Data.GetData<LevelData>(2));

        string error = game.ExpectError();
        Assert.Contains("Level 2", error);
        Assert.Contains(reason, error);
    }

    [Theory]
    [InlineData(""","spawnSlotData":[{"vehicleData":[{"capacity":4}]}]""")]
    [InlineData(""","movingBeltSlotData":[{"vehicleData":[{"capacity":4},{"capacity":6}],"vehicleShowCount":1}]""")]
    public void Boats_only_in_a_stack_or_only_on_a_belt_make_a_level(string boats)
    {
        using var game = Services.Start();
        var layouts = DataManager.Ins.levelDataSO;
        layouts.levelData = [new(), new() { JsonData = "first" }];
        // The board has no boats of its own, so the level is accepted solely because of those in
        // the stack or on the belt.
        layouts.TextAssets = _ => """{"Item":{""" + Board + boats + "}}";

        Assert.NotNull(Locator.Data.GetData<LevelData>(1));
    }

    [Fact]
    public void Seeds_and_plans_beyond_the_lists_are_stored_at_their_own_places()
    {
        var asset = new LevelDataSO();
        var plan = new LevelDataSO.StaffColorProperty { colors = [COLOR.RED] };

        // The asset starts empty, so writing at 2 has to create places 0 and 1 as well, and adding
        // at 4 creates 3. Places that were merely filled in have a quantity of 0, and the last
        // sums to 6 + 10 = 16.
        asset.SetSeeds(2, new([COLOR.BLUE], [4]));
        asset.AddSeed(4, new([COLOR.RED, COLOR.GRAY], [6, 10]));
        // The first 2 is the level and the second the place of the plan, so that list is padded in
        // the same way.
        asset.SetStaffColors(2, 2, plan);

        Assert.Equal([0, 0, 4, 0, 16], asset.LevelData.Select(entry => entry.Seed.Vehicles.Sum(boat => boat.Quantity)));
        Assert.Equal(2, asset.LevelData[2].StaffColorPropertys.IndexOf(plan));
    }
}
