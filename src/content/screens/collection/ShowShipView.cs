/*
 * Turns a list of meshes into a ship that can be built piece by piece. Of makes the floating body,
 * the foam, the progress label and the closing confetti, and calls Part for each mesh. Part adds
 * the piece, its sparkles and a place for the label to the body, and returns what the build
 * control needs to fill and animate it. The effects are made hidden and play when they are shown.
 */
using UI.BuildSkin;

namespace Quayside.Content;

/// <summary>Makes a model that can be built out of a ship's parts.</summary>
static class ShowShipView
{
    /// <summary>Turned so that bow and side both show.</summary>
    const float Yaw = 28;

    /// <summary>
    /// Built once and shared by every ship, whatever its own shape.
    /// </summary>
    static readonly Mesh Foam = new MeshBuilder()
        .Haze(Outlines.Hull(7, 3, 2.6f), 0.02f, Paints.Foam.Faded(0.7f), feather: 0.7f)
        .Build();

    static readonly Color[] Party = [Ink.Gold, Ink.Coral, Ink.Lime, Ink.Sky, Color.White];

    public static CinemaItemBuildCtrl Of(Mesh[] meshes)
    {
        // The clip's time runs from 0 to 1 over 5 seconds. Height and roll go through two whole
        // waves and pitch through one, so the end meets the start without a jump.
        var afloat = new SceneObject("Afloat");
        afloat.Add(new Animator(new AnimationClip("Float", 5, t =>
            afloat.Placed(new(0, 0.05f * float.SinPi(4 * t), 0), new(1.8f * float.SinPi(2 * t), 0, 0.8f * float.CosPi(4 * t))))));

        // Sorting order 2 puts the number over the ticket, which has 1.
        var label = new WorldLabel("", OutlinedStyle(0.62f)) { SortingOrder = 2 }.Placed(new(0.36f, 0, 0));
        var tag = new SceneObject("Label").With(
            new WorldSprite(Art.Ticket, new(0.9f, 0.9f * Art.Ticket.Height / Art.Ticket.Width)) { SortingOrder = 1 }
                .Placed(new(-0.6f, 0, 0)),
            label);
        var (foam, finale) = (new MeshView(Foam, Paints.SeeThrough), Finale());
        // The foam is beside the floating body, not in it, so it stays level while the hull rocks.
        // The label and the confetti are left out of the turn as well.
        var turned = new SceneObject().Placed(Vector3.Zero, new(0, Yaw, 0)).With(foam, afloat);
        // Making listObjBuild also fills the ship: Part adds its objects to afloat as it runs, in
        // the order of the meshes.
        return new()
        {
            Owner = new SceneObject().With(turned, tag, finale),
            objMeshBase = foam.Owner,
            listObjBuild = [.. meshes.Select(mesh => Part(mesh, afloat))],
            txtBuildProgressObj = tag,
            txtBuildProgress = label,
            vfxBuildCompleteAll = finale.Owner,
        };
    }

    static CinemaListObjBuild Part(Mesh mesh, SceneObject ship)
    {
        const float LabelLift = 0.7f, TowardsCamera = 8;
        var points = mesh.Vertices.Select(vertex => vertex.Position).ToArray();
        // Takes the smallest and largest of each coordinate on its own, which gives the box around
        // the mesh. A mesh without vertices would throw here.
        var (low, high) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        var middle = (low + high) / 2;

        // The view is orthographic, so moving the label towards the camera only keeps it in front of the ship.
        var toCamera = Vector3.Transform(Vector3.Transform(-Vector3.UnitZ, Angles.Euler(ShowCove.Pitch, 0, 0)), Angles.Euler(0, -Yaw, 0));
        // Starts 0.7 above the top of the piece, so a top at 2 gives 2.7. The direction was turned
        // back by Yaw because this place is inside the turned ship.
        var labelPlace = new SceneObject().Placed(middle with { Y = high.Y + LabelLift } + toCamera * TowardsCamera);

        // A material for each piece lets one be filled without changing the others.
        var view = new MeshView(mesh, new());
        var bounce = view.Owner.Add(new Animator(
            new AnimationClip("Rest", 1, _ => { }, Loops: false),
            new AnimationClip(CinemaListObjBuild.UnlockTrigger, 0.7f, t => view.Owner.LocalScale = Squash(t), Loops: false)));
        // Half the width of the piece: one from -1 to 1 gives a radius of 1.
        var sparkles = Sparkles((high - low).X / 2).Placed(middle);
        ship.With(view, sparkles, labelPlace);
        // The fill limits are heights in the mesh's own space. Tickets head for the owner of the
        // sparkles, as it stands in the middle of the piece.
        return new()
        {
            minFill = low.Y,
            maxFill = high.Y,
            objBuild = view.Owner,
            material = view.Material,
            vfxBuildComplete = sparkles.Owner,
            ancPosTxt = labelPlace,
            dstPosTicket = sparkles.Owner,
            listAnim = [bounce],
        };
    }

    /// <summary>
    /// Two stretches that die away: at t = 0.125 the height is 1.0875 and the width 0.965, and at t
    /// = 1 the scale is back to one.
    /// </summary>
    static Vector3 Squash(float t) => Vector3.One + new Vector3(-0.04f, 0.1f, -0.04f) * float.SinPi(4 * t) * (1 - t);

    static Particles Sparkles(float radius) => new Particles(new Emitter(Art.Sparkle)
    {
        Burst = 36,
        Radius = radius,
        Life = (0.6f, 1.2f),
        Size = (0.5f, 1.1f),
        Outward = (1, 4),
        Upward = (1, 5),
        Drag = 2.5f,
        Spin = 120,
        Colors = [Ink.Gold, Ink.Sunlight, Color.White],
        SizeOverLife = new((0, 0), (0.2f, 1), (1, 0)),
    })
    { PlaysWhenShown = true }.Hidden();

    static Particles Finale() => new Particles(new Emitter(Art.Confetti)
    {
        Burst = 140,
        Radius = 2,
        Offset = new(0, 2, -2),
        Life = (1.4f, 2),
        Size = (0.18f, 0.32f),
        Outward = (1, 8),
        Upward = (7, 17),
        Gravity = 9,
        Drag = 1.8f,
        Spin = 500,
        Colors = Party,
        AlphaOverLife = new((0.7f, 1), (1, 0)),
    })
    { PlaysWhenShown = true }.Hidden();
}
