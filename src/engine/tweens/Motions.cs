namespace Quayside.Engine;

/// <summary>Tweens of an object's placement. Each has the object as its target.</summary>
public static class Motions
{
    public static Tween MoveTo(this SceneObject target, Vector3 position, float seconds) =>
        Tween.Of(target, () => target.Position, value => target.Position = value, position, seconds, Vector3.Lerp);

    public static Tween MoveXTo(this SceneObject target, float x, float seconds) =>
        Tween.Of(target, () => target.Position.X, value => target.Position = target.Position with { X = value }, x, seconds, Tween.Mix);

    public static Tween MoveLocalYTo(this SceneObject target, float y, float seconds) =>
        Tween.Of(target, () => target.LocalPosition.Y, value => target.LocalPosition = target.LocalPosition with { Y = value },
            y, seconds, Tween.Mix);

    /// <summary>Turns to the Euler angles by the shortest way.</summary>
    public static Tween TurnTo(this SceneObject target, Vector3 euler, float seconds) =>
        Tween.Of(target, () => target.Rotation, value => target.Rotation = value, Angles.Euler(euler), seconds, Quaternion.Slerp);

    /// <inheritdoc cref="TurnTo"/>
    public static Tween TurnLocalTo(this SceneObject target, Vector3 euler, float seconds) =>
        Tween.Of(target, () => target.LocalRotation, value => target.LocalRotation = value, Angles.Euler(euler), seconds, Quaternion.Slerp);

    /// <summary>Turns from the present angles (0 to 360) all the way to the given ones, which may lie beyond 360.</summary>
    public static Tween SpinLocalTo(this SceneObject target, Vector3 euler, float seconds) =>
        Tween.Of(target, () => target.LocalEuler, value => target.LocalEuler = value, euler, seconds, Vector3.Lerp);

    public static Tween ScaleTo(this SceneObject target, Vector3 scale, float seconds) =>
        Tween.Of(target, () => target.LocalScale, value => target.LocalScale = value, scale, seconds, Vector3.Lerp);

    public static Tween ScaleTo(this SceneObject target, float scale, float seconds) => target.ScaleTo(new Vector3(scale), seconds);
}
