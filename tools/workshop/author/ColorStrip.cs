namespace Quayside.Workshop.Author;

/// <summary>A queue of passengers as one bar of colours, its head on the left.</summary>
public sealed class ColorStrip : Graphic
{
    public IReadOnlyList<COLOR> Colors { get; set; } = [];

    protected override void Draw(QuadList quads, float opacity)
    {
        var bounds = Rect.Bounds;
        for (int i = 0; i < Colors.Count; i++)
        {
            var slice = new Rect(bounds.At(new(i / (float)Colors.Count, 0)), bounds.At(new((i + 1f) / Colors.Count, 1)));
            quads.Add(null, slice, Engine.Rect.Unit, Locator.Data.Tuning.VehicleMaterials[Colors[i]].Tint.Faded(opacity), Rect.WorldMatrix);
        }
    }
}
