using Larkmoor.Game.Counter.Tablet.Pages;
using static Larkmoor.Game.Counter.Tablet.Texts.Markup;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Counter.Tablet.Texts;

/// <summary>What the town says of the shop.</summary>
internal static class Reviews
{
    private const string Emblem = "UI/ach_icon_star";

    public static Article Of(Chapter1SaveData record) => PizzaWording.UsesPizzaPages ? OfPizzeria(record) : OfBakery(record);

    private static Article OfBakery(Chapter1SaveData record)
    {
        string oven = Owned(record, "speedy_oven", Tr("Convection Oven (+35% Speed)"), Tr("Standard Deck Oven"));
        string stand = Owned(record, DecorIds.PastryStand, Tr("Gold Pastry Stand (+$0.75/order)"), Tr("Night Shop Decor Available"));
        string rating = Heading(TrFmt("REVIEWS_RATING_FMT", "BRINDLECHART BAKERY RATING: ★ {0:F1} / 5.0", record.ShopRating));
        string happy = TrFmt("REVIEWS_HAPPY_FMT", "Happy Orders: {0}", record.TotalHappyCustomers);
        string equipment = $"<b>{Tr("EQUIPMENT & DECOR:")}</b> {oven}  |  {stand}";
        return new Article(Tr("BRINDLECHART & REVIEWS"), Emblem, $"{rating}  ({happy})\n{equipment}",
        [
            Review("emma", 5, Tr("Fluffy sponge cake and silky berry cream! My new favorite bakery!")),
            Review("yuki", 5, Tr("Love the cute pink Bento boxes and handwritten message tags!")),
            Review("oliver", 4, Tr("Way cozier and fresher than Chef Gaston's pretentious shop!")),
        ], Section: Heading(Tr("RECENT NEIGHBORHOOD REVIEWS:")));
    }

    private static Article OfPizzeria(Chapter1SaveData record)
    {
        string warmer = Owned(record, "zezezi_warmer", "ONLINE (+25% Express Tips)", "Unlock in Night Shop (Day 6+)");
        string rating = Heading($"VOZIVIRU SHOP RATING: ★ {record.ShopRating:F1} / 5.0");
        string deliveries = $"<b>ZEZEZI EXPRESS WARMER:</b> {warmer}  |  <b>Deliveries:</b> {record.ZeZeziOrdersCompleted}";
        return new Article("VOZIVIRU & ZEZEZI", Emblem, $"{rating}  (No-Refund Streak: {record.NoRefundStreak})\n{deliveries}",
        [
            Review("leo", 5, "Crispy crust and generous toppings! Will order again!"),
            Review("amara", 4, "Great neighborhood pizzeria, way better than Zozorodo's!"),
        ], Section: Heading("RECENT CUSTOMER REVIEWS:"));
    }

    private static string Owned(Chapter1SaveData record, string upgrade, string with, string without) =>
        record.UnlockedUpgrades.Contains(upgrade) ? Good(with) : without;

    private static (string, string) Review(string face, int stars, string text) =>
        (Snapshot.Of(face), $"<size=36>{Stars(stars)}</size>\n\"{text}\"");
}
