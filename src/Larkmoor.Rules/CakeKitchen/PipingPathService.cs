/*
 * Commits outline strokes and dollops to a cake in a fixed order: permission, checks of the input,
 * payment, and only then changes to the cake. A refusal at any step therefore leaves the cake's
 * piping as it was and returns a reason. Strokes share a budget of points and dollops a maximum
 * count, and the oldest entries, at the front of each list, are removed to make room.
 */
using Larkmoor.Rules.CakeKitchen.Frosting;

namespace Larkmoor.Rules.CakeKitchen;

/// <summary>The piping bag's rules: outline strokes and dollops, their prices and limits, and how well a border rings the cake.</summary>
public static partial class PipingPathService
{
    public const int MaxDollops = 24;

    private const float DollopPrice = 0.05f;
    private const float LowestOutlinePrice = 0.04f;
    private const float OutlinePricePerUnit = 0.0015f;

    /// <summary>Pipes the path onto the cake. When the cake has no room for it, the oldest strokes give way.</summary>
    public static bool TryCommitOutlineStroke(
        CakeRuntimeData cake, BakerySaveData? save, string frostingColorId, IReadOnlyList<Vec2> rawPoints,
        out float chargedCost, out string? feedback)
    {
        chargedCost = 0;
        if (!CanPipe(cake, save, frostingColorId, out feedback))
            return false;

        List<Vec2> points = ResamplePath(rawPoints, out float length);
        // A path shorter than one point spacing resamples to a single point and is refused before
        // any charge.
        if (points.Count < 2)
            return Refusal.Because("Drag the piping bag along the cake to pipe a border!", out feedback);

        // 20 points span 114 units, which cost 0.171, rounded to 0.17; a short stroke of 18 units
        // comes to 0.03 and is raised to the minimum of 0.04.
        float price = MathF.Max(LowestOutlinePrice, Money.RoundToCents(length * OutlinePricePerUnit));
        if (!BakeryProgressionService.TrySpendIngredientFunds(save, price, out chargedCost, out feedback))
            return false;

        // Ends at the latest when no strokes are left, because ResamplePath caps the new one at
        // MaxOutlinePoints. With strokes of 60 and 30 points, a new one of 20 makes 110, so the 60
        // goes and 50 remain.
        while (GetTotalUsedOutlineSegments(cake) + points.Count > MaxOutlinePoints)
            cake.PipingStrokes.RemoveAt(0);

        // The stroke keeps the list itself, which ResamplePath creates anew on each call.
        cake.PipingStrokes.Add(new PipingStrokeData
        {
            FrostingColorId = BakeryCatalog.NormalizeFrostingId(frostingColorId),
            ResampledPoints = points,
            ExtrudedLengthNorm = length,
            CostCharged = chargedCost,
        });
        DecorationPlacementService.BookDecoration(cake, chargedCost);
        return true;
    }

    /// <summary>Pipes one dollop. On a full cake the oldest gives way, except under the headless rules, which refuse.</summary>
    public static bool TryPlaceDollop(
        CakeRuntimeData cake, BakerySaveData? save, string frostingColorId, Vec2 normalizedPos, out float chargedCost, out string? feedback)
    {
        chargedCost = 0;
        if (!CanPipe(cake, save, frostingColorId, out feedback))
            return false;

        bool isFull = cake.PipingDollops.Count >= MaxDollops;
        if (RunMode.IsHeadless && !CakeSurfaceGeometry.IsWithinCakeTopSurface(normalizedPos))
            return Refusal.Because("Pipe dollops inside the bento cake top!", out feedback);
        if (RunMode.IsHeadless && isFull)
            return Refusal.Because("Maximum piping dollops reached!", out feedback);
        if (!BakeryProgressionService.TrySpendIngredientFunds(save, DollopPrice, out chargedCost, out feedback))
            return false;

        // Removed only after payment, so a dollop that can't be paid for doesn't cost the cake an
        // old one.
        if (isFull)
            cake.PipingDollops.RemoveAt(0);

        string colour = BakeryCatalog.NormalizeFrostingId(frostingColorId);
        DecorationPlacementService.Append(cake, cake.PipingDollops, colour, DecorationCategory.PipingDollop, normalizedPos, chargedCost);
        return true;
    }

    /// <summary>The points of all the cake's strokes together.</summary>
    public static int GetTotalUsedOutlineSegments(CakeRuntimeData? cake) =>
        cake?.PipingStrokes.Sum(stroke => stroke.ResampledPoints.Count) ?? 0;

    /// <summary>
    /// Colour ownership is checked here only in headless mode. OwnsColour resets the feedback, but
    /// it runs only once CanDecorate has agreed, so a refusal from there keeps its reason.
    /// </summary>
    private static bool CanPipe(CakeRuntimeData cake, BakerySaveData? save, string colourId, out string? feedback) =>
        BakeryActionValidator.CanDecorate(cake, out feedback)
            && (!RunMode.IsHeadless || FrostingService.OwnsColour(save, colourId, out feedback));
}
