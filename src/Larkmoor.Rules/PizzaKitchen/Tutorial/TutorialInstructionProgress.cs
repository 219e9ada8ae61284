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

/// <summary>Which of an order's cards the player has been through.</summary>
public sealed class TutorialInstructionProgress
{
    private bool _doughAcknowledged;
    private bool _regularIngredientsAcknowledged;
    private bool _costAcknowledged;
    private bool _sauceAcknowledged;

    /// <summary>The dough's card comes before there is dough; the other three after it, until sauce is on the dough.</summary>
    public TutorialInstruction Evaluate(bool enabled, bool hasDough, int sauceSamples)
    {
        if (!enabled)
            return TutorialInstruction.None;
        if (!hasDough)
            return _doughAcknowledged ? TutorialInstruction.None : TutorialInstruction.DoughIntroduction;
        if (sauceSamples > 0)
            return TutorialInstruction.None;

        return !_regularIngredientsAcknowledged ? TutorialInstruction.RegularPizzaIngredients
            : !_costAcknowledged ? TutorialInstruction.IngredientCost
            : !_sauceAcknowledged ? TutorialInstruction.SauceIntroduction
            : TutorialInstruction.None;
    }

    public void Acknowledge(TutorialInstruction instruction)
    {
        switch (instruction)
        {
            case TutorialInstruction.DoughIntroduction:
                _doughAcknowledged = true;
                break;
            case TutorialInstruction.RegularPizzaIngredients:
                _regularIngredientsAcknowledged = true;
                break;
            case TutorialInstruction.IngredientCost:
                _costAcknowledged = true;
                break;
            case TutorialInstruction.SauceIntroduction:
                _sauceAcknowledged = true;
                break;
        }
    }

    public void AcknowledgeAllIntroSteps() =>
        _doughAcknowledged = _regularIngredientsAcknowledged = _costAcknowledged = _sauceAcknowledged = true;
}
