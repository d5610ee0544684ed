namespace _Game.Contents;

/// <summary>A dock.</summary>
public sealed class HolderSlot : SlotUnit
{
    public required SceneObject parkPointTf;
    public required SceneObject lockObject, vipObject;
    public required HolderSkin skin;
    public required WorldSprite shadowRenderer;

    /// <summary>The normal one, then the VIP's.</summary>
    public required Sprite[] shadowSprites;

    /// <summary>Reserved: set when a boat heads for the dock, cleared when it leaves again.</summary>
    public bool IsGoingToHaveVehicle;

    /// <summary>Where arriving boats turn off the rim.</summary>
    public Vector3 EntryPosition;

    /// <summary>With the boat that has docked, or with none when it has left.</summary>
    public event Action<HolderSlot, DirectionVehicle?>? _OnSlotChange;

    public Vector3 ParkPointPosition => parkPointTf.Position;

    public bool IsLock
    {
        get;
        set => field = lockObject.Active = value;
    }

    public bool IsVip
    {
        get;
        set
        {
            field = skin.IsVip = vipObject.Active = value;
            shadowRenderer.Sprite = shadowSprites[value ? 1 : 0];
        }
    }

    /// <summary>Open and without a boat in it, though one may be on its way.</summary>
    public bool IsEmpty => !IsLock && Vehicle is null;

    /// <summary>A tapped boat can have it.</summary>
    public bool IsAvailable => !IsLock && !IsGoingToHaveVehicle;

    public bool IsAboutToClear => Vehicle is { IsGoingToFull: true };

    public override void OnInit(SlotData data)
    {
        UpdatePropertys(data);
        (IsGoingToHaveVehicle, Vehicle, IsLock) = (false, null, false);
    }

    public override void OnDespawn() { }

    public bool Add(DirectionVehicle boat)
    {
        if (Vehicle is not null) return false;

        Vehicle = boat;
        _OnSlotChange?.Invoke(this, boat);
        return true;
    }

    public void RemoveVehicle()
    {
        (Vehicle, IsGoingToHaveVehicle) = (null, false);
        _OnSlotChange?.Invoke(this, null);
    }
}
