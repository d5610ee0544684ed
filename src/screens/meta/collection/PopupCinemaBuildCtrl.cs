/*
 * Runs the build popup for the model handed to Open. A press starts a routine that calls BuildStep
 * at once and then at intervals until the button is released or the skin is finished. Each step
 * flings a pooled ticket and lets SkinManager record the progress. When that reports a finished
 * skin, IENextCinema celebrates it, asks the canvas for the next model and either takes that one
 * over or hides the popup.
 */
using Morvane.Utils;

namespace UI.BuildSkin;

/// <summary>Builds while its button is held. Every step flings a ticket at the model, though none is spent.</summary>
public sealed class PopupCinemaBuildCtrl : BasePopup
{
    const int _initNumbTicket = 1000;
    const float StepInterval = 0.1f;
    const float PressedScale = 0.9f, PressTime = 0.1f;
    const float TicketFlightTime = 1, TicketLandedScale = 0.5f, TicketVanishTime = 0.25f;
    const float CelebrationTime = 4, SettleTime = 1;

    public required Label txtCinemaName;
    public required UiRect shipIcon;
    public required Label txtCurTicket;
    public required Template<Image> ticketDropPrefab;
    public required Button btnBuild;
    public required Image btnBuildActive;

    /// <summary>The two ends of the line that tickets start from.</summary>
    public required SceneObject initPosTicket0, initPosTicket1;

    readonly Stack<Image> _ticketDropPool = [];
    CinemaItemBuildCtrl? _cinemaBuildCtrl;
    int _curNumbTicket = _initNumbTicket;
    /// <summary>
    /// Blocks building from the finishing step until Take hands over another model.
    /// </summary>
    bool _buildComplete;
    bool _ieBuildRunning;
    Routine? building;

    CollectionCanvas collectionCanvas =>
        Owner.GetInParents<CollectionCanvas>() ?? throw new InvalidOperationException($"{Owner} is not on the tab.");
    bool CanBuild => _curNumbTicket > 0 && !_buildComplete;

    /// <param name="param">The model to build.</param>
    public override void Open(object? param)
    {
        this.SetActive(true);
        Take((CinemaItemBuildCtrl?)param);
        shipIcon.LocalPosition = collectionCanvas.cinemaIcon.LocalPosition;
        (_curNumbTicket, _ieBuildRunning) = (_initNumbTicket, false);
        ShowTickets();
        base.Open(param);
    }

    public void BtnBuildDown()
    {
        if (!CanBuild) return;

        _ieBuildRunning = true;
        btnBuild.Rect.ScaleTo(PressedScale, PressTime);

        // A release and a press inside one frame would otherwise leave two routines building.
        building?.Stop();
        building = StartRoutine(IEBuildRunning());
    }

    public void BtnBuildUp()
    {
        _ieBuildRunning = false;
        btnBuild.Rect.ScaleTo(1, PressTime);
    }

    public void BuildStep(int numTicket)
    {
        if (_cinemaBuildCtrl is not { } view) return;

        AudioManager.Ins.PlaySound(AudioId.HeartDrop);
        // The position is read before the step is recorded, since the step may fill the part that
        // the ticket is aimed at.
        FlingTicket(view.GetCurBuildPos());
        _buildComplete = SkinManager.Current.BuildSkinCinema(collectionCanvas.currentShipIndex, view.level, numTicket);
        // The player may close the popup or leave the tab while the finished skin is celebrated; the next one comes all the same.
        if (_buildComplete) StartLastingRoutine(IENextCinema(view));
        ShowTickets();
    }

    protected override void OnCreate()
    {
        btnBuild.Pressed += BtnBuildDown;
        btnBuild.Released += BtnBuildUp;
    }

    /// <summary>
    /// The first step adds 1, so a tap is a small step. Later ones pass -1, which lets SkinManager
    /// choose the size: with 25 remaining, the thresholds 0, 10 and 20 are exceeded and the step is
    /// 3. Finishing a skin ends the loop, so the next skin needs a new press.
    /// </summary>
    IEnumerator<Wait> IEBuildRunning()
    {
        BuildStep(1);
        for (float countdown = StepInterval; _ieBuildRunning && CanBuild;)
        {
            yield return Wait.EndOfFrame;
            // Goes back to the loop's condition, so a release is noticed on the next frame and not
            // only at the next step.
            if ((countdown -= Clock.Delta) > 0) continue;

            countdown = StepInterval;
            BuildStep(-1);
        }
    }

    IEnumerator<Wait> IENextCinema(CinemaItemBuildCtrl finished)
    {
        finished.BuildComplete();
        yield return Wait.RealSeconds(CelebrationTime);

        AudioManager.Ins.PlaySound(AudioId.UnlockItem);
        var next = collectionCanvas.SetNextCinemaBuild();
        // The same level means that the canvas had no other model to bring on, so there is nothing
        // left to build here.
        if (next?.level == finished.level)
        {
            if (IsUp) Hide();
            yield break;
        }
        Take(next);
        yield return Wait.RealSeconds(SettleTime);
    }

    void Take(CinemaItemBuildCtrl? view) => (_cinemaBuildCtrl, txtCinemaName.Text, _buildComplete) = (view, view?.GetName() ?? "", false);

    void ShowTickets() => (txtCurTicket.Text, btnBuildActive.FillAmount) = ($"x{_curNumbTicket}", (float)_curNumbTicket / _initNumbTicket);

    void FlingTicket(Vector3 worldTarget)
    {
        var camera = collectionCanvas.cameraUI;
        // The model is seen by cameraUI but the ticket moves in screen space, so the point is
        // carried over through viewport coordinates, which do not depend on either camera's size.
        // Z is flattened to 0.
        var target = (Camera.Main ?? camera).ViewportToScreen(camera.WorldToViewport(worldTarget)) with { Z = 0 };
        // Shifts the target by the icon's offset as a share of its height: an offset of 50 on a
        // height of 500 moves it by a tenth of the canvas height.
        target.Y += shipIcon.AnchoredPosition.Y / shipIcon.Size.Y * collectionCanvas.Rect.Size.Y;

        var ticket = _ticketDropPool.TryPop(out var idle) ? idle : ticketDropPrefab.Create(Owner);
        ticket.Rect.Position = initPosTicket0.Position with { X = Chance.Between(initPosTicket0.Position.X, initPosTicket1.Position.X) };
        // A ticket from the pool was shrunk to 0 at the end of its last flight.
        ticket.Rect.LocalScale = Vector3.One;
        ticket.Rect.ScaleTo(TicketLandedScale, TicketFlightTime);
        // The ticket returns to the pool only after it has vanished, so one still in flight is not
        // reused.
        ticket.Rect.MoveTo(target, TicketFlightTime)
            .OnComplete(() => ticket.Rect.ScaleTo(0, TicketVanishTime).OnComplete(() => _ticketDropPool.Push(ticket)));
    }
}
