using Larkmoor.Game.Screens.Shop.Receipt;
using Larkmoor.Rules.Localisation;

namespace Larkmoor.Game.Tests.Screens.Shop;

public sealed class ReceiptNoteTests : IsolatedTest
{
    // The bakery's save counts no orders in a row served without a refund, so its note leaves that out rather than print a 0.
    [Theory]
    [InlineData(BakeryLocale.En, "* Rating: 4.5★ | Oven: 80%", "* Rating: 4.5★ | No-Refund Streak: 6 | Oven: 80%")]
    [InlineData(BakeryLocale.Ja, "* 評価: 4.5★ | オーブン: 80%", "* 評価: 4.5★ | 返金なし連続: 6 | オーブン: 80%")]
    public void Only_the_pizza_shop_tells_its_no_refund_streak(BakeryLocale locale, string bakeryNote, string pizzaNote)
    {
        BakeryLocalizationService.LoadShippedTables();
        BakeryLocalizationService.SetLocaleOverride(locale);
        var bakery = new BakerySaveData { ShopRating = 4.5f, OvenHealth = 80, TotalCustomersServed = 6 };
        var pizza = new Chapter1SaveData { ShopRating = 4.5f, OvenHealth = 80, NoRefundStreak = 6 };

        Assert.Equal(bakeryNote, ReceiptText.Note(2, ShopStanding.Of(bakery), storyMessage: null));
        Assert.Equal(pizzaNote, ReceiptText.Note(2, ShopStanding.Of(pizza), storyMessage: null));
    }
}
