/*
 * Buys things in the night shop through the same clicks a player makes, then checks the purchase
 * in the running save, on the disk and in the shop's own line of text. Each test opens the shop
 * with chosen funds, gems and owned upgrades, goes to a page by its tabs, and uses Buy, which
 * presses the card's button and confirms in the preview if one opens. Save is the state of the
 * running game, while Stored is read afresh from the disk, so the two together show whether a
 * change was written.
 */
using Larkmoor.Game.Screens.Shop;

namespace Larkmoor.Game.Tests.Screens.Shop;

public class BuyingTests : ShopTest
{
    /// <summary>The id, the way to its page, its price in funds and in gems, and what it leaves in the save.</summary>
    public static TheoryData<string, string[], float, int, Predicate<BakerySaveData>> Goods => new()
    {
        { "blueberry", [], 16, 0, save => save.OwnsItem("blueberry") },
        { "gold_bento_box", ["Tab_UpgradesButton"], 650, 0, save => save.HasUpgrade("gold_bento_box") },
        { "decor_lucky_cat", ["Tab_DecorButton"], 0, 45, save => BakeryProgressionService.IsDecorationActive(save, "decor_lucky_cat") },
        { "decor_pink_table", ["Tab_DecorButton", "SubTab_Decor_1"], 480, 0, save => Sets(save) == 1 },
        { "bundle_pastel_cafe", ["Tab_PremiumButton"], 0, 80, save => save.HasUpgrade("decor_bunting") },
        { "store_cash_safe", ["Tab_PremiumButton", "SubTab_Decor_1"], 0, 45, save => save.BakeryFunds == 250 },
    };

    /// <summary>
    /// The rows hold delegates, which cannot be serialised as separate test cases, so they are
    /// enumerated when the test runs and not at discovery.
    /// </summary>
    [Theory]
    [MemberData(nameof(Goods), DisableDiscoveryEnumeration = true)]
    public void An_item_is_refused_when_short_and_kept_when_bought(
        string id, string[] way, float funds, int gems, Predicate<BakerySaveData> has)
    {
        (float Funds, int Gems) tooLittle = (Math.Max(0, funds - 1), Math.Max(0, gems - 1));
        // The first visit is one unit short in the currency the item costs: a price of 16 funds
        // gives 15. The other currency stays at 0, as Math.Max keeps it from going negative.
        OpenTitleShop(tooLittle.Funds, tooLittle.Gems);
        Press(way);
        Assert.Equal("DisabledBuyButton", Card(id).BuyButton.Node.Name);
        Buy(id);
        Assert.False(has(Save));
        // A refusal must not take a part payment, so both balances are compared with what the game
        // started with.
        Assert.Equal(tooLittle, (Save.BakeryFunds, Save.BakeryGems));
        Assert.Equal(BakeryShopPresenter.CurrencyStorePage, View.UpgradePage);

        // A pack without a preview is refused by its greyed price alone; the rest send the player to the store with a word.
        bool isPack = BakeryProgressionService.IsStorePackWithoutPreview(id);
        Assert.Equal(!isPack, Host.Shows("Not enough"));
        Assert.True(!isPack || Shop.Toast.Text == "Bakery Progress Saved", Shop.Toast.Text);

        // A second launch brings exactly the price, which proves that a balance equal to the price
        // is enough.
        OpenTitleShop(funds, gems);
        Press(way);
        Buy(id);

        // Only a pack bought from its card is named on the shop's line; a purchase in the preview leaves it saying the bakery is saved.
        string line = Shop.Toast.Text;
        Assert.True(BakeryProgressionService.IsStorePackWithoutPreview(id) ? line.StartsWith("Purchased", StringComparison.Ordinal)
            : line == "Bakery Progress Saved", line);
        // The disk is read before the game is closed, so the purchase itself must have written the
        // save.
        Assert.True(has(Stored));

        // Launching without a save takes up the one on the disk, so Save below is the reloaded
        // state.
        Launch();
        Assert.True(has(Save));
        // The exact price leaves nothing of either currency. The cash safe is the exception: it
        // costs 45 gems and pays out 250 funds.
        Assert.Equal((id == "store_cash_safe" ? 250 : 0, 0), (Save.BakeryFunds, Save.BakeryGems));
    }

    [Fact]
    public void Tables_are_bought_a_set_at_a_time_even_on_a_double_click_and_then_switched()
    {
        OpenTitleShop(funds: 2000);
        Press("Tab_DecorButton", "SubTab_Decor_1");
        Tap(Body(Card("decor_pink_table")));
        Assert.Equal("Pink Cloth Table (Set 1/3)", Shop.Preview.Title.Text);
        // The button's place is remembered because the first click may take the button away, and
        // the second must land on the same spot.
        Vec2 confirm = Host.Locate(Confirm).WorldCentre;
        // This click goes straight to the host without the wait that Tap adds, so the next one
        // follows at once, as in a double click. The two must buy one set.
        Host.Click(confirm);
        Tap(confirm);
        Assert.Equal(1, Sets(Save));

        Buy("decor_pink_table");
        Buy("decor_pink_table");
        Assert.Equal((3, "Bakery Progress Saved"), (Sets(Save), Shop.Toast.Text));
        // With three sets owned there is nothing left to buy, so the same button now switches the
        // table off. The funds show it costs nothing: 2000 less three times 480 is 560.
        Buy("decor_pink_table");
        Assert.Equal(("Deactivated Pink Cloth Table", 560), (Shop.Toast.Text, Save.BakeryFunds));
    }

    [Fact]
    public void Switching_a_decoration_is_saved_from_the_card_and_from_the_preview_and_announced_from_the_card()
    {
        OpenTitleShop(funds: 350, owned: "decor_floor_red");
        Press("Tab_DecorButton", "SubTab_Decor_1");
        // Buying the blue carpet also puts it down in place of the red one. That is why the next
        // press on red activates it and does not switch it off.
        Buy("decor_floor_blue");

        Buy("decor_floor_red");
        Assert.Equal("Activated Red Carpet!", Shop.Toast.Text);
        // Red has displaced blue in turn, so the blue card offers activation again.
        Assert.Equal("ActivateDecorButton", Card("decor_floor_blue").BuyButton.Node.Name);
        Assert.True(BakeryProgressionService.IsDecorationActive(Stored, "decor_floor_red"));

        Tap(Body(Card("decor_floor_red")));
        // Red is active now, so confirming in its preview switches it off. The disk shows the
        // change, but the shop's line keeps its usual text.
        Press(Confirm);
        Assert.False(BakeryProgressionService.IsDecorationActive(Stored, "decor_floor_red"));
        Assert.Equal("Bakery Progress Saved", Shop.Toast.Text);
    }

    [Fact]
    public void A_tap_on_the_body_of_a_repair_or_a_cash_pack_buys_it_and_redraws_the_cards()
    {
        OpenTitleShop(gems: 50);
        Press("Tab_PremiumButton", "SubTab_Decor_1");
        Tap(Body(Card("store_funds_bundle")));
        // The safe costs 45 gems, so its greyed button shows that the gems were spent and that the
        // other cards were redrawn after the purchase.
        Assert.Equal("DisabledBuyButton", Card("store_cash_safe").BuyButton.Node.Name);

        Press("Tab_UpgradesButton");
        Tap(Body(Card("repair_oven")));
        // OpenTitleShop starts the oven at 60, so 100 shows the repair took effect. The funds came
        // from the cash pack, as the game began with none.
        Assert.Equal((80, 100), (Save.BakeryFunds, Save.OvenHealth));
        Assert.True(Card("repair_oven").OwnedCheckmark.Active);
        Assert.False(Shop.Preview.IsOpen);
    }

    [Fact]
    public void In_headless_mode_a_card_buys_at_once_and_the_preview_only_confirms()
    {
        // The mode is set before the launch so that the shop is built and opened under it.
        RunMode.IsHeadless = true;
        OpenTitleShop(funds: 12);
        Tap(Card("frost_pink").BuyButton.Node.WorldCentre);
        // The item is owned before anything is confirmed; the preview that follows has only an
        // Okay button, and pressing it closes the sale without a second charge to check.
        Assert.True(Save.OwnsItem("frost_pink"));
        Assert.Equal("Okay", Host.Locate(Confirm).Label.Text);

        Press(Confirm, "Tab_DecorButton");
        // In this mode the strip shows the first four upgrades in catalog order, even though the
        // Decorations tab was pressed.
        Assert.Equal(BakeryCatalog.AllUpgrades.Take(4).Select(upgrade => upgrade.Id), Shop.ActiveStrip.Cards.Select(card => card.ItemId));
    }

    private static int Sets(BakerySaveData save) => BakeryProgressionService.GetOwnedTableSetCount(save, DecorIds.PinkTable);
}
