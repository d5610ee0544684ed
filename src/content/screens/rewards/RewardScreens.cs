using Morvane.Utils;
using UI;

namespace Quayside.Content;

/// <summary>Flying rewards and toasts, which any screen may set off.</summary>
static class RewardScreens
{
    /// <summary>Coins that fly to a gold counter. They are made under its coin, so make the counter the screen's last part.</summary>
    public static UIFlyReward GoldFlight(Image coin, Label amount, float coinsPerGold = 0.1f) => new()
    {
        image = coin,
        icon = Art.Coin,
        txtAmount = amount,
        rewardPrefab = Template.Of(() => Icon(null, 104)),
        rewardFlyContainer = coin.Rect,
        amountToNumRewardFlyRatio = coinsPerGold,
        path = Path(spacing: 0.025f),
    };

    /// <summary>Its counter comes up over the dimmed one of the screen while gold is in the air.</summary>
    public static DropRwItemController RewardDrop()
    {
        var drop = new DropRwItemController
        {
            Owner = Sheet(
                GoldPill(out var gold, out var coin).InGoldCorner().Hidden().As(out var counter),
                new UiRect().At(Pin.Bottom, 0, 280).As(out var items)).OnLayer(UiLayer.Effects),
            itemFlyPrefab = Template.Of(() => Icon(null, 132)),
            goldContainer = counter.Owner,
            goldFlyEndPos = coin.Rect,
            goldText = gold,
            itemContainer = items,
            path = Path(spacing: 0.04f),
        };
        return drop.Having(new ShownWhile(() => drop.GoldIconsInFlight > 0, counter, linger: 0.6f));
    }

    public static ToastManager Toasts() => new()
    {
        Owner = Sheet(new UiRect().At(0, -40).As(out var start), new UiRect().At(0, 120).As(out var end))
            .OnLayer(UiLayer.Effects).As(out var area),
        toastArea = area,
        toastPrefab = Template.Of(Toast),
        initPos = start,
        endPos = end,
    };

    public static ToastItemUICtrl Toast()
    {
        var message = Outlined("", 50).Hugging(880);
        var plate = new Layout(1, Vector2.Zero) { Padding = new(56, 30, 56, 42) }
            .With(new Image(Art.Toast).Stretched().Floating(), message);
        return new() { Owner = plate.Owner, txtMsg = message };
    }

    /// <summary>The swerve returns to 0, so that an icon lands on its target.</summary>
    static FlyPath Path(float spacing) => new()
    {
        flyDuration = 0.7f,
        delayBetweenSpawnRewardFly = spacing,
        dropHeight = 110,
        maxHorizontalDeviation = 190,
        easePerpendicularFly = new((0, 0), (0.5f, 0.4f), (1, 0)),
        easeScaleFly = new((0, 0.8f), (0.35f, 1.15f), (1, 0.8f)),
    };
}
