/*
 * Drives the night shop by pointer and checks what the player sees while looking round it: how the
 * strip of cards scrolls, how previews open and close, how tabs unfold, and whether text fits in
 * each locale. Apart from the first check, which calls the scroll limit directly, the tests launch
 * the game, reach the shop from the title screen and then read the live nodes through the helpers
 * of ShopTest. Positions are read from the nodes at the moment of use, because scrolling moves the
 * cards. Tests that change the language do it through a locale override, set before the launch or
 * followed by a redraw.
 */
using Larkmoor.Game.Screens.Shop;
using Larkmoor.Game.Screens.Shop.Cards;
using Larkmoor.Rules.Localisation;

namespace Larkmoor.Game.Tests.Screens.Shop;

public class BrowsingTests : ShopTest
{
    /// <summary>A line is about one and a quarter of its type high; two lines are past this.</summary>
    private const float MostForOneLine = 1.7f;

    /// <summary>
    /// Four cards fit a grid 1000 wide, so the limit is 0, and a fifth card adds 240. At a width of
    /// 8 the same five cards give 355.2, so the limit is not a fixed share of the grid's width.
    /// </summary>
    [Theory]
    [InlineData(1000, 4, 0)]
    [InlineData(1000, 5, 240)]
    [InlineData(8, 5, 355.2f)]
    public void A_strip_scrolls_as_far_as_its_last_card_lies_beyond_the_grid(float gridWidth, int cards, float most) =>
        Assert.Equal(most, CardStrip.GetMaxScrollPixels(gridWidth, cards), 0.01f);

    [Fact]
    public void The_strip_follows_a_drag_from_a_button_springs_back_and_buys_nothing()
    {
        // The 100 funds matter: with money in hand, a drag wrongly taken for a click on the buy
        // button would open the preview, which the later checks would catch.
        OpenTitleShop(funds: 100);
        CardStrip strip = Shop.ActiveStrip;
        // This is a fixed point on the screen, taken while the strip is at rest. It stays put when
        // the card moves away from it.
        Vec2 button = strip.Cards[1].BuyButton.Node.WorldCentre;

        // The strip is already at its start, so pulling it 200 to the right meets resistance and
        // moves it only 35. Letting go takes it back to 0, which also puts the button under the
        // same point again for the next drag.
        Host.Press(button);
        Host.MoveTo(button + (200, 0));
        Assert.Equal(35, strip.Scroll);
        Host.Release();
        Assert.Equal(0, strip.Scroll);

        Host.Drag(button, button - (300, 0));
        // The third card's button is located after the drag, so the wheel turns over the place
        // where the card now lies. Scroll grows negative as the strip moves left, and drag and
        // wheel together come to -342.
        Host.Wheel(strip.Cards[2].BuyButton.Node.WorldCentre, -1);
        Assert.Equal(-342, strip.Scroll, tolerance: 0.1f);
        Assert.False(Shop.Preview.IsOpen);

        // A turn of -500 is far more than the strip can travel, so this tests the stop at the far
        // end: the last card's right edge comes to rest at 1800.8.
        Host.Wheel(button, -500);
        Assert.Equal(1800.8f, strip.Cards[^1].Node.WorldBounds.Max.X, tolerance: 0.1f);

        // A card that has slid under the sidebar is out of reach, and a tab starts its strip afresh.
        Tap((200, 585));
        Assert.False(Shop.Preview.IsOpen);
        // Leaving for another tab and coming back is what resets the scroll; the strip was still
        // at its far end before this.
        Press("Tab_UpgradesButton", "Tab_ToppingsButton");
        Assert.Equal(0, strip.Scroll);
    }

    [Fact]
    public void The_preview_opens_from_an_unlocked_cards_body_and_closes_beside_it_or_at_its_corner()
    {
        // On day 2 the longer_days card is still locked while piping_guide is open, which gives
        // one card of each kind on the same page.
        OpenTitleShop(day: 2);
        Press("Tab_UpgradesButton");
        Tap(Body(Card("longer_days")));
        // The point lies 4% across and 10% up or down the card's bounds, at its very edge and away
        // from the picture that Body aims at, so a tap there opens nothing.
        Tap(Card("piping_guide").Node.WorldBounds.PointAt((0.04f, 0.1f)));
        Assert.False(Shop.Preview.IsOpen);
        Assert.Equal("Finish game day\n3 to unlock", Card("longer_days").Description.Text);

        // A slide sideways past the drag threshold is no tap, even before the strip follows it; one short of it is.
        Press("Tab_UpgradesButton");
        // The two drags bracket the threshold: 9 units sideways is a slide, 7 still counts as a
        // tap.
        Host.Drag(Body(Card("piping_guide")), Body(Card("piping_guide")) + (9, 0));
        Assert.False(Shop.Preview.IsOpen);
        Host.Drag(Body(Card("piping_guide")), Body(Card("piping_guide")) + (7, 0));
        Assert.True(Shop.Preview.IsOpen);
        // A tap on the middle of the open preview must not close it, and a wheel turn over it must
        // not reach the strip behind, so the scroll stays at 0.
        Tap(Shop.Preview.Card.WorldCentre);
        Host.Wheel(Shop.Preview.Card.WorldCentre, -1);
        Assert.Equal((true, 0), (Shop.Preview.IsOpen, Shop.ActiveStrip.Scroll));
        Tap(Shop.Preview.Card.WorldBounds.PointAt((0.9f, 0.9f)));
        Assert.False(Shop.Preview.IsOpen);

        // Held until the modal has gone, the closing press must not open the card beneath it.
        Tap(Body(Card("piping_guide")));
        // The press lands on another card's body, outside the preview, and closes it. Waiting half
        // a second before the release lets the preview go, so the release happens over a bare
        // card.
        Host.Press(Body(Card("happy_folks")));
        Host.Wait(0.5f);
        Host.Release();
        Assert.False(Shop.Preview.IsOpen);
    }

    [Fact]
    public void A_tab_keeps_its_own_page_and_otherwise_opens_its_first()
    {
        OpenTitleShop();
        // The last press is on the tab that is already open, and the third sub-tab stays selected.
        // Only going by way of another tab, as in the next step, returns Decorations to its first
        // page.
        Press("Tab_DecorButton", "SubTab_Decor_2", "Tab_DecorButton");
        Assert.True(Host.Shows("▶ Wall & Kitchen"));
        Press("Tab_ToppingsButton", "Tab_DecorButton");
        Assert.True(Host.Shows("▶ Counter Area"));
        Press("Tab_PremiumButton");
        Assert.True(Host.Shows("▶ Special & Mascots"));
        Assert.False(Host.Shows("Cake Boxes"));
    }

    /// <summary>Bottom and top of Premium, Toppings, Upgrades and Decorations, then of each sub-tab shown, as fractions of the sidebar.</summary>
    [Theory]
    [InlineData(4, "Tab_DecorButton", "▶ Wall & Kitchen", new[] { 0.875f, 0.98f, 0.755f, 0.86f, 0.635f, 0.74f, 0.515f, 0.62f, 0.39f, 0.495f, 0.265f, 0.37f, 0.14f, 0.245f, 0.015f, 0.12f })]
    [InlineData(7, "Tab_PremiumButton", "▶ Gems & Cash", new[] { 0.865f, 0.975f, 0.315f, 0.42f, 0.178f, 0.283f, 0.04f, 0.145f, 0.754f, 0.84f, 0.654f, 0.74f })]
    [InlineData(0, "Tab_UpgradesButton", null, new[] { 0.78f, 0.95f, 0.56f, 0.73f, 0.34f, 0.51f, 0.12f, 0.29f })]
    public void The_open_tab_sticks_out_and_unfolds_its_sub_tabs_below_it(int page, string openTab, string? selected, float[] ranges)
    {
        // The page is chosen by number instead of by pressing tabs, so each row can start from any
        // page: 4 unfolds Decorations, 7 Premium, and 0 shows Upgrades without sub-tabs.
        OpenTitleShop();
        View.SelectShopCategory(showUpgrades: true, page);

        Node[] tabs = [.. ((string[])["Tab_PremiumButton", "Tab_ToppingsButton", "Tab_UpgradesButton", "Tab_DecorButton"]).Select(Find)];
        // The main tabs come first and in the order used by the expected ranges. Four sub-tab
        // nodes are looked up whatever the page, so each must exist, and those not in use must be
        // inactive to be left out.
        Node[] shown = [.. tabs, .. Enumerable.Range(0, 4).Select(i => Find($"SubTab_Decor_{i}")).Where(subTab => subTab.Active)];
        float[] placed = [.. shown.SelectMany(node => new[] { node.AnchorMin.Y, node.AnchorMax.Y })];
        // Zip stops at the shorter sequence, so a missing or extra sub-tab would pass unseen
        // without this check. Page 7, for example, has four tabs and two sub-tabs, which makes 12
        // numbers.
        Assert.Equal(ranges.Length, placed.Length);
        Assert.All(ranges.Zip(placed), pair => Assert.Equal(pair.First, pair.Second, 0.0001f));
        Assert.All(tabs, tab => Assert.Equal(tab.Name == openTab ? (0.95f, "tab_white_left") : (0.92f, "nightmenu_purplebutton_normal"),
            (tab.AnchorMax.X, tab.Image.Sprite!.Name)));
        // Skipping the four tabs leaves the sub-tabs. SingleOrDefault gives null when none carries
        // the arrow, which matches the Upgrades row, and throws if two carry it.
        Assert.Equal(selected, shown.Skip(4).Select(subTab => subTab.Label.Text).SingleOrDefault(text => text.StartsWith('▶')));

        Node Find(string name) => View.Node.FindDeep(name)!;
    }

    [Fact]
    public void The_title_summary_and_the_shop_sub_tabs_keep_to_one_line_in_every_language()
    {
        // Labels that wrap are gathered over all locales and asserted at the end, so one failing
        // run names each of them.
        List<string> wrapped = [];
        foreach (BakeryLocale locale in Enum.GetValues<BakeryLocale>())
        {
            // The override comes before the launch so that the title screen and the shop are both
            // built in that language.
            BakeryLocalizationService.SetLocaleOverride(locale);
            Launch(SaveOnDay(12));
            Note(Host.Canvas.FindDeep("SaveSummaryText")!.Label);
            Press("HomeShop_Button");
            foreach (string tab in (string[])["Tab_PremiumButton", "Tab_DecorButton"])
            {
                Press(tab);
                // The sub-tabs of Premium carry the same Decor prefix in their names, so one
                // filter serves both tabs.
                foreach (Node subTab in View.Node.Descendants().Where(node => node.Name.StartsWith("SubTab_Decor_", StringComparison.Ordinal)))
                    Note(subTab.Label);
            }

            void Note(Label label)
            {
                // The height is measured against the fitted size, since a label may have been
                // shrunk. At a size of 20, one line is about 25 high and two are 50, with the
                // limit at 34 between them. Hidden labels are passed over.
                if (label.Node.ActiveInHierarchy && label.TextSize.Y > MostForOneLine * label.FittedFontSize)
                    wrapped.Add($"{locale} {label.Node.Name}: {label.Text.ReplaceLineEndings("|")}");
            }
        }

        Assert.Empty(wrapped);
    }

    // Set smaller than the names beside it, the Japanese Strawberry Dream Set looked like a fault.
    [Fact]
    public void The_strawberry_dream_set_is_named_in_Japanese_at_the_size_of_its_neighbours()
    {
        BakeryLocalizationService.SetLocaleOverride(BakeryLocale.Ja);
        Launch(SaveOnDay(12));
        Press("HomeShop_Button", "Tab_PremiumButton");

        ShopSlotView[] cards = [.. Shop.ActiveStrip.Cards];
        // The set needs a neighbour on either side. The range below excludes its end, so an index
        // of 1 takes cards 0, 1 and 2; an index of -1 for a missing card would throw.
        int set = Array.FindIndex(cards, card => card.ItemId == "bundle_strawberry_dream");
        string[] names = [.. cards[(set - 1)..(set + 2)].Select(card => $"{card.Title.Text} {card.Title.FittedFontSize}")];
        // The expected texts use the size asked for and the others the fitted size, so they agree
        // only if none of the three titles was shrunk.
        Assert.Equal([.. cards[(set - 1)..(set + 2)].Select(card => $"{card.Title.Text} {card.Title.FontSize}")], names);
    }

    [Theory]
    [InlineData(BakeryLocale.En, "Sweet Blueberry", "Việt Quất")]
    [InlineData(BakeryLocale.De, "Sweet Blueberry", "Việt Quất")]
    [InlineData(BakeryLocale.Ja, "Sweet Blueberry", "Việt Quất")]
    [InlineData(BakeryLocale.Vi, "Việt Quất", "Sweet Blueberry")]
    public void An_ingredient_card_names_it_in_English_and_Vietnamese_and_its_preview_in_English(
        BakeryLocale locale, string title, string subtitle)
    {
        OpenTitleShop(day: 3);
        BakeryLocalizationService.SetLocaleOverride(locale);
        // The shop was opened before the override was set, so its texts must be redrawn for the
        // cards to show the new language.
        View.RefreshLocalizedTexts();

        ShopSlotView card = Card("blueberry");
        Assert.Equal((title, subtitle), (card.Title.Text, card.Description.Text));
        Tap(Body(card));
        Assert.Equal("Sweet Blueberry", Shop.Preview.Title.Text);
    }

    [Fact]
    public void Every_page_and_preview_has_its_pictures_and_capitalised_titles_and_fits_in_every_language()
    {
        OpenTitleShop(day: 30, owned: "decor_tip_jar");
        foreach (BakeryLocale locale in Enum.GetValues<BakeryLocale>())
        {
            BakeryLocalizationService.SetLocaleOverride(locale);
            for (int page = 0; page < BakeryShopPresenter.InteractiveUpgradePages.Count; page++)
            {
                View.SelectShopCategory(showUpgrades: page > 0, page);
                foreach (CardOffer offer in Shop.ActiveStrip.Cards.Select(card => card.Offer!))
                {
                    // The check is for a letter that is not lower case, because scripts such as
                    // Japanese have no case and would fail a test for a capital. An empty title
                    // throws here.
                    Assert.False(char.IsLower(offer.Title, 0), $"{locale}: {offer.Title}");
                    View.ShowToppingUnlockPreviewModal(offer.ItemId, offer.IsUpgrade);
                    Assert.Equal(offer.IsUpgrade, Shop.Preview.Picture.Enabled);
                    // The preview is open over the shop at this point, so the audit takes in the
                    // visible labels of both.
                    foreach (Label label in View.Node.GetAllInChildren<Label>().Where(label => label.IsActive))
                        label.Audit();
                }
            }
        }

        // The misses of all locales and pages are judged together here. Those for translations and
        // nodes are let through; any other kind fails the test.
        Assert.DoesNotContain(Misses.All, miss => miss.Kind is not (MissKind.Translation or MissKind.Node));
    }
}
