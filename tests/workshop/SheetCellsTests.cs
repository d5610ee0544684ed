using Quayside.Desktop;

namespace Quayside.Workshop.Tests;

public sealed class SheetCellsTests
{
    /// <summary>Large pictures that a compact sheet halves, nine-sliced ones that it never does, small icons and glyphs.</summary>
    static readonly Sprite[] Expected = [.. StartScreens.BootLoadingSprites, Art.PopupFrame, Art.ButtonGreen, Art.Coin, Art.Font['Q']];

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 4)]
    [InlineData(true, int.MaxValue)]
    public void Sprites_decoded_ahead_reach_the_sheet_once_each_as_if_decoded_on_the_spot(bool isCompact, int urgent)
    {
        using var ahead = new SheetCells(Expected, isCompact, urgent);
        var order = Expected.Select(ahead.Of).ToList();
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
                Assert.True(goesOn || order.IndexOf(cell) < urgent, $"{cell.Place} was decoded before its turn.");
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
