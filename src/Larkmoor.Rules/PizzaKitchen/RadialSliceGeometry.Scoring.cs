namespace Larkmoor.Rules.PizzaKitchen;

public static partial class RadialSliceGeometry
{
    private const float UnnoticedOffset = 8;
    private const float ToleratedOffset = 18;
    private const float OffCentrePenalty = 0.3f;

    // Between the unnoticed and the tolerated offset the score falls by a step for every span of offset.
    private const float OffCentreSpan = 22;
    private const float OffCentreStep = 0.18f;

    // A gap that strays from the even one by more than this share of it, or by this many degrees, is uneven.
    private const float UnevenShare = 0.46f;
    private const float UnevenDegrees = 14;
    private const float UnevenScore = 0.55f;

    // An even cut loses a sixth of its score for a stray as large as the even gap.
    private const float StrayGapsToZero = 6;

    /// <summary>What the customer makes of the cuts, from 0 to 1. Every flaw is at least a minor one, and has a complaint.</summary>
    public static float EvaluateCutScoreAndEvenness(
        IReadOnlyList<float> cuts,
        int targetSlices,
        out bool isMinorFlaw,
        out bool isCriticalFlaw,
        out string complaint,
        IReadOnlyList<float>? centerOffsets = null)
    {
        int slices = 2 * cuts.Count;
        isCriticalFlaw = slices > 0 && slices == targetSlices && AreStacked(cuts);
        (float score, complaint) = (slices, targetSlices) switch
        {
            (0, <= 0) => (1, ""),
            (_, <= 0) => (0.35f, "I specifically asked for this pizza UNCUT!"),
            (0, _) => (0.3f, "You didn't even bother cutting my pizza into slices!"),
            _ when slices != targetSlices => (0.45f, $"I asked for {targetSlices} slices, not {slices}!"),
            _ when isCriticalFlaw => (0.1f, $"These cuts are stacked on top of each other! That's not {targetSlices} real slices!"),
            _ => JudgeCentring(JudgeEvenness(cuts), centerOffsets),
        };
        isMinorFlaw = complaint.Length > 0;
        return score;
    }

    private static (float Score, string Complaint) JudgeEvenness(IReadOnlyList<float> cuts)
    {
        float idealGap = HalfTurn / cuts.Count;
        float deviation = GapsBetween(cuts).Max(gap => MathF.Abs(gap - idealGap));
        return deviation > MathF.Max(UnevenShare * idealGap, UnevenDegrees)
            ? (UnevenScore, "These slices are cut very unevenly!")
            : (1 - deviation / (StrayGapsToZero * idealGap), "");
    }

    private static (float Score, string Complaint) JudgeCentring((float Score, string Complaint) verdict, IReadOnlyList<float>? offsets)
    {
        float offset = offsets is { Count: > 0 } ? offsets.Average(value => MathF.Max(0, value)) : 0;
        if (offset <= ToleratedOffset)
            return (verdict.Score - MathF.Max(0, offset - UnnoticedOffset) / OffCentreSpan * OffCentreStep, verdict.Complaint);

        return (
            verdict.Score - OffCentrePenalty,
            verdict.Complaint.Length > 0 ? verdict.Complaint : "You sliced off-center! Some slices are tiny and others are huge.");
    }
}
