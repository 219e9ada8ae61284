/*
 * Checks the rules by which ShopPurchaseService sells ingredients and upgrades for a pizza save.
 * TryPurchase takes the save, an id, its kind and a day, and either changes the save and returns
 * Success or returns a reason and leaves it untouched. The tests build a save with chosen funds,
 * gems and oven health, buy from it, and compare the result and what is left.
 */
using Larkmoor.Rules.Content.Pizza;

namespace Larkmoor.Rules.Tests.Records.Pizza;

public class PizzaShopTests : IsolatedTest
{
    /// <summary>
    /// An id is looked up within its kind, so the ingredient "sg" asked for as an upgrade is an
    /// invalid request even on a late day.
    /// </summary>
    [Theory]
    [InlineData("sg", true, 9, PurchaseResult.InvalidRequest)]
    [InlineData("ch", false, 0, PurchaseResult.AlreadyOwned)]
    [InlineData("sg", false, 1, PurchaseResult.LockedByDay)]
    [InlineData("repair_oven", true, 9, PurchaseResult.NotNeeded)]
    [InlineData("mu", false, 9, PurchaseResult.InsufficientFunds)]
    [InlineData("auto_cheese", true, 9, PurchaseResult.InsufficientFunds)]
    public void A_refusal_says_why_and_changes_nothing(string id, bool isUpgrade, int day, PurchaseResult expected)
    {
        // The amounts sit just under what is needed: auto_cheese costs 25 gems against 24 here. An
        // oven at 99.6 is near enough to full that a repair is refused.
        var save = new Chapter1SaveData { PizzaFunds = 23.99f, PizzaGems = 24, OvenHealth = 99.6f };
        string before = RecordJson.ToJson(save);

        Assert.Equal(expected, ShopPurchaseService.TryPurchase(save, id, isUpgrade, day));
        // Comparing the whole save as JSON catches a change to any saved field, not just to the
        // money.
        Assert.Equal(before, RecordJson.ToJson(save));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_empty_id_is_never_owned_though_a_damaged_save_lists_one(bool isUpgrade)
    {
        var save = new Chapter1SaveData { UnlockedIngredients = ["ch", ""], UnlockedUpgrades = [""] };

        Assert.False(ShopPurchaseService.IsOwned(save, "", isUpgrade));
        // Each kind has its own list, so "ch" is owned as an ingredient and not as an upgrade.
        Assert.Equal(!isUpgrade, ShopPurchaseService.IsOwned(save, "ch", isUpgrade));
    }

    [Fact]
    public void Exact_money_is_enough_and_only_the_repair_can_be_bought_again()
    {
        // The funds cover two repairs at 20, speedy_oven at 450 and "sg" at 20, and the 25 gems
        // pay for auto_cheese, so both end at zero.
        var save = new Chapter1SaveData { PizzaFunds = 20 + 20 + 450 + 20, PizzaGems = 25 };
        foreach (string id in new[] { "repair_oven", "repair_oven", "speedy_oven" })
        {
            save.OvenHealth = 60;
            // The tuple is evaluated from left to right, so the health is read after the purchase.
            // Buying speedy_oven also brings the oven from 60 to 100.
            Assert.Equal((PurchaseResult.Success, 100), (ShopPurchaseService.TryPurchase(save, id, true, 6), save.OvenHealth));
        }

        ShopPurchaseService.TryPurchase(save, "auto_cheese", true, 6);
        ShopPurchaseService.TryPurchase(save, "sg", false, 2);

        Assert.Equal((0, 0), (save.PizzaFunds, save.PizzaGems));
        Assert.Equal(["speedy_oven", "auto_cheese"], save.UnlockedUpgrades);
        Assert.Contains("sg", save.UnlockedIngredients);
    }

    [Fact]
    public void Everything_the_rivals_last_challenge_asks_for_is_sold_the_night_before()
    {
        var save = new Chapter1SaveData { PizzaFunds = 1000 };
        SinglePizzaOrderSpec pizza = Chapter1OrderDatabase.BuildZozorodoChallengeOrder(21).Pizzas.Single();

        // "ba" is locked on day 19 and sold on day 20, just in time for the order of day 21.
        Assert.Equal(PurchaseResult.LockedByDay, ShopPurchaseService.TryPurchase(save, "ba", false, 19));
        Assert.All(
            pizza.RequiredToppings.Keys.Where(id => !save.UnlockedIngredients.Contains(id)),
            id => Assert.Equal(PurchaseResult.Success, ShopPurchaseService.TryPurchase(save, id, false, 20)));
        // Assert.All passes on an empty sequence, so this line proves that "ba" really was among
        // the toppings bought.
        Assert.Contains("ba", save.UnlockedIngredients);
    }
}
