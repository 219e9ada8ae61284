/*
 * Leads the player through one cake, from choosing the sponge to finishing its box. Guided is a
 * ladder of checks on where the cake is, and the first that applies gives the step. At the table,
 * the rim, dollop and topping helpers return null when nothing is left to do or the ingredient is
 * not owned, which passes the turn to the next one and at last to CarryToBox.
 */
using Larkmoor.Game.CakeKitchen.Stations;
using Larkmoor.Rules.CakeKitchen;
using Larkmoor.Rules.CakeKitchen.Frosting;
using static Larkmoor.Game.CakeKitchen.Tutorial.Instructions;

namespace Larkmoor.Game.CakeKitchen.Tutorial;

// The lessons that lead from the sponge to the closed box. They pass over what the bakery has not bought.
internal readonly partial struct Lesson
{
    /// <summary>
    /// TutorialOverlay writes these numbers to the save, so renumbering them would change what a
    /// stored value means. A step without one, such as piping the rim, leaves the stored number
    /// alone.
    /// </summary>
    private const int SpongeStep = 0;
    private const int FrostingStep = 1;
    private const int ToppingStep = 2;
    private const int BoxStep = 3;

    /// <summary>Once this much is spread, the player has the idea and the hand gets out of the way.</summary>
    private const float GotTheIdea = 0.15f;

    private TutorialStep Guided()
    {
        if (!Cake.HasBase)
            return ChooseSponge() with { SavedStep = SpongeStep };
        // This has to come before the oven check, which could otherwise send a burnt sponge on to
        // the cooling rack.
        if (Cake.IsBurnt)
            return new TutorialStep(TrashBurnt, HandCue.Tap(Scene.TrashCan));
        if (Cake.IsOnPack())
            return Packing();
        if (Cake.IsInOven())
        {
            return Cake.LifecycleState == CakeLifecycleState.WaitingForPickup
                ? new TutorialStep(TakeFromOven, TapOven)
                : new TutorialStep(WaitBake);
        }

        if (Cake.IsOnRack())
            return Cake.IsCooled ? CarryToTable() : new TutorialStep(WaitCool);

        var frosting = Ingredient.Frosting(BuddyRules.FrostingFor(spec, station.CurrentSave!));
        if (!FrostingService.HasCoatOf(Cake, frosting.ToolId))
            return Frost(frosting) with { SavedStep = FrostingStep };

        return RimStep(PickBagForRim)
            ?? DollopStep(PickBagForDollops with { Count = spec.RequiredDollopCount })
            ?? NextTopping()
            ?? CarryToBox();
    }

    private TutorialStep ChooseSponge()
    {
        string flavour = BakeryCatalog.NormalizeFlavorId(spec.RequiredFlavorId);
        string onTray = flavour == BakeryCatalog.DefaultFlavorId ? "raw sponge" : spec.SpongeName();
        // The flavour button is pointed at only if its row is showing, the flavour is owned and it
        // is not selected yet. Otherwise the player is sent to the tray.
        return Scene.Tray.FlavourRow.Active && flavour != station.SelectedBaseFlavorId && station.Owns(flavour)
            ? new TutorialStep(PickFlavour with { Name = spec.SpongeName() }, HandCue.Tap(Scene.Tray.ButtonOf(flavour)))
            : new TutorialStep(PickSponge with { Name = onTray }, TapSponge);
    }

    private TutorialStep Frost(Ingredient frosting)
    {
        // Only the wanted frosting counts: a coverage of 0.2 hides the hand if it is the right
        // one, but not if it is another.
        bool hasBegun = Cake.FrostingCoverage01 >= GotTheIdea && Ingredient.Frosting(Cake.AppliedFrostingId) == frosting;
        HandCue spreading = Circle(HandMotion.Spread, SpreadRadius).While(!hasBegun);
        // The same frosting may be in hand for piping, so the piping mode must be None as well.
        return Ingredient.InHand(station) == frosting && station.SelectedPipingMode == PipingMode.None
            ? new TutorialStep(SpreadFrosting with { Name = frosting.EnglishName }, spreading)
            : new TutorialStep(PickFrosting with { Name = frosting.EnglishName }, HandCue.Tap(Scene.Decorating.Shelves[frosting]));
    }

    private TutorialStep? NextTopping()
    {
        foreach ((string id, int wanted) in spec.RequiredToppings)
        {
            int placed = Cake.GetToppingCount(id);
            if (placed >= wanted || !station.Owns(id))
                continue;

            var topping = Ingredient.Topping(id);
            string name = topping.EnglishName;
            // With 3 wanted and 1 placed, the text asks for 2 more and the hand no longer shows.
            return Ingredient.InHand(station) == topping
                ? new TutorialStep(PlaceTopping with { Count = wanted - placed, Name = name }, TapCake.While(placed == 0), ToppingStep)
                : new TutorialStep(PickBin with { Name = name }, HandCue.Tap(Scene.Decorating.Shelves[topping]), ToppingStep);
        }

        return null;
    }

    /// <summary>The hand takes the cake by its front, where no tool would touch it.</summary>
    private TutorialStep CarryToBox()
    {
        Vec2 front = Board.ToCanvas((0, -CakeSurfaceGeometry.BoardRadius - 4));
        return new TutorialStep(DragToBox, HandCue.Sweep(front, TapBox.From).While(!Board.IsGestureActive), BoxStep);
    }

    private TutorialStep Packing()
    {
        // The lid comes first because a sticker shows only on a closed box.
        if (!Cake.Packaging.BoxClosed)
            return new TutorialStep(CloseBox, TapBox);

        Instruction last = station.WantsMoreCakes
            ? StackBox with { Count = station.CurrentCakeIndex + 1, Total = station.CurrentOrder.RequiredCakeCount() }
            : ServeBox;
        return StickerStep(GiftSticker) ?? CardStep(GiftCard) ?? new TutorialStep(last, TapBox);
    }
}
