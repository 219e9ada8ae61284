/*
 * Builds the cake specs of the live orders. Cake and Cake2Top fill the unused topping places with
 * null and 0 and hand on, so the work is done in Cake3Top. That normalises the ids, creates the
 * spec, adds toppings and piping, and last calls Resummarise, which needs the finished cake.
 */
namespace Larkmoor.Rules.Content.Live;

// The builders of the cakes that the live orders ask for.
public static partial class BakeryLiveContentDatabase
{
    public static SingleCakeOrderSpec Cake(
        string flavor, string frosting, string? topId, int topCount,
        string? pipeMode, string? pipeColor, int dollops, MessagePresetId card, string? sticker, string? layoutStyle) =>
        Cake2Top(flavor, frosting, topId, topCount, null, 0, pipeMode, pipeColor, dollops, card, sticker, layoutStyle);

    public static SingleCakeOrderSpec Cake2Top(
        string flavor, string frosting, string? top1Id, int top1Count, string? top2Id, int top2Count,
        string? pipeMode, string? pipeColor, int dollops, MessagePresetId card, string? sticker, string? layoutStyle) =>
        Cake3Top(flavor, frosting, top1Id, top1Count, top2Id, top2Count, null, 0, pipeMode, pipeColor, dollops, card, sticker, layoutStyle);

    /// <param name="pipeMode">"border", "dollop", "both" or nothing. A border with a count of dollops asks for both.</param>
    public static SingleCakeOrderSpec Cake3Top(
        string flavor, string frosting, string? top1Id, int top1Count, string? top2Id, int top2Count, string? top3Id, int top3Count,
        string? pipeMode, string? pipeColor, int dollops, MessagePresetId card, string? sticker, string? layoutStyle)
    {
        // Normalised before the recipe id is joined, so that two spellings of one flavour or
        // frosting give the same id.
        flavor = BakeryCatalog.NormalizeFlavorId(flavor);
        frosting = BakeryCatalog.NormalizeFrostingId(frosting);
        // Null parts leave empty places in the id: a single topping t of 6 reads "t___6_0_0".
        // Piping colour, card and sticker are not in it, so cakes that differ only there share an
        // id.
        var cake = new SingleCakeOrderSpec
        {
            RecipeId = string.Join(
                '_', "live", flavor, frosting, top1Id, top2Id, top3Id, top1Count, top2Count, top3Count, pipeMode, dollops, layoutStyle),
            BaseSource = "baked",
            AllowPrebaked = false,
            RequiredFlavorId = flavor,
            RequiredFrostingId = frosting,
            RequiredLayoutStyle = layoutStyle ?? "",
            RequiredMessagePreset = card,
            RequiredStickerId = string.IsNullOrEmpty(sticker) ? PackagingSelectionData.NoSticker : sticker,
        };

        // The toppings share one dictionary, so an id passed in two places keeps the later count.
        RequireTopping(cake, top1Id, top1Count);
        RequireTopping(cake, top2Id, top2Count);
        RequireTopping(cake, top3Id, top3Count);
        // Without a mode, the piping colour and the dollop count are ignored.
        if (!string.IsNullOrEmpty(pipeMode))
            RequirePiping(cake, pipeMode, pipeColor, dollops);

        Resummarise(cake);
        return cake;
    }

    private static void RequireTopping(SingleCakeOrderSpec cake, string? toppingId, int count)
    {
        // This drops the null and 0 of unused places; an id with a count of 0 asks for nothing
        // either.
        if (!string.IsNullOrEmpty(toppingId) && count > 0)
            cake.RequiredToppings[toppingId] = count;
    }

    private static void RequirePiping(SingleCakeOrderSpec cake, string mode, string? color, int dollops)
    {
        cake.RequiredPipingColorId = BakeryCatalog.NormalizeFrostingId(color);
        if (mode is PipeModes.Border or PipeModes.Both)
        {
            cake.RequireOutlineStroke = true;
            cake.PipingCompletionPolicy = PipeModes.ContinuousRimPolicy;
        }

        // A border with 0 dollops asks for none and with 4 asks for 4; "dollop" or "both" with 0
        // takes the default count.
        if (mode is PipeModes.Dollop or PipeModes.Both || (mode == PipeModes.Border && dollops > 0))
            cake.RequiredDollopCount = dollops > 0 ? dollops : PipeModes.DefaultDollops;
    }

    /// <summary>Brings the summary and the saved topping list in step with a cake that was built or changed.</summary>
    private static void Resummarise(SingleCakeOrderSpec cake)
    {
        // The summary is worded from the spec's current values, so any later change to the cake
        // needs another call.
        cake.SummaryEn = BuildCakeSummaryText(cake);
        cake.SyncBeforeSerialize();
    }
}
