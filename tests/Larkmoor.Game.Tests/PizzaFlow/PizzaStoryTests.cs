using Larkmoor.Game.Screens.Loading;

namespace Larkmoor.Game.Tests.PizzaFlow;

public sealed class PizzaStoryTests : PizzaFlowTest
{
    private static readonly string[] BootLines = [.. new[] { 0f, 0.5f, 0.8f, 1f }.Select(LoadingPage.StatusAt)];

    [Fact]
    public void TheStoryCanBeToldToItsEndWithNothingMissingAndNoWordOfCake()
    {
        HashSet<string> texts = [];
        Launch();
        Player.Looking += () => texts.UnionWith(Host.Texts());

        for (int day = 1; day <= 35; day++)
        {
            Player.PlayToReceipt();
            Assert.Equal((day, Player.TodayStats.CustomersServed), (Player.TodayStats.DayNumber, Player.TodayStats.HappyCustomers));
            Player.Shop();
            Player.PlayToMorning();
        }

        Assert.True(Save is { ZozorodoDefeated: true, RudorevoruAppeased: true, HeirloomTrialsPassed: 5 });
        Assert.True(Save is { BuddyRewardClaimed: true, EggplantFirstHarvestCompleted: true, DeVadUnlocked: true });
        // The boot screen is the whole game's and says the same in both modes.
        texts.ExceptWith(BootLines);
        Assert.All(texts, text => Assert.DoesNotMatch("(?i)cake|bakery|bento|frosting|strawberr", text));
        Assert.Empty(Misses.All);
    }

    [Fact]
    public void TheMorningSponsorPaysOneGemAndOpensTheShop()
    {
        WriteSlot(0, day: 3);
        Launch();
        Player.PlayUntil(() => Host.TryLocate("WatchSponsor_Button") is not null, "the sponsor's offer");

        Player.Press("WatchSponsor_Button");
        PlayTo(GameFlowState.CounterOrder);

        Assert.Equal(6, SaveDataRepository.PeekSlot(0)!.PizzaGems);
    }

    [Fact]
    public void TheSecondPizzasLessonWaitsUntilTheNoticeOfTheFirstHasGone()
    {
        OpenShop(day: 8);
        Player.PlayUntil(() => Flow.Day.Order!.OrderId == "d8_two_pizzas_intro", "the lesson for two");
        PlayTo(GameFlowState.KitchenMaking);
        BoxPerfectPizza();

        Host.UntilText("Pizza 1/2 Boxed!");
        Assert.False(Host.Shows("[Pizza 2/2]"));
        Host.UntilText("[Pizza 2/2]");
        Assert.False(Host.Shows("Pizza 1/2 Boxed!"));
    }

    // The first lesson's news and the customer's payment come up together, and the news must not hide the sum.
    [Fact]
    public void TheNewsOfARecipeLeavesThePaymentInSight()
    {
        OpenShop(day: 1);
        Player.PlayUntil(() => Host.Shows("New Recipe Discovered: Cheese"), "the first pizza's news");
        Host.Wait(0.5f);

        Node payment = Flow.Views.Counter.Nodes.Payment.Node;
        Assert.True(payment.ActiveInHierarchy);
        Assert.False(Flow.Views.Hud.Toast.Node.WorldBounds.Overlaps(payment.WorldBounds));
    }
}
