namespace Larkmoor.Rules.Records.Saves;

/// <summary>The saved form of one entry of a map from ingredient to positions.</summary>
public sealed class SavedToppingGroup
{
    public string IngredientId = "";
    public List<Vec2> Positions = [];
}
