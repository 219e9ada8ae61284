namespace Larkmoor.Rules.Records.Orders;

/// <summary>What a served customer pays, says and does to the shop's rating.</summary>
public struct CustomerOutcome
{
    public float GrossPayment;
    public float TipAmount;
    public float RefundAmount;
    public string? FeedbackMessage;
    public string? ReviewText;
    public float StarDelta;
    public CustomerMood Mood;
}
