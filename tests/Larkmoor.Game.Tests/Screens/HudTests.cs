/*
 * Tests the HUD inside a running pizza game. The constructor starts the game without a window,
 * takes the live HUDView from the stage and switches the day's flow manager off, so that the
 * tests' own calls set what is shown. A test then calls the view directly, waits where something
 * animates, and reads texts, colours and scales back from the view or the host.
 */
using Larkmoor.Dev.Host;
using Larkmoor.Game.PizzaFlow;
using Larkmoor.Game.Screens.Hud;

namespace Larkmoor.Game.Tests.Screens;

public sealed class HudTests : IsolatedTest
{
    private readonly WindowlessHost _host;
    private readonly HUDView _hud;

    public HudTests()
    {
        _host = WindowlessHost.Play(GameMode.Pizza);
        _host.Step();
        _hud = Stage.Find<HUDView>()!;
        _hud.TopChrome.Active = true;
        Stage.Find<Chapter1FlowManager>()!.Enabled = false;
    }

    public override void Dispose()
    {
        _host.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The day spans nine hours from noon and is rounded down to a quarter: 0.11 of 540 minutes is
    /// 59.4, shown as 12:45PM. Times outside 0 to 1 are clamped. The extended day ends an hour
    /// later, and night shows 10:00PM whatever the time.
    /// </summary>
    [Theory]
    [InlineData(-1, false, false, "12:00PM")]
    [InlineData(0.11f, false, false, "12:45PM")]
    [InlineData(0.5f, false, false, "4:30PM")]
    [InlineData(2, false, false, "9:00PM")]
    [InlineData(1, true, false, "10:00PM")]
    [InlineData(0, false, true, "10:00PM")]
    public void The_clock_runs_from_noon_in_quarter_hours(float time01, bool extended, bool night, string expected)
    {
        _hud.UpdateHUD(1, time01, extended, 12, 5, night);

        Assert.Equal(expected, _hud.ClockText.Text);
    }

    /// <summary>
    /// 0.625 shows as 62%, so the half is not rounded up.
    /// </summary>
    [Theory]
    [InlineData(0.7f, "70%", "happy")]
    [InlineData(0.625f, "62%", "meh")]
    [InlineData(0.39f, "39%", "mad")]
    public void Patience_shows_as_a_face_and_a_percentage_but_never_at_night(float patience, string percent, string face)
    {
        _hud.UpdatePatienceBadge(true, patience);
        Assert.True(_host.Shows(percent));
        Assert.EndsWith(face, _host.Locate("PatienceSmiley").Image.Sprite!.Name);

        _hud.SetNightMode(true, 1, false);
        // The same call as before, still asking for the badge to be shown: night mode overrides
        // it.
        _hud.UpdatePatienceBadge(true, patience);
        Assert.False(_host.Shows(percent));
    }

    [Fact]
    public void The_funds_pop_on_a_change_in_play_but_not_on_first_showing()
    {
        // The calls run in this order and build on each other. 10.001 is the first showing, 10.004
        // is the same amount to the cent, and 11 is a real change.
        Assert.Equal([false, false, true], new[] { 10.001f, 10.004f, 11 }.Select(Pops));
        // Lets the pop from 11 die down, or its swollen scale would be taken for one caused by 12.
        _host.Wait(0.3f);
        RunMode.IsPlaying = false;
        Assert.False(Pops(12));

        bool Pops(float funds)
        {
            _hud.UpdateHUD(1, 0, false, funds, 5, false);
            _host.Wait(0.1f);
            return _hud.Funds.Node.Scale.X > 1;
        }
    }

    [Fact]
    public void A_gem_reward_landing_makes_the_gems_pill_give_a_little_before_it_swells()
    {
        Assert.Same(_host.Locate("TopRight_GemsPill"), _hud.GemsPillRect);
        _hud.PulseGemsPill();

        // The waits add up: squeezed at 0.02 seconds, swollen at 0.15, back to its own size at
        // 0.35.
        _host.Wait(0.02f);
        Assert.InRange(_hud.GemsPillRect.Scale.X, 0.9f, 0.99f);
        _host.Wait(0.13f);
        Assert.InRange(_hud.GemsPillRect.Scale.X, 1.05f, 1.12f);
        _host.Wait(0.2f);
        Assert.Equal(1, _hud.GemsPillRect.Scale.X, 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_debt_is_red_by_day_and_at_night_until_it_is_paid(bool night)
    {
        var red = new Colour(0.9f, 0.22f, 0.2f);
        Colour paid = night ? Colour.White : new Colour(0.32f, 0.18f, 0.14f);
        _hud.SetNightMode(night, 3, false);

        // Zero counts as paid, and a single cent of debt is red again. Going back to red shows
        // that the colour follows the latest amount.
        Assert.Equal([red, paid, red], new[] { -4.5f, 0, -0.01f }.Select(FundsColour));

        Colour FundsColour(float funds)
        {
            _hud.UpdateHUD(3, 0, false, funds, 5, night);
            return _hud.Funds.Amount.Colour;
        }
    }

    [Fact]
    public void A_toast_stays_long_enough_to_be_read()
    {
        _hud.ShowToastBanner("Fresh from the oven", 0.3f);

        // The toast asked for 0.3 seconds, yet it is still there at 0.7 and gone by 0.9, so short
        // requests are lengthened.
        _host.Wait(0.7f);
        Assert.True(_host.Shows("Fresh from the oven"));
        _host.Wait(0.2f);
        Assert.False(_host.Shows("Fresh from the oven"));
    }

    [Fact]
    public void The_pizza_modes_card_lists_three_slots_and_reports_which_was_chosen()
    {
        List<string> heard = [];
        _hud.OnSaveSlotClicked = slot => heard.Add($"save {slot}");
        _hud.OnLoadSlotClicked = slot => heard.Add($"load {slot}");
        _hud.OpenSaveLoadModal(new Chapter1SaveData());
        // Gives the card time to open before its buttons are clicked.
        _host.Wait(0.3f);

        _host.Click("SaveSlotSaveBtn_2");
        _host.Click("SaveSlotLoadBtn_1");

        Assert.Equal(3, _host.Texts().Count(text => text.StartsWith("SLOT ", StringComparison.Ordinal)));
        Assert.Equal(["save 2", "load 1"], heard);
    }
}
