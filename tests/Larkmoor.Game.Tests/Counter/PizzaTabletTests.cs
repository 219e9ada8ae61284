/*
 * Checks the tablet's pages, quests and adverts in pizza mode. The constructor presents one shared
 * record and opens the tablet, so each test begins with it up and reads gems and funds from that
 * record. Adverts go through AdRewardGateway.Provider, which a test replaces with a function that
 * answers at once or keeps the reply for later.
 */
using Larkmoor.Game.Counter.Tablet;
using Larkmoor.Game.Services;
using Larkmoor.Rules.Localisation;
using static Larkmoor.Rules.Records.Achievements.BakeryAchievementCatalog;

namespace Larkmoor.Game.Tests.Counter;

public sealed class PizzaTabletTests : CounterTest
{
    /// <summary>
    /// A full count of 10 from day 2, with the game now on day 3: unless the new day clears it, the
    /// sponsor test could earn nothing.
    /// </summary>
    private readonly Chapter1SaveData _save = new() { CurrentDay = 3, SponsorWatchCount = 10, LastSponsorResetDay = 2 };

    public PizzaTabletTests()
        : base(GameMode.Pizza)
    {
        View.OnAchievementGemClaimed = () => _save.PizzaGems++;
        View.ShowCustomerOrder(new CustomerOrderSpec(), askedWhat: true, _save);
        Host.Click(Nodes.Tablet);
        Host.Wait(0.4f);
    }

    [Fact]
    public void No_page_speaks_of_cakes()
    {
        // The added 1 makes the range include the Reviews page itself; the page of all
        // achievements lies outside that range and is appended.
        foreach (int app in Enumerable.Range(0, DeVadApp.Reviews + 1).Append(DeVadApp.PageOf(AchCategory.All)))
        {
            View.OpenDeVadApp(app);
            IEnumerable<Label> shown = Nodes.DeVad.Modal.GetAllInChildren<Label>().Where(label => label.Node.ActiveInHierarchy);
            Assert.All(shown, label => Assert.DoesNotMatch("(?i)cake|bento|bakery|berr|sponge|cream|frost|gaston", label.Text));
        }
    }

    [Fact]
    public void Sponsors_pay_only_for_finished_adverts_and_ten_times_each_day()
    {
        View.OpenDeVadApp(DeVadApp.Sponsor);
        Host.Wait(0.4f);
        int adverts = 0;
        // The first two adverts are refused and the rest granted. Of 14 clicks, 2 go unpaid, 10
        // pay and the last 2 start no advert, which gives 12 adverts; a refused one must not use
        // up the day's ten.
        AdRewardGateway.Provider = answer => answer(++adverts > 2);

        for (int i = 0; i < 14; i++)
            Host.Click("SponsorWatchAd_Button");

        Assert.Equal((12, 5 + 10), (adverts, _save.PizzaGems));
    }

    [Theory]
    [InlineData(BakeryLocale.De, 3, "Willkommen zurück! Serviere Pizzas.", "Nachbarschaftstafel: Beende die heutige Schicht.")]
    [InlineData(BakeryLocale.Ja, 9, "おかえりなさい！ピザを提供しよう。", "クラストギルド：今日の営業をやりとげよう。")]
    public void The_quests_speak_of_pizza_in_the_players_language(BakeryLocale locale, int day, string first, string last)
    {
        BakeryLocalizationService.SetLocaleOverride(locale);
        _save.CurrentDay = day;
        View.OpenDeVadApp(DeVadApp.Quests);

        string[] titles = [.. Enumerable.Range(0, 3).Select(row => Host.Locate($"AchRow_{row}").Find("Title")!.Label.Text)];
        Assert.Equal([first, BakeryLocalizationService.Tr("Make a neighbor happy today."), last], titles);
    }

    // The player may turn to another page or shut the app while the advert runs; its answer still brings the quests back.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void An_adverts_late_answer_draws_the_quests_again_whatever_was_done_meanwhile(bool granted, bool closeApp)
    {
        _save.TotalPizzasBaked = 3;
        Action<bool>? answer = null;
        // The reply is only stored, which leaves the advert running while the player turns the
        // page or closes the app.
        AdRewardGateway.Provider = reply => answer = reply;
        View.OpenDeVadApp(DeVadApp.Quests);
        Host.Wait(0.4f);
        Host.Click(Host.Locate("AchRow_0").Find("GemPill")!);
        if (closeApp)
            Host.Click("AchStatus_CloseXButton");
        else
            View.OpenDeVadApp(DeVadApp.Book);

        Host.Wait(0.4f);
        // Funds are read just before the late answer, so the difference below is the advert's
        // alone.
        float funds = _save.PizzaFunds;
        answer!(granted);
        Host.Step();

        Assert.NotNull(Host.TryLocate("DailyQuestBannerCard"));
        Node row = Host.Locate("AchRow_0");
        // Granted, the row is claimed and its pill goes dead; refused, it still offers its 5 and
        // the pill can be pressed again. The advert pays double: 10 for a reward of 5.
        Assert.Equal((granted ? "Claimed" : "5", !granted), (row.Find("RowClaimButton")!.Label.Text, row.Find("GemPill")!.Button.Interactable));
        Assert.Equal(funds + (granted ? 10 : 0), _save.PizzaFunds);
    }
}
