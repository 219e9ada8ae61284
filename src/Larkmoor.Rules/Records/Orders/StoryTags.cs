namespace Larkmoor.Rules.Records.Orders;

/// <summary>The orders that the counter plays as scenes.</summary>
public static class StoryTags
{
    public const string Postman = "postman_devad";
    public const string MaidApplies = "maid_apply";
    public const string CatAdoption = "cat_adopt";
}
