/*
 * Makes pizzas by driving the host's pointer and reading the station's state after each deed.
 * MakeOrder puts the ticket away, then makes and boxes one pizza after another. MakePizza runs
 * from dough and toppings through the oven to the cut table, and skips what the bound pizza
 * already has behind it. The steps depend on that order, since each begins where the one before
 * left the pizza. A deed without its expected effect throws a StallException.
 */
using Larkmoor.Dev.Host;
using Larkmoor.Game.PizzaKitchen;
using Larkmoor.Game.PizzaKitchen.Board;
using Larkmoor.Game.PizzaKitchen.Overlays;
using Larkmoor.Rules.PizzaKitchen;
using static Larkmoor.Rules.PizzaKitchen.PizzaIngredients;

namespace Larkmoor.Dev.Autoplay;

/// <summary>Makes pizzas to order. It reads the kitchen's state, but acts only through the pointer, as a player does.</summary>
public sealed partial class PizzaBaker(WindowlessHost host)
{
    private const float SettleSeconds = 0.35f;
    private const float PeelPush = 300;
    /// <summary>
    /// How far from the cut board's centre a cutter drag ends.
    /// </summary>
    private const float CutterReach = 150;

    public PizzaStationController Station { get; } =
        Stage.Find<PizzaStationController>() ?? throw new StallException("There is no pizza kitchen.");

    /// <summary>
    /// Read afresh at each use, because another pizza is bound between rounds of MakeOrder.
    /// </summary>
    private PizzaRuntimeData Pizza => Station.Pizza;

    private KitchenView View => Station.View;

    /// <summary>Makes and boxes what is left of the bound order. Whoever runs the day binds its further pizzas.</summary>
    public void MakeOrder()
    {
        PutUpTicket();
        // Worked out once, so a change of PizzaIndex during the work does not alter the number of
        // rounds. With 3 pizzas and index 1 there are 2 rounds; an order that lists none still
        // gets one.
        for (int left = Math.Max(1, Station.Order.Pizzas.Count - Station.PizzaIndex); left > 0; left--)
        {
            MakePizza(Station.Spec ?? new SinglePizzaOrderSpec());
            Box();
        }
    }

    /// <summary>A ticket pinned down hangs over the kitchen, so a baker puts it back up before working.</summary>
    private void PutUpTicket()
    {
        OrderTicket ticket = View.Ticket;
        if (!ticket.Modal.Active)
            return;

        host.Click(ticket.CloseButton.Node);
        host.Until(() => !ticket.Modal.Active, "the ticket to close");
    }

    /// <summary>Takes the bound pizza from wherever it is to the cut table, and cuts it.</summary>
    public void MakePizza(SinglePizzaOrderSpec spec)
    {
        host.Until(() => UIAnimationAndVFXController.Instance is not { IsPanelSliding: true }, "the kitchen to slide in");
        // Once baking has started, nothing more can be laid on, so preparation is skipped and the
        // work resumes at the oven.
        if (!Pizza.HasStartedBaking())
        {
            Prepare(spec);
            SendToOven();
        }

        Bake(spec.TargetBakePasses);
        CarryToCutTable();
        // Each angle is chosen from the cuts already made and the target count, so a partly cut
        // pizza is finished, not begun again.
        while (!Station.IsFullyCut)
            Cut(RadialSliceGeometry.GetNextGuidedCutAngle(Pizza.CutAngles, Station.CutBoard.TargetCutCount));
    }

    /// <summary>Leaves out what the shop does not have.</summary>
    public void Prepare(SinglePizzaOrderSpec spec)
    {
        // Wheat dough is taken only when it is both required and in stock; otherwise any dough
        // ball on show will do.
        if (!Pizza.HasDough)
            TakeDough(spec.RequireWheatDough && IsInStock(Station.Save, WheatDough));

        Spread(SauceOf(spec), spec.SauceSide);
        Spread(Cheese, spec.CheeseSide);
        foreach ((string id, PizzaSide side) in spec.RequiredToppings)
            Top(id, side);
    }

    public void TakeDough(bool isWheat = false)
    {
        // A lesson's pause is clicked away first, so that it does not stand between the pointer
        // and the dough.
        SitThroughPauses();
        PanTo(KitchenView.PanXPrep);
        host.Click(isWheat ? host.Locate($"Bin_{WheatDough}") : host.ShownNodes().First(node => node.Name.StartsWith("DoughBall_")));
        Expect(Pizza.HasDough, "lay dough");
        host.Wait(SettleSeconds);
    }

    /// <summary>Takes an ingredient in hand. False when it has no open bin.</summary>
    public bool Pick(string id)
    {
        SitThroughPauses();
        PanTo(KitchenView.PanXPrep);
        if (!PrepGridLayout.TryGetBinPlace(Station.Save, id, out _) || !IsIngredientUnlocked(id, Station.Save))
            return false;

        // Picking may put the ingredient in hand or add it to the pizza at once. The count from
        // before the click lets the check accept either.
        int before = Pizza.GetItemCount(id);
        host.Click($"Bin_{id}");
        Expect(Station.SelectedToolId == id || Pizza.GetItemCount(id) > before, $"pick {NameOf(id)}");
        return true;
    }

    public void Spread(string layerId, PizzaSide side)
    {
        // The order of these tests matters: Pick moves the strip and clicks, so it runs only when
        // the layer is wanted and still thin. Coverage is asked again afterwards because the pick
        // itself can add to the pizza.
        if (side == PizzaSide.None || HasSufficientLayerCoverage(Pizza, layerId) || !Pick(layerId) || HasSufficientLayerCoverage(Pizza, layerId))
            return;

        host.Drag([.. PizzaPatterns.BaseLayer(side).Select(Station.PrepBoard.ToCanvas)]);
        Expect(HasSufficientLayerCoverage(Pizza, layerId), $"spread {NameOf(layerId)}");
    }

    public void Top(string toppingId, PizzaSide side)
    {
        if (side == PizzaSide.None || Pizza.GetItemCount(toppingId) >= PizzaPatterns.PiecesFor(side) || !Pick(toppingId))
            return;

        // The count is read again after Pick, so a piece laid by the pick is included. With 3
        // pieces down in a pattern of 8 spots, the first 3 spots are skipped and 5 are clicked.
        foreach (Vec2 spot in PizzaPatterns.Toppings(side).Skip(Pizza.GetItemCount(toppingId)))
            host.Click(Station.PrepBoard.ToCanvas(spot));
    }

    public void SendToOven()
    {
        PanTo(KitchenView.PanXPrep);
        // Read after the pan, when the strip rests and the handle stays where it is found.
        Vec2 handle = Station.PrepBoard.PeelHandleHitArea.WorldCentre;
        host.Drag(handle, handle + (PeelPush, 0));
        Expect(Pizza.IsInOven, "push the pizza into the oven");
    }

    public void Bake(int passes)
    {
        host.Until(() => !Pizza.IsInOven, "the pizza to bake");
        // A pizza with any cut in it counts as done, however few passes it has had.
        if (Pizza.CookPasses >= passes || Pizza.CutAngles.Count > 0)
            return;

        PanTo(View.PanXOven);
        host.Click("BakeAgain_Button");
        Expect(Pizza.IsInOven, "bake the pizza again");
        // Calls itself to wait for the new pass and judge again. For 2 passes with 1 done, the
        // button is clicked once and the inner call returns when the count reaches 2.
        Bake(passes);
    }

    public void CarryToCutTable()
    {
        // A pizza that is not waiting at the exit needs no drag, and only the view moves to the
        // cut table.
        if (Station.IsWaitingAtOvenExit)
        {
            PanTo(View.PanXOven);
            Vec2 pizza = Station.OvenBoard.Node.WorldCentre;
            // Keeps the pizza's height and lets go 100 short of the screen's right edge.
            host.Drag(pizza, pizza with { X = Screen.Width - 100 });
            Expect(!Station.IsWaitingAtOvenExit, "carry the pizza to the cut table");
        }

        PanTo(View.PanXCut);
    }

    public void Cut(float degrees)
    {
        int before = Pizza.CutAngles.Count;
        DragCutter(degrees);
        Expect(Pizza.CutAngles.Count > before, $"cut at {degrees} degrees");
    }

    public void DragCutter(float degrees)
    {
        // The angle goes from degrees to radians, so 90 becomes about 1.57, and the drag ends 150
        // from the board's centre in that direction.
        host.Drag(Station.CuttingController.Node.WorldCentre, Station.CutBoard.Node.WorldCentre + Vec2.Polar(degrees * Maths.DegToRad, CutterReach));
        // The next drag starts from wherever the cutter is, so it must be back at rest first.
        host.Until(() => Station.CuttingController.IsAtRest, "the cutter to come back");
    }

    public void Box()
    {
        InteractivePrepBoard board = Station.CutBoard;
        host.Drag(board.Node.WorldCentre, board.DropZone!.WorldCentre);
        Expect(Station.Stage == KitchenStage.BoxClosing, "box the pizza");
        // Waits out the closing, so that the next round does not start on a pizza still being
        // boxed.
        host.Until(() => Station.Stage != KitchenStage.BoxClosing, "the box to close");
    }

    /// <summary>Drags the strip there, unless it is on its way already, and waits for it to rest.</summary>
    public void PanTo(float panX)
    {
        const float LongestSwipe = 800, CloseEnough = 12, RestSeconds = 0.2f;
        var bareWall = new Vec2(Screen.Width / 2, 930);
        for (int swipes = 0; ; swipes++)
        {
            host.Until(() => View.IsPanAtRest, "the kitchen to stop moving");
            // Measured against where the strip is heading, not where it is drawn. A gap of 1000
            // takes a swipe of 800 and then one of about 200.
            if (MathF.Abs(panX - View.TargetPanX) < CloseEnough)
                return;

            // Allows six swipes, and the last is still measured before this gives up.
            Expect(swipes < 6, "move along the kitchen");
            host.Press(bareWall);
            host.MoveTo(bareWall + (Math.Clamp(panX - View.TargetPanX, -LongestSwipe, LongestSwipe), 0), step: 60);
            host.Wait(RestSeconds);
            host.Release();
        }
    }

    /// <summary>
    /// Checks once without waiting, so a deed that takes time needs a host.Until before it. The
    /// texts on screen are gathered only on failure.
    /// </summary>
    private void Expect(bool condition, string what)
    {
        if (!condition)
            throw new StallException($"Could not {what} for {Station.Order.OrderId}. On screen: {string.Join(" | ", host.Texts())}");
    }
}
