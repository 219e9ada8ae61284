/*
 * Checks which picture a shop card shows and that it is the right one, down to the pixels where
 * names alone would not settle it. Most tests ask BakeryShopPresenter.Describe for an offer and
 * look at its icon; two put offers into a CardStrip built without the game, to see what a card
 * keeps when its next offer is missing or has no icon. The room decorations are compared by
 * average colour between the preview and the tinted room picture.
 */
using Larkmoor.Game.Screens.Shop;
using Larkmoor.Game.Screens.Shop.Cards;
using SkiaSharp;

namespace Larkmoor.Game.Tests.Screens.Shop;

public class CardPictureTests : SceneTest
{
    /// <summary>
    /// Day 3 goes with the completed day 2 that each Describe call passes. The instance is shared
    /// by the tests of this class, so a test that needs to change a save should make its own.
    /// </summary>
    private static readonly BakerySaveData Save = new() { CurrentDay = 3 };

    /// <summary>
    /// The picture often has another name than the item: repair_oven shows pink_deck_oven_front,
    /// for example. An id that yields no offer or no icon gives null and fails the comparison
    /// without throwing.
    /// </summary>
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

    // The card and its preview are the one thing: the preview stands the diffuser on the counter, so the card must show it too.
    [Fact]
    public void The_aroma_diffusers_card_shows_the_diffuser_of_its_preview()
    {
        // The two sprites may have different names, so they are drawn at the same size and
        // compared as images.
        Sprite card = BakeryShopPresenter.Describe("happy_folks", true, Save, completedDay: 2)!.Icon!;
        Sprite diffuser = SpriteStore.Get("Bakery/UI/shop_item_happy_folks")!;

        using SKImage shown = card.Rasterise(160, 160), expected = diffuser.Rasterise(160, 160);
        // The default encoding is PNG, which loses nothing, so equal bytes mean equal pixels.
        Assert.Equal(expected.Encode().ToArray(), shown.Encode().ToArray());
    }

    [Fact]
    public void Every_card_of_every_page_has_its_own_picture()
    {
        // Ingredients are described with false and upgrades with true, because the flag decides
        // how an id is looked up. The query is lazy: nothing is described until it is enumerated.
        IEnumerable<CardOffer?> offers = BakeryShopPresenter.OrderedShopItemIds.Select(id => BakeryShopPresenter.Describe(id, false, Save, 2))
            .Concat(BakeryShopPresenter.InteractiveUpgradePages.SelectMany(page => page).Select(id => BakeryShopPresenter.Describe(id, true, Save, 2)));

        // Enumerating the offers here is what runs Describe, so the misses must be read after this
        // line and not before.
        Assert.All(offers, offer => Assert.NotNull(offer?.Icon));
        Assert.Empty(Misses.All);
    }

    [Fact]
    public void A_card_for_something_the_catalog_lacks_keeps_what_it_showed()
    {
        // The capacity is one more than the offers shown, yet Cards is expected to list just the
        // two in use.
        var strip = new CardStrip("Grid", Place.Fill, capacity: 3);
        CardOffer[] offers = [.. ((string[])["blueberry", "sugar_daisy"]).Select(id => BakeryShopPresenter.Describe(id, false, Save, 2)!)];
        strip.Show(offers, _ => { });

        // The unknown id makes Describe return null, so the second place receives no offer. The
        // card there must keep its earlier item and stay active, not go blank or vanish.
        strip.Show([offers[0], BakeryShopPresenter.Describe("no_such_thing", false, Save, 2)], _ => { });

        Assert.Equal(["blueberry", "sugar_daisy"], strip.Cards.Select(card => card.ItemId));
        Assert.True(strip.Cards[1].Node.Active);
    }

    [Fact]
    public void A_card_keeps_its_picture_in_one_place_and_keeps_the_last_one_when_a_new_one_is_missing()
    {
        var strip = new CardStrip("Grid", Place.Fill, capacity: 1);
        CardOffer blueberry = BakeryShopPresenter.Describe("blueberry", false, Save, 2)!;
        strip.Show([blueberry], _ => { });

        // The copy differs from the first offer only in its empty description and missing icon, so
        // a moved or lost picture can come from nothing else.
        strip.Show([blueberry with { Description = "", Icon = null }], _ => { });

        Node icon = strip.Cards[0].Icon.Node;
        // The picture's frame must not grow into the room left by the empty description.
        Assert.Equal(((0.12f, 0.5f), (0.88f, 0.88f)), (icon.AnchorMin, icon.AnchorMax));
        Assert.Equal("bin_blueberry", strip.Cards[0].Icon.Sprite?.Name);
    }

    /// <summary>
    /// The counter tints its own floor for a carpet and its own walls for the stripes, so a preview must show those tinted, not a
    /// pattern of its own. Each row gives where the preview draws the room's picture and a patch of it that nothing covers.
    /// </summary>
    [Theory]
    [InlineData("decor_floor_red", "floor", 0, 274, 882, 188, 450, 290, 0.92f, 0.48f, 0.52f)]
    [InlineData("decor_floor_blue", "floor", 0, 274, 882, 188, 450, 290, 0.62f, 0.82f, 0.98f)]
    [InlineData("decor_wall_pink_stripes", "wall_left", -462, -20, 903, 476, 150, 8, 1, 0.82f, 0.88f)]
    public void A_room_decoration_is_previewed_as_the_counter_tints_it(
        string id, string roomPicture, int left, int top, int width, int height, int patchLeft, int patchTop, float red, float green, float blue)
    {
        // The patch is 80 by 50 in the coordinates of the preview, which is drawn at 882 by 454.
        var patch = SKRectI.Create(patchLeft, patchTop, 80, 50);
        using SKImage preview = SpriteStore.Get("Bakery/Decor/preview_" + id)!.Rasterise(882, 454);
        using SKImage counter = SpriteStore.Get("Counter/Room/" + roomPicture)!.Rasterise(width, height);

        // Taking away the corner where the room picture is drawn gives the same patch in that
        // picture's own coordinates. For a carpet, (450, 290) less (0, 274) is (450, 16); for the
        // stripes, (150, 8) less (-462, -20) is (612, 28). The result must stay inside the
        // picture.
        var underPatch = SKRectI.Create(patch.Left - left, patch.Top - top, patch.Width, patch.Height);
        // A tint multiplies each channel, so the mean of the tinted patch is the mean of the plain
        // one times the tint.
        Colour expected = MeanOf(counter, underPatch) * new Colour(red, green, blue);
        Colour shown = MeanOf(preview, patch);

        // The allowance of 0.015 is just under 4 steps of 255, which leaves room for rounding when
        // the pictures are scaled.
        Assert.All([shown.R - expected.R, shown.G - expected.G, shown.B - expected.B], difference => Assert.InRange(difference, -0.015f, 0.015f));
    }

    /// <summary>
    /// Averages each channel over the area. The area must lie within the image and must not be
    /// empty, since dividing by a count of 0 would give no number.
    /// </summary>
    private static Colour MeanOf(SKImage image, SKRectI area)
    {
        using SKPixmap pixels = image.PeekPixels();
        // The sums stay exact in a float: 80 by 50 pixels of at most 255 reach 1,020,000, well
        // below the 16,777,216 up to which a float holds every whole number.
        float r = 0, g = 0, b = 0;
        for (int y = area.Top; y < area.Bottom; y++)
        {
            for (int x = area.Left; x < area.Right; x++)
            {
                SKColor pixel = pixels.GetPixelColor(x, y);
                (r, g, b) = (r + pixel.Red, g + pixel.Green, b + pixel.Blue);
            }
        }

        // Including 255 in the divisor brings the result into the range 0 to 1, the same scale as
        // the tints.
        float count = 255f * area.Width * area.Height;
        return new Colour(r / count, g / count, b / count);
    }
}
