using Quayside.Desktop;
using UI;

namespace Quayside.Workshop.Tests;

/// <summary>
/// A level as a player comes to it from home: it is built under the loading cover, and the still layer should be full by the
/// time the cover begins to go, and stay as it is through the level's first second.
/// </summary>
public sealed class StillLayerTests
{
    [Fact]
    public void The_world_is_hidden_only_while_the_cover_is_fully_up()
    {
        var list = new DrawList();
        var seen = new List<(bool IsHidden, float? Cover)>();
        using var game = TestGame.AtHome();
        game.Advance = seconds =>
        {
            Runtime.Step(seconds);
            list.Fill();
            seen.Add((list.IsWorldHidden, UIManager.Ins.Loaded<LoadingCanvas>() is { Owner.IsActiveInScene: true } cover ? cover.RectTf.Alpha : null));
        };
        game.Click<HomeCanvas>(home => home.playBtn).AwaitPlay();
        UIManager.Ins.OpenUI<SettingPopup>();
        game.Run(1);

        Assert.Contains(seen, frame => frame.IsHidden);
        Assert.Contains(seen, frame => frame.Cover is > 0 and < 1);
        Assert.All(seen, frame => Assert.Equal(frame.Cover >= 1, frame.IsHidden));
    }

    /// <summary>
    /// The layer redraws its picture when a held batch changes or goes, and when another may be held: in the first frames out
    /// of the cover either would cost about two frames at once.
    /// </summary>
    [Theory]
    [InlineData(12)]
    [InlineData(49)]
    public void Coming_from_home_the_level_is_held_before_the_cover_goes_and_nothing_is_redrawn_in_its_first_second(int level)
    {
        var list = new DrawList();
        var held = new Dictionary<MeshBatch, int>();
        var (redrawsOutOfCover, uncovered, wasCovered) = (0, 0, false);
        MeshBatch? ground = null;
        bool isGroundHeld = false;
        using var game = TestGame.AtHome(level);
        game.Advance = seconds =>
        {
            Runtime.Step(seconds);
            list.Fill();
            bool isCovered = UIManager.Ins.Loaded<LoadingCanvas>() is { IsUp: true };
            wasCovered |= isCovered;
            bool isRedrawn = Redraw();
            if (!wasCovered || isCovered || ++uncovered > 2 * StillLayer.SettlingFrames) return;

            if (isRedrawn) redrawsOutOfCover++;
            if (uncovered > 1) return;

            ground = list.Meshes.ToArray().MaxBy(batch => batch.Mesh.Indices.Length * batch.Instances.Length);
            isGroundHeld = held.ContainsKey(ground!);
        };
        game.Click<HomeCanvas>(home => home.playBtn).RunUntil(() => uncovered > 2 * StillLayer.SettlingFrames);

        Assert.True(isGroundHeld, $"the ground, {ground?.Mesh.Indices.Length / 3} triangles, is drawn each frame as the cover goes");
        Assert.Equal(0, redrawsOutOfCover);

        bool Redraw()
        {
            var batches = list.Meshes.ToArray();
            bool isOutOfDate = held.Any(entry => !batches.Contains(entry.Key) || entry.Key.Version != entry.Value);
            var settled = batches.Where(batch => batch.Shading != Shading.Water && StillLayer.MayBeHeld(batch, list.IsWorldHidden));
            if (!isOutOfDate && settled.All(held.ContainsKey)) return false;

            var kept = batches.Where(batch => held.TryGetValue(batch, out int version) && version == batch.Version);
            var next = settled.Union(kept).ToDictionary(batch => batch, batch => batch.Version);
            held.Clear();
            foreach (var (batch, version) in next) held[batch] = version;
            return true;
        }
    }
}
