namespace Base.UI;

/// <summary>Plays the show and the hide of one part of a screen. A request is ignored while either is playing.</summary>
public abstract class UIAnim : Widget
{
    public const float LEFT_X = -850;
    public const float UP_Y = 850;

    /// <summary>Each carries the component's id and the <see cref="ANIM"/> code.</summary>
    public event Action<int, int>? _OnAnimEnter, _OnAnimExit, _OnAnimStopped;

    public enum ANIM { NONE = 0, SHOW = 1, HIDE = 2 }

    public ANIM state { get; private set; }
    public abstract IReadOnlyList<Propertys> Datas { get; }

    public virtual void OnInit() { }
    public virtual void Play() { }
    public virtual void Play(ANIM anim) { }
    public abstract void Stop();

    public void OnAnimEnter(int animCode) => _OnAnimEnter?.Invoke(Id, animCode);
    public void OnAnimExit(int animCode) => _OnAnimExit?.Invoke(Id, animCode);

    /// <summary>Plays the first entry for a code with the tween that <paramref name="start"/> makes of it.</summary>
    protected void Play<T>(ANIM anim, T[] entries, Func<T, Tween> start) where T : Propertys
    {
        if (state != ANIM.NONE || anim == ANIM.NONE || Array.Find(entries, entry => entry.Id == anim) is not { } found) return;

        state = anim;
        OnAnimEnter((int)anim);
        start(found).Eased(found.Ease).OnComplete(() => End(_OnAnimExit)).OnKill(() => End(_OnAnimStopped));

        void End(Action<int, int>? report)
        {
            state = ANIM.NONE;
            report?.Invoke(Id, (int)anim);
        }
    }

    public class Propertys
    {
        public ANIM Id;
        public float Time = 0.5f;
        public Ease Ease;
    }
}
