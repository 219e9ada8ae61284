namespace Larkmoor.Rules.CakeKitchen;

/// <summary>How the kitchen reads an order.</summary>
public static class CakeOrderExtensions
{
    /// <summary>The boxes that must be served: one even for an order that describes no cake.</summary>
    public static int RequiredCakeCount(this CakeCustomerOrderSpec? order) => Math.Max(1, order?.Cakes.Count ?? 0);

    /// <summary>The cake at that index, or the nearest there is, with its toppings ready to read.</summary>
    public static SingleCakeOrderSpec? CakeAt(this CakeCustomerOrderSpec? order, int index)
    {
        if (order is not { Cakes.Count: > 0 })
            return null;

        SingleCakeOrderSpec spec = order.Cakes[Math.Clamp(index, 0, order.Cakes.Count - 1)];
        spec.SyncAfterDeserialize();
        return spec;
    }

    /// <summary>In English, which is also the key of its translation.</summary>
    public static string SpongeName(this SingleCakeOrderSpec spec) => BakeryCatalog.NormalizeFlavorId(spec.RequiredFlavorId) switch
    {
        "chocolate" => "Chocolate Sponge",
        "strawberry" => "Strawberry Sponge",
        _ => "Vanilla Sponge",
    };

    /// <summary>Whether a border is wanted that does not yet go round the cake in its colour.</summary>
    public static bool LacksBorder(this SingleCakeOrderSpec spec, CakeRuntimeData cake)
    {
        PipingPathService.EvaluateRimBorderCoverage(cake.PipingStrokes, spec.RequiredPipingColorId, out bool goesRound, out bool hasColour);
        return spec.RequireOutlineStroke && !(goesRound && hasColour);
    }

    public static bool AcceptsDollop(this SingleCakeOrderSpec spec, string colourId) =>
        string.IsNullOrEmpty(spec.RequiredPipingColorId)
        || BakeryCatalog.NormalizeFrostingId(colourId) == BakeryCatalog.NormalizeFrostingId(spec.RequiredPipingColorId);

    public static int MissingDollops(this SingleCakeOrderSpec spec, CakeRuntimeData cake)
    {
        int missing = spec.RequiredDollopCount;
        foreach (PlacedDecorationData dollop in cake.PipingDollops)
            missing -= spec.AcceptsDollop(dollop.DecorationId) ? 1 : 0;

        return Math.Max(0, missing);
    }

    public static bool NamesSticker(string? stickerId) => stickerId is not (null or "" or PackagingSelectionData.NoSticker);

    public static bool LacksSticker(this SingleCakeOrderSpec spec, PackagingSelectionData box) =>
        NamesSticker(spec.RequiredStickerId) && box.StickerId != spec.RequiredStickerId;

    public static bool LacksCard(this SingleCakeOrderSpec spec, PackagingSelectionData box) =>
        spec.RequiredMessagePreset != MessagePresetId.None && box.MessagePreset != spec.RequiredMessagePreset;
}
