/*
 * Translates a board into the level file's records and back. ToLevelData lays the flat coordinates
 * out in space, with the board's Y as Z and a fixed height as Y, and adds docks and anchors that
 * are the same for every level. ToBoard reads only the vehicles, stacks and belts, so whatever
 * else a file holds is lost on a round trip. Both directions rely on a collider's X being the
 * hull's length and its Z the width.
 */
namespace Quayside.Workshop.LevelMaking;

/// <summary>Between a board and the records of a level file, which add the docks, the queue and the heights.</summary>
public static class BoardRecords
{
    const int Docks = 8;
    /// <summary>
    /// Eight docks span 7 × 2.05 = 14.35, so the row runs from -7.175 to 7.175, centred on zero; a
    /// change to one figure must keep that balance.
    /// </summary>
    const float FirstDockX = -7.175f, DockSpacing = 2.05f, DockZ = 11.1f;
    const float QuayHeight = 0.66f, BoatHeight = 0.8f, StackHeight = 1.2f, BeltHeight = 0.02f;

    static readonly Vector3 DockSize = new(1.5f, 0.2f, 3.2f);

    /// <summary>The boarding point, then the queue's path from its head.</summary>
    static readonly Vector2[] QueuePoints = [new(-3.7f, 13.4f), new(-3, 14.3f), new(6.5f, 14.3f), new(6.5f, 17.7f)];

    /// <summary>
    /// The parked boats keep their order in the file. An empty belt gives no belt record at all,
    /// rather than one without boats.
    /// </summary>
    public static LevelData ToLevelData(this Board board, int number) => new()
    {
        index = number,
        anchorData =
        [
            Anchor(Basin.RimMax, 0, AnchorData.TYPE.VEHICLE),
            Anchor(Basin.RimMin, 0, AnchorData.TYPE.VEHICLE),
            .. QueuePoints.Select(point => Anchor(point, QuayHeight, AnchorData.TYPE.STAFF)),
        ],
        holderSlotData = [.. Enumerable.Range(0, Docks).Select(Dock)],
        vehicleData =
            [.. board.Parked.Select(boat => Record(boat, boat.Hull, boat.IsHidden ? VEHICLE_TYPE.QUESTION : VEHICLE_TYPE.NORMAL))],
        spawnSlotData = [.. board.Stacks.Select(Stack)],
        movingBeltSlotData = board.Belt.Count == 0 ? [] : [Belt(board.Belt)],
    };

    /// <summary>
    /// Hiding comes back only through the QUESTION type, which is written for parked boats alone.
    /// </summary>
    public static Board ToBoard(this LevelData level) => new(
        [.. level.vehicleData.Select(Afloat)],
        [.. level.spawnSlotData.Select(BoathouseOf)],
        [.. level.movingBeltSlotData.SelectMany(belt => belt.vehicleData).Select(Afloat)]);

    static AnchorData Anchor(Vector2 point, float height, AnchorData.TYPE type) =>
        new() { position = new(point.X, height, point.Y), scale = Vector3.One, type = type };

    /// <summary>
    /// Rounding to three places keeps float noise out of the file: dock 3 lands on -7.175 + 6.15 =
    /// -1.025.
    /// </summary>
    static HolderSlotData Dock(int index) =>
        new()
        {
            position = new(MathF.Round(FirstDockX + DockSpacing * index, 3), 0, DockZ),
            scale = Vector3.One,
            boxColliderSize = DockSize,
            capacity = 1
        };

    /// <summary>
    /// Queued boats are recorded at the house's own place and not at their berths; BoathouseOf
    /// works the berths out again from the capacity.
    /// </summary>
    static SpawnSlotData Stack(Boathouse stack) => Placed(
        new SpawnSlotData { vehicleData = [.. stack.Queue.Select(boat => Record(boat, stack.House, VEHICLE_TYPE.NORMAL))] },
        stack.House,
        StackHeight);

    static MovingBeltSlotData Belt(List<Boat> boats) => Placed(
        new MovingBeltSlotData
        {
            vehicleData = [.. boats.Select(boat => Record(boat, boat.Hull, VEHICLE_TYPE.ON_MOVING_BELT))],
            vehicleShowCount = Basin.BeltPlaces,
        },
        Basin.Belt,
        BeltHeight);

    /// <summary>
    /// Fills in the slot it is given and returns that same object, so pass a fresh one.
    /// </summary>
    static T Placed<T>(T slot, Hull place, float height) where T : SlotData
    {
        (slot.position, slot.rotation, slot.scale) = (PositionOf(place), RotationOf(place), Vector3.One);
        (slot.boxColliderSize, slot.capacity) = (new(place.Length, height, place.Width), 1);
        return slot;
    }

    /// <summary>
    /// The position comes from the place but the collider from the boat's own hull, because a
    /// queued boat is recorded where its house stands.
    /// </summary>
    static VehicleData Record(Boat boat, Hull place, VEHICLE_TYPE type) => new()
    {
        position = PositionOf(place),
        rotation = RotationOf(place),
        scale = Vector3.One,
        boxColliderSize = new(boat.Hull.Length, BoatHeight, boat.Hull.Width),
        color = boat.Color,
        skinType = boat.Seats switch { 4 => PoolType.VEHICLE_MODEL_4, 6 => PoolType.VEHICLE_MODEL_6, _ => PoolType.VEHICLE_MODEL_10 },
        capacity = boat.Seats,
        vehicleType = type,
    };

    // Adding zero turns a negative zero into a plain one.
    static Vector3 PositionOf(Hull hull) => new(hull.Center.X + 0f, 0, hull.Center.Y + 0f);

    /// <summary>Yaw turns clockwise as seen from above, headings the other way.</summary>
    static Vector3 RotationOf(Hull hull) => new(0, MathF.Round(360 - hull.Heading, 1) % 360, 0);

    /// <summary>
    /// Undoes PositionOf and RotationOf: heading 90 is written as yaw 270, and -270 points the same
    /// way as 90.
    /// </summary>
    static Hull HullOf(Vector3 position, Vector3 rotation, Vector3 size) => new(position.XZ(), Hull.Direction(-rotation.Y), size.X, size.Z);

    /// <summary>
    /// The seats are not read from the record's capacity; Boat derives them from the hull's length.
    /// </summary>
    static Boat Afloat(VehicleData boat) =>
        new(HullOf(boat.position, boat.rotation, boat.boxColliderSize), boat.color, boat.vehicleType == VEHICLE_TYPE.QUESTION);

    static Boathouse BoathouseOf(SpawnSlotData stack)
    {
        var house = HullOf(stack.position, stack.rotation, stack.boxColliderSize);
        return new(house, [.. stack.vehicleData.Select(boat => new Boat(Boathouse.BerthAt(house, boat.capacity), boat.color))]);
    }
}
