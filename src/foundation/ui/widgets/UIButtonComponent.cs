namespace Base.UI;

/// <summary>Shows a button's state. Every array is indexed by the state; one that is too short leaves its property alone.</summary>
public abstract class UIButtonComponent : Widget
{
    public abstract void SetState(UIButton.STATE state);

    protected static void Apply<T>(T[] byState, UIButton.STATE state, Action<T> set)
    {
        if ((int)state < byState.Length) set(byState[(int)state]);
    }

    public sealed class ImageState
    {
        public required Image Image;
        public SpriteAtlas? SpriteAtlas;
        public Sprite[] Sprites = [];
        public bool[] RaycaseTargets = [false, true, true, false];
        public Color[] Colors = [Color.White.Shaded(1 / 3f), Color.White, Color.White, Color.White];
        public ImageMode[] Types = [ImageMode.Sliced, ImageMode.Sliced, ImageMode.Sliced, ImageMode.Simple];
        public bool[] PreserveAspects = [false, false, false, true];
        public Vector2[] Positions = [];
        public Vector2[] Sizes = [];
    }

    public sealed class TextState
    {
        public required Label Text;
        public string[] Contents = [];
        public bool[] Actives = [];
        public Color[] Colors = [];
        public int[] Sizes = [];
    }
}

public sealed class ImageStateButtonComponent : UIButtonComponent
{
    public required ImageState[] Data;

    public Image? GetImage(int index) => Data.ElementAtOrDefault(index)?.Image;

    public override void SetState(UIButton.STATE state)
    {
        foreach (var entry in Data)
        {
            var image = entry.Image;
            Apply(entry.Sprites, state, sprite => image.Sprite = entry.SpriteAtlas is { } atlas ? atlas.Find(sprite.Name) : sprite);
            Apply(entry.RaycaseTargets, state, catches => image.CatchesPointer = catches);
            Apply(entry.Colors, state, color => image.Color = color);
            Apply(entry.Types, state, mode => image.Mode = mode);
            Apply(entry.PreserveAspects, state, preserves => image.PreserveAspect = preserves);
            Apply(entry.Positions, state, position => image.Rect.AnchoredPosition = position);
            Apply(entry.Sizes, state, size => image.Rect.SizeOffset = size);
        }
    }
}

public sealed class TextsStateButtonComponent : UIButtonComponent
{
    public required TextState[] Data;

    public override void SetState(UIButton.STATE state)
    {
        foreach (var entry in Data)
        {
            var label = entry.Text;
            Apply(entry.Contents, state, text => label.Text = text);
            Apply(entry.Actives, state, isShown => label.SetActive(isShown));
            Apply(entry.Colors, state, color => label.Color = color);
            Apply(entry.Sizes, state, size => label.FontSize = size);
        }
    }
}

/// <summary>Three images that are switched by hand, whatever the state.</summary>
public sealed class Type4ButtonComponent : UIButtonComponent
{
    public required Image IndicatorImage;
    public required Image LockingImage;
    public required Image BlockRaycastImage;

    public override void SetState(UIButton.STATE state) { }

    public void SetIndicator(bool isIndicator) => IndicatorImage.SetActive(isIndicator);
    public void SetLocking(bool isLocking) => LockingImage.SetActive(isLocking);
    public void SetBlockRaycast(bool isBlockRaycast) => BlockRaycastImage.SetActive(isBlockRaycast);
}
