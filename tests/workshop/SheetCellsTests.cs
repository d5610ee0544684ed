using Quayside.Desktop;

namespace Quayside.Workshop.Tests;

public sealed class SheetCellsTests
{
    /// <summary>Large pictures that a compact sheet halves, nine-sliced ones that it never does, small icons and glyphs.</summary>
    static readonly Sprite[] Expected = [.. StartScreens.BootLoadingSprites, Art.PopupFrame, Art.ButtonGreen, Art.Coin, Art.Font['Q']];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Sprites_decoded_ahead_reach_the_sheet_once_each_as_if_decoded_on_the_spot(bool isCompact)
    {
        using var ahead = new SheetCells(Expected, isCompact);
        var uploaded = new Dictionary<SheetCell, Pixels[]>();

        // As the frames of a sheet do: take in what waits, then draw a sprite, decoded on the spot unless it is in.
        foreach (var sprite in Expected)
        {
            for (int waiting = ahead.Waiting; waiting > 0 && ahead.TryTake(out var cell); waiting--) Upload(cell);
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
