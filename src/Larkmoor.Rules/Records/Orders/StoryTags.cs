namespace Larkmoor.Rules.Records.Orders;

/// <summary>The orders that the counter plays as scenes, or that move a story on.</summary>
public static class StoryTags
{
    public const string Postman = "postman_devad";
    public const string MaidApplies = "maid_apply";
    public const string CatAdoption = "cat_adopt";

    // The pizza mode's. The pot's two are with EggplantStoryService.
    public const string BennyHelped = "buddy_helped";
    public const string ZozorodoFinale = "zozorodo_finale";
    public const string WardenTrial = "warden_trial";
    public const string QueenFinale = "rudorevoru_finale";
    public const string Courier = "zezezi_delivery";
}
