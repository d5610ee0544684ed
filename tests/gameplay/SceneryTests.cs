/*
 * Checks what surrounds the play: the decor, the scenery past the screen's edges, the camera's
 * fit, locked transforms and the passengers' emojis. The view tests post `OnActiveHomeScene` or
 * reshape the window with `Display.ShowIn`, then inspect the scene tree. Where a frame is run
 * between the change and the check, that frame is part of what is tested. The camera and transform
 * tests need no level and use an empty stage.
 */
namespace Quayside.Gameplay.Tests;

public class SceneryTests
{
    [Fact]
    public void Each_switch_of_the_view_restarts_the_decor_from_rest()
    {
        using var game = TestGame.AtLevel(2);
        var map = game.Level.Map;
        var rest = map.yatch.OriginAnimPos;

        foreach (bool isHome in (bool[])[true, false, true])
        {
            game.Run(3);
            // The array holds the home view's flag first and the level view's second. No frame
            // runs before the checks below, so posting the event must itself put the decor back,
            // after three seconds in which it could drift away.
            GameEventManager.Ins.PostEvent(EventID.OnActiveHomeScene, new[] { isHome, !isHome });

            Assert.Equal((isHome, !isHome), (map.homeObject.Active, map.mainCamera.Owner.Active));
            Assert.Equal(map.decorBoatPosTf1[0].Position, map.decorBoat1.Tf.Position);
            Assert.Equal(rest, map.yatch.SkinTf.LocalPosition);
        }

        var laps = 0;
        // Subscribed only after the last switch, so the starts which the switches caused are not
        // counted as laps.
        ANIM._OnChangeState += (unit, _, state) => laps += unit == map.decorBoat2 && state == ANIM.STATE.START ? 1 : 0;
        game.RunUntil(() => laps == 2, within: 120);
    }

    /// <summary>
    /// The first two windows are both 9:16 and show nothing extra. 1600 by 900 is wider than that
    /// and shows the sides; 500 by 1300 is narrower and shows what lies above and below.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, false, false)]
    [InlineData(540, 960, false, false)]
    [InlineData(1600, 900, true, false)]
    [InlineData(500, 1300, false, true)]
    public void The_world_beyond_the_screen_is_drawn_only_where_the_window_shows_it(int width, int height, bool beside, bool aboveAndBelow)
    {
        using var game = TestGame.AtLevel(2);
        Display.ShowIn(new(width, height));

        foreach (bool isHome in (bool[])[false, true])
        {
            GameEventManager.Ins.PostEvent(EventID.OnActiveHomeScene, new[] { isHome, !isHome });
            game.Run(0.1f);
            var parts = Stage.Roots.SelectMany(Within).Where(node => node.Name is "Beside" or "AboveAndBelow" && node.IsActiveInScene).ToList();

            // The quay's, and in the home view the island's too. What a window does not show is not even built.
            Assert.Equal(isHome ? 4 : 2, parts.Count);
            Assert.All(parts, part => Assert.Equal(part.Name == "Beside" ? beside : aboveAndBelow, part.Children.Any(child => child.IsActiveInScene)));
            Assert.All(parts, part => Assert.Equal(part.Name == "Beside" ? beside : aboveAndBelow, part.Children.Count == 1));
        }
    }

    [Fact]
    public void The_world_beyond_the_screen_is_built_posed_in_the_frame_that_a_window_first_shows_it()
    {
        using var game = TestGame.AtLevel(2);
        Display.ShowIn(new(540, 960));
        game.Run(0.1f);
        var beside = Stage.Roots.SelectMany(Within).Single(node => node.Name == "Beside" && node.IsActiveInScene);
        Assert.Empty(beside.Children);

        // The second window hides the scenery and the third shows it again. As there is exactly
        // one child in all three rounds, it is kept while hidden and not built twice.
        foreach (var (width, height, shown) in new[] { (1600, 900, true), (540, 960, false), (1920, 1080, true) })
        {
            Display.ShowIn(new(width, height));
            game.Step();

            var scenery = Assert.Single(beside.Children);
            Assert.Equal(shown, scenery.IsActiveInScene);
            // Every boat and buoy rides the swell at its own spot, none at the scenery's middle.
            var afloat = scenery.AllInTree<Animator>().Select(motion => motion.Owner.LocalPosition with { Y = 0 }).ToList();
            Assert.Equal(10, afloat.Count);
            Assert.All(afloat, spot => Assert.True(spot.Length() > 10, $"{spot}"));
        }
    }

    /// <summary>
    /// Yields the node itself, then its whole subtree, inactive nodes included, so callers filter
    /// on `IsActiveInScene` themselves.
    /// </summary>
    static IEnumerable<SceneObject> Within(SceneObject node) => node.Children.SelectMany(Within).Prepend(node);

    [Fact]
    public void A_tall_screen_is_reduced_and_sees_more_water()
    {
        using var game = TestGame.Empty();
        Display.SetResolution(1440, 3200);
        var camera = new Camera();

        Stage.Add(new GameManager { reduceScreenResolution = true }).UpdateCameraProjectionSize(camera);

        // The height is cut from 3200 to 1920, a factor of 0.6, and the width follows: 1440 * 0.6
        // = 864.
        Assert.Equal(new(864, 1920), Display.Size);
        Assert.Equal(20.25f, camera.Size, 0.001f);
    }

    [Fact]
    public void Locked_axes_stay_put_while_the_others_follow_the_parent()
    {
        using var game = TestGame.Empty();
        var held = new LockTransform { lockYPosition = true, lockYRotation = true }.Placed(new(1, 2, 0));
        var parent = Stage.Add(new SceneObject().With(held));

        parent.Placed(new(10, 5, 0), new(0, 90, 0));
        game.Run(0.1f);

        // The quarter turn about Y carries the child's offset of 1 along X to -1 along Z, hence
        // (10, y, -1). Y stays at the locked 2 instead of 5 + 2 = 7, and the locked turn keeps its
        // right side on the X axis.
        Play.AssertNear(new(10, 2, -1), held.Owner.Position);
        Play.AssertNear(Vector3.UnitX, held.Owner.Right);
    }

    [Fact]
    public void A_waiting_passenger_shows_an_emoji_over_its_head_for_a_while()
    {
        using var game = TestGame.On(new Fixture("R").Row("R4"));
        var staff = game.Level.Queue[0];

        while (!game.IsOpen<Emoji>()) staff.ShowEmoji();
        // One call need not open an emoji, hence the loop above. Once it is open, 200 further
        // calls must not add a second.
        for (int tick = 0; tick < 200; tick++) staff.ShowEmoji();

        var emoji = Assert.Single(Stage.FindAll<Emoji>());
        Play.AssertNear(game.Level.Camera.WorldToScreen(staff.emojiTf.Position) with { Z = 0 }, emoji.Tf.Position, within: 1);

        // Under the HUD, where the queue runs below the gold counter, it never hides the counter's digits.
        var face = emoji.Owner.AllInTree<Image>().Single().Sprite;
        var drawn = game.Draw().ToArray().Select(quad => quad.Sprite).ToList();
        // Later quads cover earlier ones, so the last quad with the face must come before the
        // first coin. The lower bound of 0 also fails the test if the face is not drawn at all, as
        // its index would be -1.
        Assert.InRange(drawn.LastIndexOf(face), 0, drawn.IndexOf(Quayside.Content.Art.Coin) - 1);
        game.RunUntil(() => !emoji.Tf.Active);
    }
}
