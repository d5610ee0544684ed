/*
 * Checks how a DrawList tells a batch of mesh copies that stayed the same from one that changed.
 * Two copies of the quay mesh share a material, while a copy of the boat mesh moves on its own.
 * After each fill the local functions look the batch up again by its mesh and read its StillFills
 * and Version.
 */
using Quayside.Harness;

namespace Quayside.Engine.Tests;

public sealed class DrawListTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();
    readonly DrawList list = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_batch_counts_the_fills_it_stayed_the_same_and_starts_again_at_any_change_of_its_copies()
    {
        Stage.Add(new Camera());
        var (quay, boat) = (new Mesh([], []), new Mesh([], []));
        var paving = new Material { Tint = Color.White };
        var stone = Stage.Add(new MeshView(quay, paving)).Owner;
        var bollard = Stage.Add(new MeshView(quay, paving)).Owner;
        var hull = Stage.Add(new MeshView(boat)).Owner;

        (int Still, int Version) Quay() => (Batch(quay).StillFills, Batch(quay).Version);
        MeshBatch Batch(Mesh mesh) => list.Meshes.ToArray().Single(batch => batch.Mesh == mesh);

        // The first fill counts 0 and the next four find the quay unchanged, so five fills give 4.
        // The hull moves before each fill, which keeps its own batch at 0.
        for (int fill = 0; fill < 5; fill++)
        {
            hull.Position += Vector3.UnitY;
            list.Fill();
        }
        var settled = Quay();
        Assert.Equal((4, 0), (settled.Still, Batch(boat).StillFills));

        foreach (var change in (Action[])[
            () => stone.Position += Vector3.UnitX,
            () => paving.Tint = Color.Black,
            () => stone.Active = false,
        ])
        {
            change();
            list.Fill();
            var changed = Quay();
            Assert.Equal(0, changed.Still);
            Assert.True(changed.Version > settled.Version);

            // A fill with nothing changed counts 1 and must leave the version alone.
            list.Fill();
            Assert.Equal((1, changed.Version), Quay());
            settled = Quay();
        }

        // Gone for a fill, it has changed when it is back, even with the same copies.
        bollard.Active = false;
        list.Fill();
        bollard.Active = true;
        list.Fill();
        Assert.Equal(0, Quay().Still);
        Assert.True(Quay().Version > settled.Version);
    }
}
