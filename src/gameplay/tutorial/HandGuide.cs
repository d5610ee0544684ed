namespace Ulvenor.Tutorial;

/// <summary>Follows the player's taps and tells where on the screen the boat for the next passengers is.</summary>
sealed class HandGuide
{
    readonly GameplayManager gameplay = GameplayManager.Ins;
    readonly List<Vehicle> _vehicles;
    readonly List<COLOR> _colors;
    readonly Action<Vector2> pointAt;
    readonly Action finish;

    public HandGuide(IEnumerable<Vehicle> vehicles, IEnumerable<COLOR> colors, Action<Vector2> pointAt, Action finish)
    {
        (_vehicles, _colors, this.pointAt, this.finish) = ([.. vehicles], [.. colors], pointAt, finish);
        gameplay._OnVehicleMove += OnVehicleMove;
        OnVehicleMove(null);
    }

    public void Stop() => gameplay._OnVehicleMove -= OnVehicleMove;

    public void OnVehicleMove(Vehicle? vehicle)
    {
        // A boat that is still parked has found no dock, so the hand stays on it.
        if (vehicle is { IsParked: false })
        {
            _vehicles.Remove(vehicle);
            _colors.RemoveRange(0, Math.Min(vehicle.Capacity, _colors.Count));
        }

        if (_colors is [var next, ..] && _vehicles.Find(boat => boat.Color == next) is { } _trackingVehicle)
            pointAt(gameplay.Camera.WorldToScreen(_trackingVehicle.Tf.Position).XY());
        else
            finish();
    }
}
