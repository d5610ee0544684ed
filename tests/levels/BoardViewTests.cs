using Quayside.Content;
using UI;

namespace Quayside.Levels.Tests;

/// <summary>
/// Every board as the level camera shows it. The game's screen is 1080 x 1920 in a window of any shape, so what holds
/// there holds at every size of window.
/// </summary>
public sealed class BoardViewTests
{
    /// <summary>
    /// On the 1080 x 1920 screen, the strip between two hulls as the camera sees them: a hairline of water, a pixel at
    /// 540 x 960, beside the outline and shadow that part them too. The boat at a boathouse's mouth is the one that may touch it.
    /// </summary>
    const float LeastWater = 2;

    static readonly float RoofHeight = SlotModels.Boathouse.Vertices.Max(vertex => vertex.Position.Y);

    [Theory]
    [MemberData(nameof(ShippedLevel.Numbers), MemberType = typeof(ShippedLevel))]
    public void Boats_boathouses_and_the_current_keep_clear_of_the_HUD(int number)
    {
        using var game = TestGame.AtLevel(number);
        var hud = HudBoxes(game.Await<GameplayCanvas>()).ToArray();
        var lanes = game.Level.Belts.Select(belt => new Seen("the current", Silhouette.Of(belt.SelfCollider.Box, 0, game.Level.Camera), belt));

        Assert.Empty(from unit in SeenOnWater(game).Concat(lanes)
                     from box in hud
                     where unit.Shape.Overlaps(box.Bounds)
                     select $"{unit.Name} under {box.Name}");
    }

    [Theory]
    [MemberData(nameof(ShippedLevel.Numbers), MemberType = typeof(ShippedLevel))]
    public void Water_shows_between_every_two_hulls(int number)
    {
        using var game = TestGame.AtLevel(number);
        var seen = SeenOnWater(game).ToArray();
        var leavesHouse = game.Level.Stacks.Select(stack => ((GameUnit)stack, (GameUnit?)stack.Vehicle)).ToHashSet();

        Assert.Empty(from i in Enumerable.Range(0, seen.Length)
                     from j in Enumerable.Range(i + 1, seen.Length - i - 1)
                     let a = seen[i]
                     let b = seen[j]
                     where !leavesHouse.Contains((a.Unit, b.Unit)) && !leavesHouse.Contains((b.Unit, a.Unit))
                     let gap = a.Shape.Gap(b.Shape)
                     where gap < LeastWater
                     select $"{a.Name} and {b.Name}: {gap:0.0} px");
    }

    /// <summary>
    /// The levels pack boats a hairline of water apart, besides what the nearer one hides. That is just enough where the nearer
    /// one's cabin stands nearest its end, at the stern, and side by side; elsewhere it leaves a little more.
    /// </summary>
    [Theory]
    [InlineData(0, 1, Fixture.Down, true), InlineData(1, 0, Fixture.Up, true)]
    [InlineData(0, 1, Fixture.Up, false), InlineData(0, 1, Fixture.Right, false)]
    public void Boats_as_close_as_the_levels_pack_them_cover_nothing(float acrossX, float alongZ, float yaw, bool isTight)
    {
        float length = yaw is Fixture.Up or Fixture.Down ? BoatModel.Medium.Length : BoatModel.Width;
        float reach = alongZ > 0 ? length + Basin.BoatRise : BoatModel.Width;

        Assert.False(Covered(Basin.Water));
        Assert.Equal(isTight, Covered(-0.02f));

        bool Covered(float water)
        {
            var (x, z) = (acrossX * (reach + water), alongZ * (reach + water));
            using var game = TestGame.On(new Fixture("BBBBBB RRRRRR").Boat("R6", 0, -2, yaw).Boat("B6", x, z - 2, yaw));
            return SeenBoat.Covering(game).Any();
        }
    }

    /// <summary>The boats on the water and the boathouses, each up to the height where its model's edge stands.</summary>
    static IEnumerable<Seen> SeenOnWater(TestGame game)
    {
        var camera = game.Level.Camera;
        foreach (var boat in game.Level.Vehicles)
        {
            var box = boat.SelfCollider.Box;
            yield return new($"boat {Place(boat)}", Silhouette.Of(box, box.HalfSize.Y, camera), boat);
        }
        foreach (var stack in game.Level.Stacks)
            yield return new($"boathouse {Place(stack)}", Silhouette.Of(stack.SelfCollider.Box, RoofHeight, camera), stack);
    }

    /// <summary>Each piece of the HUD, with every badge and panel that it may show.</summary>
    static IEnumerable<(string Name, Rect Bounds)> HudBoxes(GameplayCanvas hud)
    {
        foreach (var piece in hud.Owner.Children.OfType<UiRect>().Where(piece => piece.Active && piece != hud.BlockRaycastCanvas))
        {
            var drawn = piece.AllInTree<Graphic>().Select(graphic => graphic.Rect.ScreenBounds).ToArray();
            if (drawn is []) continue;

            string name = piece.AllInTree<UIBoosterButton>().Any() ? "the booster buttons"
                : piece.AllInTree<Label>().FirstOrDefault()?.Text is { Length: > 0 } text ? $"\"{text}\"" : piece.Name;
            yield return (name, drawn.Aggregate((a, b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max))));
        }
    }

    static string Place(GameUnit unit) => $"({unit.Tf.Position.X:0.##}, {unit.Tf.Position.Z:0.##})";

    readonly record struct Seen(string Name, Silhouette Shape, GameUnit Unit);
}
