namespace Larkmoor.Rules.Records.Cakes;

/// <summary>A topping or a piped dollop on a cake.</summary>
public sealed class PlacedDecorationData
{
    /// <summary>The topping's id, or the frosting colour of a dollop.</summary>
    public string DecorationId = "";

    public DecorationCategory Category;

    /// <summary>In board units from the centre of the cake.</summary>
    public Vec2 NormalizedPos;

    public float CostCharged;

    /// <summary>Its place in the order of placement.</summary>
    public int OrderIndex;

    public PlacedDecorationData Clone() => (PlacedDecorationData)MemberwiseClone();
}
