namespace _Game;

/// <summary>The pointing hand on a screen of the screen manager's, for use outside the configured tutorials.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    HandGuide? guide;

    public void Show(IEnumerable<Vehicle> vehicles, IEnumerable<COLOR> colors)
    {
        Hide();
        var tut1Canvas = UIManager.Ins.OpenUI<Tut1Canvas>();
        guide = new(vehicles, colors, tut1Canvas.UpdateStep, tut1Canvas.Close);
    }

    public void OnVehicleMove(Vehicle? vehicle) => guide?.OnVehicleMove(vehicle);

    /// <summary>Stops following taps; the screen stays.</summary>
    public void Hide() => guide?.Stop();
}
