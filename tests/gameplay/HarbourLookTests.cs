/*
 * Checks the meshes that the game draws and what they cost. The first tests build solids and flat
 * outlines and judge them by their triangles, whose cross products give both the side they face
 * and twice their area. The last test walks through the levels in one running game and holds the
 * pools, the draw batches and the triangle count to fixed limits.
 */
using Quayside.Content;

namespace Quayside.Gameplay.Tests;

public class HarbourLookTests
{
    [Fact]
    public void Solids_face_outwards_wherever_they_are_put()
    {
        // The centre lies inside these solids, so a face looks outwards when its front points away
        // from it. The box and the slab are 2 high and stand on their origin, hence the shift by
        // -1. The uneven scale shows up normals that are transformed like positions.
        var centre = new Vector3(3, -1, 2);
        Func<MeshBuilder, MeshBuilder>[] solids =
        [
            at => at.Ball(1, Paints.White),
            at => at.At(0, -1, 0).Box(1, 2, 3, Paints.White),
            at => at.Rod(new(-1, -2, 1), new(1, 2, -1), 0.2f, Paints.White),
            at => at.At(0, -1, 0).Slab(Outlines.Hull(3, 1, 1), 2, Paints.White, bevel: 0.1f),
        ];
        foreach (var solid in solids)
        {
            var faces = Faces(solid(new MeshBuilder().At(centre).Turned(20, 130, 50).Scaled(1, 2, 0.5f)).Build());
            Assert.NotEmpty(faces);
            Assert.All(faces, face => Assert.True(Vector3.Dot(face.Front, face.Corner.Position - centre) > 0));
            // The stored normal must agree with the winding, since one could be right while the
            // other is flipped.
            Assert.All(faces, face => Assert.True(Vector3.Dot(face.Front, face.Corner.Normal) > 0));
        }
    }

    [Fact]
    public void A_dented_outline_is_filled_exactly()
    {
        var arrow = new MeshBuilder().Flat(Outlines.Arrow(length: 5, width: 4, head: 2, shaft: 1), 0, Paints.White).Build();

        Assert.All(Faces(arrow), face => Assert.True(face.Front.Y > 0));
        // The head is a triangle of 4 * 2 / 2 = 4 and the shaft a strip of 3 * 1 = 3. Filling the
        // dents beside the shaft would make the sum larger.
        Assert.Equal(4 + 3, Faces(arrow).Sum(face => face.Front.Length() / 2), precision: 3);
    }

    [Fact]
    public void Every_kind_of_outline_is_filled_without_gaps_overlaps_or_slivers_of_no_area()
    {
        (string Name, Outline Outline)[] outlines =
        [
            ("arrow", Outlines.Arrow(length: 1.9f, width: 0.6f, head: 0.46f, shaft: 0.24f)),
            ("hull", Outlines.Hull(3.2f, 1.1f, 0.78f)),
            ("hull within", inset => Outlines.Hull(2.3f, 1.1f, 0.78f)(inset + 0.3f)),
            ("circle", Outlines.Circle(0.19f, 10)),
            ("blob", Outlines.Blob(9, 6, seed: 2, sides: 40)),
            ("box, whose corners repeat", Outlines.Rounded(1, 2, 0, steps: 1)),
            ("rounded", Outlines.Rounded(3, 1, 0.4f)),
            ("arch", Outlines.Arch(1, 2)),
            ("points in a line along a side", Outlines.Polygon(new(0, 0), new(1, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2))),
            ("around", Outlines.Around([new(0, 0), new(3, 1), new(1, 4), new(-2, 2), new(0.5f, 1.5f), new(2, 3)])),
        ];
        foreach (var (name, outline) in outlines)
        {
            var faces = Faces(new MeshBuilder().Flat(outline, 0, Paints.White).Build());
            var shape = outline(0);
            // The shoelace formula gives the area from the corners alone, independent of the
            // triangles. It is positive only for a counter-clockwise outline, and a negative area
            // would fail the tolerance below.
            float area = Enumerable.Range(0, shape.Length)
                .Sum(i => shape[i].X * shape[(i + 1) % shape.Length].Y - shape[(i + 1) % shape.Length].X * shape[i].Y) / 2;

            Assert.All(faces, face => Assert.True(face.Front.Y > 1e-6f, name));
            // With all triangles facing up, a gap makes the sum too small and an overlap makes it
            // too large.
            Assert.True(MathF.Abs(faces.Sum(face => face.Front.Length() / 2) - area) < 1e-4f * area, name);
        }
    }

    [Fact]
    public void Every_level_is_built_from_the_stocked_pools_and_is_cheap_to_draw()
    {
        const int Levels = 54, MostBatches = 45, MostTriangles = 90_000;
        using var game = TestGame.AtLevel(2);
        // The unit count is taken once, before the loop, so a single unit that a later level adds
        // to the pools fails the test.
        var (list, stocked) = (new DrawList(), Units());
        for (int index = 1; index < Levels; index++)
        {
            game.Level.DestructLevel();
            game.Level.ConstructLevel(index);
            game.Run(0.1f);
            list.Fill();

            Assert.Equal(stocked, Units());
            Assert.InRange(list.Meshes.Length, 1, MostBatches);
            // A mesh is drawn once per instance, so its triangles count that many times.
            Assert.InRange(list.Meshes.ToArray().Sum(batch => batch.Mesh.Indices.Length / 3 * batch.Instances.Length), 1, MostTriangles);
        }

        // Emojis are left out because the number showing at once depends on chance.
        static int Units() => PoolController.Ins.Owner.AllInTree<GameUnit>().Count(unit => unit is not Emoji);
    }

    /// <summary>
    /// Takes the indices in threes and keeps the first corner of each triangle, together with the
    /// cross product of the two edges that leave it. The product is not normalised, because callers
    /// halve its length to get the area.
    /// </summary>
    static List<(Vector3 Front, Vertex Corner)> Faces(Mesh mesh) =>
    [
        .. from corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3)
           let first = corners[0].Position
           select (Vector3.Cross(corners[1].Position - first, corners[2].Position - first), corners[0]),
    ];
}
