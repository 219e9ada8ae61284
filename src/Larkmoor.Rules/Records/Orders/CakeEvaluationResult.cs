namespace Larkmoor.Rules.Records.Orders;

/// <summary>The scoring of one served order.</summary>
public sealed class CakeEvaluationResult
{
    public CakeScore ScoreBreakdown;
    public ServiceScore Service;
    public CustomerOutcome Outcome;

    /// <summary>The total score of each served cake, in order.</summary>
    public List<float> PerCakeScores = [];

    public CustomerMood Mood => Outcome.Mood;

    public string FeedbackMessage => Outcome.FeedbackMessage ?? "";

    public float RefundPenalty => Outcome.RefundAmount;

    public float OrderPayment
    {
        get => Outcome.GrossPayment;
        set => Outcome.GrossPayment = value;
    }

    public float TipEarned
    {
        get => Outcome.TipAmount;
        set => Outcome.TipAmount = value;
    }
}
