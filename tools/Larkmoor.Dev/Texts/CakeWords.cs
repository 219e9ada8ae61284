/*
 * Builds in-sentence names by filtering the catalog by category and formatting each id as a
 * display name; cards come from the preset enum instead.
 */
namespace Larkmoor.Dev.Texts;

/// <summary>What the catalog calls the parts of a cake inside a sentence.</summary>
internal static class CakeWords
{
    public static IEnumerable<string> Flavours => Names(IdsOf(DecorationCategory.SpongeBase));

    public static IEnumerable<string> Colours => Names(IdsOf(DecorationCategory.BaseFrosting));

    public static IEnumerable<string> Toppings => Names(IdsOf(DecorationCategory.DiscreteTopping));

    /// <summary>
    /// A fixed list of ids, so a new sticker gets no rows until its id is added here.
    /// </summary>
    public static IEnumerable<string> Stickers => Names(["bow", "heart", "daisy", "star"]);

    /// <summary>
    /// None is dropped, so a caller that needs wording for a missing card appends its own.
    /// </summary>
    public static IEnumerable<string> Cards =>
        Enum.GetValues<MessagePresetId>().Where(card => card != MessagePresetId.None).Select(BakeryCatalog.FormatMessagePreset);

    private static IEnumerable<string> IdsOf(DecorationCategory category) =>
        BakeryCatalog.AllItems.Where(item => item.Category == category).Select(item => item.Id);

    private static IEnumerable<string> Names(IEnumerable<string> ids) =>
        ids.Select(id => BakeryCatalog.FormatItemDisplayName(id, pluralForToppings: true));
}
