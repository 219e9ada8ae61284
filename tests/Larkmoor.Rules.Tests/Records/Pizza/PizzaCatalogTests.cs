namespace Larkmoor.Rules.Tests.Records.Pizza;

public sealed class PizzaCatalogTests
{
    [Theory]
    [InlineData("sg", false, true, CurrencyType.Funds, 20, 2)]
    [InlineData("ba", false, true, CurrencyType.Funds, 35, 20)] // Day 21's challenge needs basil.
    [InlineData("auto_cutter", true, true, CurrencyType.Gems, 25, 7)]
    [InlineData("pe", true, false, CurrencyType.Funds, 0, 0)]
    [InlineData("auto_cutter", false, false, CurrencyType.Funds, 0, 0)]
    [InlineData(null, false, false, CurrencyType.Funds, 0, 0)]
    public void IngredientsAndUpgradesArePricedApart(string? id, bool isUpgrade, bool found, CurrencyType currency, float amount, int day)
    {
        PriceInfo price = EconomyCatalog.GetPrice(id, isUpgrade);

        Assert.Equal((found, currency, amount, day), (price.Found, price.Currency, price.Amount, price.UnlockDay));
    }

    [Fact]
    public void TheTablesAreReadWholeAndColumnByColumn()
    {
        Assert.Equal((20, 20), (Chapter1Database.AllIngredients.Count, Chapter1Database.AllUpgrades.Count));
        Assert.Equal(
            new IngredientDefinition(
                "ep", "Eggplant", "Cà Tím (Chậu Cây)", IngredientCategory.Veggie, 8, 0, 0.07f, 10.5f,
                new(0.92f, 0.88f, 0.74f), new(0.46f, 0.18f, 0.56f), IsMeat: false, IsVeggie: true, IsFruit: true, IsSeafood: false),
            Chapter1Database.GetIngredient("ep"));
    }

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
