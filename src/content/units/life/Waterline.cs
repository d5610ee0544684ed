/*
 * Draws a flat shadow, then foam, at fixed heights under the owner, taking only its position,
 * scale and turn about the vertical.
 */
namespace Quayside.Content;

/// <summary>A hull's shadow and foam line. They stay level on the sea however the boat rolls, dives or jumps.</summary>
sealed class Waterline(BoatModel model) : Visual
{
    const float ShadowLevel = 0.012f, FoamLevel = 0.02f, HullHeight = 0.4f, Draught = 0.3f;
    const float Lapping = 0.03f, LapsPerSecond = 0.35f;

    protected override void Draw(DrawList list, Camera camera)
    {
        var (position, heading, scale) = (Owner.Position, Owner.Right, Owner.WorldScale);
        if (position.Y < -Draught) return;

        // Only X and Z of the heading count, so roll and pitch drop out: a heading of (0, 0, 1)
        // gives -90 degrees.
        var level = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(MathF.Atan2(-heading.Z, heading.X));
        var slant = Diorama.ShadowSlant * (position.Y + HullHeight);
        level.Translation = new(position.X + slant.X, ShadowLevel, position.Z + slant.Y);
        list.Add(model.Shadow, Paints.SeeThrough, level, Owner.Layer);
        // Foam shows only for heights from -0.3 to 0.3; a hull above that keeps its shadow alone.
        if (position.Y > Draught) return;

        float swell = Lapping * (float)Math.Sin(Math.Tau * LapsPerSecond * Clock.Time + Id);
        level.Translation = position with { Y = FoamLevel };
        list.Add(model.Foam, Paints.SeeThrough, Matrix4x4.CreateScale(1 + swell / model.Length, 1, 1 + swell) * level, Owner.Layer);
    }
}
