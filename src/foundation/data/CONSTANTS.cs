/*
 * Holds the tag and layer names of vehicles and holders, and the bound 54 to which
 * GameData.InitData clamps the saved level index.
 */
namespace Common;

public static class CONSTANTS
{
    public const string VEHICLE_TAG = "GameVehicle";
    public const string VEHICLE_LAYER = "Vehicle";
    public const string HOLDER_TAG = "GameHolder";
    public const string HOLDER_LAYER = "Holder";
    public const string SPAWN_HOLDER_LAYER = "SpawnHolder";
    public const int MAX_LEVEL = 54;
}
