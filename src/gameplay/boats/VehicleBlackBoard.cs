namespace _Game.Contents;

/// <summary>What a boat shares with its states, and their only way to the level around it.</summary>
public sealed class VehicleBlackBoard : BlackBoard
{
    // Shared by all boats and bound by the gameplay manager. The number with a sound tells whose loop it is.
    public static Action<VFX, Vector3, Vector3>? PlayVFX;
    public static Action<int, SFX_TYPE, bool>? PlayAudioSFX;
    public static Action<int, SFX_TYPE, bool>? StopAudioSFX;
    public static Action<HapticType>? HapticFeedback;
    public static Action<List<SFX_TYPE>>? PlayRandomAudioSFX;
    public static Action<bool>? BlockInput;

    /// <summary>The route buffer of the moving and the ending state.</summary>
    public readonly List<Vector3> movePositions = [];

    public DirectionVehicle? vehicle;
    public DirectionVehicle? blockingVehicle;
    public string objectCollideLayer = "";
    public Anchor? maxAnchor, minAnchor;

    /// <summary>The dock that the boat is heading for or lies in.</summary>
    public HolderSlot? ParkingSlot;

    public bool isCollideRight;
    public bool isVipMoving;

    /// <summary>Docked, or about to be once its colour shows.</summary>
    public bool isLoading;

    public Func<HolderSlot?>? FindEmptySlot;
    public Action<bool>? ShowSeats;
    public Action<bool>? ActivePartSplashVFX;

    public Action? OnLoadingStaff;
    public Action<DirectionVehicle>? UpdateColorStaff;
    public Action<DirectionVehicle>? OnVehicleEnd;

    /// <summary>The boat sets off for a dock.</summary>
    public Action<DirectionVehicle>? _OnVehicleParking;

    /// <summary>The same, for the stack or belt that holds it.</summary>
    public Action<DirectionVehicle>? _OnPopSpawn;

    public event Action<ANIM.ANIM_NAME, ANIM.STATE>? _OnAnimChangeState;

    public void OnAnimChangeState(ANIM.ANIM_NAME name, ANIM.STATE state) => _OnAnimChangeState?.Invoke(name, state);

    /// <summary>Drops the handlers of the level that the boat was in.</summary>
    public void ForgetListeners() =>
        (OnLoadingStaff, UpdateColorStaff, OnVehicleEnd, _OnVehicleParking, _OnPopSpawn) = (null, null, null, null, null);
}
