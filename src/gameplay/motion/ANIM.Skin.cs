/*
 * Animates the visible child of a boat and leaves its root where it is. Each recipe kills the
 * current sequence through Begin, then stores the part of the skin's pose that it is about to
 * change in the unit's Origin properties. The roll and the reveal go through Play and so report
 * their start and end; the endless float does not.
 */
namespace _Game;

// The recipes that move only a boat's skin.
public static partial class ANIM
{
    public static readonly Vector3 VEHICLE_SHAKE_MAG = new(16, 0, 0);

    /// <summary>A roll from side to side that dies down.</summary>
    public static void VehicleShaking(IAnim unit, int shakeCount, bool isRight, float time)
    {
        var sequence = Begin(unit);
        var rest = unit.OriginAnimRotation = unit.SkinTf.LocalEuler;
        float step = time / shakeCount;
        for (int i = 0; i < shakeCount; i++)
        {
            float side = isRight == (i % 2 == 0) ? 1 : -1;
            // Four shakes to the right give 16, -12, 8 and -4 degrees about the rest pose. The
            // first swing and the return cover only one side, so each gets half a step and the
            // whole adds up to the given time.
            sequence.Append(Sway(unit, rest + VEHICLE_SHAKE_MAG * (side * (1 - i / (float)shakeCount)), i == 0 ? step / 2 : step));
        }
        sequence.Append(Sway(unit, rest, step / 2));
        Play(unit, sequence, ANIM_NAME.VEHICLE_SHAKE, () => unit.SkinTf.LocalEuler = rest);
    }

    /// <summary>Bobs and rocks until another recipe replaces it. It reports nothing.</summary>
    public static void VehicleFloating(IAnim unit, float tiltAngle, float height, float time)
    {
        var sequence = Begin(unit);
        var (position, rest) = (unit.OriginAnimPos, unit.OriginAnimRotation) = (unit.SkinTf.LocalPosition, unit.SkinTf.LocalEuler);
        // The loop runs backwards on every second pass, so it continues from the last tilt without
        // a jump.
        sequence
            .Append(unit.SkinTf.MoveLocalYTo(position.Y + height, time).Eased(Ease.InOutSine))
            .Append(unit.SkinTf.MoveLocalYTo(position.Y, time).Eased(Ease.InOutSine))
            .Join(Sway(unit, rest with { X = tiltAngle }, time))
            .Append(Sway(unit, rest with { X = -tiltAngle }, time))
            .Loop(Tween.Forever, LoopMode.Yoyo);
    }

    public static void VehicleShowingColor(IAnim unit, SceneObject oldSkin, SceneObject newSkin, float time)
    {
        var sequence = Begin(unit);
        unit.OriginAnimScale = unit.SkinTf.LocalScale;
        // The skins are swapped at scale zero, where the change cannot be seen; with 0.3 seconds,
        // 0.1 shrinks and 0.2 grows.
        sequence
            .Append(unit.SkinTf.ScaleTo(0, time / 3).OnComplete(() => (oldSkin.Active, newSkin.Active) = (false, true)))
            .Append(unit.SkinTf.ScaleTo(unit.OriginAnimScale, 2 * time / 3).Eased(Ease.OutBack));
        Play(unit, sequence, ANIM_NAME.VEHICLE_SHOW_COLOR);
    }

    static Tween Sway(IAnim unit, Vector3 euler, float time) => unit.SkinTf.TurnLocalTo(euler, time).Eased(Ease.InOutSine);
}
