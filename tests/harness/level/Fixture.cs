namespace Quayside.Harness;

/// <summary>A small board between the first level's docks and anchors. Boats head up the screen unless they are told otherwise.</summary>
/// <param name="passengers">The stored plan, a letter for each (see <see cref="Colors"/>). With none, the plan is computed.</param>
public sealed class Fixture(string? passengers)
{
    /// <summary>Yaws, by the way that the boat points on the screen.</summary>
    public const float Up = 270, Down = 90, Left = 180, Right = 0;

    /// <summary>By colour value: gray is A, brown N and pink K.</summary>
    const string Letters = "RBGOAYPNK";

    readonly LevelData layout = new();

    public static COLOR[] Colors(string letters) => [.. letters.Replace(" ", "").Select(letter => (COLOR)Letters.IndexOf(letter))];

    public static string Spell(IEnumerable<COLOR> colors) => string.Concat(colors.Select(color => Letters[(int)color]));

    /// <param name="boat">A colour's letter and the seats, as in "R4"; with a question mark after it, the colour is hidden.</param>
    public Fixture Boat(string boat, float x, float z, float yaw = Up)
    {
        layout.vehicleData.Add(Record(boat, x, z, yaw));
        return this;
    }

    /// <summary>Boats side by side from the left, none of them blocked.</summary>
    public Fixture Row(string boats, float z = 4)
    {
        const float FirstX = -6.6f, Spacing = 1.45f;
        foreach (var (place, boat) in boats.Split(' ').Index()) Boat(boat, FirstX + Spacing * place, z);
        return this;
    }

    /// <summary>A stack that opens to the right. The first of the boats lies at its mouth, the others inside.</summary>
    public Fixture Stack(string boats, float x, float z)
    {
        var house = new Vector3(2, 1.2f, 1.7f);
        string[] all = boats.Split(' ');
        Boat(all[0], x + (house.X + Record(all[0], x, z, Right).boxColliderSize.X) / 2, z, Right);
        layout.spawnSlotData.Add(new()
        {
            position = new(x, 0, z),
            scale = Vector3.One,
            boxColliderSize = house,
            vehicleData = [.. all.Skip(1).Select(boat => Record(boat, x, z, Right))],
        });
        return this;
    }

    public Fixture Belt(string boats, int places)
    {
        const float BeltZ = -9.2f;
        layout.movingBeltSlotData.Add(new()
        {
            position = new(0, 0, BeltZ),
            scale = Vector3.One,
            boxColliderSize = new(22, 0.02f, 3.4f),
            vehicleShowCount = places,
            vehicleData = [.. boats.Split(' ').Select(boat => Record(boat, 0, BeltZ, Up))],
        });
        return this;
    }

    /// <summary>Takes a level's place until the game is restarted. Its recorded order is that in which the boats were added.</summary>
    public void Install(int level)
    {
        var first = Locator.Data.GetData<LevelData>(1)!;
        (layout.anchorData, layout.holderSlotData) = (first.anchorData, first.holderSlotData);

        var plans = Locator.Data.Plans;
        var (name, text, shipped) = ($"fixture-{level}", JsonHelper.ItemToJson(layout), plans.TextAssets);
        plans.TextAssets = asset => asset == name ? text : shipped(asset);
        plans.LevelData[level] = new()
        {
            JsonData = name,
            Seed = new(layout.vehicleData.ConvertAll(boat => boat.color), layout.vehicleData.ConvertAll(boat => boat.capacity)),
            StaffColorPropertys = [new() { colors = [.. Colors(passengers ?? "")] }],
        };
        GameplayManager.Ins.isUpdateColorStaff = passengers is null;
    }

    static VehicleData Record(string boat, float x, float z, float yaw)
    {
        const float Height = 0.8f, Width = 1.1f;
        int seats = int.Parse(boat[1..].TrimEnd('?'));
        return new()
        {
            position = new(x, 0, z),
            rotation = new(0, yaw, 0),
            scale = Vector3.One,
            boxColliderSize = new(seats switch { 4 => 1.8f, 6 => 2.3f, _ => 3.2f }, Height, Width),
            color = Colors(boat[..1])[0],
            skinType = PoolType.VEHICLE_MODEL_4,
            capacity = seats,
            vehicleType = boat.EndsWith('?') ? VEHICLE_TYPE.QUESTION : VEHICLE_TYPE.NORMAL,
        };
    }
}
