/*
 * Pins the pizza game's fixed data: prices and unlock days, the repeatable oven repair, the
 * ingredient and upgrade tables, and the daily news. EconomyCatalog answers price questions, while
 * Chapter1Database holds the rows themselves. The tests compare whole records where they can, so a
 * value in the wrong column fails as surely as a wrong value.
 */
namespace Larkmoor.Rules.Tests.Records.Pizza;

public sealed class PizzaCatalogTests
{
    /// <summary>
    /// The isUpgrade flag picks the table, so pe is not found as an upgrade, nor auto_cutter as an
    /// ingredient. Ids are case-sensitive here. A miss comes back as Funds, 0, 0, so callers have
    /// to look at the found flag before treating an amount of 0 as free.
    /// </summary>
    [Theory]
    [InlineData("sg", false, true, CurrencyType.Funds, 20, 2, false)]
    [InlineData("ba", false, true, CurrencyType.Funds, 35, 20, false)] // Day 21's challenge needs basil.
    [InlineData("auto_cutter", true, true, CurrencyType.Gems, 25, 7, true)]
    [InlineData("topping_guide", true, true, CurrencyType.Funds, 15, 1, false)]
    [InlineData("pe", true, false, CurrencyType.Funds, 0, 0, false)]
    [InlineData("auto_cutter", false, false, CurrencyType.Funds, 0, 0, false)]
    [InlineData("PE", false, false, CurrencyType.Funds, 0, 0, false)]
    [InlineData(null, false, false, CurrencyType.Funds, 0, 0, false)]
    public void IngredientsAndUpgradesArePricedApart(
        string? id, bool isUpgrade, bool found, CurrencyType currency, float amount, int day, bool verified)
    {
        PriceInfo price = EconomyCatalog.GetPrice(id, isUpgrade);

        Assert.Equal(new PriceInfo(found, currency, amount, day, verified), price);
    }

    [Fact]
    public void OnlyTheOvenRepairIsBoughtAgainAndOnlyUntilTheOvenIsAlmostWhole()
    {
        Assert.Equal((true, false, false), (EconomyCatalog.IsRepeatable("repair_oven"), EconomyCatalog.IsRepeatable("Repair_Oven"),
            EconomyCatalog.IsRepeatable("speedy_oven")));
        // The oven counts as full from 99.5, so a repair is not offered for the last half point.
        Assert.Equal((false, true), (EconomyCatalog.IsOvenFull(99.49f), EconomyCatalog.IsOvenFull(99.5f)));
    }

    [Fact]
    public void TheTablesHoldEveryRowColumnByColumn()
    {
        Assert.Equal((20, 20), (Chapter1Database.AllIngredients.Count, Chapter1Database.AllUpgrades.Count));
        // The same list instance comes back on each read; the table is not rebuilt per call.
        Assert.Same(Chapter1Database.AllIngredients, Chapter1Database.AllIngredients);
        Assert.Equal(["dough_reg", "dough_wheat", "tms"], Chapter1Database.AllIngredients.Take(3).Select(row => row.Id));
        Assert.Equal(["topping_guide", "speedy_oven"], Chapter1Database.AllUpgrades.Take(2).Select(row => row.Id));
        // The first rows and the last one fix the order of the table, and the full record fixes
        // its columns, where 12 and 40 could otherwise trade places unnoticed.
        Assert.Equal(new UpgradeDefinition("buddy_bp", "Bell Pepper Helper",
            "Automatically places 18 Bell Peppers evenly with 1 tap on the Bell Pepper bin.", 12, 40), Chapter1Database.AllUpgrades[^1]);
        Assert.Equal(
            new IngredientDefinition(
                "ep", "Eggplant", "Cà Tím (Chậu Cây)", IngredientCategory.Veggie, 8, 0, 0.07f, 10.5f,
                new(0.92f, 0.88f, 0.74f), new(0.46f, 0.18f, 0.56f), IsMeat: false, IsVeggie: true, IsFruit: true, IsSeafood: false),
            Chapter1Database.GetIngredient("ep"));
    }

    /// <summary>
    /// Day 35 has a story of its own, while day 24 gets the general briefing with its number filled
    /// in. Day 36 has its own headline but shares the general note.
    /// </summary>
    [Theory]
    [InlineData(24, "DAY 24: PIZZA STREET DAILY BRIEFING", "Remember the Golden Rule")]
    [InlineData(35, "QUEEN RUDOREVORU AWAKENS FOR THE HEIRLOOM PIZZA!", "Appease Queen Rudorevoru")]
    [InlineData(36, "DAY 36: MASTER PIZZAIOLO ENDLESS CHAMPIONSHIP", "Remember the Golden Rule")]
    public void EveryDayHasNews(int day, string headline, string noteStart)
    {
        DEZBroadcastData news = Chapter1Database.GetDEZBroadcast(day);

        Assert.Equal((day, headline), (news.Day, news.Headline));
        Assert.StartsWith(noteStart, news.ReporterNote, StringComparison.Ordinal);
    }
}
