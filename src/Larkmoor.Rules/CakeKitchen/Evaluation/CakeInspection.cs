/*
 * Inspects one cake in the constructor and keeps the result as a score, a complaint and a critical
 * flag. An inedible cake is rejected at once; otherwise ScoreCake asks one or two methods for each
 * part and weighs their answers into a total. Those methods return points and, as a side effect,
 * report faults through Complain and Reject, so the order in which they run decides which
 * complaint is kept.
 */
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Rules.CakeKitchen.Evaluation;

/// <summary>A customer's look at one cake, from the sponge up to the box. They speak of the first thing that is wrong.</summary>
internal sealed partial class CakeInspection
{
    private const float RawBelow = 0.75f;
    private const float BareBelow = 0.25f;
    private const float ThinBelow = 0.75f;
    private const float FullySpread = 0.8f;
    /// <summary>
    /// Lies under the 0.82 that CakeOrderEvaluator asks of a happy customer, so a cake with a
    /// complaint cannot reach it by its score.
    /// </summary>
    private const float BestTotalWithComplaint = 0.74f;

    /// <summary>
    /// The five part weights add up to 1, so raising one means lowering another.
    /// </summary>
    private const float BaseWeight = 0.2f;
    private const float FrostingWeight = 0.25f;
    private const float PipingWeight = 0.2f;
    private const float ToppingWeight = 0.2f;
    private const float PackagingWeight = 0.15f;
    private const float SpreadShare = 0.4f;
    private const float OpenBoxScore = 0.2f;

    // What each point adds to the score of its part of the cake.
    private static readonly (float Right, float Wrong) Flavour = (0.7f, 0.175f);
    /// <summary>
    /// Completes the base score: 0.7 + 0.3 = 1. The coat colour with SpreadShare, and the liner,
    /// card and sticker together, add up to 1 in the same way.
    /// </summary>
    private static readonly (float Right, float Wrong) Cooling = (0.3f, 0.06f);
    private static readonly (float Right, float Wrong) CoatColour = (0.6f, 0.09f);
    private static readonly (float Right, float Wrong) Liner = (0.3f, 0.1f);
    private static readonly (float Right, float Wrong) Card = (0.45f, 0.05f);
    private static readonly (float Right, float Wrong) Sticker = (0.25f, 0.05f);

    /// <summary>What a customer who describes no cake expects: any sponge, under white frosting.</summary>
    private static readonly SingleCakeOrderSpec AnyCake = new() { RequiredFlavorId = "" };

    private readonly SingleCakeOrderSpec _spec;
    private readonly CakeRuntimeData _cake;

    public CakeInspection(SingleCakeOrderSpec? spec, CakeRuntimeData? cake)
    {
        _spec = spec ?? AnyCake;
        _spec.SyncAfterDeserialize();
        _cake = cake ?? new CakeRuntimeData();
        if (WhyInedible(_cake) is { } complaint)
            Reject(complaint);
        else
            Score = ScoreCake();
    }

    /// <summary>
    /// Keeps its default value for an inedible cake, whose parts are not scored.
    /// </summary>
    public CakeScore Score { get; }

    public string? Complaint { get; private set; }

    /// <summary>A fault that makes the customer mad whatever the score.</summary>
    public bool IsCritical { get; private set; }

    /// <summary>
    /// The first arm also matches null, so a missing cake counts as an empty box. Burnt comes
    /// before raw, and a prebaked sponge skips the oven check; for others a progress of 0.74 is raw
    /// and 0.75 is not.
    /// </summary>
    public static string? WhyInedible(CakeRuntimeData? cake) => cake switch
    {
        not { HasBase: true } => Tr("This bento box is completely empty!"),
        { IsBurnt: true } => Tr("This sponge cake is burnt to a crisp!"),
        { IsPrebaked: false, OvenProgress01: < RawBelow } => Tr("This cake batter is still raw inside!"),
        _ => null,
    };

    public static string? WhyUncarriable(CakeRuntimeData cake) =>
        cake.Packaging.BoxClosed ? null : Tr("EVAL_BOX_NOT_CLOSED", "The bento box wasn't even closed properly!");

    private CakeScore ScoreCake()
    {
        // The initialiser runs from top to bottom, so moving a line changes which complaint comes
        // first.
        var score = new CakeScore
        {
            BaseAndBakeScore = ScoreFlavour() + ScoreCooling(),
            FrostingScore = ScoreFrosting(),
            PipingScore = ScorePiping(),
            ToppingScore = ScoreToppings(),
            PackagingScore = ScorePackaging(),
        };
        float total = BaseWeight * score.BaseAndBakeScore + FrostingWeight * score.FrostingScore + PipingWeight * score.PipingScore
            + ToppingWeight * score.ToppingScore + PackagingWeight * score.PackagingScore;
        // The parts have reported their faults by now, so Complaint is final. A cake whose one
        // fault is a wrong sticker weighs 0.85 + 0.15 * 0.8 = 0.97 and is cut to 0.74.
        return score with { TotalScore = Math.Clamp(total, 0, Complaint is null ? 1 : BestTotalWithComplaint) };
    }

    private float ScoreFlavour()
    {
        // An order without a flavour accepts any sponge; that test reads the id as ordered, not
        // the normalised one.
        string wanted = BakeryCatalog.NormalizeFlavorId(_spec.RequiredFlavorId);
        return string.IsNullOrEmpty(_spec.RequiredFlavorId) || wanted == _cake.FlavorId
            ? Flavour.Right
            : Reject(TrFmt("EVAL_WRONG_SPONGE", "I asked for a {0} sponge, not {1}!", LocItem(wanted), LocItem(_cake.FlavorId)), Flavour.Wrong);
    }

    private float ScoreCooling() =>
        _cake.IsCooled ? Cooling.Right : Complain(Tr("You frosted the sponge while it was still hot from the oven!"), Cooling.Wrong);

    private float ScoreFrosting()
    {
        float coverage = _cake.FrostingCoverage01;
        if (string.IsNullOrEmpty(_cake.AppliedFrostingId) || coverage < BareBelow)
        {
            // A bare cake is noticed before anything that is wrong with its sponge.
            Complaint = null;
            return Reject(Tr("Where is the frosting on my bento cake?!"));
        }

        string wanted = BakeryCatalog.NormalizeFrostingId(_spec.RequiredFrostingId);
        string applied = BakeryCatalog.NormalizeFrostingId(_cake.AppliedFrostingId);
        // Reaches its full 0.4 at coverage 0.8. Coverage of 0.5 in the right colour gives 0.6 +
        // 0.4 * 0.625 = 0.85 and a complaint, while 0.78 loses a little without one.
        float spread = SpreadShare * Maths.Clamp01(coverage / FullySpread);
        if (wanted != applied)
            return Reject(
                TrFmt("EVAL_WRONG_FROSTING", "I wanted {0} frosting, not {1}!", LocItem(wanted), LocItem(applied)), CoatColour.Wrong + spread);
        if (coverage < ThinBelow)
            Complain(Tr("You barely spread the frosting across the top of the cake!"));

        return CoatColour.Right + spread;
    }

    /// <summary>
    /// An open box scores a flat 0.2 and its contents are not looked at. A missing liner costs
    /// points without a complaint: 0.1 + 0.45 + 0.25 = 0.8.
    /// </summary>
    private float ScorePackaging() => WhyUncarriable(_cake) is { } complaint
        ? Complain(complaint, OpenBoxScore)
        : MathF.Min(1, (_cake.Packaging.HasLiner ? Liner.Right : Liner.Wrong) + ScoreCard() + ScoreSticker());

    private float ScoreCard()
    {
        if (!_spec.LacksCard(_cake.Packaging))
            return Card.Right;

        string wanted = LocCard(_spec.RequiredMessagePreset);
        MessagePresetId attached = _cake.Packaging.MessagePreset;
        return Complain(attached == MessagePresetId.None
            ? TrFmt("EVAL_FORGOT_CARD", "You forgot to attach the '{0}' gift card!", wanted)
            : TrFmt("EVAL_WRONG_CARD", "That gift card says '{0}', but I asked for '{1}'!", LocCard(attached), wanted), Card.Wrong);
    }

    private float ScoreSticker()
    {
        if (!_spec.LacksSticker(_cake.Packaging))
            return Sticker.Right;

        string wanted = LocItem(_spec.RequiredStickerId);
        string attached = _cake.Packaging.StickerId;
        return Complain(CakeOrderExtensions.NamesSticker(attached)
            ? TrFmt("EVAL_WRONG_STICKER", "I asked for a {0} on the box, not a {1}!", wanted, LocItem(attached))
            : TrFmt("EVAL_FORGOT_STICKER", "You forgot the {0} on the box!", wanted), Sticker.Wrong);
    }

    /// <summary>Notes a fault and passes on the score that it leaves.</summary>
    private float Complain(string complaint, float score = 0)
    {
        // Later faults still lower the score but do not change the words, unless ScoreFrosting has
        // cleared them for a bare cake.
        Complaint ??= complaint;
        return score;
    }

    private float Reject(string complaint, float score = 0)
    {
        // Set even when an earlier complaint keeps its words, so what the customer says may not be
        // the critical fault.
        IsCritical = true;
        return Complain(complaint, score);
    }

    private static string LocItem(string? id, bool plural = false) => Tr(BakeryCatalog.FormatItemDisplayName(id, plural));

    private static string LocCard(MessagePresetId preset) => Tr(BakeryCatalog.FormatMessagePreset(preset));
}
