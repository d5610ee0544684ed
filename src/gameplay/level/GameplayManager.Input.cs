namespace _Game.Managers;

public sealed partial class GameplayManager
{
    public const float TapRange = 100;

    public Vehicle? currentSelectVehicle { get; private set; }
    public Ray clickedRay { get; private set; }

    void UpdateClick(TouchActions context)
    {
        if (!isLevelRunning || !ReachesWorld(context.TouchPosition, out bool isOverUi)) return;

        if ((isRefreshing ? "Refreshing" : isSorting ? "Sorting" : isBlockInput ? "Blocking" : null) is { } refusal)
        {
            Locator.Audio.PlaySfx(SFX_TYPE.BLOCK_CLICK);
            Note($"!CLICK: {refusal}");
            return;
        }

        clickedRay = _camera.RayThrough(context.TouchPosition);
        var (boat, dock) = TapTarget(clickedRay, isOverUi);
        if (boat is not null)
        {
            Tap(boat);
        }
        else if (dock is not null)
        {
            booster.CurrentSelectSlot = dock;
            Hud.OnBoosterBtnClick((int)ITEM.SLOT);
        }
    }

    /// <summary>Whether a tap there now would set a boat off, bump it, or offer to open a locked dock.</summary>
    bool AnswersTapAt(Vector2 point)
    {
        if (!isLevelRunning || isRefreshing || isSorting || isBlockInput || !ReachesWorld(point, out bool isOverUi)) return false;

        return TapTarget(_camera.RayThrough(point), isOverUi) is ({ IsParked: true }, _) or (null, not null);
    }

    /// <summary>While the clear booster is armed the HUD's blocker covers the screen, and taps must pass through it, though never through an ad.</summary>
    bool ReachesWorld(Vector2 point, out bool isOverUi)
    {
        isOverUi = UTILITIES.IsPointerOverUIObject(point);
        return !isOverUi || (isVipping && UiTree.LayerAt(point) < UiLayer.Ads);
    }

    (DirectionVehicle? Boat, HolderSlot? LockedDock) TapTarget(Ray ray, bool isOverUi)
    {
        if (Physics.Cast(ray, TapRange, Layers.All)?.Collider.Owner is not { } hit) return (null, null);

        if (hit.Tag == CONSTANTS.VEHICLE_TAG) return (hit.GetInParents<DirectionVehicle>(), null);
        return hit.Tag == CONSTANTS.HOLDER_TAG && !isOverUi && hit.GetInParents<HolderSlot>() is { IsLock: true } dock ? (null, dock) : (null, null);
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
