using UI;

namespace Quayside.Content;

/// <summary>The main menu's bars, and its home tab.</summary>
static class MenuScreens
{
    public const float TabBarHeight = 190;

    const float TabWidth = 350;

    public static MainMenuCanvas MainMenu()
    {
        UIButton[] tabs =
        [
            Tab(MainMenuCanvas.HomeTab, "Home", Art.TabHome, x: 0),
            Tab(MainMenuCanvas.ShopTab, "Shop", Art.TabShop, x: -TabWidth),
            Tab(MainMenuCanvas.CollectionTab, "Collection", Art.TabCollection, x: TabWidth),
        ];
        return FullScreen(UiLayer.Bars,
            new Image { Color = Color.Hex(0x1B56B8), CatchesPointer = true }.Band(Pin.Bottom, TabBarHeight)
                .With(new Image { Color = Ink.Navy }.Band(Pin.Top, 8, y: 8), new Image { Color = Color.Hex(0x4C9BF5) }.Band(Pin.Top, 10))
                .With(tabs),
            IconButton(Art.Gear, Tone.Blue, size: 104).At(Pin.TopLeft, 76, -74).As(out var settings),
            GoldPill(out var gold, out var coin).Sized(332, 88).InGoldCorner().Having(RewardScreens.GoldFlight(coin, gold)))
        .For(new MainMenuCanvas { tabBtns = tabs, goldTxt = gold, settingBtn = settings });
    }

    public static HomeCanvas Home()
    {
        var play = Slab(Tone.Green, 620, 220, Outlined("LEVEL 1", 104, Tone.Green.Edge).Fitted(540).As(out var level)).Indexed();
        var piggyBar = ProgressBar(190, 52, Art.BarFillGold).With(Outlined("0/0", 32).Fitted(170).As(out var piggyAmount));
        return FullScreen(UiLayer.Menus,
            Picture(Art.Logo, 380).Bobbing(8, period: 3.4f).At(Pin.Top, 0, -320),
            Feature(Art.DailyReward, Nameplate("Rewards"), out var rewardBadge).At(Pin.Left, 116, 230).As(out var reward),
            Feature(Art.DailyGift, Nameplate("Daily Gift"), out var giftBadge).At(Pin.Left, 116, -20).As(out var gift),
            Feature(Art.NoAds, Nameplate("No Ads")).At(Pin.Left, 116, -270).Indexed().As(out var noAds),
            Feature(Art.WheelIcon, Nameplate("Spin"), out var spinBadge).At(Pin.Right, -116, 230).As(out var spin),
            Feature(Art.PiggyBank, piggyBar, out var piggyBadge).At(Pin.Right, -116, -20).As(out var piggy),
            Box(620, 220, play).Pulsing(0.025f).At(Pin.Bottom, 0, TabBarHeight + 210))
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

    static Image Nameplate(string name) => Pill(Outlined(name, 36), 190, 54);

    static Button Feature(Sprite picture, ISceneItem caption) =>
        Pressable(Box(190, 220, Icon(Art.RoundBlue, 168).At(0, 14), Icon(picture, 170).At(0, 26), caption.At(Pin.Bottom, 0, 26)));

    static Button Feature(Sprite picture, ISceneItem caption, out SceneObject badge) =>
        Feature(picture, caption).With(badge = AlertBadge().At(Pin.TopRight, -22, -30).Owner);

    /// <summary>The selected tab stands on a raised plate, with its picture lifted and enlarged.</summary>
    static UIButton Tab(int index, string name, Sprite picture, float x)
    {
        var button = Pressable(Box(TabWidth, TabBarHeight,
            Panel(Tone.Blue.Slab, TabWidth - 10, TabBarHeight + 26).At(0, 11).As(out var plate),
            Icon(picture, 120).As(out var icon),
            Outlined(name, 44).At(0, -56).As(out var label))).At(x, 0);
        var faint = Color.Hex(0xB5D4FF);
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
                            Positions = [new(0, 24), new(0, 24), new(0, 62)],
                            Sizes = [new(124), new(124), new(184)],
                        },
                    ],
                }),
                button.Owner.Add(new TextsStateButtonComponent { Data = [new() { Text = label, Colors = [faint, faint, Color.White], Sizes = [38, 38, 48] }] }),
            ],
        };
    }
}
