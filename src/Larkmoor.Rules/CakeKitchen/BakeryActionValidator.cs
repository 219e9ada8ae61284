/*
 * Decides from a cake's state whether a kitchen step may go ahead, without changing the cake. The
 * checks look for an objection, where the first matching case wins, and Allow turns it into the
 * answer and the feedback. Frosting, decorating and boxing build on one another: WhyNotCoated
 * first asks WhyNotWorkable, and WhyNotPackable asks WhyNotCoated, so the player hears of the
 * earliest step still missing.
 */
using System.Diagnostics.CodeAnalysis;
using static Larkmoor.Rules.Records.Cakes.CakeLifecycleState;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Rules.CakeKitchen;

/// <summary>Whether a cake may enter a stage of its road. A refusal comes with the translated line to show the player.</summary>
public static class BakeryActionValidator
{
    /// <summary>
    /// Null needs its own case, or it would fall through to the last one and be allowed.
    /// </summary>
    public static bool CanSelectBase([NotNullWhen(true)] CakeRuntimeData? cake, out string? feedback) => Allow(out feedback, cake switch
    {
        null => Tr("No active cake."),
        { HasBase: true } => Tr("A sponge base is already selected!"),
        _ => null,
    });

    public static bool CanStartBaking([NotNullWhen(true)] CakeRuntimeData? cake, out string? feedback) => Allow(out feedback, cake switch
    {
        not { HasBase: true } => Tr("Select a sponge base first!"),
        { IsPrebaked: true } => Tr("This sponge is already prebaked!"),
        { LifecycleState: not BaseSelected } => Tr("Cake cannot enter the oven right now."),
        _ => null,
    });

    /// <summary>
    /// Full progress is enough by itself: a sponge still marked Baking may come out at 1, but not
    /// at 0.99.
    /// </summary>
    public static bool CanPickUpFromOven([NotNullWhen(true)] CakeRuntimeData? cake, out string? feedback) => Allow(out feedback, cake switch
    {
        not { HasBase: true } => Tr("No cake in oven."),
        { LifecycleState: WaitingForPickup } or { OvenProgress01: >= 1 } => null,
        _ => Tr("Wait for the sponge to finish baking!"),
    });

    public static bool CanApplyFrosting([NotNullWhen(true)] CakeRuntimeData? cake, out string? feedback) =>
        Allow(out feedback, WhyNotWorkable(cake));

    public static bool CanDecorate([NotNullWhen(true)] CakeRuntimeData? cake, out string? feedback) =>
        Allow(out feedback, WhyNotCoated(cake, Tr("Spread the base frosting evenly before decorating!")));

    public static bool CanBeginPacking([NotNullWhen(true)] CakeRuntimeData? cake, out string? feedback) =>
        Allow(out feedback, WhyNotPackable(cake));

    /// <summary>
    /// The liner is read only when WhyNotPackable has no objection, which rules out a null cake.
    /// </summary>
    public static bool CanCloseBentoBox([NotNullWhen(true)] CakeRuntimeData? cake, out string? feedback) =>
        Allow(out feedback, WhyNotPackable(cake) ?? (cake!.Packaging.HasLiner ? null : Tr("Place the cake on the bento paper liner first!")));

    /// <summary>
    /// Needs both the closed box and a matching state, so a cake already Served is refused although
    /// its box is closed.
    /// </summary>
    public static bool CanHandOffToCustomer([NotNullWhen(true)] CakeRuntimeData? cake, out string? feedback) =>
        Allow(out feedback, cake switch
        {
            not { HasBase: true } => Tr("No cake prepared!"),
            { Packaging.BoxClosed: true, LifecycleState: Boxed or ReadyToHandOff } => null,
            _ => Tr("Close the bento box before serving to the customer!"),
        });

    /// <summary>
    /// The order of cases picks the message: an uncooled sponge in BaseSelected is told to bake,
    /// not to cool. Packing is not refused, because CanCloseBentoBox runs through here too.
    /// </summary>
    private static string? WhyNotWorkable(CakeRuntimeData? cake) => cake switch
    {
        not { HasBase: true } => Tr("Place a sponge base first!"),
        { LifecycleState: BaseSelected or Baking or WaitingForPickup } => Tr("Bake and cool the sponge before frosting!"),
        { LifecycleState: Cooling } or { IsCooled: false } => Tr("Too hot! Let the sponge finish cooling on the wire rack first!"),
        { LifecycleState: Boxed or ReadyToHandOff or Served } => Tr("Cake is already boxed!"),
        _ => null,
    };

    private static string? WhyNotCoated(CakeRuntimeData? cake, string bare) =>
        WhyNotWorkable(cake) ?? (cake!.HasCompleteFrosting ? null : bare);

    private static string? WhyNotPackable(CakeRuntimeData? cake) => WhyNotCoated(cake, Tr("Coat the cake with frosting before boxing!"));

    private static bool Allow(out string? feedback, string? objection)
    {
        feedback = objection;
        return objection is null;
    }
}
