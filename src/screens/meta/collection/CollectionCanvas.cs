/*
 * Shows the skins of one ship as models created one at a time under cinemaBuildArea, with arrows
 * to step between them and a button that opens the build popup. The first Open runs OnInit, which
 * registers two callbacks, creates the model and turns its camera on. ShowSkin is where
 * curCinemaBuild and _curCinemaBuildIndex change, so the two describe the same model; SlideTo
 * wraps it with the move on and off screen. PopupCinemaBuildCtrl calls SetNextCinemaBuild after a
 * skin is finished, to bring on the next one.
 */
using Morvane.Utils;
using UI.BuildSkin;

namespace UI;

/// <summary>The collection tab: one skin's model at a time, seen by a camera of its own, and the way to build it.</summary>
public sealed class CollectionCanvas : UISCanvas
{
    const float SlideTime = 0.5f;
    const int NoCallback = -1;

    public required SceneObject iconFeature, notifyFeature;
    public required PopupCinemaBuildCtrl popupCinemaBuildCtrl;
    public required PopupSkinCtrl popupSkinCtrl;
    public required Button openBuildButton;
    public int currentShipIndex;
    public required Label txtCinemaName;
    public required SceneObject cinemaIcon;
    public required SceneObject btnPrevCinema, btnNextCinema;
    public required SceneObject cameraBuildCinema, cinemaBuildArea;

    /// <summary>Where the shown model rests, and where its neighbours wait off screen.</summary>
    public required SceneObject curCinemaPos, prevCinemaPos, nextCinemaPos;
    public required Camera cameraUI;

    int _callbackChangeLevelIndex = NoCallback;
    int _callbackFeatureIndex = NoCallback;
    bool isInit;
    /// <summary>
    /// Index of the model on show, which may differ from the skin being built once the player has
    /// stepped away; -1 until the first ShowSkin.
    /// </summary>
    int _curCinemaBuildIndex = -1;
    GameManager? levels;

    public CinemaItemBuildCtrl? curCinemaBuild { get; private set; }
    /// <summary>
    /// Looked up on each read, because SkinManager replaces its dataModel when it reloads.
    /// </summary>
    public ShipCollectionData SavedShip => SkinManager.Current.Ship(skinData.currentIndexShip);

    static SkinCfModel configData => SkinManager.Current.configModel;
    static SkinDbModel skinData => SkinManager.Current.dataModel;
    SkinCfModel.ShipCollectionData ConfiguredShip => configData.ships[currentShipIndex];

    public override void Open(object? param)
    {
        base.Open(param);
        OnInit();
    }

    public void OnInit()
    {
        if (isInit) return;

        levels = GameManager.Ins;
        _callbackChangeLevelIndex = levels.AddCallbackChangeLevel(UpdateFeatureStatus);
        _callbackFeatureIndex = SkinManager.Current.AddCallbackSkinCinema(UpdateFeatureStatus);
        InitUICinemaBuild();
        // Must follow InitUICinemaBuild, so that TurnOffVfx reaches the new model.
        SetActiveCinemaBuild(true);
        isInit = true;
    }

    /// <summary>Nothing on the tab depends on the level or the record beyond what its model shows by itself.</summary>
    public void UpdateFeatureStatus() { }

    public void InitUICinemaBuild()
    {
        curCinemaBuild?.Owner.Destroy();
        ShowSkin(SavedShip.ShownSkin, curCinemaPos);
    }

    public void SetActiveCinemaBuild(bool value)
    {
        cameraBuildCinema.Active = cinemaBuildArea.Active = value;
        curCinemaBuild?.TurnOffVfx();
    }

    public void PrevCinemaBuild() => SlideTo(_curCinemaBuildIndex - 1, from: prevCinemaPos, exit: nextCinemaPos);
    public void NextCinemaBuild() => SlideTo(_curCinemaBuildIndex + 1, from: nextCinemaPos, exit: prevCinemaPos);

    /// <summary>Brings on the ship's new target. Without one, or when the player has stepped to it, the present model stays.</summary>
    public CinemaItemBuildCtrl? SetNextCinemaBuild()
    {
        if (SavedShip.level != _curCinemaBuildIndex) SlideTo(SavedShip.level, from: nextCinemaPos, exit: prevCinemaPos);
        return curCinemaBuild;
    }

    /// <summary>
    /// Lets the player build only when the model on show is the ship's target. With no target the
    /// saved level is -1, which matches no model, so a toast answers instead. With levelUnlock at
    /// 6, the popup opens from a recorded level of 5.
    /// </summary>
    public void OpenCinemaBuild()
    {
        if (_curCinemaBuildIndex != SavedShip.level)
            ToastManager.Instance?.Show(
                SavedShip.levelStatus[_curCinemaBuildIndex] ? "This Skin has been Unlocked!" : "Need to unlock the front Skin");
        else if (GameManager.Ins.dataModel.level >= configData.levelUnlock - 1)
            popupCinemaBuildCtrl.Open(curCinemaBuild);
        else
            ToastManager.Instance?.Show($"Unlock at Level {configData.levelUnlock}");
    }

    public void OpenPopupFeature() => popupSkinCtrl.Open(null);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        notifyFeature.Active = false;
        openBuildButton.Clicked += OpenCinemaBuild;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // levels is null when the tab was never opened.
        levels?.RemoveCallbackChangeLevel(_callbackChangeLevelIndex);
        // Instance is used here because Current throws once the manager is gone.
        SkinManager.Instance?.RemoveCallbackSkinCinema(_callbackFeatureIndex);
    }

    void SlideTo(int index, SceneObject from, SceneObject exit)
    {
        // Stops a step past either end, and also NoTarget (-1) from SetNextCinemaBuild, leaving
        // the present model in place.
        if (index < 0 || index >= ConfiguredShip.listSkinShipBuild.Count) return;

        if (curCinemaBuild?.Owner is { } leaving)
        {
            // The model may still be sliding in, and that tween would compete with the one that
            // takes it out. The local variable matters too: curCinemaBuild already points to the
            // new model when the old one is destroyed.
            Tweens.Kill(leaving);
            leaving.MoveTo(exit.Position, SlideTime).OnComplete(() => leaving.Destroy());
        }
        ShowSkin(index, from).Owner.MoveTo(curCinemaPos.Position, SlideTime);
    }

    /// <summary>
    /// Expects a valid index, which must mean the same skin in both of the ship's lists.
    /// </summary>
    CinemaItemBuildCtrl ShowSkin(int index, SceneObject place)
    {
        var view = curCinemaBuild = ConfiguredShip.listSkinShipBuild[index].Create(cinemaBuildArea);
        view.Init(ConfiguredShip.listSkinShipConfig[index], this);
        (_curCinemaBuildIndex, view.Owner.Position, txtCinemaName.Text) = (index, place.Position, view.GetName());
        (btnPrevCinema.Active, btnNextCinema.Active) = (index > 0, index < ConfiguredShip.listSkinShipBuild.Count - 1);
        return view;
    }
}
