/*
 * Puts the boat into its dock and asks for passengers. It handles no recipe's end, so the boat
 * stays here until a call from outside changes its state.
 */
namespace _Game.Contents;

/// <summary>In a dock, taking passengers.</summary>
public sealed class LoadingState(VehicleConfig stats, VehicleBlackBoard blackBoard) : VehicleState(stats, blackBoard)
{
    const float Tilt = 6, Height = 0.05f;

    public override STATE Id => STATE.LOADING;

    protected override void OnEnter()
    {
        blackBoard.isLoading = true;
        ANIM.VehicleFloating(Boat, Tilt, Height, FloatTime);
        // Comes before the callbacks below, because a boarding pass finds boats through their
        // docks.
        Dock.Add(Boat);
        SetWake(false);
        blackBoard.ShowSeats?.Invoke(true);
        blackBoard.UpdateColorStaff?.Invoke(Boat);
        blackBoard.OnLoadingStaff?.Invoke();
    }

    protected override void OnExit()
    {
        Boat.StopFloating();
        blackBoard.isLoading = false;
    }
}
