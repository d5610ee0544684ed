namespace Quayside.Engine;

/// <summary>
/// Arranges its active child rectangles, at their own sizes, in centred rows from the top, and by default makes its own
/// rectangle just hold them. One column is a vertical list; a row has no limit to its columns.
/// </summary>
public sealed class Layout(int columns, Vector2 gap) : Widget
{
    readonly List<UiRect> items = [];

    public Edges Padding { get; init; }

    /// <summary>When false the rectangle keeps its size, and the children are centred in it.</summary>
    public bool Hugs { get; init; } = true;

    /// <summary>The least size that it hugs down to.</summary>
    public Vector2 MinSize { get; init; }

    public static Layout Row(float gap, params ReadOnlySpan<ISceneItem> children) => Grid(int.MaxValue, new(gap), children);
    public static Layout Column(float gap, params ReadOnlySpan<ISceneItem> children) => Grid(1, new(gap), children);
    public static Layout Grid(int columns, Vector2 gap, params ReadOnlySpan<ISceneItem> children) =>
        new Layout(columns, gap).With(children).Arrange();

    /// <summary>The engine does this before every draw and hit test; call it to read the result sooner.</summary>
    public Layout Arrange()
    {
        items.Clear();
        for (int i = 0; i < Rect.Children.Count; i++)
        {
            if (Rect.Children[i] is not UiRect { Active: true, Floats: false } child) continue;

            child.Get<Layout>()?.Arrange();
            items.Add(child);
        }

        var content = Vector2.Zero;
        for (int first = 0; first < items.Count; first = RowEnd(first))
        {
            var row = RowSize(first);
            content = new(MathF.Max(content.X, row.X), content.Y + row.Y + (first > 0 ? gap.Y : 0));
        }
        var hugged = Vector2.Max(content + Padding.Total, MinSize);
        if (Hugs && Rect.Size != hugged) Rect.SizeOffset += hugged - Rect.Size;

        var top = new Vector2(Padding.Left - Padding.Right, Padding.Bottom - Padding.Top + content.Y) / 2;
        for (int first = 0; first < items.Count; first = RowEnd(first)) top.Y -= PlaceRow(first, top) + gap.Y;
        return this;
    }

    protected override void OnCreate() => Arrange();

    int RowEnd(int first) => first + Math.Min(columns, items.Count - first);

    Vector2 RowSize(int first)
    {
        var size = new Vector2(-gap.X, 0);
        for (int i = first; i < RowEnd(first); i++)
            size = new(size.X + gap.X + items[i].SizeOffset.X, MathF.Max(size.Y, items[i].SizeOffset.Y));
        return size;
    }

    float PlaceRow(int first, Vector2 top)
    {
        var row = RowSize(first);
        var pen = top - row / 2;
        for (int i = first; i < RowEnd(first); i++)
        {
            var item = items[i];
            var position = pen + (item.Pivot - Pin.Left) * item.SizeOffset;
            if (item.AnchoredPosition != position || item.AnchorMin != Pin.Center) item.At(position.X, position.Y);
            pen.X += item.SizeOffset.X + gap.X;
        }
        return row.Y;
    }
}
