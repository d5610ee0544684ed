using Quayside.Content;

namespace Quayside.Levels.Tests;

/// <summary>A boat on the water as the level camera shows it: its hull up to the gunwale, and its cabin with the arrow on top.</summary>
public sealed class SeenBoat
{
    readonly Silhouette hull, cabin;

    public SeenBoat(Vehicle boat, Camera camera)
    {
        var box = boat.SelfCollider.Box;
        var (along, halfLength, halfWidth, top) = BoatModel.All.Single(model => model.Capacity == boat.Capacity).CabinBox;
        var middle = box.Center + Vector3.Transform(new Vector3(along, 0, 0), box.Rotation);
        (Boat, hull) = (boat, Silhouette.Of(box, box.HalfSize.Y, camera));
        cabin = Silhouette.Of(new(middle, new(halfLength, 0, halfWidth), box.Rotation), top, camera);
    }

    public Vehicle Boat { get; }

    public string Name => $"the {Boat.Color} boat at ({Boat.Tf.Position.X:0.##}, {Boat.Tf.Position.Z:0.##})";

    /// <summary>Whether any part of one covers any part of the other, wherever the camera sees them.</summary>
    public bool Covers(SeenBoat other) =>
        ((Silhouette[])[hull, cabin]).Any(part => part.Gap(other.hull) == 0 || part.Gap(other.cabin) == 0);

    /// <summary>The boats that rest on the water, on the board and on the shown stretch of the current.</summary>
    public static SeenBoat[] OnWater(TestGame game) =>
        [.. game.Boats.Where(boat => boat.IsParked && boat.Owner.IsActiveInScene).Select(boat => new SeenBoat(boat, game.Level.Camera))];

    /// <summary>Every pair of boats of which one covers the other.</summary>
    public static IEnumerable<string> Covering(TestGame game)
    {
        var seen = OnWater(game);
        return from i in Enumerable.Range(0, seen.Length)
               from j in Enumerable.Range(i + 1, seen.Length - i - 1)
               where seen[i].Covers(seen[j])
               select $"{seen[i].Name} and {seen[j].Name}";
    }
}
