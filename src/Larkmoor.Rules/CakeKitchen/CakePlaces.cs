/*
 * Works out a cake's station from its lifecycle state, so no place is stored that could disagree
 * with it. The station checks go through IsBetween, which compares enum values; reordering
 * CakeLifecycleState would therefore move cakes between stations, and CakeSlots relies on these
 * answers.
 */
using System.Diagnostics.CodeAnalysis;
using static Larkmoor.Rules.Records.Cakes.CakeLifecycleState;

namespace Larkmoor.Rules.CakeKitchen;

/// <summary>
/// Where in the kitchen a cake stands, which follows from its state. A missing cake, or one without a sponge, is nowhere.
/// </summary>
public static class CakePlaces
{
    public static bool IsOccupied([NotNullWhen(true)] this CakeRuntimeData? cake) => cake is { HasBase: true };

    /// <summary>
    /// A sponge that is chosen but not yet baking already counts as in the oven.
    /// </summary>
    public static bool IsInOven([NotNullWhen(true)] this CakeRuntimeData? cake) => cake.IsBetween(BaseSelected, WaitingForPickup);

    public static bool IsOnRack([NotNullWhen(true)] this CakeRuntimeData? cake) => cake.IsBetween(Cooling, Cooling);

    public static bool IsOnDeco([NotNullWhen(true)] this CakeRuntimeData? cake) => cake.IsBetween(ReadyToFrost, ReadyToPack);

    public static bool IsOnPack([NotNullWhen(true)] this CakeRuntimeData? cake) => cake.IsBetween(Packing, ReadyToHandOff);

    public static bool IsInClosedBox([NotNullWhen(true)] this CakeRuntimeData? cake) => cake.IsOnPack() && cake.Packaging.BoxClosed;

    public static bool IsUnserved([NotNullWhen(true)] this CakeRuntimeData? cake) =>
        cake is { HasBase: true, LifecycleState: not (Empty or Served) };

    /// <summary>
    /// Both ends are included, so IsOnRack can pass Cooling twice to match that state alone.
    /// </summary>
    private static bool IsBetween([NotNullWhen(true)] this CakeRuntimeData? cake, CakeLifecycleState first, CakeLifecycleState last) =>
        cake.IsOccupied() && cake.LifecycleState >= first && cake.LifecycleState <= last;
}
