using static Larkmoor.Rules.Records.Cakes.CakeLifecycleState;

namespace Larkmoor.Rules.CakeKitchen.Frosting;

public enum PaintResult
{
    /// <summary>Not allowed, or off the cake.</summary>
    Refused,

    /// <summary>Allowed, but there was nothing left to cover there.</summary>
    Unchanged,

    Painted,

    /// <summary>This dab finished the coat.</summary>
    Covered,
}

/// <summary>The spatula's rules: what a dab costs, when a coat starts afresh and when it is finished.</summary>
public static class FrostingService
{
    /// <summary>Coverage at which a coat is finished for a player who reaches for a topping or a piping bag.</summary>
    public const float EnoughToMoveOn = 0.45f;

    /// <summary>Coverage at which the frosting buddy smooths over what it missed.</summary>
    public const float EnoughForBuddy = 0.6f;

    /// <summary>The most dabs that one coat can hold, however finely it is spread.</summary>
    public static int MostDabsInACoat => CoverageGrid.ReachableCells;

    private const float EnoughOnRelease = 0.65f;
    private const int FewestDabsOnRelease = 8;
    private const float FinishedCoverage = 0.85f;
    private const float DefaultPrice = 0.03f;

    public static bool OwnsColour(BakerySaveData? save, string colourId, out string? feedback)
    {
        feedback = null;
        return save is null || save.OwnsItem(BakeryCatalog.ToFrostingItemId(colourId))
            || Refusal.Because("You haven't purchased this frosting color yet!", out feedback);
    }

    /// <summary>Paints one dab, charged by the share of it that falls on bare cake. Another colour starts a new coat.</summary>
    public static PaintResult Paint(
        CakeRuntimeData cake, BakerySaveData? save, string frostingId, Vec2 position, StampAlphaMask? stamp,
        out float charged, out string? feedback)
    {
        charged = 0;
        if (!BakeryActionValidator.CanApplyFrosting(cake, out feedback) || !OwnsColour(save, frostingId, out feedback))
            return PaintResult.Refused;
        if (!CakeSurfaceGeometry.IsWithinCakeTopSurface(position))
            return PaintResult.Refused;

        string colour = BakeryCatalog.NormalizeFrostingId(frostingId);
        if (cake.AppliedFrostingId.Length > 0 && cake.AppliedFrostingId != colour)
            StartNewCoat(cake, colour);

        bool wasComplete = cake.HasCompleteFrosting;
        if (wasComplete && !RunMode.IsHeadless)
            return PaintResult.Unchanged;

        float freshShare = FrostingCoverageAnalyzer.ComputeNewStampCoverage(cake, colour, position, out float coverage, stamp);
        if (freshShare <= 0)
            return PaintResult.Unchanged;

        float price = freshShare * (BakeryCatalog.GetFrosting(colour)?.CostPerUse ?? DefaultPrice);
        if (!BakeryProgressionService.TrySpendIngredientFunds(save, price, out charged, out feedback))
            return PaintResult.Refused;

        // Painting on must never take away the coverage that finishing the coat granted.
        coverage = wasComplete ? MathF.Max(coverage, cake.FrostingCoverage01) : coverage;
        cake.AddFrostingSample(
            colour, CakeSurfaceGeometry.ClampToFrostingSurface(position), charged, MathF.Max(0, coverage - cake.FrostingCoverage01));
        cake.FrostingCoverage01 = coverage;
        return cake.HasCompleteFrosting && !wasComplete ? PaintResult.Covered : PaintResult.Painted;
    }

    /// <summary>Smooths the applied colour into a finished coat, which scores as fully spread.</summary>
    public static void CompleteCoat(CakeRuntimeData cake)
    {
        cake.FrostingCoverage01 = MathF.Max(cake.FrostingCoverage01, FinishedCoverage);
        cake.CompletedFrostings.Add(cake.AppliedFrostingId);
        cake.LastCompletedFrostingId = cake.AppliedFrostingId;
        if (cake.LifecycleState is ReadyToFrost or CakeLifecycleState.Frosting)
            cake.LifecycleState = Decorating;

        cake.TouchRevision();
    }

    /// <summary>Finishes a coat in progress that has reached the given coverage; true when it did.</summary>
    public static bool TryCompleteCoat(CakeRuntimeData cake, float enough)
    {
        if (!IsCoatInProgress(cake) || cake.FrostingCoverage01 < enough)
            return false;

        CompleteCoat(cake);
        return true;
    }

    /// <summary>Whether lifting the spatula now finishes the coat.</summary>
    public static bool IsNearlyCovered(CakeRuntimeData cake) =>
        IsCoatInProgress(cake)
        && cake.FrostingCoverage01 >= EnoughOnRelease
        && cake.FrostingSamples.GetValueOrDefault(cake.AppliedFrostingId)?.Count >= FewestDabsOnRelease;

    public static bool HasCoatOf(CakeRuntimeData cake, string? colourId) =>
        cake.HasCompleteFrosting
            && BakeryCatalog.NormalizeFrostingId(cake.AppliedFrostingId) == BakeryCatalog.NormalizeFrostingId(colourId);

    private static bool IsCoatInProgress(CakeRuntimeData cake) => cake.AppliedFrostingId.Length > 0 && !cake.HasCompleteFrosting;

    private static void StartNewCoat(CakeRuntimeData cake, string colour)
    {
        cake.ClearFrostingForRecoat();
        cake.AppliedFrostingId = colour;
        if (cake.LifecycleState is Decorating or ReadyToPack)
            cake.LifecycleState = CakeLifecycleState.Frosting;
    }
}
