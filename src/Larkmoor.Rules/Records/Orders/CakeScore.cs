namespace Larkmoor.Rules.Records.Orders;

/// <summary>Scores from 0 to 1. For an order, each is the average over its cakes.</summary>
public struct CakeScore
{
    public float BaseAndBakeScore;
    public float FrostingScore;
    public float PipingScore;
    public float ToppingScore;
    public float PackagingScore;
    public float TotalScore;
}
