/*
 * Gives the pizza tests a game that can be started, quit and resumed within one test. WriteSlot
 * prepares a stored day, Launch replaces the running host and its Player, and PlayTo moves on to a
 * state. Flow and Save are read through the current Player, so they are usable only after Launch
 * and follow each restart.
 */
using Larkmoor.Dev.Autoplay;
using Larkmoor.Dev.Host;
using Larkmoor.Game.PizzaFlow;
using Larkmoor.Rules.PizzaFlow;
using Larkmoor.Rules.Tests.PizzaKitchen;

namespace Larkmoor.Game.Tests.PizzaFlow;

/// <summary>The pizza mode, played by pointer, except that the pizzas make themselves.</summary>
public abstract class PizzaFlowTest : IsolatedTest
{
    private WindowlessHost? _host;

    protected WindowlessHost Host => _host!;

    protected PizzaPlayer Player { get; private set; } = null!;

    protected Chapter1FlowManager Flow => Player.Flow;

    protected Chapter1SaveData Save => Flow.CurrentSave;

    public override void Dispose()
    {
        _host?.Dispose();
        base.Dispose();
    }

    /// <summary>Writes the morning of a day, with everything bought that was on sale before it.</summary>
    protected static void WriteSlot(int slot, int day, float funds = 60)
    {
        var save = new Chapter1SaveData { ActiveSaveSlot = slot, PizzaFunds = funds, HasCompletedAgeGate = true };
        // Stores the save as well as filling it in: tests load the slot right after this call.
        DayProgressionService.ConfigureSaveForTargetDay(save, day);
    }

    protected void Quit()
    {
        _host?.Dispose();
        // Points the data folder at this test's folder again, so that the next start finds the
        // same saves.
        DataFolder.Use(Folder);
    }

    /// <summary>Quits the running game, if any, and starts one at the title.</summary>
    protected void Launch(bool bakesByPointer = false)
    {
        Quit();
        _host = WindowlessHost.Play(GameMode.Pizza);
        Player = new PizzaPlayer(_host);
        if (!bakesByPointer)
            Player.Bake = BoxPerfectPizza;
    }

    protected void OpenShop(int day, float funds = 60)
    {
        WriteSlot(0, day, funds);
        Launch();
        PlayTo(GameFlowState.CounterOrder);
    }

    protected void PlayTo(GameFlowState state) => Player.PlayUntil(() => Flow.State == state, $"{state}");

    protected void QuitAndContinue()
    {
        Launch();
        Player.PlayUntil(() => Flow.State != GameFlowState.TitleScreen, "the saved game");
    }

    protected void PressInSaveDialog(string button)
    {
        // A paused game already has the dialog open, and the title opens it with a different
        // button from the one used in play.
        if (!Flow.IsPaused)
            Player.Press(Flow.State == GameFlowState.TitleScreen ? "HomeMenu_Button" : "TopRight_MenuButton");

        Host.Wait(0.3f);
        Player.Press(button);
        Host.Wait(0.3f);
    }

    protected void BoxPerfectPizza()
    {
        // Takes the order's pizza at the current index, so calling it again after boxing makes the
        // next one.
        PerfectPizza.For(Flow.Day.Order!.Pizzas[Flow.CurrentPizzaIndex], Flow.ActivePizza);
        Flow.Views.Kitchen.OnBoxAndServeRequested!();
    }
}
