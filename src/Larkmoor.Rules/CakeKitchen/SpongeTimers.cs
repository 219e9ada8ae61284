namespace Larkmoor.Rules.CakeKitchen;

/// <summary>What time does to a sponge in the oven and on the rack.</summary>
public static class SpongeTimers
{
    public static void StartBaking(CakeRuntimeData cake)
    {
        cake.OvenState = OvenSlotState.Baking;
        CakeLifecycleService.TryTransition(cake, CakeLifecycleState.Baking, out _);
    }

    public static bool IsHeating(CakeRuntimeData cake) =>
        cake is { HasBase: true, IsPrebaked: false, LifecycleState: CakeLifecycleState.Baking or CakeLifecycleState.WaitingForPickup };

    /// <summary>Bakes on; true when the sponge has just become ready or burnt.</summary>
    public static bool Bake(CakeRuntimeData cake, float deltaProgress)
    {
        // A step at baking speed stops at "ready", so that it takes nothing from the time left to fetch the sponge.
        bool stopsAtReady = !RunMode.IsHeadless && cake is { LifecycleState: CakeLifecycleState.Baking, OvenProgress01: < 1 };
        float progress = cake.OvenProgress01 + MathF.Max(0, deltaProgress);
        cake.OvenProgress01 = stopsAtReady ? MathF.Min(progress, 1) : progress;
        if (cake.OvenProgress01 < 1)
            return false;

        OvenSlotState before = cake.OvenState;
        cake.LifecycleState = CakeLifecycleState.WaitingForPickup;
        cake.OvenState = cake.IsBurnt ? OvenSlotState.Burnt : OvenSlotState.Ready;
        return cake.OvenState != before;
    }

    public static bool IsCooling(CakeRuntimeData? cake) => cake.IsOnRack() && cake.CoolingProgress01 < 1;

    /// <summary>Cools on; true when the sponge has just become cool.</summary>
    public static bool Cool(CakeRuntimeData? cake, float deltaProgress)
    {
        if (!IsCooling(cake))
            return false;

        cake!.CoolingProgress01 = Maths.Clamp01(cake.CoolingProgress01 + MathF.Max(0, deltaProgress));
        return cake.CoolingProgress01 >= 1;
    }
}
