/*
 * Checks the geometry that the engine builds on: the order of Euler angles, placement under a
 * parent, ray casts, box overlaps and the camera's mapping. Box puts a collider on the Boats layer
 * with a turn about y, and Near compares vectors within 0.01.
 */
using Quayside.Harness;

namespace Quayside.Engine.Tests;

public sealed class SpaceTests : IDisposable
{
    static readonly Layers Boats = Layers.Named("Boats");

    readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With all three angles at 90 the x axis turns to y about z, then to z about x, and back to x
    /// about y.
    /// </summary>
    [Theory]
    [InlineData(0, -90, 0, 0, 0, 1)]
    [InlineData(0, 90, 0, 0, 0, -1)]
    [InlineData(0, 0, 90, 0, 1, 0)]
    [InlineData(90, 0, 90, 0, 0, 1)]
    [InlineData(90, 90, 90, 1, 0, 0)]
    public void Euler_angles_turn_the_x_axis_about_z_then_x_then_y(float x, float y, float z, float rightX, float rightY, float rightZ)
    {
        var unit = new SceneObject { Euler = new(x, y, z) };
        Near(new(rightX, rightY, rightZ), unit.Right);

        // At x = 90 several sets of angles mean the same turn, so the test compares the direction
        // after a round trip and not the angles.
        unit.Euler = unit.Euler;
        Near(new(rightX, rightY, rightZ), unit.Right);
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_keep_its_place_when_it_changes_parent()
    {
        var child = new SceneObject().Placed(new(1, 0, 0));
        var parent = new SceneObject().Placed(new(10, 0, 0), new(0, -90, 0), scale: 2).With(child);
        // The child's offset of 1 is scaled to 2 and turned from x to z, then added to the
        // parent's place.
        Near(new(10, 0, 2), child.Position);

        parent.Position = new(0, 5, 0);
        child.SetParent(null, keepWorldPlacement: true);

        Near(new(0, 5, 2), child.LocalPosition);
        Near(new(0, 270, 0), child.LocalEuler);
    }

    [Fact]
    public void A_ray_hits_the_nearest_running_box_of_its_layers_that_it_does_not_start_in()
    {
        // The ray starts in the first box, the second is on another layer, the third is inactive
        // and the fourth lies behind the diamond.
        Box(Vector3.Zero, 0);
        Box(new(2, 0, 0), 0).Owner.Layer = Layers.Default;
        Box(new(3, 0, 0), 0).SetActive(false);
        Box(new(9, 0, 0), 0);
        var diamond = Box(new(5, 0, 0), 45);
        var ray = new Ray(Vector3.Zero, Vector3.UnitX);

        var hit = Physics.Cast(ray, 100, Boats)!.Value;

        Assert.Same(diamond, hit.Collider);
        // A box of side 1 turned by 45 degrees reaches sqrt(0.5) = 0.707 from its centre, so the
        // hit is at 4.293 and a ray of length 4 falls short.
        Near(new(5 - MathF.Sqrt(0.5f), 0, 0), hit.Point);
        Assert.Null(Physics.Cast(ray, 4, Boats));
    }

    /// <summary>
    /// Along x the boxes touch at 0.5 + 0.7071 = 1.2071. On the diagonal the same limit holds for
    /// the distance, and 0.85 * sqrt(2) = 1.202 is inside it while 0.86 gives 1.216.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 0, 1)]
    [InlineData(1.22f, 0, 0)]
    [InlineData(0.85f, 0.85f, 1)]
    [InlineData(0.86f, 0.86f, 0)]
    public void A_turned_box_overlaps_exactly_as_far_as_its_corners_and_faces_reach(float x, float z, int found)
    {
        Box(new(x, 0, z), 45);

        Assert.Equal(found, Physics.Overlap(new(Vector3.Zero, new(0.5f), Quaternion.Identity), new BoxCollider?[2], Boats));
    }

    [Fact]
    public void The_camera_maps_the_world_to_the_screen_and_back()
    {
        var camera = Stage.Add(new Camera { Size = 16 }.Placed(new(0, 20, 0), new(90, 0, 0)));

        // A size of 16 is half the height seen, so 1920 pixels show 32 units at 60 each: 3 gives
        // 180 and 8 gives 480. The third number is the distance from the camera.
        Near(new(540 + 180, 960 + 480, 20), camera.WorldToScreen(new(3, 0, 8)));
        Near(new(3, 0, 8), camera.RayThrough(new(720, 1440)).At(20));
    }

    static BoxCollider Box(Vector3 position, float yaw) =>
        Stage.Add(new BoxCollider { Owner = new() { Layer = Boats } }.Placed(position, new(0, yaw, 0)));

    internal static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");
}
