namespace Quayside.Content;

/// <summary>
/// Paper that is shot up from the middle of its rectangle whenever it is shown, and then flutters down for ever. Stretched over
/// the screen, it falls across the whole window, as thick in a window of any shape as in the screen's own.
/// </summary>
public sealed class Confetti : Graphic
{
    /// <summary>How many pieces the screen's own shape shows; a larger window shows more, up to eight times as many.</summary>
    const int Count = 90, MostCount = 8 * Count;

    /// <summary>How fast the air stops the shot, per second.</summary>
    const float Drag = 4;
    const float Flutter = 26;

    /// <summary>Pieces leave the bottom and come in again at the top this far out of sight.</summary>
    const float Margin = 200;

    static readonly uint[] Colors = [0xF0413F, 0x62CBFF, 0x5BD63C, 0xFF8A1F, 0xFFD926, 0xB06BFF, 0xFF86CF, 0xFFFFFF];
    static readonly Piece[] Pieces = Scatter();

    double shownAt;

    protected override void OnEnabled() => shownAt = Clock.UnscaledTime;

    protected override void Draw(QuadList quads, float opacity)
    {
        float age = (float)(Clock.UnscaledTime - shownAt), flown = 1 - MathF.Exp(-Drag * age);
        var (bounds, screen, view) = (Rect.Bounds, Rect.ScreenBounds, Display.View);
        if (screen.Width <= 0 || screen.Height <= 0) return;

        // Out to the window's edges.
        var perPixel = bounds.Size / screen.Size;
        bounds = new(bounds.Min + (view.Min - screen.Min) * perPixel, bounds.Max + (view.Max - screen.Max) * perPixel);
        int count = Math.Min(MostCount, (int)MathF.Round(Count * view.Width * view.Height / (Display.NativeWidth * Display.NativeHeight)));

        float top = bounds.Max.Y + Margin, span = bounds.Height + 2 * Margin;
        foreach (var piece in Pieces.AsSpan(0, count))
        {
            float turn = piece.Spin * age;
            var place = bounds.Center + piece.Reach * bounds.Size * flown + new Vector2(Flutter * MathF.Sin(turn / 2), -piece.Fall * age);
            place.Y = top - (top - place.Y) % span;

            var tumble = Matrix4x4.CreateScale(1, MathF.Abs(MathF.Cos(turn)), 1) * Matrix4x4.CreateRotationZ(turn / 3 + piece.Fall);
            tumble.Translation = new(place, 0);
            var paper = Engine.Rect.Around(Vector2.Zero, Art.Confetti.Size * piece.Scale);
            quads.Add(Art.Confetti, paper, Engine.Rect.Unit, piece.Color.Faded(opacity), tumble * Rect.WorldMatrix);
        }
    }

    // Dice of its own, so that a decoration never changes the game's draws.
    static Piece[] Scatter()
    {
        var dice = new Dice(Count);
        return [.. Enumerable.Range(0, MostCount).Select(i => new Piece(
            Reach: new(dice.Between(-0.52f, 0.52f), dice.Between(-0.1f, 0.6f)),
            Fall: dice.Between(150, 380),
            Spin: dice.Between(3, 8) * (i % 2 * 2 - 1),
            Scale: dice.Between(0.65f, 1.05f),
            Color: Color.Hex(dice.Pick(Colors))))];
    }

    /// <param name="Reach">Where the shot carries it, in shares of the rectangle from its middle.</param>
    readonly record struct Piece(Vector2 Reach, float Fall, float Spin, float Scale, Color Color);
}
