namespace Larkmoor.Game.Presentation.Sprites;

public static partial class SpriteAssetCatalog
{
    /// <summary>
    /// These prefixes are completed by an id, so they must keep their closing slash or underscore.
    /// </summary>
    private const string Sponges = "Bakery/Cakes/sponge_";
    private const string Toppings = "Bakery/Toppings/";
    private const string Packaging = "Bakery/Packaging/";
    private const string Stickers = Packaging + "sticker_";
    private const string ShopItems = "Bakery/UI/shop_item_";

    public static string NormalizeFrostingKey(string? frostingId) => BakeryCatalog.NormalizeFrostingId(frostingId);

    public static Sprite? GetPaperDoilySprite() => Get("Bakery/Props/paper_doily") ?? GetCircleSprite();

    public static Sprite? GetBentoSpongeSprite(string? flavourId, bool isBaked, bool isBurnt = false)
    {
        // Burnt outranks baked, so a sponge with both flags looks burnt. No flavour with isBaked
        // set gives the parts "vanilla" and "_baked"; a missing picture falls back to baked
        // vanilla, whatever the state asked for.
        string state = isBurnt ? "_burnt" : isBaked ? "_baked" : "_raw";
        string flavour = string.IsNullOrEmpty(flavourId) ? "vanilla" : flavourId;
        return Get(Sponges, flavour, state) ?? Find(Sponges, "vanilla_baked") ?? GetSolidSprite();
    }

    public static Sprite? GetFrostingStampSprite(string? frostingId) => InFrosting("Bakery/Frosting/stamp_", frostingId);

    public static Sprite? GetFrostingFullSprite(string? frostingId) => InFrosting("Bakery/Frosting/full_", frostingId);

    public static Sprite? GetFrostingBadgeSprite(string? frostingId) => InFrosting("Bakery/Frosting/badge_", frostingId);

    public static Sprite? GetPipingSegmentSprite(string? frostingId) => InFrosting("Bakery/Piping/piping_segment_", frostingId);

    public static Sprite? GetPipingDollopSprite(string? frostingId) => InFrosting("Bakery/Piping/dollop_", frostingId);

    public static Sprite? GetBakeryToppingSprite(string? toppingId) =>
        Get(Toppings, toppingId) ?? Find(Toppings, "strawberry_slice") ?? GetSolidSprite();

    public static Sprite? GetBentoBoxSprite(bool isOpen) =>
        Get(Packaging, isOpen ? "bento_box_open" : "bento_box_closed") ?? Find("Counter/counterbox") ?? GetRoundedRectSprite();

    /// <summary>
    /// "none" gives the heart too, so a caller that wants no sticker must not draw this sprite.
    /// </summary>
    public static Sprite? GetStickerSprite(string? stickerId) =>
        Get(Stickers, stickerId is null or "" or "none" ? "heart" : stickerId) ?? Find(Stickers, "heart") ?? GetSolidSprite();

    /// <summary>The three personal tags have no stand-in: "thank you" would be the wrong message.</summary>
    public static Sprite? GetMessageTagSprite(MessagePresetId preset) => preset switch
    {
        MessagePresetId.HappyBirthday => Get(Packaging, "tag_happy_birthday"),
        MessagePresetId.LoveYou => Get(Packaging, "tag_love_you"),
        MessagePresetId.ForMom => Get(Packaging, "tag_for_mom"),
        MessagePresetId.GoodLuck => TagOrThanks("tag_good_luck"),
        MessagePresetId.Welcome => TagOrThanks("tag_welcome"),
        MessagePresetId.Invited => TagOrThanks("tag_invited"),
        MessagePresetId.FromUs => TagOrThanks("tag_from_us"),
        _ => Get(Packaging, "tag_thank_you"),
    } ?? GetSolidSprite();

    /// <summary>An upgrade wears the same picture as an item of its id.</summary>
    public static Sprite? GetShopIconSprite(string? itemId, bool isUpgrade = false) =>
        (string.IsNullOrEmpty(itemId) ? null : Find(ShopItems, itemId) ?? Find(Toppings, itemId) ?? Find("Bakery/Decor/", itemId))
        ?? StandInShopIcon(itemId)
        ?? GetCircleSprite();

    /// <summary>
    /// Reached only when the id is empty or has no picture of its own among the shop items,
    /// toppings and decor. The empty case stands before the last one, which can then count on a
    /// real id.
    /// </summary>
    private static Sprite? StandInShopIcon(string? itemId) => itemId switch
    {
        "zezezi_warmer" => Get("Counter/zezezi_box"),
        DecorIds.GoldenCounter or DecorIds.GoldBox => Get("UI/quest_box_purple"),
        null or "" => Get(ShopItems, "piping_guide"),
        _ => Get(ShopItems, itemId) ?? Find(ShopItems, "piping_guide"),
    };

    /// <summary>
    /// The id is normalised before it joins the prefix, so the five frosting pictures agree on what
    /// an id means. Without a picture for it, the white one of the same prefix keeps the shape
    /// right, if not the colour.
    /// </summary>
    private static Sprite? InFrosting(string prefix, string? frostingId) =>
        Get(prefix, NormalizeFrostingKey(frostingId)) ?? Find(prefix, "white") ?? GetSolidSprite();

    private static Sprite? TagOrThanks(string tag) => Get(Packaging, tag) ?? Find(Packaging, "tag_thank_you");
}
