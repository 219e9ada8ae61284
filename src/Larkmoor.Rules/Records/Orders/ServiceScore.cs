namespace Larkmoor.Rules.Records.Orders;

/// <summary>How promptly an order was served. Only the pizza mode fills it in.</summary>
public struct ServiceScore
{
    public float RemainingPatience01;
    public float ElapsedSeconds;
    public bool AskedWhat;
    public float SatisfactionIndex;
}
