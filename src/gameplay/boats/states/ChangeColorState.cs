/*
 * Hands the question skin and the real one to a reveal recipe and waits for VEHICLE_SHOW_COLOR.
 * The isLoading flag then picks the way on: LOADING for a boat that has reached its dock, PARKING
 * for one still at its berth.
 */
namespace _Game.Contents;

/// <summary>Revealing a hidden colour.</summary>
public sealed class ChangeColorState(VehicleConfig stats, VehicleBlackBoard blackBoard) : VehicleState(stats, blackBoard)
{
    const float RevealTime = 0.3f;

    public override STATE Id => STATE.CHANGE_COLOR;

    protected override void OnEnter()
    {
        if (blackBoard.isLoading) blackBoard.ShowSeats?.Invoke(true);
        // A boat without a question skin passes its real skin for both models.
        ANIM.VehicleShowingColor(Boat, (Boat.QuestionSkin ?? Boat.Skin).Tf, Boat.Skin.Tf, RevealTime);
    }

    protected override void OnAnimEnd(ANIM.ANIM_NAME name)
    {
        if (name == ANIM.ANIM_NAME.VEHICLE_SHOW_COLOR) ChangeState(blackBoard.isLoading ? STATE.LOADING : STATE.PARKING);
    }

    // A bump can cut the reveal short, before the models have been exchanged.
    protected override void OnExit()
    {
        Boat.SkinTf.LocalScale = Boat.OriginAnimScale;
        Boat.QuestionSkin?.SetActive(false);
        Boat.Skin.SetActive(true);
    }
}
