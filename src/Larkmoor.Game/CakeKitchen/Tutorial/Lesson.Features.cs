/*
 * Gives the lessons that return a default step, and so stay silent, until the thing they teach is
 * due. StepOf chooses among them by tutorial id. They pass their own texts to step builders shared
 * with the guided lessons, such as RimStep and CardStep.
 */
using Larkmoor.Rules.CakeKitchen;
using static Larkmoor.Game.CakeKitchen.Tutorial.Instructions;

namespace Larkmoor.Game.CakeKitchen.Tutorial;

// The lessons that speak up only when their one new thing is due.
internal readonly partial struct Lesson
{
    private const int ToppingsUntilHandLeaves = 3;

    private bool IsBeingDecorated => Cake.HasCompleteFrosting && !Cake.IsOnPack();

    private TutorialStep Border() => (IsBeingDecorated ? RimStep(PipingUnlocked) : null) ?? default;

    private TutorialStep Dollops() => (IsBeingDecorated ? DollopStep(FourDollops) : null) ?? default;

    private TutorialStep EditTools()
    {
        // With 1 or 2 toppings placed the hand points at the edit button. From 3 on, or once edit
        // mode is on, only the text stays.
        bool points = !station.IsEditModeEnabled && Cake.PlacedToppings.Count < ToppingsUntilHandLeaves;
        return IsBeingDecorated && Cake.PlacedToppings.Count > 0
            ? new TutorialStep(UndoAndEdit, HandCue.Tap(Scene.Decorating.EditButton).While(points))
            : default;
    }

    /// <summary>
    /// The card is asked for before the sticker, the reverse of Packing.
    /// </summary>
    private TutorialStep CardAndSticker() =>
        Cake.IsOnPack() ? CardStep(TrayCard) ?? StickerStep(TraySticker) ?? new TutorialStep(ServeDecorated, TapBox) : default;

    private TutorialStep TwoCakes()
    {
        if (Cake.IsOnPack())
            return Packing();

        return Cake.HasBase ? default : new TutorialStep(station.CurrentCakeIndex == 0 ? TwoCakesStart : TwoCakesSecond, TapSponge);
    }

    /// <summary>
    /// A missing base is tested ahead of any state. A burnt sponge waiting in the oven matches no
    /// arm and gets no step.
    /// </summary>
    private TutorialStep BakeAndCool() => Cake.LifecycleState switch
    {
        _ when !Cake.HasBase => new TutorialStep(OvenUnlocked, TapSponge),
        CakeLifecycleState.BaseSelected => new TutorialStep(TapBake, TapOven),
        CakeLifecycleState.Baking => new TutorialStep(WaitOvenGreen),
        CakeLifecycleState.WaitingForPickup when !Cake.IsBurnt => new TutorialStep(TapToRack, TapOven),
        CakeLifecycleState.Cooling => Cake.IsCooled ? CarryToTable() : new TutorialStep(WaitCoolShort),
        _ => default,
    };
}
