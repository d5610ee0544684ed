namespace _Game;

/// <summary>Every movement of a unit. A recipe replaces the unit's current one, whose end is then never reported.</summary>
public static partial class ANIM
{
    public const float NORMAL_ANIM_TIME = 0.15f;

    const int SequencesPerRefill = 50;

    static readonly Queue<Sequence> SequencesCache = [];

    static ANIM() => Runtime.ResetWith(() =>
    {
        _OnChangeState = null;
        SequencesCache.Clear();
    });

    public static event Action<IAnim, ANIM_NAME, STATE>? _OnChangeState;

    public enum ANIM_NAME { NONE = -1, VEHICLE_MOVE, VEHICLE_BLOCK, VEHICLE_SHAKE, VEHICLE_FLY, VEHICLE_SHOW_COLOR, STAFF_MOVE = 100 }

    public enum STATE { START, END }

    public static void ChangeState(IAnim unit, ANIM_NAME name, STATE state) => _OnChangeState?.Invoke(unit, name, state);

    public static void StaffMove(IAnim unit, Vector3 movePosition, float unitTime, Action? onComplete)
    {
        var leg = movePosition - unit.Tf.Position;
        var sequence = Begin(unit).Append(Travel(unit, movePosition, leg.Length() * unitTime));
        unit.Tf.Euler = Heading(leg);
        Play(unit, sequence, ANIM_NAME.STAFF_MOVE, onComplete);
    }

    /// <summary>The first leg is walked with the heading that the unit has.</summary>
    public static void StaffMove(IAnim unit, IReadOnlyList<Vector3> movePositions, float unitTime, Action? onComplete)
    {
        var legs = Legs(unit, movePositions);
        var sequence = Begin(unit);
        for (int i = 0; i < legs.Length; i++)
        {
            var move = Travel(unit, movePositions[i], legs[i].Length() * unitTime);
            if (i + 1 < legs.Length && Heading(legs[i + 1]) is var next) move.OnComplete(() => unit.Tf.Euler = next);
            sequence.Append(move);
        }
        Play(unit, sequence, ANIM_NAME.STAFF_MOVE, onComplete);
    }

    public static Sequence PopSequence()
    {
        if (SequencesCache.Count == 0)
            for (int i = 0; i < SequencesPerRefill; i++) PushSequence(Tween.Sequence());

        var sequence = SequencesCache.Dequeue();
        sequence.Restart();
        sequence.Loop(1).Eased(Ease.Linear).After(0);
        return sequence;
    }

    public static void PushSequence(Sequence sequence)
    {
        sequence.Kill();
        SequencesCache.Enqueue(sequence);
    }

    /// <summary>The Euler angles that turn a unit's x axis onto a direction, as seen from above.</summary>
    public static Vector3 Heading(Vector3 direction) => new(0, Angles.Signed(Vector3.UnitX, direction with { Y = 0 }, Vector3.UnitY), 0);

    static Sequence Begin(IAnim unit)
    {
        unit.CurrentAnim?.Kill();
        return unit.CurrentAnim = NewSequence(unit);
    }

    // Its target is the skin, so that killing the root's tweens, as a belt does, spares the recipe.
    static Sequence NewSequence(IAnim unit) => (Sequence)Tween.Sequence(unit.SkinTf).In(unit.Scope);

    static void Play(IAnim unit, Sequence sequence, ANIM_NAME name, Action? afterEnd = null)
    {
        sequence.OnComplete(() => ChangeState(unit, name, STATE.END)).OnComplete(afterEnd);
        ChangeState(unit, name, STATE.START);
    }

    static Tween Travel(IAnim unit, Vector3 point, float time) => unit.Tf.MoveTo(point, time).Eased(Ease.Linear);

    /// <summary>The step that ends at each point, the first from where the unit stands.</summary>
    static Vector3[] Legs(IAnim unit, IReadOnlyList<Vector3> points)
    {
        var legs = new Vector3[points.Count];
        for (int i = 0; i < legs.Length; i++) legs[i] = points[i] - (i == 0 ? unit.Tf.Position : points[i - 1]);
        return legs;
    }
}
