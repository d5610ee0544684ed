namespace _Game.Contents;

/// <summary>A short animated face over a passenger, drawn on the HUD.</summary>
public sealed class Emoji : GameUnit
{
    /// <summary>Templates are built this many times larger than they are shown.</summary>
    public const float Oversize = 27;

    public required Animator animator;
    public SpriteAtlas? spriteAtlas;

    public new bool IsRunning { get; private set; }

    /// <summary>The HUD lies square to the view, so an emoji that is not turned on it faces the camera.</summary>
    public void PinTo(SceneObject canvas, Vector2 screenPoint)
    {
        this.Mount(canvas);
        Tf.LocalScale = new(1 / Oversize);
        Tf.Position = new(screenPoint, 0);
    }

    public void Play(int count)
    {
        animator.Rewind();
        TimerManager.Ins.WaitForTime(animator.Current.Length * count, OnDespawn);
        IsRunning = true;
    }

    public void OnDespawn()
    {
        SimplePool.Despawn(this);
        IsRunning = false;
    }
}
