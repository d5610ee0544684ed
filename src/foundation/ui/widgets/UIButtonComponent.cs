/*
 * The common ground of the components that a button restyles when its state changes, with the
 * per-state data for images and labels. UIButton passes the new state to SetState, and subclasses
 * call Apply once for each property.
 */
namespace Base.UI;

/// <summary>Shows a button's state. Every array is indexed by the state; one that is too short leaves its property alone.</summary>
public abstract class UIButtonComponent : Widget
{
    public abstract void SetState(UIButton.STATE state);

    protected static void Apply<T>(T[] byState, UIButton.STATE state, Action<T> set)
    {
        // CLOSING is 3, so an array of three values is skipped for it, and the property keeps what
        // the previous state gave it.
        if ((int)state < byState.Length) set(byState[(int)state]);
    }

    public sealed class ImageState
    {
        public required Image Image;
        public SpriteAtlas? SpriteAtlas;
        public Sprite[] Sprites = [];
        /// <summary>
        /// In the order DISABLE, OPENING, SELECTING, CLOSING: by default the image catches the
        /// pointer only in the middle two.
        /// </summary>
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
