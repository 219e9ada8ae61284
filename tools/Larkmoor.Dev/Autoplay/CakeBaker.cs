/*
 * Makes cakes by clicking, dragging and swiping through the host, then reads the station's state
 * to see whether each deed worked. MakeOrder repeats three steps until enough cakes are completed:
 * fill the tray, make a cake, send its box off. MakeCake asks where the active cake is and carries
 * it on from there, so it can take over one that is half made. Steps pan to their part of the
 * counter before they touch it, and a wait or check that fails ends the run with a StallException.
 */
using Larkmoor.Dev.Host;
using Larkmoor.Game.CakeKitchen;
using Larkmoor.Game.CakeKitchen.Board;
using Larkmoor.Game.PizzaKitchen;
using Larkmoor.Rules.CakeKitchen;

namespace Larkmoor.Dev.Autoplay;

/// <summary>Makes cakes to order. It reads the kitchen's state, but acts only through the pointer, as a player does.</summary>
public sealed partial class CakeBaker(WindowlessHost host)
{
    private const float CarryDistance = 260;
    private const float SettleSeconds = 0.3f;

    /// <summary>A height at which a drag pans wherever the strip stands.</summary>
    private const float SwipeY = 575;

    /// <summary>
    /// Looked up once, when the baker is constructed, so the cake kitchen must be on stage by then.
    /// </summary>
    public BakeryStationController Station { get; } =
        Stage.Find<BakeryStationController>() ?? throw new StallException("There is no cake kitchen.");

    /// <summary>
    /// Read afresh at each use, so it follows the station when the active cake changes.
    /// </summary>
    private CakeRuntimeData Cake => Station.ActiveCake;

    private InteractiveCakeBoard Board => Station.FocusedBoard;

    /// <summary>Makes and serves what is left of the bound order. False when the sponges ran out and the shop had to close.</summary>
    public bool MakeOrder()
    {
        DeclineOffer();
        // Counts cakes completed before the call too: an order for 3 with 1 completed gets 2 more
        // rounds.
        while (Station.CompletedCakes.Count < Station.CurrentOrder.RequiredCakeCount())
        {
            if (!TryRefillTray())
                return false;

            MakeCake(Station.CurrentCakeSpec ?? new SingleCakeOrderSpec());
            SendBoxOff();
        }

        return true;
    }

    /// <summary>Takes the active cake from wherever it is to a closed box with its card and sticker.</summary>
    public void MakeCake(SingleCakeOrderSpec spec)
    {
        // These are separate tests, not alternatives, because each step changes the answer to the
        // next. A new sponge may land in the oven or straight on the table, and in the second case
        // the oven and rack are passed over.
        if (!Cake.HasBase)
            TakeSponge(spec.RequiredFlavorId);
        if (Cake.IsInOven())
            TakeOutOfOven();
        if (Cake.IsOnRack())
            CarryToTable();
        if (Cake.IsOnDeco())
        {
            Decorate(spec);
            CarryToBox();
        }

        DressBox(spec);
    }

    public void DeclineOffer()
    {
        // A missing controller counts as not sliding, so the wait ends at once without one.
        host.Until(() => UIAnimationAndVFXController.Instance is not { IsPanelSliding: true }, "the kitchen to slide in");
        if (!Station.View.BoosterOffer.Modal.Active)
            return;

        host.Wait(SettleSeconds);
        Tap("BoosterCloseXButton");
        host.Until(() => !Station.View.BoosterOffer.Modal.Active, "the offer to close");
    }

    public void TakeSponge(string flavourId)
    {
        PanTo(KitchenView.PanXPrep);
        string flavour = BakeryCatalog.NormalizeFlavorId(flavourId);
        // A flavour that the shop does not own is not tapped, and the sponge is then taken in the
        // flavour already selected.
        if (flavour != Station.SelectedBaseFlavorId && Station.CurrentSave!.OwnsItem(flavour))
            Tap($"FlavorBtn_{PascalCase(flavour)}");

        // First throws when no slot is available, which is why MakeOrder sees to the tray
        // beforehand.
        int slot = Enumerable.Range(0, BakerySaveData.SpongeTrayCapacity)
            .First(i => BakeryProgressionService.IsSpongeSlotAvailable(Station.CurrentSave, i));
        Tap($"SpongeSlot_{slot}");
        Expect(Station.CurrentOvenCake is not null || Cake.IsOnDeco(), "take a sponge");
    }

    public void TakeOutOfOven()
    {
        PanTo(KitchenView.PanXPrep);
        // The first click is only for a sponge that has not begun to bake; one found baking or
        // ready goes straight to the wait.
        if (Station.CurrentOvenCake?.LifecycleState == CakeLifecycleState.BaseSelected)
            host.Click(Station.BakingBoard.Node);

        host.Until(() => Station.CurrentOvenCake?.LifecycleState == CakeLifecycleState.WaitingForPickup, "the sponge to bake");
        host.Click(Station.BakingBoard.Node);
        Expect(Station.CurrentOvenCake is null, "take the sponge out of the oven");
    }

    public void CarryToTable()
    {
        // Held in a local so that the wait, the drag and the final check concern the same sponge,
        // whatever the station cools next.
        CakeRuntimeData sponge = Station.CurrentCoolingCake ?? throw new StallException("The rack is empty.");
        PanTo(KitchenView.PanXPrep);
        host.Until(() => sponge.IsCooled, "the sponge to cool");
        // Asked again after the wait: a sponge that has left the rack meanwhile needs no drag.
        if (sponge.IsOnRack())
            CarryRight(Station.CoolingBoard.Node.WorldCentre);

        Expect(sponge.IsOnDeco(), "carry the sponge to the table");
    }

    public void CarryToBox()
    {
        PanTo(KitchenView.BakeryMinPanX);
        CarryRight(Grip);
        Expect(Cake.IsOnPack(), "pack the cake");
    }

    public void DressBox(SingleCakeOrderSpec spec)
    {
        PanTo(KitchenView.BakeryMinPanX);
        // Tapped only when the packaging lacks what the spec asks for, so a box already dressed is
        // left as it is.
        if (spec.LacksSticker(Cake.Packaging))
            Tap("CycleSticker_Button");
        if (spec.LacksCard(Cake.Packaging))
            Tap("CycleMessageTag_Button");
    }

    /// <summary>Stacks the closed box, or serves it when it is the order's last.</summary>
    public void SendBoxOff()
    {
        // Taken before the clicks, since the box is known to have left only by the count rising
        // above it.
        int done = Station.CompletedCakes.Count;
        PanTo(KitchenView.BakeryMinPanX);
        // An open box takes two clicks, one to close it and one to send it off; a closed box takes
        // just the second.
        if (!Cake.Packaging.BoxClosed)
            host.Click(Station.PackingBoard.Node);

        host.Click(Station.PackingBoard.Node);
        host.Until(() => Station.CompletedCakes.Count > done, "the box to leave", seconds: 3);
    }

    /// <summary>Swipes along the counter until the strip rests there.</summary>
    public void PanTo(float x)
    {
        const int mostSwipes = 4;
        const float reach = 600;
        Node strip = Station.View.PanoramicContent;
        for (int swipes = 0; ; swipes++)
        {
            host.Until(() => Station.View.IsPanAtRest, "the kitchen to come to rest", seconds: 3);
            // Half the way, because the swipe runs from one side of the screen's centre to the
            // other. A strip at 300 bound for -900 gives -600: press 600 right of centre, release
            // 600 left of it, 1200 in all. A longer way is clamped and left to the next round.
            float half = Math.Clamp((x - strip.Position.X) / 2, -reach, reach);
            // Half of the gap is compared, so the strip may rest up to 20 units off.
            if (MathF.Abs(half) < 10)
                return;

            // Tested after the strip has been measured, so the fourth swipe still gets its chance
            // to arrive.
            Expect(swipes < mostSwipes, $"pan to {x}");
            host.Press((Screen.Size.X / 2 - half, SwipeY));
            host.MoveTo((Screen.Size.X / 2 + half, SwipeY), step: 80);
            host.Wait(0.15f);
            host.Release();
        }
    }

    /// <summary>
    /// Turns an id into the form used in button names: "red_velvet" gives "RedVelvet". Each word
    /// needs at least one letter.
    /// </summary>
    private static string PascalCase(string id) => string.Concat(id.Split('_').Select(word => char.ToUpperInvariant(word[0]) + word[1..]));

    /// <summary>Refills by advert while that is offered, and closes the shop when it is not.</summary>
    private bool TryRefillTray()
    {
        // A sponge is needed only when no unserved cake is in the kitchen, so an empty tray does
        // not matter while one is still being made.
        if (Station.HasAnyUnservedCakeInKitchen || !BakeryProgressionService.IsSpongeTrayEmpty(Station.CurrentSave))
            return true;

        host.Wait(SettleSeconds);
        if (RunMode.IsHeadless)
        {
            PanTo(KitchenView.PanXPrep);
            Tap("RefillTray_Button");
            return true;
        }

        // Without the advert button the shop is closed, and the false makes MakeOrder give up the
        // order.
        if (host.TryLocate("Refill_AdButton") is null)
        {
            Tap("Refill_CloseShopButton");
            return false;
        }

        Tap("Refill_AdButton");
        host.Until(() => !BakeryProgressionService.IsSpongeTrayEmpty(Station.CurrentSave), "the tray to be refilled");
        host.Wait(SettleSeconds);
        return true;
    }

    private void CarryRight(Vec2 from) => host.Drag(from, from + (CarryDistance, 0));

    private void Tap(string nodeName) => host.Click(nodeName);

    /// <summary>
    /// The condition is worked out before the call, so this judges the state as it stands and does
    /// not wait for it to come true.
    /// </summary>
    private void Expect(bool succeeded, string deed)
    {
        if (!succeeded)
            throw new StallException($"Could not {deed}. The kitchen last said: \"{Station.LastFeedbackMessage}\"");
    }
}
