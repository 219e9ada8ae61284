namespace Larkmoor.Rules.PizzaKitchen.Tutorial;

/// <summary>The cards of the very first order, each of which stops play until the player goes on.</summary>
public enum TutorialInstruction
{
    None,
    DoughIntroduction,
    RegularPizzaIngredients,
    IngredientCost,
    SauceIntroduction,
}

/// <summary>Which of an order's pauses the player has been through.</summary>
public sealed class TutorialInstructionProgress
{
    private static readonly TutorialInstruction[] BeforeDough = [TutorialInstruction.DoughIntroduction];

    private static readonly TutorialInstruction[] BeforeSauce =
        [TutorialInstruction.RegularPizzaIngredients, TutorialInstruction.IngredientCost, TutorialInstruction.SauceIntroduction];

    private readonly HashSet<TutorialInstruction> _acknowledged = [];

    /// <summary>The half-and-half or combo demonstration is over for this order.</summary>
    public bool IsHalfDemoDismissed { get; set; }

    public TutorialInstruction Evaluate(bool enabled, bool hasDough, int sauceSamples)
    {
        if (!enabled || (hasDough && sauceSamples > 0))
            return TutorialInstruction.None;

        foreach (TutorialInstruction instruction in hasDough ? BeforeSauce : BeforeDough)
        {
            if (!_acknowledged.Contains(instruction))
                return instruction;
        }

        return TutorialInstruction.None;
    }

    public void Acknowledge(TutorialInstruction instruction) => _acknowledged.Add(instruction);

    public void AcknowledgeAllIntroSteps() => _acknowledged.UnionWith([.. BeforeDough, .. BeforeSauce]);
}
