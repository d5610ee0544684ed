namespace Ulvenor.Tutorial;

/// <summary>Presents the booster that a level introduces, and gives the player one.</summary>
public sealed class BoosterTut : BaseTutUI
{
    public required Label titleTxt, description;
    public required Image icon;
    public required UIButton claimButton;

    const int ClearLevelIndex = 9, SortLevelIndex = 14;

    ITEM booster;

    static GameData GameData => Locator.Data.PlayerSave;
    static GameplayCanvas Hud => UIManager.Ins.GetUI<GameplayCanvas>();

    /// <summary>The HUD leaves a booster's lock to its presentation, which does not come a second time.</summary>
    public static void UnlockIfPresented(int level)
    {
        if (!SimpleTutorialManager.OneTimeTutSave.IsTutDone(TutorialType.InGameTut, level)) return;

        foreach (var button in Hud.BoosterBtns)
            if (CatalogueRow(button.ItemType).unlockAt == level) Unlock(button.ItemType);
    }

    public static ITEM GetItemTutorial() => GameData.user.normalLevelIndex switch
    {
        ClearLevelIndex => ITEM.CLEAR_BOOSTER,
        SortLevelIndex => ITEM.SORT_BOOSTER,
        _ => ITEM.REFRESH_BOOSTER,
    };

    public override void Open(object? param)
    {
        base.Open(param);
        claimButton.SetInteractable(false);
        booster = GetItemTutorial();
        var row = CatalogueRow(booster);
        (titleTxt.Text, icon.Sprite, description.Text) = (row.Name, row.Icon, row.Description);
        Locator.Audio.PlaySfx(SFX_TYPE.POPUP_SHOW);
    }

    public override void Hide()
    {
        base.Hide();
        Locator.Audio.PlaySfx(SFX_TYPE.POPUP_HIDE);
    }

    protected override void OnCreate() => claimButton._OnClick += OnClaimButtonClick;

    // A screen cannot hide while it is being shown, so an earlier claim would leave it standing.
    protected override void OnAnimExit(int id, int anim)
    {
        base.OnAnimExit(id, anim);
        if (id == longestShowAnimId && anim == (int)UIAnim.ANIM.SHOW) claimButton.SetInteractable(true);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        claimButton._OnClick -= OnClaimButtonClick;
    }

    static ItemData CatalogueRow(ITEM item) => Locator.Data.Tuning.items[item];

    // A locked button leaves its count as it was, so the count is read again once it shows.
    static void Unlock(ITEM item)
    {
        var button = Hud.BoosterBtns[(int)item];
        button.SetInteractableLock(true, CatalogueRow(item).unlockAt);
        button.SetQuantity(GameData.GetItemData(item).Quantity);
    }

    void OnClaimButtonClick(int index)
    {
        claimButton.SetInteractable(false);
        GameData.ClaimItem(booster, 1);
        Database.Save(GameData);
        Locator.Audio.PlaySfx(SFX_TYPE.BOOSTER_CLAIM);
        Unlock(booster);
        Hud.UpdateUI();
        Hide();
    }
}
