/*
 * Spells out the phrases from which orders are put together, as rows of the Phrases table. The
 * sequence of the groups and of the rows inside them is part of the data: a phrase that contains
 * another must come before it, or the shorter one would be replaced first and break the longer.
 * Sponges, frostings, toppings and cards come from CakeWords and most answers to 'What?' from
 * StoryLines, so additions there bring their own rows, while counts, riddle images and sentence
 * frames are written here.
 */
using Larkmoor.Rules.Content;
using Larkmoor.Rules.Localisation;

namespace Larkmoor.Dev.Texts;

/// <summary>
/// The pieces of generated orders, in the order in which they are replaced: sentences from the outside in, then whole noun phrases,
/// then the joints between them. A count belongs to its phrase, because many languages inflect by it.
/// </summary>
internal static class OrderPhrases
{
    /// <summary>
    /// Counted gives each topping rows for 2 to 6 only; a count outside this list has no row of its
    /// own.
    /// </summary>
    private static readonly int[] ToppingCounts = [2, 3, 4, 5, 6];
    private static readonly int[] DollopCounts = [3, 4];

    /// <summary>
    /// Images used in riddles, written out rather than taken from the catalog; with five counts
    /// each, these six give 30 rows.
    /// </summary>
    private static readonly string[] RiddleToppings =
        ["ruby berries", "sapphire berries", "cocoa hearts", "pastel macarons", "sugar daisies", "rainbow confetti"];

    public static IEnumerable<TextEntry> All() => [.. Sentences(), .. Cakes(), .. Riddles(), .. Boxes(), .. Joints()];

    private static IEnumerable<TextEntry> Sentences() =>
    [
        .. Rows("a request; each slot is a whole cake",
            "Could I get TWO cakes today: first, {0}; second, {1}?",
            "Could I get TWO cakes: first, {0}; second, {1}?",
            "Could I get two cakes — Cake #1: {0}; Cake #2: {1}?",
            "Could I get {0}?",
            "Could you make me {0}?"),
        .. Rows("the answer to 'What?'; a slot is a whole cake, or the 'two cakes' row",
            [.. StoryLines.Clarifications(), "Please make Cake #1: {0}; Cake #2: {1}.", "Please make {0}."]),
        .. Rows("stands in a slot of the answers to 'What?'", "two cakes — Cake #1: {0}; Cake #2: {1}"),
        .. Rows("follows the answer to 'What?'; a number, a card, a sticker", "Box #{0}: {1} + {2}."),
        .. Rows("follows the answer to 'What?'", "Pack in a pink Bento Box."),
        .. Rows("a riddle: 'combine' a list of images of a cake", "Pair {0}."),
        .. Rows("a complaint; the slot is a topping without a count", "I didn't ask for {0} on my cake!"),
        .. Rows("before a morning's title", "DAY {0}: "),
        .. Rows("opens an order",
            $"{OrderWording.ExpressLabel} BrindleExpress Rush! ", $"{OrderWording.RiddleLabel} Mystery Order: ", OrderWording.RiddleLabel),
        .. Rows("closes a riddle; names the button 'What?'", "(Tap 'What?' anytime!)"),
        .. Rows("follows a happy reaction", "(⚡ +$2.00 Express Speed Bonus!)", "(★ +$1.25 Riddle Solved Bonus!)"),
        .. Rows("before the recipe on the ticket", "[2 Cakes] "),
    ];

    /// <summary>
    /// The row for card and sticker together precedes the two single ones, because the card row is
    /// its beginning and the sticker row its end.
    /// </summary>
    private static IEnumerable<TextEntry> Cakes() =>
    [
        .. Rows("opens a cake: its sponge, with its frosting",
            from flavour in CakeWords.Flavours from colour in CakeWords.Colours select $"a fresh-baked {flavour} with {colour}"),
        .. Rows("after 'topped with': cream piped round the rim", CakeWords.Colours.Select(colour => $"a {colour} Border")),
        .. Rows("after 'topped with': dots of piped cream",
            from colour in CakeWords.Colours from count in DollopCounts select $"{count} {colour} Dollops"),
        .. Rows("after 'topped with' (macarons and daisies also in riddles)", Counted(CakeWords.Toppings)),
        .. Rows("follows one topping", " on the left half", " on the right half", " down the center"),
        .. Rows("follows the last topping: how all of them are arranged", " in a Crescent Wreath", " in a Heart Ring"),
        .. Rows("closes a cake: its gift card, and the sticker on its box; stands above both, which are also said alone",
            from card in CakeWords.Cards from sticker in CakeWords.Stickers select $", a '{card}' card, and a {sticker}"),
        .. Rows("closes a cake: its gift card", CakeWords.Cards.Select(card => $", a '{card}' card")),
        .. Rows("closes a cake that has no card: the sticker on its box, after the list of what is on the cake",
            CakeWords.Stickers.Select(sticker => $", and a {sticker}")),
    ];

    /// <summary>
    /// TextInventory keeps the first row of a key, so a riddle topping already listed in Cakes
    /// keeps the context given there.
    /// </summary>
    private static IEnumerable<TextEntry> Riddles() =>
    [
        .. Rows("in 'Pair {0}.': the sponge", "dark cocoa sponge", "blush berry sponge", "warm vanilla sponge"),
        .. Rows("in 'Pair {0}.': the frosting",
            "a midnight cocoa coat", "a strawberry-velvet coat", "a golden buttercream sun", "a cool mint breeze", "a white vanilla cloud"),
        .. Rows("in 'Pair {0}.': a topping", Counted(RiddleToppings)),
        .. Rows("in 'Pair {0}.': the gift card", CakeWords.Cards.Select(card => $"a '{card}' note")),
        .. Rows("in 'Pair {0}.': the sticker", CakeWords.Stickers.Select(sticker => $"a {sticker}")),
    ];

    /// <summary>
    /// Bare topping names wait until here because the counted phrases in Cakes contain them. 'no
    /// card' and 'no seal' fill the slots of a box that lacks one.
    /// </summary>
    private static IEnumerable<TextEntry> Boxes() =>
    [
        .. Rows("in 'Box #{0}: {1} + {2}.': the card", CakeWords.Cards.Select(card => $"'{card}' card").Append("no card")),
        .. Rows("in 'I didn't ask for {0} on my cake!'", CakeWords.Toppings),
        .. Rows("in 'Box #{0}: {1} + {2}.': the sticker", CakeWords.Stickers.Append("no seal")),
    ];

    /// <summary>
    /// ', and ' contains ' and ' and begins with ', ', so it goes first; either of the others would
    /// split it.
    /// </summary>
    private static IEnumerable<TextEntry> Joints() =>
    [
        .. Rows("between a cake and the list of what is on it", " topped with "),
        .. Rows("joins a list", ", and ", " and ", ", "),
    ];

    private static IEnumerable<string> Counted(IEnumerable<string> toppings) =>
        from topping in toppings from count in ToppingCounts select $"{count} {topping}";

    /// <summary>
    /// Each phrase serves as both key and English, through the three-argument constructor of
    /// TextEntry.
    /// </summary>
    private static IEnumerable<TextEntry> Rows(string context, params IEnumerable<string> phrases) =>
        phrases.Select(phrase => new TextEntry(TranslationTable.Phrases, phrase, context));
}
