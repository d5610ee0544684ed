using Quayside.Desktop;

namespace Quayside.Workshop.Tests;

public sealed class SheetCellsTests
{
    /// <summary>Large pictures that a compact sheet halves, nine-sliced ones that it never does, small icons and glyphs.</summary>
    static readonly Sprite[] Expected = [.. StartScreens.BootLoadingSprites, Art.PopupFrame, Art.ButtonGreen, Art.Coin, Art.Font['Q']];

    static readonly Sprite[] Urgent = [Art.Coin, Art.Sky, Art.Font['Q'], Art.Sky];

    /// <summary>Sprites keep their places, and so every picture its pixels, whatever is decoded first.</summary>
    [Fact]
    public void What_is_urgent_leaves_the_layout_alone()
    {
        using SheetCells plain = new(Expected, isCompact: true, urgent: []), hurried = new(Expected, isCompact: true, Urgent);

        Assert.Equal((plain.Height, plain.GlyphHeight), (hurried.Height, hurried.GlyphHeight));
        Assert.Equal(Expected.Select(sprite => plain.Of(sprite).Place), Expected.Select(sprite => hurried.Of(sprite).Place));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Sprites_decoded_ahead_reach_the_sheet_once_each_as_if_decoded_on_the_spot(bool isCompact, bool holdsTheRest)
    {
        using var ahead = new SheetCells(Expected, isCompact, Urgent, holdsTheRest);
        var urgent = Urgent.Select(ahead.Of).ToHashSet();
        var uploaded = new Dictionary<SheetCell, Pixels[]>();
        bool goesOn = false;

        // As the frames of a sheet do: take in what waits, then draw a sprite, decoded on the spot unless it is in. Halfway
        // through, the decoders may go on past the urgent ones.
        foreach (var (frame, sprite) in Expected.Index())
        {
            if (frame == Expected.Length / 2)
            {
                goesOn = true;
                ahead.GoOn();
            }
            for (int waiting = ahead.Waiting; waiting > 0 && ahead.TryTake(out var cell); waiting--)
            {
                Assert.True(goesOn || !holdsTheRest || urgent.Contains(cell), $"{cell.Place} was decoded before its turn.");
                Upload(cell);
            }
            if (ahead.Of(sprite) is { IsUploaded: false } drawn) Upload(drawn);
        }

        foreach (var sprite in Expected)
        {
            var alone = new SheetCell(sprite, new(SheetCells.Width), isCompact).Decode();
            Assert.Equal(alone.Select(Fingerprint), uploaded[ahead.Of(sprite)].Select(Fingerprint));
        }

        void Upload(SheetCell cell)
        {
            var levels = cell.TakeLevels();
            if (levels.Length > 0) Assert.True(uploaded.TryAdd(cell, levels), $"{cell.Place} came twice.");
        }

        static (int, int, byte[]) Fingerprint(Pixels level) => (level.Width, level.Height, level.Bytes);
    }
}
