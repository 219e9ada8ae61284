/*
 * Runs the receipt and the shop behind it for the pizza game, without launching the rest of the
 * game. The constructor builds the panel, shows it in a windowless host and supplies the purchase
 * callback that the view needs; each test then hands the view a day's figures and the shared save,
 * and clicks by node name or by visible text. The receipt comes first, and OpenShop goes through
 * it to reach the shop.
 */
using Larkmoor.Dev.Host;
using Larkmoor.Game.Screens.Shop;
using Larkmoor.Rules.PizzaFlow;

namespace Larkmoor.Game.Tests.Screens.Shop;

/// <summary>The screen on its own, over a pizza save.</summary>
public sealed class ReceiptAndPizzaShopTests : IsolatedTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the save, host and view start fresh every time.
    /// </summary>
    private readonly Chapter1SaveData _save = new();
    private readonly WindowlessHost _host;
    private readonly ReceiptAndShopView _view;

    public ReceiptAndPizzaShopTests()
    {
        Node panel = ReceiptAndShopScene.Build(GameMode.Pizza);
        panel.Active = true;
        _host = WindowlessHost.Show(panel);
        _view = panel.Get<ReceiptAndShopView>()!;
        // The view asks for a purchase but does not make it. The callback changes the save,
        // redraws the slots from it whether or not the purchase went through, and reports the
        // outcome. CompletedDay is read at each call, so it follows the receipt last shown.
        _view.OnPurchaseRequested = (id, isUpgrade) =>
        {
            bool bought = ShopPurchasePresenter.TryPurchase(_save, id, isUpgrade, _view.CompletedDay);
            _view.RefreshShopSlots(_save);
            return bought;
        };
    }

    /// <summary>
    /// The host is closed before the base class cleans up, so the panel is no longer running by
    /// then.
    /// </summary>
    public override void Dispose()
    {
        _host.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// With supplies at 0.2, the profits are 0.3 - 0.2 - 0.1 = 0.00, 4.5 - 0.2 - 7.5 = -3.20, and 1
    /// - 0.2 - 0.01 + 0.01 = 0.80. In the last row a rent of 0.01 gets no line of its own, while a
    /// bonus of 0.01 does.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.1f, 0, "0.00", "Rent")]
    [InlineData(4.5f, 7.5f, 0, "-3.20", "Rent")]
    [InlineData(1, 0.01f, 0.01f, "0.80", "Bonus Rewards")]
    public void The_receipt_lists_only_what_was_paid_and_signs_only_a_loss(
        float sales, float rent, float bonus, string profit, string extraLine)
    {
        var stats = new DayReceiptStats { DayNumber = 2, GrossSales = sales, SuppliesUsed = 0.2f, RentPaid = rent, StoryBonus = bonus };
        _view.ShowReceiptAndShop(stats, _save);

        Assert.Equal(profit, _view.Receipt.NetProfit.Text);
        // The first four lines are skipped, so what remains must be the one extra line and nothing
        // else. The amounts are a separate text and need the same five lines to stay level with
        // the names.
        Assert.Equal([extraLine], _view.Receipt.ItemNames.Text.Split('\n')[4..]);
        Assert.Equal(5, _view.Receipt.ItemAmounts.Text.Split('\n').Length);
    }

    // A charge is signed only when there is one: an unused supply line reads as the refunds line does, not "-0.00".
    [Theory]
    [InlineData(0, "<color=#4A2528>0.00</color>")]
    [InlineData(0.004f, "<color=#4A2528>0.00</color>")]
    [InlineData(0.2f, "<color=#D63A32>-0.20</color>")]
    public void The_supplies_line_carries_a_minus_only_for_a_charge(float supplies, string line)
    {
        _view.ShowReceiptAndShop(new DayReceiptStats { DayNumber = 2, SuppliesUsed = supplies }, _save);

        // Supplies stand on the fourth line. Colour and sign follow the rounded amount: 0.004
        // prints as 0.00 and so is not marked as a charge.
        Assert.Equal(line, _view.Receipt.ItemAmounts.Text.Split('\n')[3]);
    }

    // The day's bankrupt note must give way once the bonus has paid the debt, and the bonus must not be there to take again.
    [Fact]
    public void A_bonus_that_pays_the_debt_brings_the_footer_back_and_is_offered_once()
    {
        (_save.CurrentDay, _save.PizzaFunds) = (3, 5.5f);
        // Rent of 10 is more than the 5.5 in funds and the sale of 1 together, so the day ends in
        // debt.
        var stats = new DayReceiptStats { DayNumber = 3, GrossSales = 1, RentPaid = 10 };
        // Completing the day comes before the receipt is shown, because it produces the note that
        // the receipt must print.
        string? note = DayProgressionService.CompleteDayAndPersist(_save, stats).Message;
        _view.OnWatchBonusCashClicked = () =>
        {
            DayProgressionService.GrantReceiptBonusCash(_save, stats);
            _view.RefreshShopSlots(_save);
        };
        _view.ShowReceiptAndShop(stats, _save, note);
        Assert.Contains("BANKRUPT", _view.Receipt.Note.Text);

        _host.Click(_view.Receipt.BonusButton);

        Assert.Equal(("DAY: 3", "* Rating: 3.5★ | No-Refund Streak: 0 | Oven: 100%"),
            (_view.Receipt.DayBanner.Text, _view.Receipt.Note.Text));
        Assert.False(_view.Receipt.BonusButton.Active);
        // The button is hidden by now, so the callback is called directly. A second grant for the
        // same day must leave the funds at 5.5.
        _view.OnWatchBonusCashClicked();
        Assert.Equal(5.5f, _save.PizzaFunds);
    }

    [Fact]
    public void The_first_night_ends_only_when_the_free_pepperoni_is_taken()
    {
        OpenShop(day: 1);
        // Away from the free topping there is nothing for the hand to point at, and the way out of
        // the shop is still withheld.
        _host.Click("Tab_UpgradesButton");
        Assert.Equal((false, false), (_view.Shop.TutorialHand.Active, _view.Shop.NextDayButton.Active));

        _host.Click("Tab_ToppingsButton");
        Assert.Equal((true, false), (_view.Shop.TutorialHand.Active, _view.Shop.NextDayButton.Active));
        // The button is found by its text, which also proves that the card offers the topping for
        // nothing.
        _host.Click("Free!");
        Assert.True(_view.Shop.Preview.IsOpen && _host.Shows("Doors Open"));
        _host.Click("Okay");

        // Hand and next-day button change places only after the preview has been closed.
        Assert.Equal((false, true), (_view.Shop.TutorialHand.Active, _view.Shop.NextDayButton.Active));
        Assert.Contains("pe", _save.UnlockedIngredients);
    }

    // The topping guide is on sale from the first night, so no padlock may hang on the tab that sells it.
    [Fact]
    public void The_upgrades_tab_is_open_without_a_padlock_from_the_first_night()
    {
        OpenShop(day: 1);
        _host.Click("Tab_UpgradesButton");

        // Single throws if the guide is missing from the page the tab opens on, so its place there
        // is checked along with its being unlocked.
        Assert.True(_view.Shop.ActiveStrip.Cards.Single(card => card.ItemId == "topping_guide").IsUnlockedSlot);
        Assert.False(_view.Shop.Sidebar.UpgradesLock.Active);
    }

    [Fact]
    public void Turning_the_pages_passes_every_upgrade_and_comes_round()
    {
        OpenShop(day: 12);
        _host.Click("Tab_UpgradesButton");
        List<string> seen = [];
        // Page 0 is both the start and the sign of having come round, so it must be read once
        // before the page number is tested.
        do
        {
            // AddRange copies the ids at once, before the next click puts other items on the
            // cards.
            seen.AddRange(_view.Shop.ActiveStrip.Cards.Select(card => card.ItemId));
            _host.Click("ShopNextPage_Button");
        }
        while (_view.UpgradePage > 0);

        // Comparing whole sequences catches an upgrade that is missing, repeated or out of order.
        Assert.Equal(Chapter1Database.AllUpgrades.Select(upgrade => upgrade.Id), seen);
    }

    /// <summary>
    /// The day given here becomes the receipt's day, and the shop is reached by the receipt's own
    /// button, as a player would reach it.
    /// </summary>
    private void OpenShop(int day)
    {
        _view.ShowReceiptAndShop(new DayReceiptStats { DayNumber = day }, _save);
        _host.Click("ReceiptNext_Button");
    }
}
