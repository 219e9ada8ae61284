/*
 * Gathers an order's scores, service and customer outcome in three fields, and forwards flat
 * properties to the score and outcome fields. The properties hold nothing themselves, so a write
 * by either route shows in the other.
 */
namespace Larkmoor.Rules.Records.Pizza;

/// <summary>The judging of a served pizza order, and what the counter shows of any customer's reaction.</summary>
public sealed class PizzaEvaluationResult
{
    /// <summary>
    /// Must stay a field: PizzaScore is a struct, and the setters below could not assign to a
    /// member of a copy that a property returned.
    /// </summary>
    public PizzaScore ScoreBreakdown;
    public ServiceScore Service;
    public CustomerOutcome Outcome;
    public List<float> PerPizzaScores = [];

    /// <summary>
    /// Stored like the other scores, not summed from them.
    /// </summary>
    public float TotalScore { get => ScoreBreakdown.TotalScore; set => ScoreBreakdown.TotalScore = value; }

    public float RecipeScore { get => ScoreBreakdown.RecipeScore; set => ScoreBreakdown.RecipeScore = value; }

    public float CoverageScore { get => ScoreBreakdown.CoverageScore; set => ScoreBreakdown.CoverageScore = value; }

    public float ToppingSpreadScore { get => ScoreBreakdown.ToppingSpreadScore; set => ScoreBreakdown.ToppingSpreadScore = value; }

    public float BakeScore { get => ScoreBreakdown.BakeScore; set => ScoreBreakdown.BakeScore = value; }

    public float CutScore { get => ScoreBreakdown.CutScore; set => ScoreBreakdown.CutScore = value; }

    public CustomerMood Mood { get => Outcome.Mood; set => Outcome.Mood = value; }

    /// <summary>
    /// Reads as empty text while the outcome has no message.
    /// </summary>
    public string FeedbackMessage { get => Outcome.FeedbackMessage ?? ""; set => Outcome.FeedbackMessage = value; }

    public float TipEarned { get => Outcome.TipAmount; set => Outcome.TipAmount = value; }

    public float OrderPayment => Outcome.GrossPayment;

    public float RefundPenalty => Outcome.RefundAmount;
}
