namespace Larkmoor.Rules.Records.Pizza;

/// <summary>A pizza order. The bakery also builds one from a cake order, for the counter screen that both modes share.</summary>
public sealed class CustomerOrderSpec
{
    public string? OrderId;
    public string? CustomerName;
    public string? InitialDialogue;

    /// <summary>The answer to "What?".</summary>
    public string? ClarifiedDialogue;

    public string? RecipeHint;

    /// <summary>Marks the story visits that the rules treat specially.</summary>
    public string? StoryTag;

    public CustomerCharacterType CharacterType;
    public string HappyReaction = "That's exactly the pizza I wanted! Thanks, chef!";
    public string OkayReaction = "Acceptable, but it could use a little more care next time.";
    public string AngryReaction = "What is this?! I want a refund!";
    public List<SinglePizzaOrderSpec> Pizzas = [];
    public float BasePrice = 7;

    /// <summary>In percent of a full patience.</summary>
    public float PatienceDrainPerSec = 1.1f;

    public bool IsFreeCharityOrder;
    public bool IsStoryEvent;
}
