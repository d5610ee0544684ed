/*
 * Gives the boat states their common frame: Enter subscribes to the black board's animation event
 * and calls OnEnter, Exit unsubscribes and calls OnExit. A state starts its recipe in OnEnter,
 * usually moves on in OnAnimEnd, and tidies up in OnExit. The helpers for sound, effects and
 * haptics do nothing while their delegates are unbound.
 */
namespace _Game.Contents;

/// <summary>A boat's state. It does nothing by the frame: it starts a recipe and hears, while it is current, when that ends.</summary>
public abstract class VehicleState(VehicleConfig stats, VehicleBlackBoard blackBoard)
    : BaseLogicState<VehicleConfig, VehicleBlackBoard>(stats, blackBoard)
{
    protected const float MaxTurnTime = 0.02f;
    protected const float FloatTime = 2;

    /// <summary>Just clear of the water's surface.</summary>
    protected const float RippleHeight = 0.0015f;

    static int lastSoundId;

    /// <summary>
    /// Counted per state object, not per boat: the first gets 1, the next 2. A loop must therefore
    /// be stopped by the same state that started it.
    /// </summary>
    protected int SoundId { get; } = ++lastSoundId;
    protected DirectionVehicle Boat => blackBoard.vehicle ?? throw new InvalidOperationException("The state has no boat.");
    protected HolderSlot Dock => blackBoard.ParkingSlot ?? throw new InvalidOperationException("The boat has no dock.");

    /// <summary>The boats' area, in x and z.</summary>
    protected Rect Rim => blackBoard is { minAnchor: { } min, maxAnchor: { } max }
        ? new(min.Tf.Position.XZ(), max.Tf.Position.XZ())
        : throw new InvalidOperationException("The boat is in no level.");

    public sealed override void Enter()
    {
        // Removing first keeps a repeated Enter from subscribing twice; removing an absent handler
        // does nothing. Subscribing comes before OnEnter because OnEnter may itself change state,
        // as MovingState does without a dock, and the handler must not be added after that exit.
        blackBoard._OnAnimChangeState -= OnAnimChangeState;
        blackBoard._OnAnimChangeState += OnAnimChangeState;
        OnEnter();
    }

    public sealed override void Exit()
    {
        // Goes before OnExit, so that an animation ended by the tidying up cannot trigger another
        // state change from here.
        blackBoard._OnAnimChangeState -= OnAnimChangeState;
        OnExit();
    }

    public sealed override bool Update() => true;

    protected abstract void OnEnter();
    protected virtual void OnExit() { }
    protected virtual void OnAnimEnd(ANIM.ANIM_NAME name) { }

    protected void PlaySound(SFX_TYPE type, bool isLoop = false) => VehicleBlackBoard.PlayAudioSFX?.Invoke(SoundId, type, isLoop);
    protected void StopLoop(SFX_TYPE type) => VehicleBlackBoard.StopAudioSFX?.Invoke(SoundId, type, true);
    protected void SetWake(bool isOn) => blackBoard.ActivePartSplashVFX?.Invoke(isOn);
    protected void PlayEffectAbove(VFX effect, float height) => PlayEffect(effect, Boat.SkinTf.Position + Vector3.UnitY * height);

    protected static void PlayEffect(VFX effect, Vector3 position) => VehicleBlackBoard.PlayVFX?.Invoke(effect, position, Vector3.Zero);
    protected static void Haptic(HapticType type) => VehicleBlackBoard.HapticFeedback?.Invoke(type);

    void OnAnimChangeState(ANIM.ANIM_NAME name, ANIM.STATE state)
    {
        // Other animation states are dropped, so OnAnimEnd hears only endings and has to check the
        // name alone.
        if (state == ANIM.STATE.END) OnAnimEnd(name);
    }
}
