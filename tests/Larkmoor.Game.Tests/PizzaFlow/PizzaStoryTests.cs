using Larkmoor.Game.Screens.Loading;
using Larkmoor.Game.Services;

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
    public void PuttingTheTabletDownBesideItLetsTheFirstDayEnd()
    {
        Launch();
        Player.PlayUntil(() => Flow.Views.Counter.Nodes.DeVad.Modal.Active, "the first look at the tablet");
        Host.Wait(0.5f);

        Host.Click((1800, 900));
        Host.Until(() => Flow.State == GameFlowState.EndOfDayReceipt, "the first day's receipt", seconds: 10);
        Assert.False(Flow.Views.Counter.Nodes.DeVad.Modal.Active);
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

    // A quest or the bundle is paid by the tablet itself, in what it offers; the sponsor's gem is the only one left to the shop to give.
    [Fact]
    public void TheTabletPaysQuestsAndTheBundleWhatTheyOfferAndASponsorOneGem()
    {
        OpenShop(day: 3);
        Save.TotalPizzasBaked = Save.TotalHappyCustomers = 5;
        AdRewardGateway.Provider = answer => answer(true);
        Player.Press("CounterDeVad_Button");
        Host.Wait(0.5f);
        Player.Press("AppIcon_Quest");
        Host.Wait(0.5f);

        (float funds, int gems) = (Save.PizzaFunds, Save.PizzaGems);
        List<(float, int)> paid = [];
        foreach ((int row, string button) in new[] { (0, "RowClaimButton"), (1, "RowClaimButton"), (2, "GemPill") })
        {
            Host.Click(Host.Locate($"AchRow_{row}").Find(button)!);
            Host.Wait(0.3f);
            Chapter1SaveData saved = SaveDataRepository.PeekSlot(0)!;
            paid.Add((saved.PizzaFunds - funds, saved.PizzaGems - gems));
            (funds, gems) = (saved.PizzaFunds, saved.PizzaGems);
        }

        Player.Press("AchStatus_CloseXButton");
        Host.Wait(0.5f);
        Player.Press("AppIcon_Sponsor");
        Host.Wait(0.5f);
        Player.Press("SponsorWatchAd_Button");
        Host.Wait(0.3f);
        paid.Add((Save.PizzaFunds - funds, Save.PizzaGems - gems));
        (funds, gems) = (Save.PizzaFunds, Save.PizzaGems);

        // Headless mode offers the day's quest bundle in their place.
        RunMode.IsHeadless = true;
        Player.Press("AchStatus_CloseXButton");
        Host.Wait(0.5f);
        Player.Press("AppIcon_Quest");
        Host.Wait(0.5f);
        Player.Press("ClaimGemReward_Button");
        Host.Wait(0.3f);
        paid.Add((Save.PizzaFunds - funds, Save.PizzaGems - gems));

        Assert.Equal([(5f, 0), (0f, 1), (20f, 0), (0f, 1), (15f, 1)], paid);
    }

    // The day goes on behind the tablet, and the top bar's time moves on by quarter hours between the tablet's once-a-second
    // refreshes: the status bar's clock read 8:00PM for a moment under a bar that read 8:15PM.
    [Fact]
    public void TheTabletsClockReadsTheTopBarsTimeInEveryFrame()
    {
        OpenShop(day: 3);
        Player.Press("CounterDeVad_Button");
        Label bar = Flow.Views.Hud.ClockText;
        HashSet<string> read = [];
        for (int frame = 0; frame < 12 * 60; frame++)
        {
            Host.Step();
            read.Add(bar.Text);
            Assert.Equal(bar.Text, Host.Locate("DeVadStatus_Clock").Label.Text);
        }

        Assert.True(read.Count > 1, "the day stood still");
    }

    // The parcel is written into the record as it stands: the day's place stays where he came in, and the closing settles the rest.
    [Fact]
    public void ThePostmansParcelIsWrittenWithoutMovingTheDaysPlace()
    {
        OpenShop(day: 1);
        Player.PlayUntil(() => Flow.State == GameFlowState.CounterOrder && Flow.Day.Order!.StoryTag == StoryTags.Postman, "the postman");
        Chapter1SaveData arrived = SaveDataRepository.PeekSlot(0)!;
        Host.Wait(1);
        Assert.True(Flow.Day.Clock01 > arrived.SavedDayClock01);

        Flow.Views.Counter.OnPostmanDeVadClaimed!();

        Chapter1SaveData claimed = SaveDataRepository.PeekSlot(0)!;
        Assert.Equal((true, SavedPhase.Counter, arrived.SavedDayClock01), (claimed.DeVadUnlocked, claimed.SavedFlowPhase, claimed.SavedDayClock01));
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
