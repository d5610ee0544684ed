/*
 * Collects the methods that build the screens into one array of templates, in which a screen can
 * be found by the class its method returns. A new screen needs its builder added here to be among
 * them.
 */
namespace Quayside.Content;

/// <summary>The screens that can be opened by their class.</summary>
static class ScreenTemplates
{
    /// <summary>
    /// Each entry hands over the method itself, not a screen made by it. That matters for
    /// MenuScreens.Home, which looks up the open main menu while it runs and fails without one.
    /// </summary>
    public static readonly Template[] All =
    [
        Template.Of(HudScreens.Hud),
        Template.Of(HudScreens.Toasts),
        Template.Of(HudScreens.BuyBooster),
        Template.Of(HudScreens.Difficulty),
        Template.Of(HudScreens.DebugPanel),
        Template.Of(SettingsScreen.Settings),
        Template.Of(ResultScreens.Win),
        Template.Of(ResultScreens.Revive),
        Template.Of(ResultScreens.Lose),
        Template.Of(MenuScreens.MainMenu),
        Template.Of(MenuScreens.Home),
        Template.Of(ShopScreen.Shop),
        Template.Of(CollectionScreens.Tab),
        Template.Of(DailyScreens.DailyReward),
        Template.Of(DailyScreens.DailyGift),
        Template.Of(PrizeScreens.Wheel),
        Template.Of(PrizeScreens.PiggyBank),
        Template.Of(PrizeScreens.RemoveAds),
        Template.Of(MetaDebugScreens.Home),
        Template.Of(MetaDebugScreens.DailyGift),
        Template.Of(LoadingScreens.Loading),
        Template.Of(LoadingScreens.LoadingAds),
        Template.Of(TutorialScreens.PlainHand),
    ];
}
