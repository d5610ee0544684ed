/*
 * Switches a boat between its closed and open models, colours it, and offers the points where
 * passengers enter and sit. IsOpen and SetColor are independent, so either may be set first.
 */
namespace _Game.Contents;

/// <summary>A boat's model: closed while it is parked, open with its seats in a dock.</summary>
public sealed class ShipSkin : Skin
{
    public SceneObject? closeShip, openShip;

    /// <summary>In boarding order.</summary>
    public required List<SceneObject> seatPositions;

    public required SceneObject staffEnterTf, staffParentTf, splashWaterVfxTf;
    public required MeshView _renderer, _seatRenderer;

    public IReadOnlyList<SceneObject> SeatPositions => seatPositions;
    public SceneObject StaffEnterTf => staffEnterTf;
    public SceneObject StaffParentTf => staffParentTf;
    public SceneObject SplashWaterVfxTf => splashWaterVfxTf;
    public MeshView Renderer => _renderer;

    public bool IsOpen
    {
        get;
        // Either model may be absent; its half of the switch is then skipped, while the value is
        // still stored.
        set
        {
            field = value;
            closeShip?.Active = !value;
            openShip?.Active = value;
        }
    }

    /// <summary>
    /// Hull and seats get the same material, looked up by colour.
    /// </summary>
    public void SetColor(COLOR color) =>
        _renderer.Material = _seatRenderer.Material = Locator.Data.Tuning.vehicleMaterials[color];
}
