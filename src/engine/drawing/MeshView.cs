/*
 * Queues a mesh with its owner's matrix and layer; views given no material share Material.Plain,
 * so tinting one tints them all.
 */
namespace Quayside.Engine;

public sealed class MeshView(Mesh mesh, Material? material = null) : Visual
{
    public Material Material { get; set; } = material ?? Material.Plain;

    protected internal override void Draw(DrawList list, Camera camera) => list.Add(mesh, Material, Owner.WorldMatrix, Owner.Layer);
}
