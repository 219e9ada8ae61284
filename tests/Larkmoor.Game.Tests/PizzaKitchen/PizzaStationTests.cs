/*
 * Checks how the kitchen station reacts around the making of a pizza: panning the strip, carrying
 * the peel, warnings, the booster offer, the automatic cutter and the choice of a tool. Each test
 * begins a day with an order, brings the pizza to the needed stage through Baker, then acts
 * through Host or calls a Station handler directly. Simulated time moves on only as the host is
 * driven, so a check placed right after a drag sees a movement still under way, and one after a
 * wait sees it finished.
 */
using Larkmoor.Dev.Host;
using Larkmoor.Game.PizzaKitchen.Board;
using Larkmoor.Game.Services;
using Larkmoor.Rules.PizzaKitchen;

namespace Larkmoor.Game.Tests.PizzaKitchen;

public sealed class PizzaStationTests : PizzaKitchenTest
{
    /// <summary>
    /// Compared with the station's warning to prove that a tap was refused because the peel was
    /// still travelling.
    /// </summary>
    private const string Wait = "Please wait for the current pizza transfer animation to complete!";

    /// <summary>
    /// The target is clamped to the range from -1920 to 0: from -1800 a step of -960 would give
    /// -2760 and stops at -1920.
    /// </summary>
    [Theory]
    [InlineData(0, 960, 0)]
    [InlineData(0, -960, -960)]
    [InlineData(-960, -960, -1920)]
    [InlineData(-1800, -960, -1920)]
    public void APanButtonStepsTheStripWithinItsEnds(float from, float step, float expected)
    {
        Begin(day: 1, With());
        Station.View.SetTargetPan(from);
        Station.View.PanStep(step);
        Assert.Equal(expected, Station.View.TargetPanX);
    }

    [Fact]
    public void TheJumpButtonsCarryTheStripToTheCutTableAndBackAndSendThePizzaToTheOvenWhileTheStepsStayHidden()
    {
        Begin(day: 3, With());
        // Reads where the strip really is. It eases towards its target, so the checks after one
        // second allow half a unit.
        float StripX() => Station.View.PanoramicContent.Position.X;

        Host.Click("JumpCut_Button");
        Host.Wait(1);
        Assert.Equal(Station.View.PanXCut, StripX(), tolerance: 0.5f);

        Host.Click("JumpPrep_Button");
        Host.Wait(1);
        Assert.Equal(0, StripX(), tolerance: 0.5f);

        Baker.TakeDough();
        Host.Click("JumpOven_Button");
        // Here the target is checked, because the strip has had no time to arrive.
        Assert.Equal((KitchenStage.Baking, Station.View.PanXOven), (Station.Stage, Station.View.TargetPanX));
        Assert.False(IsShown("PanLeft_Button") || IsShown("PanRight_Button"));
    }

    /// <summary>Only the next binding puts the cards away; the panel going out of sight only ends a swipe.</summary>
    [Fact]
    public void TheTicketLeftOpenIsStillOpenWhenTheKitchenComesBackIntoSight()
    {
        Begin(day: 3, With());
        Host.Click("TicketPin_Button");
        Station.View.Node.Active = false;
        Host.Wait(0.5f);
        Station.View.Node.Active = true;
        Host.Wait(0.5f);

        Assert.True(IsShown("OrderTicketDropdown_Modal"));
        // Taking an order binds the station again, and that closes the ticket.
        Rig.Take(OrderOf("test", With()));
        Assert.False(IsShown("OrderTicketDropdown_Modal"));
    }

    [Fact]
    public void TheStripEasesByTheSameShareOfWhatIsLeftEveryFrameRightUpToItsTarget()
    {
        Begin(day: 1, With());
        Station.View.SetTargetPan(-960);
        float Left() => Station.View.PanoramicContent.Position.X - Station.View.TargetPanX;
        // Runs down to the last 0.2 units, where a strip that jumped to its target when close
        // would give itself away.
        while (MathF.Abs(Left()) > 0.2f)
            Host.Step();

        float before = Left();
        Host.Step();
        // Each frame removes 9 × FrameSeconds of the distance left. With frames of 1/60 s that
        // would be 15 %, taking 0.2 to 0.17, and never quite to zero.
        Assert.Equal(before * (1 - 9 * WindowlessHost.FrameSeconds), Left(), tolerance: 0.001f);
        Assert.NotEqual(0, Left());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(0.3f, false)]
    public void AFlingFollowsAQuickReleaseButNotAFingerThatCameToRestFirst(float restSeconds, bool flings)
    {
        Begin(day: 1, With());
        var wall = new Vec2(Screen.Width / 2, 930);
        Host.Press(wall);
        Host.MoveTo(wall + (-400, 0), step: 60);
        Host.Wait(restSeconds);
        Host.Release();

        // The drag covers 400, so a target beyond -450 can only come from the fling added on
        // release. Resting for 0.3 s first must take that speed away.
        Assert.Equal(flings, Station.View.TargetPanX < -450);
    }

    [Fact]
    public void APeelLetGoBesideItsPlaceSnapsBackAndOneFartherOffHoldsTheKitchenTillItIsHome()
    {
        Begin(day: 3, With());
        Baker.TakeDough();
        Assert.Equal(PizzaLifecycleState.PreparedOnPeel, Pizza.LifecycleState);
        Vec2 handle = Station.PrepBoard.PeelHandleHitArea.WorldCentre;

        // The peel goes out 40 but is let go 1 from its place, so it is home at once, with no wait
        // before the check.
        Host.Drag(handle, handle + (40, 0), handle + (1, 0));
        Assert.Equal(Vec2.Zero, Station.PrepBoard.Node.Position);

        // Let go 150 away, the peel needs time to travel back. Until then the trash button is
        // refused and the dough stays; after 0.2 s the same tap works.
        Host.Drag(handle, handle + (-150, 0));
        Host.Click("TrashPizza_Button");
        Assert.Equal((Wait, true), (Station.Warning, Pizza.HasDough));

        Host.Wait(0.2f);
        Assert.Equal(Vec2.Zero, Station.PrepBoard.Node.Position);
        Host.Click("TrashPizza_Button");
        Assert.False(Pizza.HasDough);
    }

    [Fact]
    public void TheFreeBoosterAlwaysAsksForTheAdvertAndAnAnswerWithoutWordsDoesNothing()
    {
        Begin(day: 3, With());
        Save.OvenBoostRemainingSec = 60;
        int adverts = 0;
        AdRewardGateway.Provider = done =>
        {
            adverts++;
            done(true);
        };
        Baker.PanTo(Station.View.PanXOven);
        Host.Click("OvenBoost_Button");
        Host.Wait(0.3f);

        Host.Click("BoosterFreeButton");
        // The advert is asked for even though 60 s of boost remain; only its answer reports that
        // the booster is running.
        Assert.Equal(1, adverts);
        Assert.True(Host.Shows("Oven Booster is already running!"));

        // This result carries no message, so the offer stays open and the earlier warning stays in
        // place.
        Station.ApplyBoosterResult(BoosterResult.InvalidRequest);
        Host.Wait(0.5f);
        Assert.True(Station.View.BoosterOffer.Modal.Active);
        Assert.Equal("Oven Booster is already running!", Station.Warning);
    }

    [Fact]
    public void APizzaTakenOutInMidPassEndsThePassThereAndTheHelperCutsIt()
    {
        Begin(day: 3, With());
        Save.UnlockedUpgrades.Add("auto_cutter");
        Baker.TakeDough();
        Baker.SendToOven();
        Host.Until(() => Pizza.ContinuousBakeProgress >= 0.5f, "half a pass");

        Station.HandleMoveOvenToCutTable();
        Host.Wait(0.5f);

        // A pass broken off halfway still counts as one pass, and the progress stays where it was
        // when the pizza left the oven.
        Assert.Equal((false, 1), (Pizza.IsInOven, Pizza.CookPasses));
        Assert.InRange(Pizza.ContinuousBakeProgress, 0.5f, 0.52f);
        Assert.Equal([0, 60, 120], Pizza.CutAngles);
        Assert.Equal((KitchenStage.DraggingToBox, PizzaLifecycleState.CutCompleted), (Station.Stage, Pizza.LifecycleState));
        Assert.Same(Pizza, Station.CutBoard.BoundPizza);
    }

    [Fact]
    public void AShortCarryPutsTheBakedPizzaBackAtTheOvenExit()
    {
        Begin(day: 3, With());
        Baker.TakeDough();
        Baker.SendToOven();
        Baker.Bake(passes: 1);
        Baker.PanTo(Station.View.PanXOven);
        Vec2 pizza = Station.OvenBoard.Node.WorldCentre;

        Host.Drag(pizza, pizza + (20, 0));

        // A carry of 20 is too short to leave the oven, so the pizza is back at the exit, still
        // waiting.
        Assert.Equal((true, Vec2.Zero), (Station.IsWaitingAtOvenExit, Station.OvenBoard.Node.Position));
    }

    [Fact]
    public void TheHelperSweepsAnUncutOrderWithoutCuttingItAndReplacesCutsMadeByHand()
    {
        Begin(day: 3, new SinglePizzaOrderSpec { TargetSlices = 0 });
        Save.UnlockedUpgrades.Add("auto_cutter");
        Baker.TakeDough();
        Baker.SendToOven();
        Baker.Bake(passes: 1);
        Baker.PanTo(Station.View.PanXOven);
        Vec2 pizza = Station.OvenBoard.Node.WorldCentre;

        Host.Drag(pizza, pizza with { X = Screen.Width - 100 });
        // Read right after the drag, while the cutter is still on its sweep; an order of no slices
        // gets the movement but no lines.
        Assert.NotEqual(Vec2.Zero, Station.CuttingController.Node.Position);
        Assert.Empty(Pizza.CutAngles);
        Assert.Equal(KitchenStage.DraggingToBox, Station.Stage);

        Rig.Take(OrderOf("test", new SinglePizzaOrderSpec { TargetSlices = 4 }));
        // Without the helper, MakePizza cuts by hand for two slices. HandleAutoCut then discards
        // that cut and follows the order: four slices, lines at 0 and 90.
        Save.UnlockedUpgrades.Remove("auto_cutter");
        Baker.MakePizza(new SinglePizzaOrderSpec { TargetSlices = 2 });
        Station.HandleAutoCut();
        Assert.Equal([0, 90], Pizza.CutAngles);
    }

    [Fact]
    public void AnUncutOrderTakenUpAgainAtTheOvenExitIsReadyForItsBox()
    {
        Begin(day: 3, new SinglePizzaOrderSpec { TargetSlices = 0 });
        Baker.TakeDough();
        Baker.SendToOven();
        Baker.Bake(passes: 1);
        Assert.Equal(KitchenStage.ReadyToCut, Station.Stage);

        Rig.Bind();

        // With no cuts to make, binding skips the cutting stage, yet the view stays at the oven
        // where the pizza lies.
        Assert.Equal((KitchenStage.DraggingToBox, Station.View.PanXOven), (Station.Stage, Station.View.TargetPanX));
    }

    [Fact]
    public void TheCutBoardGuardsItsOwnCutsAndOnlyAPizzaThatWaitsStartsBeingCut()
    {
        Begin(day: 3, With());
        Baker.MakePizza(new SinglePizzaOrderSpec());
        var held = CutGestureData.Held((-268, 0), (268, 0), 180);

        // The pizza already has its three cuts, so neither board takes another. The held gesture
        // below must not pull the stage back to cutting either.
        Assert.False(Station.CutBoard.CommitCutterCut(90));
        Assert.False(Station.PrepBoard.CommitCutterCut(90));
        Assert.Equal(3, Pizza.CutAngles.Count);

        Station.HandleCutGestureChanged(held);
        Assert.Equal(KitchenStage.DraggingToBox, Station.Stage);
    }

    [Fact]
    public void AnEmptyToolEmptiesTheHandAndAnEmptyRefusalLeavesTheLastOne()
    {
        Begin(day: 3, With());
        Baker.TakeDough();
        Baker.Pick("tms");
        Station.ShowValidationFeedback("Dough is already on the board!");

        Station.SelectIngredientTool("");
        Station.ShowValidationFeedback("");

        Assert.Equal(("", "Dough is already on the board!"), (Station.SelectedToolId, Station.Warning));
    }

    [Fact]
    public void ABinSelectsAlsoOnTheClickThatEndsAPressButALockedOneNever()
    {
        Begin(day: 3, With());
        Save.UnlockedIngredients.Remove("pe");
        Baker.TakeDough();

        // Invokes the click handler alone, with no press before it, so selection must not depend
        // on the press.
        Host.Canvas.FindDeep("Bin_ch")!.Button.Clicked?.Invoke();
        Assert.Equal("ch", Station.SelectedToolId);

        Host.Click("Bin_pe");
        Assert.Equal("ch", Station.SelectedToolId);
    }
}
