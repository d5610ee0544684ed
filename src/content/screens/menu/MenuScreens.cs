/*
 * Builds the main menu's lasting bars and the home tab that lies between them. MainMenu makes the
 * three tab buttons, the settings button and the gold counter with its coin flight. Home makes the
 * play button and the offers around it, and borrows that coin flight from the open menu, so the
 * main menu has to exist first. Tab and Feature make the buttons that repeat.
 */
using UI;

namespace Quayside.Content;

/// <summary>The main menu's bars, and its home tab.</summary>
static class MenuScreens
{
    /// <summary>
    /// Home adds this to the height of its play button, so a taller bar pushes the button up.
    /// </summary>
    public const float TabBarHeight = 190;

    const float TabWidth = 350;

    /// <summary>Few enough that a full piggy bank does not bury the screen.</summary>
    const float CoinsPerGold = 1 / 32f;

    public static MainMenuCanvas MainMenu()
    {
        // The array's order is not the order on screen, where Shop is left of Home. Each tab
        // carries its own index, so the place in the array does not decide which tab it opens.
        UIButton[] tabs =
        [
            Tab(MainMenuCanvas.HomeTab, "Home", Art.TabHome, x: 0),
            Tab(MainMenuCanvas.ShopTab, "Shop", Art.TabShop, x: -TabWidth),
            Tab(MainMenuCanvas.CollectionTab, "Collection", Art.TabCollection, x: TabWidth),
        ];
        // The dividers stand at half a tab's width, 175 to either side, where the middle tab meets
        // its neighbours. The coin flight is attached to the gold pill, where MenuGoldFlight later
        // finds it.
        return FullScreen(UiLayer.Bars,
            new Image { Color = Color.Hex(0x1B56B8), CatchesPointer = true }.Band(Pin.Bottom, TabBarHeight).ToWindowSides()
                .With(
                    new Image { Color = Ink.Navy }.Band(Pin.Top, 8, y: 8).ToWindowSides(),
                    new Image { Color = Color.Hex(0x4C9BF5) }.Band(Pin.Top, 10).ToWindowSides())
                .With(Divider(-TabWidth / 2), Divider(TabWidth / 2))
                .With(tabs),
            IconButton(Art.Gear, Tone.Blue, size: 104).At(Pin.TopLeft, 76, -74).As(out var settings),
            GoldPill(out var gold, out var coin).InGoldCorner().Having(RewardScreens.GoldFlight(coin, gold, CoinsPerGold)))
        .For(new MainMenuCanvas { tabBtns = tabs, goldTxt = gold, settingBtn = settings });
    }

    /// <summary>
    /// Throws if no main menu is open, because MenuGoldFlight takes its result for granted.
    /// </summary>
    public static HomeCanvas Home()
    {
        var play = Slab(Tone.Green, 660, 200, Row(20,
            Icon(Art.Play, 104).As(out var arrow),
            Outlined("LEVEL 1", 100, Tone.Green.Edge).Hugging(570).As(out var level))).Indexed();
        // The arrow shows only while the button can be pressed. The condition is attached to the
        // button, so it does not sit on the object that it hides.
        play.Having(new ShownWhile(() => play.button.Interactable, arrow));
        // The amount is written over the bar and shrinks to fit 170 of its 190 width.
        var piggyBar = ProgressBar(190, 52, Art.BarFillGold).With(Outlined("0/0", 32).Fitted(170).As(out var piggyAmount));
        // The play button pulses through the box around it, which leaves the slab's own scale
        // alone. It stands 190 + 166 = 356 above the bottom edge. No Ads takes the Feature without
        // a badge, so it has none to pass on.
        return FullScreen(UiLayer.Menus,
            Picture(Art.Logo, 370).Bobbing(8, period: 3.4f).At(Pin.Top, 0, -288),
            Feature(Art.DailyReward, Nameplate("Rewards"), out var rewardBadge).At(Pin.TopLeft, 108, -560).As(out var reward),
            Feature(Art.DailyGift, Nameplate("Daily Gift"), out var giftBadge).At(Pin.TopLeft, 108, -800).As(out var gift),
            Feature(Art.NoAds, Nameplate("No Ads")).At(Pin.TopLeft, 108, -1040).Indexed().As(out var noAds),
            Feature(Art.WheelIcon, Nameplate("Spin"), out var spinBadge).At(Pin.TopRight, -108, -560).As(out var spin),
            Feature(Art.PiggyBank, piggyBar, out var piggyBadge).At(Pin.TopRight, -108, -800).As(out var piggy),
            Box(660, 200, play).Pulsing(0.025f).At(Pin.Bottom, 0, TabBarHeight + 166))
        .For(new HomeCanvas
        {
            playBtn = play,
            levelTxt = level,
            flyReward = MenuGoldFlight(),
            removeAdsBtn = noAds,
            dailyRewardBtn = new() { Owner = reward.Owner, data = Offers.DailyReward, spinNotify = rewardBadge },
            dailyGiftBtn = new() { Owner = gift.Owner, notify = giftBadge },
            spinWheelBtn = new() { Owner = spin.Owner, data = Offers.Wheel, spinNotify = spinBadge },
            piggyBankBtn = new()
            {
                Owner = piggy.Owner,
                data = Offers.PiggyBank,
                piggyBankSlider = piggyBar,
                piggyBankNotify = piggyBadge,
                textButton = piggyAmount,
            },
        });
    }

    /// <summary>The home tab is only ever made by the open main menu, whose counter its coins fly to.</summary>
    static UIFlyReward MenuGoldFlight() => Stage.Find<MainMenuCanvas>()!.Owner.AllInTree<UIFlyReward>().First();

    /// <summary>
    /// 60 shorter than the bar, so at a height of 190 the line is 130 long and stops short of both
    /// edges.
    /// </summary>
    static Image Divider(float x) => Rounded(Ink.Navy.Faded(0.45f), 6, TabBarHeight - 60, radius: 3).At(x, -4);

    static Image Nameplate(string name) => Pill(Outlined(name, 36), 190, 54);

    /// <summary>
    /// The caption may be any scene item, which lets the piggy bank show a progress bar where the
    /// others have a name.
    /// </summary>
    static Button Feature(Sprite picture, ISceneItem caption) =>
        Pressable(Box(190, 220, Icon(Art.RoundBlue, 168).At(0, 14), Icon(picture, 170).At(0, 26), caption.At(Pin.Bottom, 0, 26)));

    /// <summary>
    /// Adds an alert badge to the plain feature and gives out the badge's object, so that the
    /// caller can show or hide it.
    /// </summary>
    static Button Feature(Sprite picture, ISceneItem caption, out SceneObject badge) =>
        Feature(picture, caption).With(badge = AlertBadge().At(Pin.TopRight, -22, -30).Owner);

    /// <summary>The selected tab stands on a raised plate, with its picture lifted and enlarged.</summary>
    static UIButton Tab(int index, string name, Sprite picture, float x)
    {
        // The plate is 216 high and lifted by 11, so it reaches 24 above the bar of 190 and 2
        // below it.
        var button = Pressable(Box(TabWidth, TabBarHeight,
            Panel(Tone.Blue.Slab, TabWidth - 10, TabBarHeight + 26).At(0, 11).As(out var plate),
            Icon(picture, 120).As(out var icon),
            Outlined(name, 44).At(0, -50).As(out var label))).At(x, 0);
        var faint = Color.Hex(0xB5D4FF);
        // Each list has one entry per state, and the last is the selected look. The first two are
        // alike: a clear plate, the icon at 26 with size 112, and faint text of size 38. Selected,
        // the plate turns white, the icon rises to 64 and grows to 176, and the text grows to 48.
        // A state added to one list needs an entry in the others that are filled.
        return new()
        {
            Owner = button.Owner,
            indexID = index,
            buttonComponents =
            [
                button.Owner.Add(new ImageStateButtonComponent
                {
                    Data =
                    [
                        new() { Image = plate, Colors = [Color.Clear, Color.Clear, Color.White], RaycaseTargets = [] },
                        new()
                        {
                            Image = icon,
                            Types = [],
                            PreserveAspects = [],
                            Positions = [new(0, 26), new(0, 26), new(0, 64)],
                            Sizes = [new(112), new(112), new(176)],
                        },
                    ],
                }),
                button.Owner.Add(new TextsStateButtonComponent
                {
                    Data = [new() { Text = label, Colors = [faint, faint, Color.White], Sizes = [38, 38, 48] }],
                }),
            ],
        };
    }
}
