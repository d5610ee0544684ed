using Quayside.Harness;
using UI;

namespace Quayside.Screens.Tests;

/// <summary>Boxes of the meta screens as they are drawn: what lies inside what, and what must not touch.</summary>
public class MetaLayoutTests
{
    /// <summary>Read by the popup as the player sees it: open, sprung in and drawn.</summary>
    const float Settled = 1;

    [Fact]
    public void Every_gift_card_holds_its_claim_prompt_clear_of_its_words_and_of_the_other_cards()
    {
        const float Pulse = 0.9f, Step = 0.15f;
        // The seventh counted day with nothing claimed: every card is waiting.
        using var game = TestGame.AtHomeWith("DailyGiftDbModel",
            """{"year":2026,"dayOfYear":1,"dayCount":6,"listDailyGiftStatus":[false,false,false,false,false,false,false]}""");
        var cards = game.Click<HomeCanvas>(home => home.dailyGiftBtn).Await<DailyGiftPopup>().listDailyGiftUI;
        game.Run(Settled);

        // Through one beat of the prompt's pulse, at its largest too.
        for (float time = 0; time < Pulse; time += Step)
        {
            game.Run(Step).Draw();
            Assert.All(cards, card =>
            {
                var box = Box(card.Owner);
                var prompt = Box(Shown(card.Owner).OfType<Label>().Single(label => label.Text == "Claim").Owner.Parent!);
                Assert.True(Holds(box, prompt), $"{card.txtDay.Text}: the prompt {prompt} is not inside its card {box}");
                Assert.All(Shown(card.Owner).OfType<Label>().Where(label => label.Text != "Claim"),
                    words => Assert.False(Box(words.Owner).Overlaps(prompt), $"{card.txtDay.Text}: the prompt covers \"{words.Text}\""));
                Assert.All(cards.Where(other => other != card),
                    other => Assert.False(Box(other.Owner).Overlaps(prompt), $"{card.txtDay.Text}: the prompt touches {other.txtDay.Text}"));
            });
        }
    }

    static Rect Box(SceneObject item) => ((UiRect)item).ScreenBounds;

    static bool Holds(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    /// <summary>The drawn widgets of a tree: active, enabled and not see-through.</summary>
    static IEnumerable<Graphic> Shown(SceneObject root) =>
        root.AllInTree<Graphic>().Where(graphic => graphic.Enabled && graphic.Owner.IsActiveInScene && graphic.Color.A > 0);
}
