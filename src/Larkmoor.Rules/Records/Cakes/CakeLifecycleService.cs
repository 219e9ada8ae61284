/*
 * Decides which state a cake may enter next and brings a loaded cake back to a state from which
 * play can go on. CanTransition holds the table of moves, and TryTransition consults it before
 * writing the state and raising the revision. RestoreStableState does not consult the table: it
 * derives the state from the cake's base, box, oven and cooling data, since a resumed cake may
 * have to step back, as from Baking to BaseSelected.
 */
using System.Diagnostics.CodeAnalysis;
using static Larkmoor.Rules.Records.Cakes.CakeLifecycleState;

namespace Larkmoor.Rules.Records.Cakes;

/// <summary>The legal order of a cake's states.</summary>
public static class CakeLifecycleService
{
    /// <summary>Whether a cake may move between the states; to its own state, to empty or to the bin it always may.</summary>
    public static bool CanTransition(CakeLifecycleState from, CakeLifecycleState to) => to == from || to is Empty or Trashed || from switch
    {
        Empty => to is BaseSelected or ReadyToFrost,
        BaseSelected => to is Baking or ReadyToFrost,
        Baking => to is WaitingForPickup,
        WaitingForPickup => to is Cooling or ReadyToFrost,
        Cooling => to is ReadyToFrost,
        ReadyToFrost => to is Frosting or Decorating,
        Frosting => to is Decorating or ReadyToPack,
        Decorating => to is Frosting or ReadyToPack or Packing,
        ReadyToPack => to is Packing or Decorating,
        Packing => to is ReadyToPack or Boxed,
        Boxed => to is ReadyToHandOff or Served,
        ReadyToHandOff => to is Served,
        _ => false,
    };

    /// <summary>
    /// A refused move leaves the cake untouched and explains itself in error: Baking to Frosting
    /// gives "Invalid cake transition from Baking to Frosting." Moving to the current state
    /// succeeds and still raises the revision.
    /// </summary>
    public static bool TryTransition(CakeRuntimeData? cake, CakeLifecycleState targetState, [NotNullWhen(false)] out string? error)
    {
        if (cake is null)
        {
            error = "No active cake.";
            return false;
        }

        if (!CanTransition(cake.LifecycleState, targetState))
        {
            error = $"Invalid cake transition from {cake.LifecycleState} to {targetState}.";
            return false;
        }

        // Only the state is written here. Moving to Empty clears neither base nor toppings;
        // ResetCake does that.
        cake.LifecycleState = targetState;
        cake.TouchRevision();
        error = null;
        return true;
    }

    /// <summary>Moves a loaded cake out of the states that exist only while a station is working on it.</summary>
    public static void RestoreStableState(CakeRuntimeData? cake)
    {
        if (cake is null)
            return;

        // The order matters: a missing base outranks everything, and a closed box outranks the
        // stored state. A cake stored as Packing with its box closed but not ready to hand off
        // becomes Boxed.
        if (!cake.HasBase)
            cake.LifecycleState = Empty;
        else if (cake.Packaging.BoxClosed)
            cake.LifecycleState = cake.Packaging.ReadyToHandOff ? ReadyToHandOff : Boxed;
        else if (cake.LifecycleState == Baking)
            StopBaking(cake);
        else
            cake.LifecycleState = ResumableState(cake);
    }

    /// <summary>
    /// Reached only with a base and an open box, so Packing falls back to ReadyToPack. Cooling at
    /// 0.6 stays Cooling, while at 1 it becomes ReadyToFrost.
    /// </summary>
    private static CakeLifecycleState ResumableState(CakeRuntimeData cake) => cake.LifecycleState switch
    {
        Cooling when cake.CoolingProgress01 >= 1 => ReadyToFrost,
        Frosting when cake.HasCompleteFrosting => Decorating,
        Packing => ReadyToPack,
        var stable => stable,
    };

    /// <summary>
    /// Progress 1.1 waits for pickup as Ready, 1.4 waits as Burnt, and 0.6 goes back to
    /// BaseSelected with the slot Loaded.
    /// </summary>
    private static void StopBaking(CakeRuntimeData cake)
    {
        if (cake.OvenProgress01 >= 1)
        {
            cake.LifecycleState = WaitingForPickup;
            // IsBurnt also reads the old OvenState, so a slot already Burnt stays Burnt even below
            // the burning progress.
            cake.OvenState = cake.IsBurnt ? OvenSlotState.Burnt : OvenSlotState.Ready;
            return;
        }

        cake.LifecycleState = BaseSelected;
        cake.OvenState = OvenSlotState.Loaded;
        // A headless run starts the bake again from 0; otherwise the partial progress is kept.
        if (RunMode.IsHeadless)
            cake.OvenProgress01 = 0;
    }
}
