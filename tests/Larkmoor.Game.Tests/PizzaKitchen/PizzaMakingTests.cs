/*
 * Plays pizzas through the kitchen with simulated taps, drags and waits, then checks what the
 * order, the save and the screen hold afterwards. A test starts a day with an order, Baker takes
 * the pizza from dough through oven and cutting table to the box, and Rig, Station, Pizza and Save
 * are read for money, stage, pieces and stock. The steps must keep that order, since each station
 * works on what the one before it left. Tests that change the pizza or the save directly bind the
 * station again where it has to take up the new state.
 */
using Larkmoor.Game.PizzaKitchen;
using Larkmoor.Game.Services;
using Larkmoor.Rules.PizzaKitchen;

namespace Larkmoor.Game.Tests.PizzaKitchen;

public sealed class PizzaMakingTests : PizzaKitchenTest
{
    [Fact]
    public void AnOrderOfUnusualPizzasIsMadeToTheCustomersDelight()
    {
        SinglePizzaOrderSpec green = With(("mu", PizzaSide.Left), ("ck", PizzaSide.Right));
        (green.SauceId, green.RequireWheatDough, green.TargetBakePasses, green.TargetSlices) = ("pes", true, 2, 12);
        var uncut = new SinglePizzaOrderSpec { CheeseSide = PizzaSide.Left, TargetSlices = 0, TargetBakePasses = 2 };
        OpenKitchen(day: 30);
        Rig.Take(OrderOf("test", green, uncut));

        Baker.MakeOrder();

        Assert.Equal(CustomerMood.Happy, Verdict.Mood);
        // Money spent must equal the costs recorded on the finished pizzas, so a charge booked on
        // one side only shows up here. The tray mask gains one bit per ball, hence 0b11 after two
        // pizzas.
        Assert.Equal(Rig.Order.CompletedPizzas.Sum(pizza => pizza.AccumulatedIngredientCost), Rig.Spent, 0.001f);
        Assert.Equal(0b11, Save.DoughTrayUsedMask);
        Assert.Empty(Misses.All);
    }

    [Fact]
    public void PaintingCostsOnlyForNewGroundAndAFewDabsAreNotALayer()
    {
        Begin(day: 3, With());
        Baker.TakeDough();
        Baker.Pick("tms");
        Vec2 centre = Station.PrepBoard.Node.WorldCentre;

        // The second tap hits covered ground and adds neither dab nor charge: 2 for the dough and
        // 0.02 for one dab make 2.02.
        Host.Click(centre);
        Host.Click(centre);
        Assert.Equal((1, false), (Pizza.GetItemCount("tms"), Pizza.ReleasedBaseLayers.Contains("tms")));
        Assert.Equal(2.02f, Rig.Spent, 0.0001f);

        Host.Press(centre);
        Host.MoveTo(centre + (120, 0), step: 120);
        Assert.True(Station.View.IsPaintingBaseLayer);
        Host.Release();
        Assert.True(PizzaIngredients.HasSufficientLayerCoverage(Pizza, "tms"));
        Assert.InRange(Rig.Spent, 2.03f, 2.05f);
        // A drag that paints must not slide the kitchen strip as well.
        Assert.Equal(0, Station.View.TargetPanX);
    }

    [Fact]
    public void AFullPoolEndsTheStrokeAndRefusesTheNext()
    {
        Begin(day: 3, With());
        Baker.TakeDough();
        // Adding samples directly skips the new-ground rule, so 599 can share one spot and leave
        // room for exactly one more.
        for (int i = 0; i < 599; i++)
            Pizza.AddItemSample("tms", (-30, 0), 0);

        Rig.Bind();
        Baker.Pick("tms");
        // The stroke lays dab 600 and then stops without a warning; only the next tap, though on
        // bare ground, is refused aloud.
        Host.Drag(Station.PrepBoard.ToCanvas((30, 0)), Station.PrepBoard.ToCanvas((0, 30)));
        Assert.Equal((600, ""), (Pizza.GetItemCount("tms"), Station.Warning));

        Host.Click(Station.PrepBoard.ToCanvas((0, -30)));
        Assert.True(Host.Shows("Maximum Tomato Sauce reached on this pizza!"));
        Assert.Contains("tms", Pizza.ReleasedBaseLayers);
    }

    /// <summary>
    /// Going 230 right and 100 up reaches the oven, going up as far as right brings the pizza home
    /// unharmed, and going 230 left throws it away. The peel itself ends at its place in all three
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(230, 100, KitchenStage.Baking, true)]
    [InlineData(230, 230, KitchenStage.Preparing, true)]
    [InlineData(-230, 0, KitchenStage.Preparing, false)]
    public void WhereThePeelIsLetGoDecidesWhatBecomesOfThePizza(float right, float up, KitchenStage stage, bool survives)
    {
        Begin(day: 1, With());
        Baker.TakeDough();
        Vec2 handle = Station.PrepBoard.PeelHandleHitArea.WorldCentre;

        Host.Drag(handle, handle + (right, up));
        Host.Wait(1.3f);

        Assert.Equal((stage, survives, Vec2.Zero), (Station.Stage, Pizza.HasDough, Station.PrepBoard.Node.Position));
    }

    [Fact]
    public void ThrowingAwayTheLastBallLeavesATapOnTheBoardToStartAgainAndTheNextPizzaAFullTray()
    {
        Begin(day: 3, With());
        // Seven of eight balls are gone, so the next dough takes the last bit. Trashing the pizza
        // does not give the ball back.
        Save.DoughTrayUsedMask = 0b0111_1111;
        Rig.Bind();
        Baker.TakeDough();

        Host.Click("TrashPizza_Button");
        Assert.Equal((false, 0b1111_1111), (Pizza.HasDough, Save.DoughTrayUsedMask));

        Vec2 spot = Station.PrepBoard.Node.WorldCentre;
        // A drag on the empty board takes no dough. A tap does, even with the tray used up, and
        // charges another 2, which makes 4.
        Host.Drag(spot, spot + (30, 0));
        Assert.False(Pizza.HasDough);
        Host.Click(spot);
        Assert.Equal((true, 4f, ""), (Pizza.HasDough, Rig.Spent, Station.SelectedToolId));

        Rig.Bind();
        Assert.Equal(0, Save.DoughTrayUsedMask);
    }

    [Fact]
    public void TheHelpersDoEverythingButCarryThePizza()
    {
        Begin(day: 9, With(("pe", PizzaSide.Right)));
        Save.UnlockedUpgrades.AddRange("auto_sauce", "auto_cheese", "buddy_pe", "auto_cutter");
        Baker.TakeDough();
        // With these helpers, picking is enough to lay an ingredient, and picking pe twice must
        // still leave only nine pieces.
        foreach (string id in new[] { "tms", "ch", "pe", "pe" })
            Baker.Pick(id);

        Baker.SendToOven();
        Baker.Bake(passes: 1);
        Baker.CarryToCutTable();

        // Nobody cut by hand: six slices need three full lines, 180 / 3 = 60 degrees apart.
        Assert.Equal([0, 60, 120], Pizza.CutAngles);
        Assert.Equal((KitchenStage.DraggingToBox, 9), (Station.Stage, Pizza.GetItemCount("pe")));
        Baker.Box();
        Assert.Equal(CustomerMood.Happy, Verdict.Mood);
    }

    [Fact]
    public void TheOneTapButtonLaysWhatIsInHandWhereTheOrderWantsItWithoutAnUpgrade()
    {
        Begin(day: 9, new SinglePizzaOrderSpec { CheeseSide = PizzaSide.Left, RequiredToppings = new() { ["pe"] = PizzaSide.Right } });
        Assert.False(IsShown("AutoPrep_Button"));
        Baker.TakeDough();
        Assert.False(IsShown("AutoPrep_Button"));
        float forDough = Rig.Spent;

        foreach ((string id, string label) in new[] { ("tms", "Auto Sauce"), ("ch", "Auto Cheese"), ("pe", "Quick 18 Pepperoni") })
        {
            Baker.Pick(id);
            Assert.True(Host.Shows(label), label);
            Host.Click("AutoPrep_Button");
        }

        Assert.True(PizzaIngredients.HasSufficientLayerCoverage(Pizza, "tms") && PizzaIngredients.HasSufficientLayerCoverage(Pizza, "ch"));
        // Left means negative X. The pepperoni label says 18, but the order wants the right half
        // only, where nine are expected.
        Assert.All(Pizza.PlacedItems["ch"], dab => Assert.True(dab.X < 0));
        Assert.Equal(9, Pizza.PlacedItems["pe"].Count(piece => piece.X > 0));
        Assert.True(Rig.Spent > forDough + 1, "The fill is paid for like the player's own work.");
        Baker.SendToOven();
        Assert.False(IsShown("AutoPrep_Button"));
    }

    [Fact]
    public void EggplantsFromThePotAreFreeWhileTheyLast()
    {
        OpenKitchen(day: 8);
        Save.FreeEggplantStock = 7;
        Rig.Take(OrderOf("test", With()));
        Baker.TakeDough();
        Assert.True(Host.Shows("x7"));

        Baker.Top("ep", PizzaSide.Left);

        Assert.Equal((0, 9), (Save.FreeEggplantStock, Pizza.GetItemCount("ep")));
        // Seven of the nine pieces come from the stock and two are paid for: 2 + 2 × 0.07 = 2.14.
        Assert.Equal(2.14f, Rig.Spent, 0.001f);
        Assert.Equal(Rig.Spent, Pizza.AccumulatedIngredientCost, 0.001f);
    }

    [Fact]
    public void TheCutterIgnoresATapRefusesAnOldLineAndLetsOnlyACutPizzaLeave()
    {
        Begin(day: 3, With());
        Baker.TakeDough();
        Baker.SendToOven();
        Baker.Bake(passes: 1);
        Baker.CarryToCutTable();

        Host.Click(Station.CuttingController.Node);
        Baker.Cut(10);
        // A line has no direction, so 175 equals -5 and lies only 15 degrees from the cut at 10,
        // which is too close.
        Baker.DragCutter(175);
        Assert.True(Host.Shows("That line was already sliced."));
        Assert.Single(Pizza.CutAngles);

        Vec2 centre = Station.CutBoard.Node.WorldCentre;
        // With one cut of three the pizza may not leave, so the board returns to its place.
        Host.Drag(centre, centre + (-300, 0));
        Assert.Equal((KitchenStage.Cutting, Vec2.Zero), (Station.Stage, Station.CutBoard.Node.Position));

        Baker.Cut(70);
        Assert.False(Host.Shows("That line was already sliced."));
        Baker.Cut(130);
        Host.Drag(centre, centre + (700, 0));
        Assert.Equal((false, KitchenView.PanXPrep), (Pizza.HasDough, Station.View.TargetPanX));
    }

    [Fact]
    public void TheCuttingTableShowsWhereTheMissingCutsGoOnACrustTintedByItsBake()
    {
        Begin(day: 3, new SinglePizzaOrderSpec { TargetBakePasses = 2 });
        Baker.TakeDough();
        Baker.SendToOven();
        Baker.Bake(passes: 1);
        Baker.CarryToCutTable();
        Baker.Bake(passes: 2);
        Baker.CarryToCutTable();

        Baker.Cut(0);

        Node guide = Station.CutBoard.Node.FindDeep("SliceGuide")!;
        // The cut at 0 hides its own guide line, while those for 60 and 120 stay until they are
        // cut too.
        Assert.Equal([false, true, true], [.. Enumerable.Range(0, 3).Select(i => guide.FindDeep($"Line_{i}")!.ActiveInHierarchy)]);
        Assert.Equal(new Colour(0.92f, 0.78f, 0.62f), Station.CutBoard.Node.FindDeep("Dough")!.Get<Image>()!.Colour);
        Baker.Cut(60);
        Baker.Cut(120);
        Assert.False(guide.ActiveInHierarchy);
    }

    [Fact]
    public void APizzaThatLeftTheOvenTooSoonCanGoBackForItsSecondBake()
    {
        Begin(day: 3, new SinglePizzaOrderSpec { TargetBakePasses = 2 });
        Baker.TakeDough();
        Baker.SendToOven();
        Baker.Bake(passes: 1);
        Baker.CarryToCutTable();
        Assert.Same(Pizza, Station.CutBoard.BoundPizza);

        Baker.Bake(passes: 2);

        Assert.Equal((PizzaBakeState.WellDone, false), (Pizza.GetBakeState(), IsShown("BakeAgain_Button")));
    }

    [Fact]
    public void ASavedPizzaIsTakenUpAgainAtEveryStation()
    {
        SinglePizzaOrderSpec spec = With(("pe", PizzaSide.Both));
        Begin(day: 5, spec);
        Baker.Prepare(spec);
        Resume(KitchenStage.Preparing, KitchenView.PanXPrep);

        Baker.SendToOven();
        Host.Wait(1.7f);
        Resume(KitchenStage.Baking, Station.View.PanXOven);
        // The two waits make 3.5 s, just over a 3.4 s pass, so the bake finishes only if the saved
        // pizza kept its progress.
        Host.Wait(1.8f);
        Assert.Equal(1, Pizza.ContinuousBakeProgress, 0.001f);
        Resume(KitchenStage.ReadyToCut, Station.View.PanXOven);

        Baker.MakePizza(spec);
        Host.Click("BoxAndServe_Button");
        Host.Wait(0.3f);
        // Binding 0.3 s after the tap interrupts the boxing. The pizza must be back at the cutting
        // table and must not be counted twice once the order is finished.
        Rig.Bind();
        Resume(KitchenStage.DraggingToBox, Station.View.PanXCut);

        Baker.MakeOrder();
        Assert.Single(Rig.Order.CompletedPizzas);
        Assert.Equal(CustomerMood.Happy, Verdict.Mood);

        // Replaces the pizza with a copy rebuilt from its saved form and binds again. It compares
        // the strip's real position, not its target, so the strip must stand there at once without
        // easing.
        void Resume(KitchenStage stage, float panX)
        {
            Rig.Order.CurrentPizza = SavedPizzaSnapshot.FromRuntime(Pizza).ToRuntime();
            Rig.Bind();
            Assert.Equal((stage, panX), (Station.Stage, Station.View.PanoramicContent.Position.X));
        }
    }

    [Fact]
    public void TheBoosterCostsGemsOrAnAdvertAndSpeedsTheBake()
    {
        Begin(day: 3, With());
        Baker.PanTo(Station.View.PanXOven);
        Host.Click("OvenBoost_Button");
        Host.Wait(0.3f);
        Host.Click("BoosterGemsButton");
        Assert.True(Host.Shows("Not enough gems! You need 7."));

        AdRewardGateway.Provider = done => done(true);
        Host.Click("BoosterFreeButton");
        Host.Wait(0.5f);
        Baker.TakeDough();
        Baker.SendToOven();
        Baker.Bake(passes: 1);

        // The booster divides the pass by 1.85: 3.4 s becomes about 1.84 s. The refused purchase
        // took no gems, so 5 are left.
        Assert.Equal(3.4f / 1.85f, Pizza.TotalBakeSeconds, 0.05f);
        Assert.Equal(5, Save.PizzaGems);
        Assert.InRange(Save.OvenBoostRemainingSec, 100, 118);
    }
}
