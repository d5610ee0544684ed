namespace Quayside.Engine;

/// <summary>A widget that is drawn.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here, even where nothing is visible. A control's own rectangle always stops it.</summary>
    public bool CatchesPointer { get; set; }

    protected internal abstract void Draw(QuadList quads, float opacity);
}
