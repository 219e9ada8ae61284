namespace Larkmoor.Rules.Records.Orders;

/// <summary>How a customer takes a served order. Saves store the numbers.</summary>
public enum CustomerMood
{
    Happy = 0,
    Okay = 1,
    Mad = 2,
}
