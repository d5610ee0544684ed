/*
 * Runs a spin from the click to the prize. OnSpinButtonClicked starts a free spin directly and a
 * video spin from the video's reward callback. Spin draws the prize before the wheel turns; when
 * the turn is complete, Award grants it and OnSpinDone unlocks and redraws the popup. _isSpinning
 * covers the whole turn: while it is set, FetchSpinData leaves the display alone and new spins are
 * refused. Between spins OnFrame keeps the countdown running.
 */
using Morvane.Utils;
using Ulvenor.SpinWheel;

namespace UI;

/// <summary>One free spin a day, and then a few for videos. Segment i is under the pointer at i / n of a turn.</summary>
public sealed class SpinWheelPopup : RewardPopup
{
    public const string DAILY_FREE_SPIN = "Daily Free";

    const float SpinTime = 6;
    const float FullTurns = 10;

    public required List<RewardItemUICtrl> listRwItems;
    public required Label spinStateText;
    public required UIButton spinButton;
    public required SceneObject spinAdsIcon;
    public required SceneObject spinLockIcon;
    public required SceneObject freeSpinContainer;
    public required Label freeSpinCountDownText;
    public required SceneObject wheel;
    public required SpinWheelDataSO wheelData;
    public required Button resetButton;

    bool _isSpinning;
    TimeSpan _timeUntilNextDay;

    public override void UpdateUI()
    {
        base.UpdateUI();
        FetchSpinData();
    }

    public void FetchSpinData()
    {
        // A refresh during the turn could swap the segments of the moving wheel and make the
        // button available again.
        if (_isSpinning) return;

        bool isFreeSpinDone = SpinWheelSave.IsDoneSpinFreeToday, canSpin = SpinWheelSave.HasSpinLeft(wheelData);
        ShowSegments(isVideoSpin: isFreeSpinDone);

        spinButton.SetAvailable(canSpin);
        // Counts the videos used, not those left: with the default limit it goes from 0/2 to 2/2.
        spinStateText.Text = isFreeSpinDone ? $"{SpinWheelSave.AdsSpinToday}/{wheelData.AdsSpinPerDay}" : DAILY_FREE_SPIN;
        (spinAdsIcon.Active, spinLockIcon.Active, freeSpinContainer.Active) = (isFreeSpinDone && canSpin, !canSpin, isFreeSpinDone);
        CountDown();
    }

    public void OnSpinButtonClicked(int index)
    {
        if (_isSpinning) return;

        P7Vibration.Haptic(HapticType.Selection);
        if (SpinWheelSave.IsDoneSpinFreeToday) Locator.Ads.Reward.Show(() => Spin(isVideoSpin: true), null, Placement.SPIN);
        else Spin(isVideoSpin: false);
    }

    /// <param name="isVideoSpin">The kind that was asked for, whatever the day has become since.</param>
    public void Spin(bool isVideoSpin)
    {
        // A video that was refused can still be shown, and rewarded, at any later moment, after midnight even.
        if (_isSpinning || !SpinWheelSave.CanSpin(wheelData, isVideoSpin)) return;

        SetSpinning(true);
        (spinStateText.Text, spinAdsIcon.Active) = ("Spinning...", false);
        // The day may have changed since the click, so the wheel may be showing the other kind.
        // The segments have to match the list that the index is drawn from.
        ShowSegments(isVideoSpin);

        int index = isVideoSpin ? wheelData.GetRandomAdsItemIndex() : wheelData.GetRandomFreeItemIndex();
        var prize = isVideoSpin ? wheelData.AdsItem(index) : wheelData.FreeItem(index);
        Locator.Audio.PlaySfx(SFX_TYPE.SPIN_WHEEL);
        // The turn can run past midnight, so Award gets the day on which it began.
        int day = SpinWheelSave.DayOfYear;
        // With eight segments, index 2 turns the wheel by (2 / 8 + 10) * 360 = 3690 degrees: ten
        // full turns and then 90 degrees. The cast to float keeps 2 / 8 from becoming 0.
        wheel.SpinLocalTo(new(0, 0, ((float)index / listRwItems.Count + FullTurns) * 360), SpinTime)
            .OnComplete(() => Award(index, prize, isVideoSpin, day));
    }

    public void OnSpinDone()
    {
        // Has to come before FetchSpinData, which does nothing during a spin. It makes the button
        // available whatever is left, and FetchSpinData then corrects that.
        SetSpinning(false);
        FetchSpinData();
    }

    public void ResetWheelData()
    {
        SpinWheelSave.ResetSpinData();
        FetchSpinData();
        HomeCanvas.Current?.UpdateUI();
    }

    protected override void OnCreate()
    {
        spinButton._OnClick += OnSpinButtonClicked;
        resetButton.SetActive(DebugManager.Ins is not null);
        resetButton.Clicked += ResetWheelData;
    }

    protected override void OnFrame()
    {
        // The container is shown only once the free spin has been used, so until then there is
        // nothing to count down.
        if (!freeSpinContainer.Active) return;

        // When the countdown runs out, the free spin that it promised is there.
        if (SpinWheelSave.IsDoneSpinFreeToday) CountDown();
        else FetchSpinData();
    }

    void CountDown()
    {
        // Cut to whole seconds, so that the label is rewritten when the second changes and not in
        // every frame: 59.7 and 59.2 seconds both give 59.
        var left = TimeSpan.FromSeconds((long)(Clock.Now.Date.AddDays(1) - Clock.Now).TotalSeconds);
        if (left != _timeUntilNextDay) (_timeUntilNextDay, freeSpinCountDownText.Text) = (left, $@"Next free spin in {left:hh\:mm\:ss}");
    }

    void SetSpinning(bool isSpinning)
    {
        spinLockIcon.Active = _isSpinning = isSpinning;
        spinButton.SetAvailable(!isSpinning);
        closeButton?.Interactable = !isSpinning;
        LockBgCloseInteractable(isSpinning);
    }

    void ShowSegments(bool isVideoSpin)
    {
        // Zip stops at the shorter list, so a segment without an item keeps what it showed before.
        foreach (var (segment, item) in listRwItems.Zip(isVideoSpin ? wheelData.SpinAdsItems : wheelData.SpinFreeItems))
            segment.SetData(new(item.type, item.value));
    }

    void Award(int segment, SpinItem? prize, bool isVideoSpin, int dayOfSpin)
    {
        DropRwItemController.Ins._spawnPosition = listRwItems[segment].imgIcon?.Owner;
        P7Vibration.Haptic(HapticType.Success);
        Locator.Audio.PlaySfx(SFX_TYPE.SPIN_END);
        if (prize is not null) WheelSavingControl.SaveItem(prize, isVideoSpin);

        // A spin that began before midnight does not use up the new day's free one.
        if (dayOfSpin != SpinWheelSave.DayOfYear) SpinWheelSave.ResetSpinData();
        HomeCanvas.Current?.SetUpFeatureBtn(FeatureButtonType.SpinWheel);
        // _isSpinning is still set here, so this popup skips its own fetch until OnSpinDone.
        UIManager.Ins.UpdateAllUI();
        OnSpinDone();
    }
}
