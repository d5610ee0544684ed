/*
 * Measures the drawn boxes of the gift, reward, shop and collection screens and compares them with
 * one another. Each test opens its screen, runs it for Settled seconds so that the opening
 * animation is over, draws it and then reads screen rectangles through Box. Shown limits a search
 * to what the player can see, and Holds and Overlaps decide the result. Y grows upwards, so a
 * box's Min.Y is its lower edge.
 */
using Morvane.Utils;
using Quayside.Content;
using Quayside.Harness;
using UI;
using UI.BuildSkin;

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
            // Each pass moves the pulse on by 0.15 seconds and draws again, as the prompt's box
            // changes size with time.
            game.Run(Step).Draw();
            Assert.All(cards, card =>
            {
                var box = Box(card.Owner);
                // The box measured is that of the label's parent, which holds the word. Single
                // also fails the test if a card shows no such label, or two.
                var prompt = Box(Shown(card.Owner).OfType<Label>().Single(label => label.Text == "Claim").Owner.Parent!);
                Assert.True(Holds(box, prompt), $"{card.txtDay.Text}: the prompt {prompt} is not inside its card {box}");
                Assert.All(Shown(card.Owner).OfType<Label>().Where(label => label.Text != "Claim"),
                    words => Assert.False(Box(words.Owner).Overlaps(prompt), $"{card.txtDay.Text}: the prompt covers \"{words.Text}\""));
                Assert.All(cards.Where(other => other != card),
                    other => Assert.False(Box(other.Owner).Overlaps(prompt), $"{card.txtDay.Text}: the prompt touches {other.txtDay.Text}"));
            });
        }
    }

    [Fact]
    public void A_bundle_on_the_daily_track_shows_each_of_its_items_at_a_readable_size()
    {
        // The least height of a picture, in the units of ScreenBounds.
        const float Readable = 80;
        using var game = TestGame.AtHome();
        var popup = game.Click<HomeCanvas>(home => home.dailyRewardBtn).Await<DailyRewardPopup>();
        game.Run(Settled).Draw();

        // Rewards and rows are paired by index. Only the types matter here, so an amount of 1 is
        // enough to expand each reward; those that expand to more than one item are the bundles.
        var bundles = popup.dailyRewardData.RewardItems.Index()
            .Select(step => (row: popup.dailyRwComponents[step.Index].item, items: new RewardItemDbModel(step.Item.type, 1).Expanded()))
            .Where(step => step.items.Count > 1)
            .ToArray();
        Assert.NotEmpty(bundles);
        Assert.All(bundles, bundle =>
        {
            var pictures = bundle.items
                .Select(item => Shown(bundle.row.Owner).OfType<Image>().SingleOrDefault(image => image.Sprite == Icon(item.type)))
                .ToArray();
            // A picture that was not found is null, and comparing null with >= gives false, so a
            // missing icon fails here and the code below can rely on every picture being there.
            Assert.All(pictures, picture => Assert.True(picture?.Rect.ScreenBounds.Size.Y >= Readable));

            Rect[] boxes = [.. pictures.Select(picture => Box(picture!.Owner)), Box(bundle.row.quantity.Owner), Box(bundle.row.claimBtn.Owner)];
            Assert.All(boxes, box => Assert.True(Holds(Box(bundle.row.Owner), box)));
            // Each box is compared only with those after it, so each pair is checked once: for
            // three boxes 0-1, 0-2 and 1-2.
            Assert.All(boxes.Index(), a => Assert.DoesNotContain(boxes[(a.Index + 1)..], b => b.Overlaps(a.Item)));
        });
    }

    /// <summary>Scrolled up, the cards pass under the awning, out to its top and between its scallops, which go on to the window's sides.</summary>
    [Theory]
    [InlineData(400, 540, 960)]
    [InlineData(700, 1920, 1080)]
    [InlineData(float.MaxValue, 500, 1300)]
    public void The_scrolled_shop_s_cards_pass_under_the_awning_that_spans_the_window(float offset, int width, int height)
    {
        using var game = TestGame.AtHome().Click("Shop");
        Display.ShowIn(new(width, height));
        var shop = game.Await<ShopCanvas>();
        // The offset is set after the window has its new size. The largest float asks for the far
        // end of the list, whatever its length.
        game.Run(Settled).Await<ScrollView>().Offset = offset;
        var awning = Box(Shown(shop.Owner).OfType<Image>().Single(image => image.Sprite == Art.ShopAwning).Owner);

        // The position of a quad in this list is its place in the drawing order: a later one
        // covers an earlier one.
        var quads = game.Draw().ToArray();
        var scallops = quads.Index().Where(quad => quad.Item.Sprite == Art.ShopAwning).ToArray();
        // The outermost visible edges of all awning quads together must reach both sides of the
        // view, within half a unit.
        Assert.Equal(Display.View.Min.X, scallops.Min(quad => Seen(quad.Item).Min.X), 0.5f);
        Assert.Equal(Display.View.Max.X, scallops.Max(quad => Seen(quad.Item).Max.X), 0.5f);

        var under = quads.Index().Where(quad => quad.Item.Sprite == Art.CardPurple || quad.Item.Sprite == Art.CardBlue || quad.Item.Sprite == Art.Card)
            .Where(quad => Seen(quad.Item).Overlaps(awning)).ToArray();
        // Without a card behind the awning at this offset, the checks below would pass on nothing.
        Assert.NotEmpty(under);
        Assert.All(under, quad =>
        {
            Assert.True(quad.Index < scallops[0].Index, $"{quad.Item.Sprite} is drawn over the awning at {Seen(quad.Item)}");
            // A card may be cut by the window's top but not by the awning's lower edge. With a
            // display height of 960, a card reaching 1000 must be seen up to 960, and one reaching
            // 940 up to 940.
            Assert.Equal(MathF.Min(TestGame.Bounds(quad.Item).Max.Y, Display.Height), Seen(quad.Item).Max.Y, 0.5f);
        });

        // The part of a quad left after clipping, since its full bounds may reach beyond what is
        // drawn.
        static Rect Seen(in Quad quad) => TestGame.Bounds(quad).Intersect(quad.Clip);
    }

    [Fact]
    public void The_ship_list_is_as_tall_as_its_rows_need()
    {
        const float MostGap = 40;
        using var game = TestGame.AtHome().Click("Collection");
        var skins = SkinManager.Instance!;
        (float height, float below) Measure(int ships)
        {
            while (skins.configModel.ships.Count < ships) skins.configModel.ships.Add(skins.configModel.ships[0]);
            // The popup must be opened after the reload, so that its rows are made from the
            // changed list.
            skins.ReloadData();
            var list = game.Click<CollectionCanvas>(tab => tab.iconFeature).Await<PopupSkinCtrl>();
            game.Run(Settled).Draw();
            var (panel, rows) = (Box(list.tabStage), list.collectionItems.Select(row => Box(row.Owner)).ToArray());
            Assert.Equal(ships, rows.Length);
            Assert.All(rows, row => Assert.True(Holds(panel, row), $"a row {row} is outside its panel {panel}"));
            game.ClosePopup();
            // Returns the panel's height without its rows, and the margin between the lowest row
            // and the panel's lower edge.
            return (panel.Height - rows.Sum(row => row.Height), rows.Min(row => row.Min.Y) - panel.Min.Y);
        }

        // What is not rows, the gaps aside, and the margin under the last row stay the same for one row or three.
        var (one, three) = (Measure(1), Measure(3));
        // Three rows have two gaps more than one row, so the rest of the panel may grow by at most
        // 80 and must not shrink.
        Assert.InRange(three.height - one.height, 0, 2 * MostGap);
        Assert.Equal(one.below, three.below, 1);
    }

    static Sprite? Icon(ITEM item) => Locator.Data.Tuning.Items[item].Icon;

    static Rect Box(SceneObject item) => ((UiRect)item).ScreenBounds;

    /// <summary>
    /// Two opposite corners are enough, because both boxes have sides parallel to the axes.
    /// </summary>
    static bool Holds(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    /// <summary>The drawn widgets of a tree: active, enabled and not see-through.</summary>
    static IEnumerable<Graphic> Shown(SceneObject root) =>
        root.AllInTree<Graphic>().Where(graphic => graphic.Enabled && graphic.Owner.IsActiveInScene && graphic.Color.A > 0);
}
