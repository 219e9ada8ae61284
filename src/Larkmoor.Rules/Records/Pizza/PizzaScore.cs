namespace Larkmoor.Rules.Records.Pizza;

/// <summary>Each score runs from 0 to 1.</summary>
public struct PizzaScore
{
    public float RecipeScore;
    public float CoverageScore;
    public float ToppingSpreadScore;
    public float BakeScore;
    public float CutScore;
    public float TotalScore;
}
