using Larkmoor.Game.Screens.Shop;
using Larkmoor.Game.Screens.Shop.Cards;

namespace Larkmoor.Game.Tests.Screens.Shop;

public class CardPictureTests : IsolatedTest
{
    private static readonly BakerySaveData Save = new() { CurrentDay = 3 };

    [Theory]
    [InlineData("frost_pink", false, "bin_frost_pink")]
    [InlineData("frost_mint", false, "bin_frost_mint")]
    [InlineData("base_strawberry", false, "sponge_strawberry_baked")]
    [InlineData("choco_heart", false, "bin_choco_heart")]
    [InlineData("repair_oven", true, "pink_deck_oven_front")]
    [InlineData("piping_guide", true, "cake_guide_rings")]
    [InlineData("longer_days", true, "icon_longer_days_bakery")]
    [InlineData("extra_bake_cool_slot", true, "cooling_wire_rack")]
    [InlineData("decor_kskin_winter", true, "decor_kskin_winter")]
    [InlineData("bundle_royal_baker", true, "decor_pastry_stand")]
    [InlineData("bundle_winter_cocoa", true, "bundle_winter_cocoa")]
    [InlineData("prem_inflatable_dancer", true, "store_inflatable_dancer")]
    [InlineData("store_funds_bundle", true, "store_cash_stack")]
    [InlineData("decor_lucky_cat", true, "decor_lucky_cat")]
    public void A_card_shows_the_thing_as_it_stands_in_the_bakery(string id, bool isUpgrade, string picture) =>
        Assert.Equal(picture, BakeryShopPresenter.Describe(id, isUpgrade, Save, completedDay: 2)?.Icon?.Name);

    [Fact]
    public void Every_card_of_every_page_has_its_own_picture()
    {
        IEnumerable<CardOffer?> offers = BakeryShopPresenter.OrderedShopItemIds.Select(id => BakeryShopPresenter.Describe(id, false, Save, 2))
            .Concat(BakeryShopPresenter.InteractiveUpgradePages.SelectMany(page => page).Select(id => BakeryShopPresenter.Describe(id, true, Save, 2)));

        Assert.All(offers, offer => Assert.NotNull(offer?.Icon));
        Assert.Empty(Misses.All);
    }

    [Fact]
    public void A_card_for_something_the_catalog_lacks_keeps_what_it_showed()
    {
        var strip = new CardStrip("Grid", Place.Fill, capacity: 3);
        CardOffer[] offers = [.. ((string[])["blueberry", "sugar_daisy"]).Select(id => BakeryShopPresenter.Describe(id, false, Save, 2)!)];
        strip.Show(offers, _ => { });

        strip.Show([offers[0], BakeryShopPresenter.Describe("no_such_thing", false, Save, 2)], _ => { });

        Assert.Equal(["blueberry", "sugar_daisy"], strip.Cards.Select(card => card.ItemId));
        Assert.True(strip.Cards[1].Node.Active);
    }
}
