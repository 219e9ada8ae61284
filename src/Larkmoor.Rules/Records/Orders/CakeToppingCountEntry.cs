namespace Larkmoor.Rules.Records.Orders;

/// <summary>The saved form of one required topping.</summary>
public struct CakeToppingCountEntry
{
    public string ToppingId;
    public int Count;
    public string Region;
}
