/*
 * Builds the tutorial manager and the screens it shows by level: a hint with a tapping hand for
 * the first level and an announcement for each booster that unlocks. Manager passes the build
 * methods on as templates. Hand draws the shared gesture and gives back its rectangle and its
 * animator, which the canvas objects keep.
 */
using UI;
using Ulvenor.Tutorial;

namespace Quayside.Content;

/// <summary>The pointing hand, the boosters' presentation, and the levels at which they show.</summary>
static class TutorialScreens
{
    /// <summary>Tutorials are made under the manager's own rectangle.</summary>
    public static SimpleTutorialManager Manager(GameplayData tuning)
    {
        // Items with an unlockAt of zero or less get no presentation. The rest share one layout
        // and differ only in their level.
        var presentations = tuning.items.Values.Where(item => item.unlockAt > 0).Select(booster =>
            new TutorialInfo { showAtLevel = booster.unlockAt, tutGUI = Template.Of(Presentation), isOneTimeTut = true });

        // With boosters unlocking at 5 and 8, the list covers levels 1, 5 and 8. Boosters follow
        // in the order of tuning.items and are not sorted by level.
        return new()
        {
            Owner = Sheet().As(out var container),
            canvasContainer = container,
            data = new() { inGameTutorialData = [new() { showAtLevel = 1, tutGUI = Template.Of(FirstLevel) }, .. presentations] },
        };
    }

    public static Tut1Canvas PlainHand() =>
        FullScreen(UiLayer.Menus, Hand(out var tapping).As(out var hand)).For(new Tut1Canvas { handRectTf = hand, anim = tapping });

    static GameLv1Tut FirstLevel() =>
        FullScreen(UiLayer.Menus,
            Panel(Art.Toast, 900, 176,
                Outlined("Tap a boat to dock it!", 64).Tinted(Ink.Gold).At(0, 36),
                Outlined("Passengers board their own colour", 44).At(0, -28)).Springing(0.4f).At(Pin.Bottom, 0, 452),
            Hand(out var tapping).As(out var hand))
        .For(new GameLv1Tut { handRectTf = hand, anim = tapping });

    /// <summary>
    /// Icon, title and description start empty and are handed to BoosterTut, because this one
    /// layout serves each booster.
    /// </summary>
    static BoosterTut Presentation() =>
        FullScreen(UiLayer.Popups,
            Dimmer(Ink.Festive),
            Sunburst(1300, Ink.Amber).At(0, 190),
            Ribbon(Outlined("NEW BOOSTER!", 84, Tone.Purple.Edge), 860, Art.RibbonPurple).Springing().At(0, 620),
            Icon(null, 400).As(out var icon).Rocking().Bobbing(14).Springing(0.15f).At(0, 200),
            Twinkle(90).At(-290, 340), Twinkle(70, 0.35f).At(300, 250), Twinkle(56, 0.7f).At(-250, 30),
            Headline("", 132).At(0, -130).As(out var title),
            new Label("", OutlinedStyle(58)) { Wraps = true }.Sized(820, 150).At(0, -290).As(out var description),
            TextButton("CLAIM", Tone.Green, width: 520, height: 184).Pulsing(0.03f).At(0, -520).As(out var claim))
        .For(new BoosterTut { titleTxt = title, icon = icon, description = description, claimButton = claim, isDestroyOnClose = true });

    /// <summary>A hand that taps its rectangle's middle, where a ring spreads from each tap.</summary>
    static UiRect Hand(out Animator tapping)
    {
        // 1 is the raised hand and 0 the touch. It starts and ends at 1, so the loop joins without
        // a jump.
        var lift = new Curve((0, 1), (0.3f, 0), (0.45f, 0), (0.9f, 1));
        var spread = new Curve((0.3f, 0.2f), (0.9f, 1.3f));
        // Falls to 0 just as the ring is widest, which hides its snap back to the small size.
        var glow = new Curve((0.28f, 0), (0.34f, 1), (0.9f, 0));
        var ring = Icon(Art.Ring, 170).Rect;
        // With the pivot on the fingertip, the hand shrinks around that point, and the fingertip
        // is what lands on the middle.
        var hand = Icon(Art.Hand, 220).Pivoted(Art.Fingertip).Rect;

        // At t = 0 the hand is off by (30, -44) at scale 1.04; at t = 0.3 it touches the middle at
        // scale 0.9.
        tapping = new(new AnimationClip("Tap", 1.1f, t =>
        {
            (hand.AnchoredPosition, hand.LocalScale) = (new Vector2(30, -44) * lift.At(t), new(0.9f + 0.14f * lift.At(t)));
            (ring.LocalScale, ring.Alpha) = (new(spread.At(t)), glow.At(t));
        }));
        return Box(0, 0, ring, hand).Having(tapping);
    }
}
