using Quayside.Content;
using Quayside.Harness;
using UI;

namespace Quayside.Screens.Tests;

public class BootLoadingTests
{
    /// <summary>
    /// The renderer decodes these sprites before all others, from before the window opens, so that the first frame finds
    /// them ready. One that the first frame or the boot screen shows and the list leaves out is decoded on the spot.
    /// </summary>
    [Theory]
    [InlineData("the first start, into level 1", 0)]
    [InlineData("a start into a level", 4)]
    [InlineData("a start into home", 12)]
    public void The_sprites_decoded_first_hold_all_that_the_first_frame_and_the_boot_screen_show(string _, int level)
    {
        using var game = level == 0 ? TestGame.Fresh() : TestGame.WithSave(level);
        var first = StartScreens.BootLoadingSprites.ToHashSet();
        var others = new SortedSet<string>(StringComparer.Ordinal);

        var drawing = new DrawList();
        game.Step();
        drawing.Fill();
        foreach (var quad in (Quad[])[.. drawing.ScreenQuads.Quads, .. drawing.WorldQuads.Quads]) Note(quad.Sprite);

        int frames = 0;
        for (; Stage.Find<InitLoadingCanvas>() is { } boot; game.Step(), frames++)
        {
            foreach (var image in boot.Owner.AllInTree<Image>()) Note(image.Sprite);
            foreach (var label in boot.Owner.AllInTree<Label>())
            {
                foreach (char character in label.Text.Where(character => !char.IsWhiteSpace(character))) Note(label.Style.Font[character]);
            }
        }

        Assert.InRange(frames, 2, int.MaxValue);
        Assert.Empty(others);

        void Note(Sprite? sprite)
        {
            if (sprite is not null && !first.Contains(sprite)) others.Add(sprite.Name);
        }
    }

    /// <summary>The level or home is built behind the boot screen, and the renderer need not draw it while nothing of it is seen.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(12)]
    public void The_world_behind_the_boot_screen_is_hidden_while_the_screen_is_fully_up(int level)
    {
        using var game = level == 0 ? TestGame.Fresh() : TestGame.WithSave(level);
        var drawing = new DrawList();
        var seen = new List<(bool HasWorld, bool IsHidden, float Cover)>();
        for (game.Step(); Stage.Find<InitLoadingCanvas>() is { Owner.IsActiveInScene: true } boot; game.Step())
        {
            drawing.Fill();
            seen.Add((drawing.Camera is not null, drawing.IsWorldHidden, boot.RectTf.Alpha));
        }

        Assert.Contains(seen, frame => frame is { HasWorld: true, Cover: >= 1 });
        Assert.All(seen.Where(frame => frame.HasWorld), frame => Assert.Equal(frame.Cover >= 1, frame.IsHidden));
    }
}
