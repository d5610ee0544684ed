using Morvane.Utils;

namespace UI.BuildSkin;

/// <summary>Shows what a skin costs in gold. What buying it does is up to whoever opens the popup.</summary>
public sealed class PopupUnlockSkinBuyGoldCtrl : Widget
{
    public required PopupController popupCtrl;
    public required Image imgFrame;
    public required Image imgIcon;
    public required Label txtPrice;
    public required SceneObject btnUnlockActive;
    public Action? _unlockFunc;

    public SkinItemCfModel? _config { get; private set; }

    public void Open(SkinItemCfModel config)
    {
        _config = config;
        (imgFrame.Sprite, imgIcon.Sprite, txtPrice.Text) = (config.frame, config.icon, ZelUtils.FormatGoldStatus(config.unlockValue));
        btnUnlockActive.Active = true;
        popupCtrl.OpenPopup();
    }

    public void Unlock()
    {
        if (btnUnlockActive.Active) _unlockFunc?.Invoke();
        else popupCtrl.ClosePopup();
    }
}
