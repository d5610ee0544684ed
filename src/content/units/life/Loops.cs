namespace Quayside.Content;

/// <summary>Endless motions for things in the world.</summary>
static class Loops
{
    /// <param name="pose">Places the item at a share of the loop, from 0 to 1.</param>
    /// <param name="phase">The share at which it starts.</param>
    public static T Looping<T>(this T item, float seconds, Action<SceneObject, float> pose, float phase = 0) where T : ISceneItem =>
        item.Having(new Animator(new AnimationClip("Loop", seconds, share => pose(item.Owner, (share + phase) % 1))));

    /// <summary>Goes round a closed way, its x axis ahead.</summary>
    public static T Travelling<T>(this T item, float seconds, Func<float, Vector3> way, float phase = 0) where T : ISceneItem =>
        item.Looping(seconds, (body, share) =>
        {
            const float Ahead = 0.01f;
            body.LocalPosition = way(share);
            body.LocalEuler = new(0, Angles.Signed(Vector3.UnitX, way(share + Ahead) - body.LocalPosition, Vector3.UnitY), 0);
        }, phase);

    /// <summary>Rides the swell at a spot on the sea.</summary>
    public static T Afloat<T>(this T item, float x, float z, float yaw = 0, float roll = 4) where T : ISceneItem =>
        item.Looping(3.4f, (body, share) =>
        {
            var swell = Outlines.Heading(share);
            (body.LocalPosition, body.LocalEuler) = (new(x, 0.03f * swell.X, z), new(roll * swell.Y, yaw, 0));
        }, phase: MathF.Abs(x));
}
