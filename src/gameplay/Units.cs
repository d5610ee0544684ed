/*
 * Gives units extension methods for posing, mounting and ordering, and holds the two layers that
 * boats search for obstacles, looked up once by name.
 */
namespace _Game;

/// <summary>What the level's units and their lists have in common.</summary>
static class Units
{
    public static readonly Layers VehicleLayer = Layers.Named(CONSTANTS.VEHICLE_LAYER);
    public static readonly Layers SpawnHolderLayer = Layers.Named(CONSTANTS.SPAWN_HOLDER_LAYER);

    public static void Place(this GameUnit unit, PlacedData record) =>
        (unit.Tf.Position, unit.Tf.Euler, unit.Tf.LocalScale) = (record.position, record.rotation, record.scale);

    /// <summary>Hangs a model squarely under its holder.</summary>
    public static void Mount(this GameUnit model, SceneObject holder)
    {
        // The parent comes first, because the local pose set next is measured from it.
        model.Tf.SetParent(holder);
        (model.Tf.LocalPosition, model.Tf.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>Nearest first; equals keep their order.</summary>
    public static void SortByDistanceFrom<T>(this List<T> units, GameUnit origin) where T : GameUnit
    {
        // An insertion sort keeps equals in order, which List.Sort does not promise; squared
        // distances rank the same as true ones.
        for (int i = 1; i < units.Count; i++)
            for (int j = i; j > 0 && Distance(units[j]) < Distance(units[j - 1]); j--)
                (units[j], units[j - 1]) = (units[j - 1], units[j]);

        float Distance(T unit) => Vector3.DistanceSquared(unit.Tf.Position, origin.Tf.Position);
    }

    /// <summary>
    /// Later items move down one place, so repeated calls draw without repeats; an empty list
    /// throws.
    /// </summary>
    public static T TakeAt<T>(this List<T> items, int index)
    {
        var item = items[index];
        items.RemoveAt(index);
        return item;
    }
}
