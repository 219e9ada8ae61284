using System.Text.Json.Serialization;

namespace Larkmoor.Rules.Records.Orders;

/// <summary>One cake of an order.</summary>
public sealed class SingleCakeOrderSpec
{
    public string RecipeId = "r_starter_berry";

    /// <summary>"prebaked" or "baked".</summary>
    public string BaseSource = "prebaked";

    /// <summary>Empty accepts any sponge.</summary>
    public string RequiredFlavorId = BakeryCatalog.DefaultFlavorId;

    public bool AllowPrebaked = true;

    /// <summary>Empty means white.</summary>
    public string RequiredFrostingId = BakeryCatalog.DefaultFrostingId;

    /// <summary>Empty accepts any colour of border and dollops.</summary>
    public string RequiredPipingColorId = "";

    public int RequiredDollopCount;
    public bool RequireOutlineStroke;
    public string PipingCompletionPolicy = "";

    /// <summary>What extra decoration is welcome; "plain_no_decorations" wants none.</summary>
    public string OptionalDecorationPolicy = "allow_owned_in_limits";

    public List<string> ForbiddenDecorations = [];

    /// <summary>The saved form of <see cref="RequiredToppings"/>.</summary>
    public List<CakeToppingCountEntry> SerializedToppings = [];

    [JsonIgnore]
    public OrderedDictionary<string, int> RequiredToppings = [];

    public bool RequireSymmetricToppings;
    public bool RequireSymmetricDollops;
    public string RequiredLayoutStyle = "";
    public MessagePresetId RequiredMessagePreset;
    public string RequiredStickerId = PackagingSelectionData.NoSticker;
    public string SummaryEn = "";

    public void SyncBeforeSerialize()
    {
        string region = RequireSymmetricToppings ? "ring" : "any_on_top";
        SerializedToppings.Clear();
        foreach ((string toppingId, int count) in RequiredToppings)
            SerializedToppings.Add(new CakeToppingCountEntry { ToppingId = toppingId, Count = count, Region = region });
    }

    /// <summary>Fills <see cref="RequiredToppings"/> from its saved form, unless it already holds something.</summary>
    public void SyncAfterDeserialize()
    {
        if (RequiredToppings.Count > 0)
            return;

        foreach (CakeToppingCountEntry entry in SerializedToppings)
        {
            if (!string.IsNullOrEmpty(entry.ToppingId))
                RequiredToppings[entry.ToppingId] = entry.Count;
        }
    }

    /// <summary>A deep copy, ready to be saved.</summary>
    public SingleCakeOrderSpec Clone()
    {
        SyncAfterDeserialize();
        var copy = (SingleCakeOrderSpec)MemberwiseClone();
        copy.ForbiddenDecorations = [.. ForbiddenDecorations];
        copy.RequiredToppings = new OrderedDictionary<string, int>(RequiredToppings);
        copy.SerializedToppings = [];
        copy.SyncBeforeSerialize();
        return copy;
    }
}
