/*
 * Builds a person from a trunk, a head and four limbs, and poses it in code. The animator calls
 * Idle, Run or Sit with the share of the clip; each turns the trunk and head, then leaves the rest
 * to Pose. Outside Sit, Pose keeps noting where the body stands. Sit only advances Leap.Flown, and
 * Leap carries the trunk from that spot to the seat later in the frame.
 */
using static Quayside.Content.PersonModel;

namespace Quayside.Content;

/// <summary>A little person with the clips "Idle", "Run" and "Sit". All of it wears the material of its <see cref="Body"/>.</summary>
sealed class Figure
{
    /// <summary>Mostly towards the player, and a little towards the head of the queue.</summary>
    static readonly Quaternion TowardsPlayer = Angles.Euler(0, 112, 0);
    /// <summary>
    /// Boats point along x, so half a turn faces the stern.
    /// </summary>
    static readonly Quaternion TowardsStern = Angles.Euler(0, 180, 0);

    const float TurnRate = 12;
    /// <summary>
    /// The leap takes the first half of Sit and the landing the second. SeatedLift lowers the trunk
    /// until the hips are 0.04 above the seat.
    /// </summary>
    const float LeapShare = 0.5f, SeatedLift = 0.04f - Hip;

    readonly SceneObject trunk, head, leftArm, rightArm, leftLeg, rightLeg;
    readonly MeshView shadow;
    readonly Leap leap;

    /// <summary>Keeps neighbours from breathing in step.</summary>
    readonly float phase;

    /// <param name="variety">Any number; it picks the skin and hair.</param>
    public Figure(int variety)
    {
        // Variety must not be negative, or the index would be too. The same index picks the arms,
        // so Arms needs an entry for each head.
        int look = variety % Heads.Length;
        phase = variety * 0.37f;
        Body = new(PersonModel.Body);
        trunk = Body.Owner.With(
            head = Part(Heads[look], Neck, 0),
            leftArm = Part(Arms[look], Shoulder, 0.24f),
            rightArm = Part(Arms[look], Shoulder, -0.24f),
            leftLeg = Part(Leg, Hip, 0.1f),
            rightLeg = Part(Leg, Hip, -0.1f));
        // A sibling of the trunk and not its child, so it stays on the ground while the body bobs.
        shadow = new MeshView(Shadow, Paints.SeeThrough).Placed(new(0, 0.03f, 0));
        // Uses the same lift as Sit, so the body does not jump when the leap hands over to the
        // pose.
        leap = trunk.Add(new Leap(seat: new(0, SeatedLift, 0)));
        Animator = new Animator(new("Idle", 2.6f, Idle), new("Run", 0.6f, Run), new("Sit", 0.38f, Sit, Loops: false)).With(trunk, shadow);

        SceneObject Part(Mesh mesh, float y, float z) => new Limb(mesh, Body).Placed(new(0, y, z)).Owner;
    }

    public MeshView Body { get; }
    public Animator Animator { get; }

    /// <summary>
    /// The share of the remaining turn to make this frame. The exponential keeps the pace alike at
    /// any frame rate: about 0.18 at 60 frames a second.
    /// </summary>
    static float Ease => 1 - MathF.Exp(-TurnRate * Clock.Delta);

    static float Wave(float share) => MathF.Sin(MathF.Tau * share);

    void Idle(float share)
    {
        // Two breaths to one sway of the head. Whole multiples of share let the loop close
        // smoothly.
        float breath = Wave(2 * share + phase);
        // Turns in world space, so the figure faces the player whatever its parent's heading; Run
        // turns in local space and follows its parent.
        trunk.Rotation = Quaternion.Slerp(trunk.Rotation, TowardsPlayer, Ease);
        head.LocalEuler = new(4 * Wave(share + phase), 12 * Wave(share + 2 * phase), 0);
        Pose(lift: 0, stretch: 1 + 0.02f * breath, arms: (4, 4), spread: 14 + 3 * breath, legs: (0, 0));
    }

    void Run(float share)
    {
        float stride = Wave(share);
        trunk.LocalRotation = Quaternion.Slerp(trunk.LocalRotation, Angles.Euler(0, 0, -6), Ease);
        head.LocalRotation = Quaternion.Identity;
        // The absolute value lifts the body twice per cycle, once for each step. Arms oppose legs:
        // at share 0.25 the left arm is at -50 and the left leg at 45.
        Pose(lift: 0.06f * MathF.Abs(stride), stretch: 1, arms: (-50 * stride, 50 * stride), spread: 12, legs: (45 * stride, -45 * stride));
    }

    /// <summary>Leaps into the seat with the arms thrown up, facing the stern so that the face is seen in the dock.</summary>
    void Sit(float share)
    {
        leap.Flown = MathF.Min(share / LeapShare, 1);
        float landed = MathF.Max(share - LeapShare, 0) / (1 - LeapShare);
        float arms = float.Lerp(160, 45, landed), legs = 80 * leap.Flown;
        trunk.LocalRotation = TowardsStern;
        head.LocalRotation = Quaternion.Identity;
        // At share 0.75 the flight is over and landed is 0.5: the arms are down to 102.5 degrees
        // and the body is squashed to 0.8, its lowest, before it straightens.
        Pose(lift: SeatedLift, stretch: 1 - 0.2f * Wave(landed / 2), arms: (arms, arms), spread: 4, legs: (legs, legs));
    }

    void Pose(float lift, float stretch, (float Left, float Right) arms, float spread, (float Left, float Right) legs)
    {
        (trunk.LocalPosition, trunk.LocalScale) = (new(0, lift, 0), new(1, stretch, 1));
        (leftArm.LocalEuler, rightArm.LocalEuler) = (new(-spread, 0, arms.Left), new(spread, 0, arms.Right));
        (leftLeg.LocalEuler, rightLeg.LocalEuler) = (new(0, 0, legs.Left), new(0, 0, legs.Right));
        // Compares the clip's name with the method's, so the two must be renamed together.
        shadow.Enabled = Animator.Current.Name != nameof(Sit);
        // Must follow the placing of the trunk above. The last standing position survives into Sit
        // as the take-off, in world space, even if the figure has been moved under a seat. Flown
        // at 1 keeps Leap idle until then.
        if (shadow.Enabled) (leap.TakeOff, leap.Flown) = (trunk.Position, 1);
    }

    /// <summary>
    /// Reads the material from the body at each draw, so a change of the body's material reaches
    /// all limbs at once.
    /// </summary>
    sealed class Limb(Mesh mesh, MeshView body) : Visual
    {
        protected override void Draw(DrawList list, Camera camera) => list.Add(mesh, body.Material, Owner.WorldMatrix, Owner.Layer);
    }
}
