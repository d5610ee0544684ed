/*
 * Fills the sea around the island when the window shows more than the island's own view. Margins
 * registers two callbacks with ShownInMargins, one for the sides and one for above and below. A
 * callback composes its diorama the first time, keeps the resulting factory in a static field, and
 * calls that factory for the scenery on which it hangs the floating boats and buoys.
 */
using static Quayside.Content.Furniture;
using static Quayside.Content.Nature;
using static Quayside.Content.Paints;

namespace Quayside.Content;

// The sea around the island, for windows of another shape: skerries and boats beside it, and more of them above and below.
static partial class HomeIsland
{
    // Made when a window first shows them: one of the screen's own shape never does.
    static Func<SceneObject>? skerriesBeside, skerriesAboveAndBelow;

    /// <summary>
    /// The ??= keeps the composed factory, so a later call skips the composing and only makes the
    /// object and its floating parts again.
    /// </summary>
    static SceneObject Margins() => new SceneObject("Margins").With(
        new SceneObject("Beside").Having(new ShownInMargins(beside: true, () => (skerriesBeside ??= ComposeBeside())().With(
            new MeshView(Vessels.Sailboat).Afloat(-15.5f, 3, yaw: 60, roll: 5),
            new MeshView(Vessels.Yacht).Afloat(17.5f, -6, yaw: -120, roll: 3),
            new MeshView(Vessels.Tug).Afloat(24, 9, yaw: 200),
            new MeshView(Buoy).Afloat(-21, -9, roll: 7),
            new MeshView(Buoy).Afloat(14, 4, roll: 7)))),
        new SceneObject("AboveAndBelow").Having(new ShownInMargins(beside: false, () => (skerriesAboveAndBelow ??= ComposeAboveAndBelow())().With(
            new MeshView(Vessels.Sailboat).Afloat(4, -24, yaw: 150, roll: 5),
            new MeshView(Buoy).Afloat(-3, 22, roll: 7)))));

    /// <summary>
    /// Everything here stands at least 14 from the middle in x, clear of the decor boats' laps,
    /// which reach 10. Positions are absolute: the palm at (-19.2, 9.2) belongs to the islet at
    /// (-19, 9), and has to be moved along with it.
    /// </summary>
    static Func<SceneObject> ComposeBeside()
    {
        var scene = new Diorama();
        scene.Islet(-19, 9, seed: 11);
        scene.Put(Palm, -19.2f, Diorama.IsletTop, 9.2f, yaw: 80);
        scene.Put(Parasol(Coral), -18.4f, Diorama.IsletTop, 8.6f, scale: 0.9f);
        scene.Islet(-27, -4, seed: 12);
        scene.Put(Palm, -26.6f, Diorama.IsletTop, -3.7f, yaw: 200);
        scene.Put(FloweringBush, -27.5f, Diorama.IsletTop, -4.4f);
        scene.Islet(20, 7, seed: 13);
        scene.Put(Palm, 20.3f, Diorama.IsletTop, 7.2f, yaw: 130);
        scene.Islet(28, -10, seed: 14);
        scene.Put(Buildings.Lighthouse, 28, Diorama.IsletTop, -9.8f, scale: 0.7f);
        scene.Wade(Boulder, -14, -9, reach: 0.8f, yaw: 20, scale: 1.3f);
        scene.Wade(Boulder, 15, 13, reach: 0.6f, yaw: 60);
        scene.Wade(Boulder, 33, 4, reach: 0.7f, yaw: 10, scale: 1.1f);
        scene.Wade(Boulder, -32, 12, reach: 0.6f, yaw: 45);
        return scene.Finish(CameraPitch);
    }

    /// <summary>
    /// These stay within 7 of the middle in x and more than 26 away in z, so they only fill the
    /// space above and below. The pitch given to Finish is the home camera's, not the quay's.
    /// </summary>
    static Func<SceneObject> ComposeAboveAndBelow()
    {
        var scene = new Diorama();
        scene.Islet(-6, 27, seed: 15);
        scene.Put(Palm, -6.2f, Diorama.IsletTop, 27.3f, yaw: 30);
        scene.Islet(6.5f, 32, seed: 16);
        scene.Put(FloweringBush, 6.4f, Diorama.IsletTop, 32);
        scene.Islet(-5, -27, seed: 17);
        scene.Put(Palm, -4.8f, Diorama.IsletTop, -27.2f, yaw: 250);
        scene.Put(Parasol(Teal), -5.6f, Diorama.IsletTop, -26.6f, scale: 0.9f);
        scene.Wade(Boulder, 7, -31, reach: 0.8f, yaw: 70, scale: 1.2f);
        return scene.Finish(CameraPitch);
    }
}
