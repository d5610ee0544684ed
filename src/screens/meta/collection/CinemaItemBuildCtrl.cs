/*
 * Draws a skin in one of three states, chosen by Init from the saved ship: whole, under
 * construction or locked. Only the skin under construction listens to SkinManager, whose callback
 * runs UpdateBuildProgress to fill the parts and show what the current one still costs.
 * BuildComplete ends the listening and plays the finale. The parts, their prices and the saved
 * progress are matched by index, so the lists must share one order.
 */
namespace UI.BuildSkin;

/// <summary>The model of one skin: an empty shell while it is locked, filling part by part while it is built, and whole after.</summary>
public sealed class CinemaItemBuildCtrl : Component
{
    const float Empty = -10, Full = 10;
    const float CompletionBeat = 1;
    const int NoCallback = -1;

    public required SceneObject objMeshBase;
    public required List<CinemaListObjBuild> listObjBuild;
    public required SceneObject txtBuildProgressObj;
    public required WorldLabel txtBuildProgress;
    public required SceneObject vfxBuildCompleteAll;

    SkinItemCfModel? _skinConfig;
    /// <summary>
    /// The progress last drawn for each part, against which UpdateBuildProgress tells a part that
    /// has just filled from one that was full before.
    /// </summary>
    List<int> oldProgress = [];

    /// <summary>The first part that is not full.</summary>
    int _curBuildObj;
    int _callbackBuildIndex = NoCallback;
    /// <summary>
    /// False until the first update after Init is done, and true from then on.
    /// </summary>
    bool _firstUpdate;
    CollectionCanvas? collectionCanvas;

    /// <summary>The skin that it shows.</summary>
    public int level { get; private set; } = -1;

    public void Init(SkinItemCfModel skinConfig, CollectionCanvas collectionCanvas)
    {
        (this.collectionCanvas, _skinConfig, level, _firstUpdate) = (collectionCanvas, skinConfig, skinConfig.level, false);
        vfxBuildCompleteAll.Active = false;

        var ship = collectionCanvas.SavedShip;
        if (ship.levelStatus[level])
        {
            TurnOffVfx();
            ShowWhole();
        }
        else if (ship.level == level)
        {
            _callbackBuildIndex = SkinManager.Current.AddCallbackSkinCinema(UpdateBuildProgress);
        }
        else
        {
            ShowShell();
        }
    }

    public string GetName() => level < 0 || _skinConfig is null ? "Coming soon!" : _skinConfig.name;

    /// <summary>
    /// Once the last part is full, _curBuildObj equals the count and no part is found, so the
    /// position of the model itself is used.
    /// </summary>
    public Vector3 GetCurBuildPos() => (listObjBuild.ElementAtOrDefault(_curBuildObj)?.dstPosTicket ?? Owner).Position;

    public void UpdateBuildProgress()
    {
        if (_skinConfig is null || collectionCanvas?.SavedShip is not { } ship || ship.level != level) return;

        if (!_firstUpdate)
        {
            listObjBuild.ForEach(part => part.Hide());
            // Copied, since the saved list itself would always equal the current progress.
            // Starting from the saved values keeps parts that were full before from playing their
            // unlock again.
            oldProgress = [.. ship.levelBuildProgress];
        }

        _curBuildObj = 0;
        foreach (var (i, part) in listObjBuild.Index())
        {
            int price = _skinConfig.listBuildPrice[i], progress = ship.levelBuildProgress[i];
            // OnPartFull raises _curBuildObj during the loop, which lets the next part in. With
            // prices 10, 10, 10 and progress 10, 4, 0, the first part is full, the second is shown
            // and the label ends at 6, and the third is not activated.
            if (i <= _curBuildObj)
            {
                // The label moves only when a part is newly shown, so it stays by the one revealed
                // last.
                if (!part.objBuild.Active) (part.objBuild.Active, txtBuildProgressObj.Position) = (true, part.ancPosTxt.Position);
                txtBuildProgress.Text = $"{price - progress}";
            }
            // Between bounds of -10 and 10, a progress of 4 out of 10 gives a fill of -2.
            part.Fill(float.Lerp(part.minFill, part.maxFill, (float)progress / price));
            // The comparison must come before oldProgress is overwritten, or no part would count
            // as new.
            if (progress >= price) OnPartFull(part, isNew: progress > oldProgress[i]);
            oldProgress[i] = progress;
        }
        txtBuildProgressObj.Active = _curBuildObj < listObjBuild.Count;
        _firstUpdate = true;
    }

    public void TurnOffVfx()
    {
        ShowPartEffects(false);
        vfxBuildCompleteAll.Active = false;
    }

    /// <summary>Plays to its end while the tab is away, so that no effect is left half shown.</summary>
    public void BuildComplete() => StartLastingRoutine(IEBuildComplete());

    public IEnumerator<Wait> IEBuildComplete()
    {
        // Listening stops first, so that a later progress callback does not draw over the finished
        // model.
        StopListening();
        ShowWhole();
        yield return Wait.RealSeconds(CompletionBeat);
        // The part effects are switched off across the end of a frame and on again, so that all of
        // them start together.
        ShowPartEffects(false);
        yield return Wait.EndOfFrame;
        ShowPartEffects(true);
        yield return Wait.RealSeconds(CompletionBeat);
        vfxBuildCompleteAll.Active = true;
    }

    protected override void OnFrame()
    {
        // The label takes the camera's rotation in each frame, which keeps it facing the viewer as
        // the camera turns.
        if (txtBuildProgressObj.Active && collectionCanvas is not null)
            txtBuildProgressObj.Rotation = collectionCanvas.cameraUI.Owner.Rotation;
    }

    protected override void OnDestroyed() => StopListening();

    void StopListening() => SkinManager.Instance?.RemoveCallbackSkinCinema(_callbackBuildIndex);

    void ShowPartEffects(bool value) => listObjBuild.ForEach(part => part.vfxBuildComplete.Active = value);

    void OnPartFull(CinemaListObjBuild part, bool isNew)
    {
        // Counted for parts that were full before as well, since the loop in UpdateBuildProgress
        // needs it to reach the first unfinished one.
        _curBuildObj++;
        if (!isNew) return;

        part.vfxBuildComplete.Active = true;
        part.PlayUnlock();
    }

    void ShowWhole()
    {
        txtBuildProgressObj.Active = false;
        foreach (var part in listObjBuild)
        {
            part.objBuild.Active = true;
            part.Fill(Full);
            part.PlayUnlock();
        }
    }

    void ShowShell()
    {
        txtBuildProgressObj.Active = false;
        listObjBuild.ForEach(part => part.Hide());
        // With no parts there is nothing to outline; otherwise only the first stands for the
        // locked skin, drawn at the empty end of the fill.
        if (listObjBuild is not [var first, ..]) return;

        first.objBuild.Active = true;
        first.Fill(Empty);
    }
}
