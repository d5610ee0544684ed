/*
 * Subscribes to the gameplay manager's pop event on creation and, while isRecording is true,
 * appends each boat to two parallel lists, where one index means one boat. AddRecord passes both
 * lists to the level data under the current level.
 */
namespace _Game;

/// <summary>Records the order in which boats sail out, to be stored as the level's seed.</summary>
public sealed class RecordVehicle : Component
{
    public readonly List<COLOR> vehicleColors = [];
    public readonly List<int> vehicleCapacitys = [];

    public required LevelDataSO data;
    public bool isRecording;
    public int level;

    GameplayManager? gameplay;

    public void AddRecord() => data.SetSeeds(level, new(vehicleColors, vehicleCapacitys));

    public void OnVehiclePop(DirectionVehicle vehicle)
    {
        if (!isRecording) return;

        vehicleColors.Add(vehicle.Color);
        vehicleCapacitys.Add(vehicle.Capacity);
    }

    protected override void OnCreate()
    {
        isRecording = false;
        gameplay = GameplayManager.Ins;
        gameplay._OnVehiclePop += OnVehiclePop;
    }

    /// <summary>
    /// Taken afresh at each enabling, which overwrites a level set before.
    /// </summary>
    protected override void OnEnabled() => level = Locator.Data.PlayerSave.user.normalLevelIndex + 1;

    protected override void OnDestroyed() => gameplay?._OnVehiclePop -= OnVehiclePop;
}
