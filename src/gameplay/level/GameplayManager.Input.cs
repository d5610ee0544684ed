namespace _Game.Managers;

public sealed partial class GameplayManager
{
    public const float TapRange = 100;

    public Vehicle? currentSelectVehicle { get; private set; }
    public Ray clickedRay { get; private set; }

    void UpdateClick(TouchActions context)
    {
        if (!isLevelRunning) return;

        // While the clear booster is armed the HUD's blocker covers the screen, and taps must pass through it, though never through an ad.
        bool isOverUi = UTILITIES.IsPointerOverUIObject(context.TouchPosition);
        if (isOverUi && (!isVipping || UiTree.LayerAt(context.TouchPosition) >= UiLayer.Ads)) return;

        if ((isRefreshing ? "Refreshing" : isSorting ? "Sorting" : isBlockInput ? "Blocking" : null) is { } refusal)
        {
            Locator.Audio.PlaySfx(SFX_TYPE.BLOCK_CLICK);
            Note($"!CLICK: {refusal}");
            return;
        }

        clickedRay = _camera.RayThrough(context.TouchPosition);
        if (Physics.Cast(clickedRay, TapRange, Layers.All)?.Collider.Owner is not { } hit) return;

        if (hit.Tag == CONSTANTS.VEHICLE_TAG && hit.GetInParents<DirectionVehicle>() is { } boat)
        {
            Tap(boat);
        }
        else if (hit.Tag == CONSTANTS.HOLDER_TAG && !isOverUi && hit.GetInParents<HolderSlot>() is { IsLock: true } dock)
        {
            booster.CurrentSelectSlot = dock;
            Hud.OnBoosterBtnClick((int)ITEM.SLOT);
        }
    }

    void Tap(DirectionVehicle boat)
    {
        currentSelectVehicle = boat;
        if (!boat.IsParked) return;
        if (boat.VehicleType == VEHICLE_TYPE.ON_MOVING_BELT) boat.CollideChecking();

        if (isVipping)
        {
            // Before the boat forgets its blockers, which must forget it too.
            OnVehicleGoingToLoading(boat);
            boat.VipMoving();
            AnnounceMove(boat);
            booster.OnDisableClear();
        }
        else if (boat.Moving())
        {
            AnnounceMove(boat);
        }
    }

    void AnnounceMove(DirectionVehicle boat)
    {
        _OnVehicleMove?.Invoke(boat);
        function._OnRemoveVehiclePlan?.Invoke(boat);
    }
}
