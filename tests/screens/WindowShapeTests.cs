using Ads.Local;
using Quayside.Harness;
using UI;

namespace Quayside.Screens.Tests;

/// <summary>
/// In a window of any shape the screens lie as in a phone's window of 540 x 960: what is laid out on the top edge keeps its
/// distance from the window's top, what is laid out on the bottom edge from its bottom, and the world keeps its scale and its
/// place about the middle, so that it lies between them.
/// </summary>
public sealed class WindowShapeTests
{
    static readonly Vector2 Phone = new(540, 960);

    [Theory]
    [InlineData("level", 500, 1300)]
    [InlineData("level", 400, 1000)]
    [InlineData("level", 2400, 600)]
    [InlineData("home", 540, 1170)]
    [InlineData("home", 400, 1600)]
    [InlineData("home", 1280, 720)]
    [InlineData("collection", 500, 1300)]
    [InlineData("collection", 2400, 600)]
    [InlineData("shop", 400, 1000)]
    public void The_screen_s_edges_are_the_window_s_and_the_world_keeps_its_place_about_the_middle(string screen, int width, int height)
    {
        using var game = Open(screen);
        var parts = Parts(game, screen);

        var phone = Measure(game, parts, Phone);
        var window = Measure(game, parts, new(width, height));

        AssertNear(phone.Top, window.Top);
        AssertNear(phone.Bottom, window.Bottom);
        AssertNear(phone.World, window.World);
    }

    /// <summary>In a level the HUD and the buttons are clear of the docks, the queue and the boats at every shape.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(500, 1300)]
    [InlineData(400, 1000)]
    [InlineData(540, 1170)]
    [InlineData(1920, 1080)]
    [InlineData(2400, 600)]
    public void The_board_lies_between_the_hud_and_the_buttons(int width, int height)
    {
        using var game = TestGame.AtLevel(12);
        Display.ShowIn(new(width, height));
        game.Step();

        var parts = Parts(game, "level");
        float hudBottom = parts.Top.Min(part => Rect(part).Min.Y), buttonsTop = parts.Bottom.Max(part => Rect(part).Max.Y);
        var board = game.Boats.Select(boat => boat.Tf.Position)
            .Concat(game.Level.Slots.Select(dock => dock.Owner.Position))
            .Append(game.Level.Queue[0].Tf.Position)
            .Select(point => game.Level.Camera.WorldToScreen(point).Y);
        Assert.All(board, y => Assert.InRange(y, buttonsTop, hudBottom));
    }

    /// <summary>
    /// From 1:4 to 4:1, every ray through the edges of the window meets the world: the scenery has no end in sight. Over a level
    /// the top edge meets land, which goes on beside the quay and behind the town instead of giving way to open sea.
    /// </summary>
    [Theory]
    [InlineData("level", 400, 1600)]
    [InlineData("level", 500, 1300)]
    [InlineData("level", 2400, 600)]
    [InlineData("home", 400, 1600)]
    [InlineData("home", 2400, 600)]
    [InlineData("collection", 400, 1600)]
    [InlineData("collection", 540, 1170)]
    [InlineData("collection", 2400, 600)]
    public void Every_ray_through_the_window_s_edges_meets_the_world(string scene, int width, int height)
    {
        const int PointsASide = 12;
        using var game = Open(scene);
        Display.ShowIn(new(width, height));
        game.Run(0.2f);

        var drawing = new DrawList();
        drawing.Fill();
        var camera = drawing.Camera!;
        var triangles = Triangles(drawing).ToArray();
        var land = triangles.Where(triangle => !triangle.IsSea).ToArray();
        var view = Display.View;
        var (min, max) = (view.Min + new Vector2(0.5f), view.Max - new Vector2(0.5f));
        for (int i = 0; i <= PointsASide; i++)
        {
            float share = i / (float)PointsASide;
            var (across, down) = (Vector2.Lerp(min, max, share), Vector2.Lerp(max, min, share));
            foreach (var point in (Vector2[])[new(across.X, min.Y), new(across.X, max.Y), new(min.X, down.Y), new(max.X, down.Y)])
            {
                var ray = camera.RayThrough(point);
                Assert.True(triangles.Any(triangle => Meets(ray, triangle, camera.Range)), $"the view ends at {point} of {view}");
            }
            var top = camera.RayThrough(new(across.X, max.Y));
            if (scene == "level") Assert.True(land.Any(triangle => Meets(top, triangle, camera.Range)), $"open sea at the top, at {across.X} of {view}");
        }
    }

    static IEnumerable<Triangle> Triangles(DrawList drawing)
    {
        foreach (var batch in drawing.Meshes.ToArray())
        {
            var (vertices, indices) = (batch.Mesh.Vertices, batch.Mesh.Indices);
            foreach (var copy in batch.Instances.ToArray())
            {
                for (int i = 0; i + 2 < indices.Length; i += 3)
                {
                    yield return new(Vector3.Transform(vertices[indices[i]].Position, copy.World),
                        Vector3.Transform(vertices[indices[i + 1]].Position, copy.World), Vector3.Transform(vertices[indices[i + 2]].Position, copy.World),
                        batch.Shading == Shading.Water);
                }
            }
        }
    }

    /// <summary>The ray meets the triangle, from either side, within that distance.</summary>
    readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C, bool IsSea);

    static bool Meets(Ray ray, Triangle triangle, float range)
    {
        var (ab, ac) = (triangle.B - triangle.A, triangle.C - triangle.A);
        var p = Vector3.Cross(ray.Direction, ac);
        float determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-9f) return false;

        var toOrigin = ray.Origin - triangle.A;
        float u = Vector3.Dot(toOrigin, p) / determinant;
        if (u is < 0 or > 1) return false;

        var q = Vector3.Cross(toOrigin, ab);
        float v = Vector3.Dot(ray.Direction, q) / determinant, distance = Vector3.Dot(ac, q) / determinant;
        return v >= 0 && u + v <= 1 && distance >= 0 && distance <= range;
    }

    /// <summary>The loading cover hides the world, so its sea must reach the window's bottom at every shape: a gap would show black.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(500, 1300)]
    [InlineData(400, 1600)]
    [InlineData(2400, 600)]
    public void The_loading_cover_s_sea_reaches_the_window_s_bottom(int width, int height)
    {
        using var game = TestGame.AtLevel(1);
        Display.ShowIn(new(width, height));
        UIManager.Ins.OpenUI<LoadingCanvas>(new object[] { () => false, new Action(() => { }) });
        game.Run(1);

        var view = Display.View;
        var water = game.Draw().ToArray().Where(quad => quad is { Sprite: null, Color.A: >= 1 })
            .Select(quad => TestGame.Bounds(quad).Intersect(quad.Clip)).ToArray();
        for (float y = view.Min.Y + 1; y < view.Min.Y + view.Height / 4; y += view.Height / 40)
        {
            for (float x = view.Min.X + 1; x < view.Max.X; x += view.Width / 16)
                Assert.True(water.Any(rect => rect.Contains(new(x, y))), $"nothing paints ({x}, {y}) in the view {view}");
        }
    }

    /// <summary>What the screen lays out at its top edge and at its bottom one, and points of the world that its camera shows.</summary>
    sealed record Layout(ISceneItem[] Top, ISceneItem[] Bottom, Func<Vector2[]> World);

    /// <summary>
    /// In pixels of the screen, across from the window's middle: the middles of the top parts down from the window's top, those
    /// of the bottom ones up from its bottom, and the world's points from its middle. Middles, since the play button pulses.
    /// </summary>
    sealed record Measures(Vector2[] Top, Vector2[] Bottom, Vector2[] World);

    /// <summary>Level 12, or home with the collection or the shop opened from it.</summary>
    static TestGame Open(string screen)
    {
        var game = screen == "level" ? TestGame.AtLevel(12) : TestGame.AtHome();
        if (screen is "collection" or "shop") game.Click(screen == "shop" ? "Shop" : "Collection").Run(1.5f);
        return game;
    }

    static Layout Parts(TestGame game, string screen)
    {
        var banner = Stage.Find<AdBanner>()!;
        switch (screen)
        {
            case "level":
                var hud = game.Hud;
                return new([hud.settingBtn, hud.levelTxt, hud.goldTxt], [.. hud.BoosterBtns, banner],
                    () => [.. game.Boats.Select(boat => Seen(game.Level.Camera, boat.Tf.Position))]);
            case "home":
                var menu = game.Await<MainMenuCanvas>();
                var map = game.Level.Map;
                return new([menu.settingBtn, menu.goldTxt], [.. menu.tabBtns, game.Await<HomeCanvas>().playBtn, banner],
                    () => [Seen(map.homeCamera!, new(0, 0, -0.7f)), Seen(map.homeCamera!, new(8, 0, 6))]);
            case "shop":
                var awning = game.Await<ShopCanvas>().Owner.AllInTree<Image>().Single(image => image.Sprite == Quayside.Content.Art.ShopAwning);
                return new([awning, game.Await<MainMenuCanvas>().goldTxt], [.. game.Await<MainMenuCanvas>().tabBtns, banner], () => []);
            default:
                var tab = game.Await<CollectionCanvas>();
                return new([game.Await<MainMenuCanvas>().goldTxt, tab.txtCinemaName, tab.iconFeature], [tab.openBuildButton, tab.btnNextCinema, banner],
                    () => [Seen(tab.cameraUI, tab.curCinemaPos.Position), Seen(tab.cameraUI, tab.nextCinemaPos.Position)]);
        }
    }

    static Measures Measure(TestGame game, Layout parts, Vector2 window)
    {
        Display.ShowIn(window);
        game.Step();
        var view = Display.View;
        var (top, bottom) = (new Vector2(view.Center.X, view.Max.Y), new Vector2(view.Center.X, view.Min.Y));
        return new([.. parts.Top.Select(part => Rect(part).Center - top)], [.. parts.Bottom.Select(part => Rect(part).Center - bottom)],
            [.. parts.World().Select(point => point - view.Center)]);
    }

    /// <summary>Within half a pixel of the screen.</summary>
    static void AssertNear(Vector2[] expected, Vector2[] actual)
    {
        Assert.Equal(expected.Length, actual.Length);
        for (int i = 0; i < expected.Length; i++)
            Assert.True(Vector2.Distance(expected[i], actual[i]) < 0.5f, $"part {i}: {actual[i]} where the phone's window has {expected[i]}");
    }

    static Rect Rect(ISceneItem item) => ((UiRect)item.Owner).ScreenBounds;

    static Vector2 Seen(Camera camera, Vector3 point) => camera.WorldToScreen(point).XY();
}
