/*
 * Chooses portraits for customers by joining a folder, a customer's id and a face ending into a
 * key, and falls back when a picture is absent. The id comes either from a type and variant key or
 * from a customer id stripped of its alias. Customers without a resting picture go on to the typed
 * lookup, which ends in a default look and then a plain sprite. The talking methods return a
 * closed and an open mouth.
 */
using Larkmoor.Rules.Content.Pizza;

namespace Larkmoor.Game.Presentation.Sprites;

public static partial class SpriteAssetCatalog
{
    private const string Characters = "Bakery/Characters/";
    private const string PortraitPrefix = "cust_";
    private const string Portraits = Characters + PortraitPrefix;
    private const string Neutral = "_neutral";
    private const string Talk = "_talk";
    private const string Angry = "_angry";

    public static IReadOnlyList<string> RegularCustomerRoster => CustomerLooks.Roster;

    /// <summary>The id in the names of a customer's portraits.</summary>
    public static string ResolveCustomerIdFromKey(CustomerCharacterType type, string? variantKey) => CustomerLooks.ArtId(type, variantKey);

    /// <summary>Which of eight looks a regular has in the pizza mode: the prefix alone, or with 2 to 8 behind it.</summary>
    public static string ResolveVariantPrefix(string basePrefix, string? variantKey) =>
        RegularPersonas.VariantOf(variantKey) is > 1 and var variant ? basePrefix + variant : basePrefix;

    /// <summary>
    /// Only the exact portrait is asked for with Get, so its absence is recorded as a miss even
    /// when a later step of the chain supplies a picture. The neutral face of the same person comes
    /// before the right face of the default one.
    /// </summary>
    public static Sprite? GetCustomerPortraitSprite(CustomerCharacterType type, CustomerMood mood, string? variantKey = null)
    {
        string id = ResolveCustomerIdFromKey(type, variantKey);
        string face = mood switch { CustomerMood.Happy => Talk, CustomerMood.Mad => Angry, _ => Neutral };
        return Get(Portraits, id, face)
            ?? Find(Portraits, id, Neutral)
            ?? Find(Portraits, CustomerLooks.DefaultId, face)
            ?? Find(Portraits, CustomerLooks.DefaultId, Neutral)
            ?? GetSolidSprite();
    }

    /// <summary>A customer without art of their own borrows a regular's, always the same one.</summary>
    public static Sprite? GetBakeryCustomerSprite(string? customerId, CustomerMood mood, bool talking = false)
    {
        string id = CustomerLooks.WithoutAlias(customerId);
        bool isMad = mood == CustomerMood.Mad;
        string face = talking ? Talk : isMad ? Angry : Neutral;
        // A resting picture, under either ending, marks a customer as having art of their own.
        // Such a customer keeps that picture when another face is missing, rather than turning
        // into someone else.
        if ((Find(Portraits, id, Neutral) ?? Find(Portraits, id, "_normal")) is { } atRest)
            return face == Neutral ? atRest : Get(Portraits, id, face) ?? atRest;

        // The portrait lookup has no talking flag and draws Happy with the talking face, so
        // talking is passed as Happy. Mad goes first here, whereas above talking outranks it.
        CustomerMood portraitMood = isMad ? CustomerMood.Mad : talking ? CustomerMood.Happy : CustomerMood.Okay;
        return Find(Portraits, id, face) ?? GetCustomerPortraitSprite(CustomerCharacterType.RegularFemale, portraitMood, id);
    }

    public static void GetCustomerTalkingSprites(
        CustomerCharacterType type, CustomerMood mood, string? variantKey, out Sprite? closedMouth, out Sprite? openMouth)
    {
        string id = ResolveCustomerIdFromKey(type, variantKey);
        closedMouth = GetBakeryCustomerSprite(id, mood);
        openMouth = GetBakeryCustomerSprite(id, mood, talking: true);
    }

    /// <summary>The two mouths of whoever <paramref name="current"/> shows; for any other picture, that picture twice.</summary>
    public static void ResolveTalkingSpritesFromCurrentSprite(Sprite? current, out Sprite? closedMouth, out Sprite? openMouth)
    {
        closedMouth = openMouth = current;
        string name = current?.Name ?? "";
        int faceStart = name.LastIndexOf('_');
        // There must be an id between the prefix and the last underscore: "cust_talk" has its last
        // underscore at 4, not above the prefix length of 5, and is left alone.
        if (!name.StartsWith(PortraitPrefix, StringComparison.Ordinal) || faceStart <= PortraitPrefix.Length)
            return;

        // The person keeps the "cust_" prefix, hence the lookup under Characters:
        // "cust_regular_angry" gives "cust_regular", whose closed mouth is angry and open mouth is
        // "_talk".
        string person = name[..faceStart];
        closedMouth = Find(Characters, person, name.AsSpan(faceStart) is Angry or "_upset" ? Angry : Neutral) ?? current;
        openMouth = Find(Characters, person, Talk) ?? current;
    }
}
