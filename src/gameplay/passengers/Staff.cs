/*
 * Runs a passenger from its setup in a colour, through its walks, to its seat and back to the
 * pool. Move pairs a route from ANIM with the skin's run clip, and Arrive switches to idle before
 * it calls the caller's action. OnInit takes a timer that now and then tries to show an emoji, and
 * OnDespawn must give it up. The pop sound index is shared by all passengers.
 */
namespace _Game.Contents;

/// <summary>A passenger.</summary>
public sealed class Staff : AnimatedUnit
{
    public const float EMOJI_RATE = 0.05f;

    public static readonly Vector3 ORIGIN_LOCAL_SCALE = Vector3.One;

    public required StaffSkin skin;
    public required SceneObject skinParent;

    /// <summary>Where its emoji appears.</summary>
    public required SceneObject emojiTf;

    public required StaffConfig config;

    const float SeatedScale = 0.8f;
    const float OwnPace = -1;

    static readonly SFX_TYPE[] POP_ON_BOAT = [SFX_TYPE.HUMAN_POP_1, SFX_TYPE.HUMAN_POP_2, SFX_TYPE.HUMAN_POP_3, SFX_TYPE.HUMAN_POP_4];
    static readonly (float Min, float Max) EmojiInterval = (5, 7);
    static int Pop_Audio_Index;

    STimer? timer;
    Emoji? emoji;

    static Staff() => Runtime.ResetWith(() => Pop_Audio_Index = 0);

    public COLOR Color { get; private set; }
    public override SceneObject SkinTf => skinParent;

    /// <summary>
    /// Seconds per unit of distance: a speed of 4 gives 0.25.
    /// </summary>
    float UnitTime => 1 / config.Speed;

    /// <summary>
    /// Relies on the staff pool types following RED_STAFF in the order of COLOR's values. An
    /// undefined colour gives NONE.
    /// </summary>
    public static PoolType GetSkinTypeFromColor(COLOR color) => Enum.IsDefined(color) ? PoolType.RED_STAFF + (int)color : PoolType.NONE;

    public void OnInit(COLOR color)
    {
        ChangeColor(color);
        timer = TimerManager.Ins.PopSTimer();
        // The interval is drawn once per passenger and then repeats, which keeps a crowd from
        // trying in step.
        timer.Start(Chance.Between(EmojiInterval.Min, EmojiInterval.Max), ShowEmoji, isLoop: true);
    }

    public void ChangeColor(COLOR color)
    {
        Color = color;
        skin.SetColor(color);
        skin.Tf.SetParent(skinParent);
        skin.Tf.LocalPosition = Vector3.Zero;
        // Also undoes the smaller seated scale, which a reused passenger would otherwise keep.
        skin.Tf.LocalScale = Tf.LocalScale = ORIGIN_LOCAL_SCALE;
    }

    public void Move(Vector3 position, Action? action)
    {
        RunMoveAnim();
        ANIM.StaffMove(this, position, UnitTime, () => Arrive(action));
    }

    public void Move(IReadOnlyList<Vector3> positions, Action? action, bool isRunAnim)
    {
        if (isRunAnim) RunMoveAnim();
        ANIM.StaffMove(this, positions, UnitTime, () => Arrive(action));
    }

    /// <summary>
    /// One run of the clip lasts as long as one unit of distance, so the legs keep pace with the
    /// speed.
    /// </summary>
    public void RunMoveAnim() => skin.RunAnim(StaffSkin.ANIM.RUN, UnitTime);

    public void Idle() => skin.RunAnim(StaffSkin.ANIM.IDLE, OwnPace);

    public void Sit()
    {
        Locator.Audio.PlaySfx(POP_ON_BOAT[Pop_Audio_Index]);
        Pop_Audio_Index = (Pop_Audio_Index + 1) % POP_ON_BOAT.Length;
        skin.Tf.LocalScale = ORIGIN_LOCAL_SCALE * SeatedScale;
        skin.RunAnim(StaffSkin.ANIM.SIT, OwnPace);
    }

    public void ShowEmoji()
    {
        // Only a draw of 0.95 or more passes, and not while the last emoji is still playing.
        if (Chance.Value() < 1 - EMOJI_RATE || emoji is { IsRunning: true } || Camera.Main is not { } camera) return;

        emoji = SimplePool.Spawn<Emoji>(Chance.Pick(Locator.Data.Tuning.emojis));
        emoji.PinTo(UIManager.Ins.GetUI<GameplayCanvas>().emojiHolder, camera.WorldToScreen(emojiTf.Position).XY());
        emoji.Play(Chance.Range(1, 3));
    }

    public void OnDespawn() => TimerManager.Ins.StopTimer(ref timer);

    /// <summary>Cleans the passenger up and returns it to its pool.</summary>
    public void Retire()
    {
        OnDespawn();
        SimplePool.Despawn(this);
    }

    void Arrive(Action? action)
    {
        // Idle comes first so that an action which starts another clip, such as Sit, has the last
        // word.
        Idle();
        action?.Invoke();
    }
}
