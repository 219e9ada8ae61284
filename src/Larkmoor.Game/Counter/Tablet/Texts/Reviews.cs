/*
 * Writes the review page: the rating, an order or streak count, the equipment owned and a few
 * fixed quotes. Title and Of both ask PizzaWording.UsesPizzaPages, so the heading and the body
 * stay in step, and headless mode gets the pizzeria's page. The record supplies the numbers and
 * the upgrades; the quotes do not depend on it.
 */
using static Larkmoor.Game.Counter.Tablet.Texts.Markup;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Counter.Tablet.Texts;

/// <summary>What the town says of the shop.</summary>
internal static class Reviews
{
    public static string Title => PizzaWording.UsesPizzaPages ? "VOZIVIRU & ZEZEZI" : Tr("BRINDLECHART & REVIEWS");

    public static string Of(Chapter1SaveData record) => PizzaWording.UsesPizzaPages ? OfPizzeria(record) : OfBakery(record);

    private static string OfBakery(Chapter1SaveData record)
    {
        // Tr runs on both wordings first, and Owned then keeps one, in green if the upgrade is in
        // the record.
        string oven = Owned(record, "speedy_oven", Tr("Convection Oven (+35% Speed)"), Tr("Standard Deck Oven"));
        string stand = Owned(record, DecorIds.PastryStand, Tr("Gold Pastry Stand (+$0.75/order)"), Tr("Night Shop Decor Available"));
        string rating = Heading(TrFmt("REVIEWS_RATING_FMT", "BRINDLECHART BAKERY RATING: ★ {0:F1} / 5.0", record.ShopRating));
        string happy = TrFmt("REVIEWS_HAPPY_FMT", "Happy Orders: {0}", record.TotalHappyCustomers);
        // Lines puts one break between entries, so an entry that ends in a break of its own leaves
        // an empty line after it.
        return Lines(
            $"{rating}  ({happy})",
            $"<b>{Tr("EQUIPMENT & DECOR:")}</b> {oven}  |  {stand}\n",
            Heading(Tr("RECENT NEIGHBORHOOD REVIEWS:")),
            Review("★★★★★", Tr("Fluffy sponge cake and silky berry cream! My new favorite bakery!")),
            Review("★★★★★", Tr("Love the cute pink Bento boxes and handwritten message tags!")),
            Review("★★★★☆", Tr("Way cozier and fresher than Chef Gaston's pretentious shop!")) + "\n");
    }

    /// <summary>
    /// These texts skip Tr and stay in English, as headless mode and the pizza shop share them.
    /// </summary>
    private static string OfPizzeria(Chapter1SaveData record)
    {
        string warmer = Owned(record, "zezezi_warmer", "ONLINE (+25% Express Tips)", "Unlock in Night Shop (Day 6+)");
        return Lines(
            $"{Heading($"VOZIVIRU SHOP RATING: ★ {record.ShopRating:F1} / 5.0")}  (No-Refund Streak: {record.NoRefundStreak})",
            $"<b>ZEZEZI EXPRESS WARMER:</b> {warmer}  |  <b>Deliveries:</b> {record.ZeZeziOrdersCompleted}\n",
            Heading("RECENT CUSTOMER REVIEWS:"),
            Review("★★★★★", "Crispy crust and generous toppings! Will order again!"),
            Review("★★★★☆", "Great neighborhood pizzeria, way better than Zozorodo's!") + "\n");
    }

    private static string Owned(Chapter1SaveData record, string upgrade, string with, string without) =>
        record.UnlockedUpgrades.Contains(upgrade) ? Good(with) : without;

    private static string Review(string stars, string text) => $"• {stars} \"{text}\"";
}
