/*
 * Fills a cake's runtime data to match an order without any play: base, frosting, piping, toppings
 * and packaging are set in turn, and the cake ends ready to hand off. Make drives the work, and
 * its helpers place the decorations at computed angles around the centre. The frosting must be set
 * before the piping, which falls back to its colour.
 */
using Larkmoor.Rules.CakeKitchen;
using Larkmoor.Rules.Content;

namespace Larkmoor.Rules.Records.Progression;

/// <summary>Bakes, decorates and boxes a cake exactly as ordered.</summary>
internal static class PerfectCake
{
    private const float OutlineRadius = 46;
    private const int OutlineSegments = 24;
    private const float DollopRadius = 39.68f;
    private const int MaxDollops = 8;
    private const float ToppingRingRadius = 30.72f;
    private const float HalfArcRadius = 32;
    private const float HalfArcDegrees = 110;
    private const float LeftArcStartDegrees = 125;
    private const float RightArcStartDegrees = -55;

    public static void Make(CakeRuntimeData cake, SingleCakeOrderSpec spec)
    {
        spec.SyncAfterDeserialize();
        cake.SelectBase(spec.RequiredFlavorId, spec.AllowPrebaked, baseCost: 0);
        cake.OvenState = OvenSlotState.Ready;
        cake.OvenProgress01 = cake.CoolingProgress01 = 1;

        cake.AppliedFrostingId = BakeryCatalog.NormalizeFrostingId(spec.RequiredFrostingId);
        cake.FrostingCoverage01 = 1;
        cake.CompletedFrostings.Add(cake.AppliedFrostingId);

        AddPiping(cake, spec);
        AddToppings(cake, spec);

        cake.Packaging = new PackagingSelectionData
        {
            HasLiner = true,
            MessagePreset = spec.RequiredMessagePreset,
            StickerId = spec.RequiredStickerId == "" ? PackagingSelectionData.NoSticker : spec.RequiredStickerId,
            BoxClosed = true,
            ReadyToHandOff = true,
        };
        cake.LifecycleState = CakeLifecycleState.ReadyToHandOff;
    }

    private static void AddPiping(CakeRuntimeData cake, SingleCakeOrderSpec spec)
    {
        string color = spec.RequiredPipingColorId == ""
            ? cake.AppliedFrostingId
            : BakeryCatalog.NormalizeFrostingId(spec.RequiredPipingColorId);
        if (spec.RequireOutlineStroke)
        {
            // One point more than there are segments: step 24 of 24 is a full turn and lands on
            // the start, which closes the circle.
            List<Vec2> circle =
                [.. Enumerable.Range(0, OutlineSegments + 1).Select(i => Vec2.Polar(Turn(i, OutlineSegments), OutlineRadius))];
            List<Vec2> points = PipingPathService.ResamplePath(circle, out float length);
            cake.PipingStrokes.Add(new PipingStrokeData { FrostingColorId = color, ResampledPoints = points, ExtrudedLengthNorm = length });
        }

        // With a count of zero or less the loop does not run, so Turn is not asked to divide by
        // zero. Four dollops sit at 90, 180, 270 and 360 degrees.
        int dollops = Math.Min(spec.RequiredDollopCount, MaxDollops);
        for (int i = 0; i < dollops; i++)
            Place(cake.PipingDollops, color, DecorationCategory.PipingDollop, Vec2.Polar(Turn(i, dollops) + MathF.PI / 2, DollopRadius));
    }

    private static void AddToppings(CakeRuntimeData cake, SingleCakeOrderSpec spec)
    {
        int total = spec.RequiredToppings.Values.Where(count => count > 0).Sum();
        bool split = spec.RequiredLayoutStyle == ToppingLayouts.SplitHalves && spec.RequiredToppings.Count >= 2;
        for (int kind = 0; kind < spec.RequiredToppings.Count; kind++)
        {
            (string id, int count) = spec.RequiredToppings.GetAt(kind);
            for (int i = 0; i < count; i++)
            {
                // On the ring, the toppings placed so far give the index, so kinds follow one
                // another without a gap: counts of 3 and 2 share one ring in steps of 72 degrees.
                // When split, kinds alternate between left and right, and each is spread over the
                // whole arc of its half.
                Vec2 position = split ? OnHalf(left: kind % 2 == 0, i, count) : OnRing(cake.PlacedToppings.Count, total);
                Place(cake.PlacedToppings, id.Trim().ToLowerInvariant(), DecorationCategory.DiscreteTopping, position);
            }
        }
    }

    private static Vec2 OnHalf(bool left, int index, int count)
    {
        // A single topping takes the middle of the arc, which also avoids 0 / 0. Three on the left
        // stand at 125, 180 and 235 degrees.
        float along = count == 1 ? 0.5f : index / (count - 1f);
        float degrees = (left ? LeftArcStartDegrees : RightArcStartDegrees) + along * HalfArcDegrees;
        return Vec2.Polar(degrees * Maths.DegToRad, HalfArcRadius);
    }

    private static Vec2 OnRing(int index, int count) => count == 1 ? Vec2.Zero : Vec2.Polar(Turn(index, count), ToppingRingRadius);

    /// <summary>
    /// The cast must come before the division: whole numbers would give 0 for every step short of a
    /// full turn.
    /// </summary>
    private static float Turn(int step, int steps) => (float)step / steps * MathF.Tau;

    /// <summary>
    /// The order index is read before the item is added, so it starts at 0 in an empty list.
    /// </summary>
    private static void Place(List<PlacedDecorationData> placed, string id, DecorationCategory category, Vec2 position) =>
        placed.Add(new() { DecorationId = id, Category = category, NormalizedPos = position, OrderIndex = placed.Count });
}
