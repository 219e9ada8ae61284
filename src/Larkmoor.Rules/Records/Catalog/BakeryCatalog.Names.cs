/*
 * Turns ids into English wording and message keys into presets. FormatItemDisplayName matches a
 * normalised short id and falls back on the id it was given. ParseMessagePreset and
 * FormatMessagePreset meet in the enum, where an unknown key becomes None and then an empty text.
 */
namespace Larkmoor.Rules.Records.Catalog;

public static partial class BakeryCatalog
{
    /// <summary>The lower-case English name of an item, colour or sticker, as it reads inside a sentence.</summary>
    public static string FormatItemDisplayName(string? id, bool pluralForToppings = false)
    {
        // A null or empty id gets a generic noun, so the sentence around it still reads.
        if (string.IsNullOrEmpty(id))
            return "decoration";

        // Trimming, lower-casing and shortening let differently written ids reach the same case
        // below.
        string key = ToShortItemId(id.Trim().ToLowerInvariant());
        // The plural flag changes only the countable toppings; sprinkles read the same either way,
        // and colours and flavours ignore it. The fallback uses the original id rather than the
        // key, so its capitals survive: an unlisted "Gold_Leaf" reads "Gold Leaf".
        return key switch
        {
            "strawberry_slice" => pluralForToppings ? "fresh strawberries" : "fresh strawberry",
            "blueberry" => pluralForToppings ? "blueberries" : "blueberry",
            "sugar_daisy" => pluralForToppings ? "sugar daisies" : "sugar daisy",
            "choco_heart" => pluralForToppings ? "chocolate hearts" : "chocolate heart",
            "macaron_mint" => pluralForToppings ? "pastel macarons" : "pastel macaron",
            "sugar_sprinkle" => "pastel sprinkles",
            ChocolateFrostingItemId => Chocolate,
            "white" => "vanilla white",
            "pink" => "berry pink",
            "butter_yellow" => "butter yellow",
            "mint" => "pastel mint",
            "bow" => "pink ribbon bow",
            "vanilla" or Chocolate or "strawberry" or "heart" or "star" or "daisy" => key,
            _ => id.Replace('_', ' '),
        };
    }

    /// <summary>
    /// Case and outer spaces do not matter, so " Thank_You " gives ThankYou. Null skips the whole
    /// chain and ends at None like an unknown key. The card text is no substitute for the key:
    /// "Thank you", without the underscore, parses to None.
    /// </summary>
    public static MessagePresetId ParseMessagePreset(string? key) => key?.Trim().ToLowerInvariant() switch
    {
        "happy_birthday" => MessagePresetId.HappyBirthday,
        "thank_you" => MessagePresetId.ThankYou,
        "love_you" => MessagePresetId.LoveYou,
        "for_mom" => MessagePresetId.ForMom,
        "good_luck" => MessagePresetId.GoodLuck,
        "welcome" => MessagePresetId.Welcome,
        "invited" => MessagePresetId.Invited,
        "from_us" => MessagePresetId.FromUs,
        _ => MessagePresetId.None,
    };

    /// <summary>The English text on the card; empty when there is no card.</summary>
    public static string FormatMessagePreset(MessagePresetId preset) => preset switch
    {
        MessagePresetId.HappyBirthday => "Happy Birthday",
        MessagePresetId.ThankYou => "Thank you",
        MessagePresetId.LoveYou => "Love You",
        MessagePresetId.ForMom => "For Mom",
        MessagePresetId.GoodLuck => "Good luck",
        MessagePresetId.Welcome => "Welcome",
        MessagePresetId.Invited => "You're invited",
        MessagePresetId.FromUs => "From us",
        _ => "",
    };
}
