namespace Larkmoor.Rules.Records.Orders;

/// <summary>One customer's visit: who they are, what they say and want, and what settling the order sets in the save.</summary>
public sealed class CakeCustomerOrderSpec
{
    public string OrderId = "";
    public int Day = 1;
    public int Sequence = 1;
    public string CustomerId = "nora";
    public string CustomerName = "Nora";
    public string CustomerRole = "";

    /// <summary>"regular", "story", "tutorial", or "express" and "riddle", which can earn a bonus.</summary>
    public string OrderType = "regular";

    public string StoryBeatId = "";
    public string TutorialId = "";
    public CustomerCharacterType CharacterType = CustomerCharacterType.RegularFemale;
    public string InitialDialogue = "";

    /// <summary>The clearer wording given after "What?".</summary>
    public string ClarifiedDialogue = "";

    public string RecipeHint = "";

    /// <summary>What story code reacts to, such as "cat_adopt".</summary>
    public string StoryTag = "";

    public string HappyReaction = "That's a lovely addition to the neighbourhood.";
    public string OkayReaction = "Thank you. A little practice goes a long way.";
    public string AngryReaction = "This isn't quite what I asked for. Let's check the card next time.";

    /// <summary>Empty for a visit that orders nothing.</summary>
    public List<SingleCakeOrderSpec> Cakes = [];

    public float BasePrice = 9;
    public float PatienceDrainPerSec = 1;
    public string TimePolicyId = "relaxed_customer";
    public bool IsFreeCharityOrder;
    public bool IsStoryEvent;
    public List<string> SetFlagsOnce = [];
    public List<string> RewardPolicyIds = [];

    public void SyncBeforeSerialize() => Cakes.ForEach(cake => cake.SyncBeforeSerialize());

    public void SyncAfterDeserialize() => Cakes.ForEach(cake => cake.SyncAfterDeserialize());

    /// <summary>A deep copy, ready to be saved.</summary>
    public CakeCustomerOrderSpec Clone()
    {
        var copy = (CakeCustomerOrderSpec)MemberwiseClone();
        copy.Cakes = Cakes.ConvertAll(cake => cake.Clone());
        copy.SetFlagsOnce = [.. SetFlagsOnce];
        copy.RewardPolicyIds = [.. RewardPolicyIds];
        return copy;
    }
}
