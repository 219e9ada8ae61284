namespace Larkmoor.Rules.Records.Economy;

/// <summary>Funds are single-precision dollars, rounded on every change with halves to the even neighbour.</summary>
public static class Money
{
    /// <summary>Keeps float error from refusing a price that the player can just afford.</summary>
    private const float Slack = 0.0001f;

    public static float RoundToCents(float amount) => MathF.Round(amount * 100) * 0.01f;

    /// <summary>Ingredients are charged in thousandths, since a dab of frosting costs less than a cent.</summary>
    public static float RoundToMills(float amount) => MathF.Round(amount * 1000) * 0.001f;

    public static bool CanAfford(float funds, float price) => funds + Slack >= price;
}
