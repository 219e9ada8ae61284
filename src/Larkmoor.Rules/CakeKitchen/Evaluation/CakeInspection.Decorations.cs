/*
 * Scores a cake's piping and toppings against the order. ScorePiping and ScoreToppings choose the
 * rule that applies, and the helpers below them count the pieces that lie on the cake top. Faults
 * are reported on the way through Complain, or through Reject when they make the customer mad.
 * Since the first complaint is the one kept, the order of the checks decides what the customer
 * says.
 */
using Larkmoor.Rules.Content;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Rules.CakeKitchen.Evaluation;

internal sealed partial class CakeInspection
{
    private const float EvennessWeight = 0.35f;
    private const float UnaskedToppingsScore = 0.7f;
    private const float UnwantedScore = 0.2f;
    private const float ForbiddenScore = 0.1f;
    private const float SplitHalvesGap = 5.5f;
    private const float MixedHalvesFactor = 0.85f;

    private bool WantsPlainCake => _spec.OptionalDecorationPolicy == "plain_no_decorations";

    /// <summary>
    /// A border and dollops count half each when both are wanted. Piping that was not asked for is
    /// rejected on a plain cake and otherwise costs nothing.
    /// </summary>
    private float ScorePiping() => (_spec.RequireOutlineStroke, _spec.RequiredDollopCount > 0) switch
    {
        (true, true) => (ScoreBorder() + ScoreDollops()) / 2,
        (true, false) => ScoreBorder(),
        (false, true) => ScoreDollops(),
        _ when WantsPlainCake && _cake.PipingStrokes.Count + _cake.PipingDollops.Count > 0 =>
            Reject(Tr("I asked for a plain cake with no piping!"), UnwantedScore),
        _ => 1,
    };

    private float ScoreBorder()
    {
        string colour = _spec.RequiredPipingColorId;
        float score = PipingPathService.EvaluateRimBorderCoverage(_cake.PipingStrokes, colour, out bool goesRound, out bool colourMatches);
        // The colour is mentioned only once the border goes round. Neither fault is critical, and
        // the coverage score is returned unchanged.
        if (!goesRound)
            Complain(Tr("The piped border needs to follow the cake rim all the way around!"));
        else if (!colourMatches)
            Complain(TrFmt("EVAL_WRONG_BORDER_COLOR", "I asked for a {0} piped border!", LocItem(colour)));

        return score;
    }

    private float ScoreDollops()
    {
        int wanted = _spec.RequiredDollopCount;
        List<Vec2> dollops = OnTop(_cake.PipingDollops, _spec.AcceptsDollop);
        if (dollops.Count == 0)
            Complain(TrFmt("EVAL_MISSING_DOLLOPS", "Where are the {0} piped cream dollops?", wanted));
        else if (dollops.Count < wanted)
            Complain(TrFmt("EVAL_WRONG_DOLLOP_COUNT", "I asked for {0} piped cream dollops, not {1}!", wanted, dollops.Count));

        return ScoreCount(dollops, wanted, _spec.RequireSymmetricDollops);
    }

    private float ScoreToppings()
    {
        List<PlacedDecorationData> placed = _cake.PlacedToppings;
        // Looks at every placed topping, even one off the cake top, and runs before the required
        // list, so a forbidden topping is critical even when the rest is right.
        if (placed.Find(topping => _spec.ForbiddenDecorations.Contains(topping.DecorationId)) is { DecorationId: var id })
            return Reject(TrFmt("EVAL_NO_TOPPINGS_FORBIDDEN", "I asked for no toppings, not {0}!", LocItem(id, plural: true)), ForbiddenScore);
        if (_spec.RequiredToppings.Count > 0)
            return ScoreRequiredToppings();
        if (placed.Count == 0)
            return 1;

        return WantsPlainCake ? Reject(Tr("I asked for a plain cake with no toppings!"), ForbiddenScore) : UnaskedToppingsScore;
    }

    private float ScoreRequiredToppings()
    {
        if (_cake.PlacedToppings.Find(topping => !_spec.RequiredToppings.ContainsKey(topping.DecorationId)) is { } stray)
            return Reject($"I didn't ask for {BakeryCatalog.FormatItemDisplayName(stray.DecorationId, true)} on my cake!", UnwantedScore);

        // A listed count of 0 is treated as 1, which keeps ScoreCount from dividing by zero.
        // Average needs at least one entry, which ScoreToppings has checked.
        float score = _spec.RequiredToppings.Average(entry => ScoreTopping(entry.Key, Math.Max(1, entry.Value)));
        if (!AreHalvesMixed())
            return score;

        // The factor applies even when an earlier complaint keeps its words: a score of 1 becomes
        // 0.85.
        string complaint = Tr("EVAL_SPLIT_HALVES_REQUIRED", "I wanted a Half-and-Half split cake with each topping on its own side!");
        return Complain(complaint, score * MixedHalvesFactor);
    }

    private float ScoreTopping(string toppingId, int wanted)
    {
        List<Vec2> pieces = OnTop(_cake.PlacedToppings, id => id == toppingId);
        string name = LocItem(toppingId, plural: true);
        if (pieces.Count == 0)
            return Reject(TrFmt("EVAL_FORGOT_TOPPING", "You completely forgot the {0}!", name));
        if (pieces.Count < wanted)
            Complain(TrFmt("EVAL_WRONG_TOPPING_COUNT", "I asked for {0} {1}, but you put {2}!", wanted, name, pieces.Count));

        return ScoreCount(pieces, wanted, _spec.RequireSymmetricToppings);
    }

    private bool AreHalvesMixed()
    {
        if (RunMode.IsHeadless || _spec.RequiredLayoutStyle != ToppingLayouts.SplitHalves || _spec.RequiredToppings.Count < 2)
            return false;

        // Compares the mean x of the first two listed kinds, whichever lies to the left. Means of
        // -2 and 3 are 5 apart and count as mixed; -10 and 10 do not.
        return MathF.Abs(MeanX(0) - MeanX(1)) < SplitHalvesGap;

        // DefaultIfEmpty supplies one default position for a kind with no piece on the top, since
        // Average throws on an empty sequence.
        float MeanX(int kind) =>
            OnTop(_cake.PlacedToppings, id => id == _spec.RequiredToppings.Keys.ElementAt(kind)).DefaultIfEmpty()
                .Average(position => position.X);
    }

    /// <summary>Too few cost their share; too many cost nothing.</summary>
    private static float ScoreCount(List<Vec2> positions, int wanted, bool mustBeEven)
    {
        float share = Maths.Clamp01(positions.Count / (float)wanted);
        // Evenness makes up 35% of the score. Four pieces of four wanted, lying in two of the four
        // sectors, give 0.65 * 1 + 0.35 * 0.5 = 0.825.
        return mustBeEven ? Maths.Lerp(share, CakeSurfaceGeometry.EvaluateAngularEvenness(positions, wanted), EvennessWeight) : share;
    }

    private static List<Vec2> OnTop(List<PlacedDecorationData> decorations, Func<string, bool> counts) =>
    [
        .. decorations
            .Where(item => counts(item.DecorationId) && CakeSurfaceGeometry.IsWithinCakeTopSurface(item.NormalizedPos))
            .Select(item => item.NormalizedPos),
    ];
}
