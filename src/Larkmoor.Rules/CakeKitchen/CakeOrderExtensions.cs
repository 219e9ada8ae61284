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

    public static bool NamesSticker(string? stickerId) => stickerId is not (null or "" or PackagingSelectionData.NoSticker);

    public static bool LacksSticker(this SingleCakeOrderSpec spec, PackagingSelectionData box) =>
        NamesSticker(spec.RequiredStickerId) && box.StickerId != spec.RequiredStickerId;

    public static bool LacksCard(this SingleCakeOrderSpec spec, PackagingSelectionData box) =>
        spec.RequiredMessagePreset != MessagePresetId.None && box.MessagePreset != spec.RequiredMessagePreset;
}
