/*
 * Shows how full the piggy bank is and pays it out when it is full. SetupPiggy derives the labels,
 * the slider and the claim lock from the saved progress. Change wraps the edits of that progress,
 * so that this popup and the home button are redrawn after each one. A claim runs from OnClaim to
 * OnPiggyBankPurchased, which empties the bank, grants the gold, saves and hides.
 */
using Ulvenor.PiggyBank;

namespace UI;

/// <summary>The bank that fills with every win and can be broken when it is full.</summary>
public sealed class PiggyBankPopup : BasePopup
{
    public required Button btnClaim;
    public required PiggyBankDataSO piggyData;
    public required Label txtValue;
    public required Slider sliderProgress;
    public required Label txtProgress;
    public required Label txtPrice;
    public required SceneObject lockClaimIcon;
    public required SceneObject debugPanel;
    public required Button increaseProgressButton;
    public required Button resetProgressButton;

    public override void Open(object? param)
    {
        base.Open(param);
        SetupPiggy();
    }

    public void SetupPiggy()
    {
        // Wins go on adding gold to a full bank, so the amount is capped for display: nine levels
        // make 900, shown as 800/800 with the default capacity.
        int capacity = piggyData.GoldCollected, held = Math.Min(PiggyBankSave.PiggyGoldProgress, capacity);
        (sliderProgress.MaxValue, sliderProgress.Value) = (capacity, held);
        (txtValue.Text, txtProgress.Text, txtPrice.Text) = ($"{capacity}", $"{held}/{capacity}", piggyData.LocalizedCostToBreak());
        (btnClaim.Interactable, lockClaimIcon.Active) = (held >= capacity, held < capacity);
    }

    public void OnClaim()
    {
        Log.Info("Claim");
        // The lock icon holds the result of the last SetupPiggy, so a bank that was not full then
        // does not pay.
        if (!lockClaimIcon.Active) OnPiggyBankPurchased();
    }

    public void OnPiggyBankPurchased()
    {
        // Emptying comes first: Change redraws the popup with the lock on, so a further OnClaim
        // pays nothing.
        Change(PiggyBankSave.ResetPiggyProgress);
        Locator.Data.PlayerSave.ClaimItem(ITEM.GOLD, piggyData.GoldCollected);
        Database.Save(Locator.Data.PlayerSave);
        Hide();
        // Without a home screen only the flying gold is left out; the amount has been granted and
        // saved above.
        if (HomeCanvas.Current is { } home) home.FlyGoldReward(home.PiggyBankBtnTransform.Position, piggyData.GoldCollected);
    }

    public void TryAddProgress() => Change(PiggyBankSave.IncreasePiggyProgress);
    public void TryResetProgress() => Change(PiggyBankSave.ResetPiggyProgress);

    protected override void OnCreate()
    {
        debugPanel.Active = DebugManager.Ins is not null;
        increaseProgressButton.Clicked += TryAddProgress;
        resetProgressButton.Clicked += TryResetProgress;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        btnClaim.Clicked += OnClaim;
    }

    void Change(Action change)
    {
        change();
        SetupPiggy();
        HomeCanvas.Current?.SetUpFeatureBtn(FeatureButtonType.PiggyBank);
    }
}
