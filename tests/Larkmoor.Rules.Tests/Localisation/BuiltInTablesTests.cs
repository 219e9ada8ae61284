/*
 * Checks the translation rows compiled into the program, both alone and against the shipped
 * tables. The four tables are brought to one shape, a key with an array of translations, so that
 * the same checks can run over them. The tests cover completeness, repeated keys, the order that
 * replacement depends on, and the agreement of three of the tables with the shipped text. For that
 * last check LastOf and FirstOf index the shipped rows by key, and Differing lists the rows that
 * say something else.
 */
using System.Text.RegularExpressions;
using Larkmoor.Rules.Localisation;
using static Larkmoor.Rules.Localisation.TranslationTable;

namespace Larkmoor.Rules.Tests.Localisation;

public sealed partial class BuiltInTablesTests
{
    private static readonly BakeryLocale[] Languages = [.. Enum.GetValues<BakeryLocale>().Where(locale => locale != BakeryLocale.En)];

    // The compiled-in phrases never run beside the shipped ones, which join a list and its toppings with their own commas.
    private static readonly string[] PhrasesJoinedOtherwise = [" topped with ", ", and "];

    private static (string Key, string[] Translation)[] ExtendedUi => BakeryLocalizationService.ExtendedUiRows;

    private static (string Key, string[] Translation)[] Phrases => BakeryLocalizationService.DynamicPhraseRows;

    private static (string Key, string[] Translation)[] OrderLines =>
        [.. BakeryOrderDialogueLocalization.OrderStoryTable.Select(row => (row.English, row.Translation))];

    [GeneratedRegex(@"\{\d+(:[^}]*)?\}")]
    private static partial Regex Placeholder { get; }

    [Fact]
    public void EveryTableIsWholeAndEveryRowSpeaksEveryLanguageWithTheSamePlaceholders()
    {
        (string Key, string[] Translation)[][] tables = [BakeryLocalizationService.UiRows, ExtendedUi, Phrases, OrderLines];
        // The counts are fixed, so adding or removing a row means changing its number here.
        Assert.Equal([34, 231, 102, 58], tables.Select(table => table.Length));
        Assert.All(tables.SelectMany(table => table), row =>
        {
            Assert.Equal(Languages.Length, row.Translation.Length);
            Assert.All(row.Translation, cell => Assert.False(string.IsNullOrEmpty(cell), row.Key));
            // The translations are compared with each other and not with the key, which may be a
            // name such as ST_BAKING that shows no placeholders. The format counts too: "{0}" and
            // "{0:F2}" differ.
            Assert.Single(row.Translation.Select(PlaceholdersOf).Distinct());
        });
    }

    [Fact]
    public void NoKeyStandsTwiceAcrossTheInterfaceTablesNorAPhraseTwice()
    {
        // Interface keys are also found in any case, so two that differ only in case would
        // collide; phrases and order lines are held apart by exact case.
        Assert.Distinct(BakeryLocalizationService.UiRows.Concat(ExtendedUi).Select(row => row.Key), StringComparer.OrdinalIgnoreCase);
        Assert.Distinct(Phrases.Select(row => row.Key), StringComparer.Ordinal);
        Assert.Distinct(OrderLines.Select(row => row.Key), StringComparer.Ordinal);
    }

    // Each screen's rows begin where the screen's group begins.
    [Theory]
    [InlineData(0, "Customer")]
    [InlineData(2, "EXPRESS_BADGE")]
    [InlineData(4, "No Tag")]
    [InlineData(13, "Have a great night!")]
    [InlineData(14, "EGGPLANT_WATERED_1")]
    [InlineData(15, "Vanilla Sponge")]
    [InlineData(30, "ST_BAKING")]
    [InlineData(37, "TUT_CLOSE_BOX")]
    [InlineData(69, "POT_HARVEST")]
    [InlineData(72, "ACHIEVEMENTS")]
    [InlineData(88, "Open Shop")]
    [InlineData(92, "TOAST_RATE_OPEN")]
    [InlineData(94, "SHOP_FINISH_DAY_UNLOCK")]
    [InlineData(108, "TOAST_ADS_UNDER13")]
    [InlineData(111, "NOT_ENOUGH_FUNDS")]
    [InlineData(113, "TUT_LOCK_STICKER")]
    [InlineData(115, "Coat")]
    [InlineData(119, "Premium")]
    [InlineData(129, "SHOP_TABLE_SETS_FMT")]
    [InlineData(132, "Oven Repair")]
    [InlineData(135, "Maid Wardrobe")]
    [InlineData(149, "Piping & Ring Guide")]
    [InlineData(187, "Shows placement rings on the bento cake for even dollops and fruit.")]
    [InlineData(225, "Golden Tip Boost (30m)")]
    [InlineData(230, "PROMO_TIP_IDLE_DESC")]
    public void TheInterfaceRowsStandByScreen(int index, string key) => Assert.Equal(key, ExtendedUi[index].Key);

    // Replacement goes down the tables, so a phrase or line that held a shorter one below it would be broken up first.
    [Fact]
    public void APhraseOrLineStandsBeforeEveryShorterOneItHolds()
    {
        // A repeated key would fail here too, since a string contains itself.
        foreach (string[] keys in new[] { Phrases, OrderLines }.Select(table => table.Select(row => row.Key).ToArray()))
            Assert.All(keys, (key, index) => Assert.DoesNotContain(keys[..index], above => key.Contains(above, StringComparison.Ordinal)));

        Assert.Equal(
            ["Here is my exact two-cake order:", "[★ RIDDLE +$2.00] Mystery Order: ", "Have a great night!"],
            [Phrases[0].Key, Phrases[12].Key, Phrases[^1].Key]);
        Assert.Equal(
            ["I understand. Thank you for hearing me out, and good luck with your opening day.", "[★ RIDDLE +$2.00]", "Pair "],
            [OrderLines[0].Key, OrderLines[44].Key, OrderLines[^1].Key]);
    }

    // The shipped tables answer first, so a compiled-in row that said otherwise would change a text's words with the table
    // that reaches it.
    [Fact]
    public void EveryRowSaysWhatTheShippedTablesSayOfTheSameKey()
    {
        List<string> differing = [];
        foreach (BakeryLocale locale in Languages)
        {
            // The exact key is asked for first and any case second, because shipped keys may
            // differ only in case: "Free!" must be compared with its own row and not with that of
            // "FREE!".
            Dictionary<string, string> interfaceOwnCase = LastOf(locale, Interface, StringComparer.Ordinal);
            Dictionary<string, string> interfaceAnyCase = LastOf(locale, Interface, StringComparer.OrdinalIgnoreCase);
            Dictionary<string, string> lines = FirstOf(locale, Orders, Story);
            Dictionary<string, string> phrases = FirstOf(locale, TranslationTable.Phrases);

            differing.AddRange(Differing(locale, ExtendedUi, key => interfaceOwnCase.GetValueOrDefault(key) ?? interfaceAnyCase.GetValueOrDefault(key)));
            differing.AddRange(Differing(locale, OrderLines, key => lines.GetValueOrDefault(key) ?? phrases.GetValueOrDefault(key)));
            differing.AddRange(Differing(locale, Phrases.Where(row => !PhrasesJoinedOtherwise.Contains(row.Key)),
                key => phrases.GetValueOrDefault(key) ?? lines.GetValueOrDefault(key) ?? interfaceOwnCase.GetValueOrDefault(key)));
        }

        Assert.Empty(differing);
    }

    /// <summary>
    /// A key that the shipped tables lack gives null and is passed over. English has the value 0
    /// and no cell, so a language's cell stands at its value less one: Russian, 7, reads index 6.
    /// </summary>
    private static IEnumerable<string> Differing(BakeryLocale locale, IEnumerable<(string Key, string[] Translation)> rows, Func<string, string?> shipped) =>
        from row in rows
        let text = shipped(row.Key)
        where text is not null && text != row.Translation[(int)locale - 1]
        select $"{locale} {row.Key}";

    /// <summary>
    /// Overwrites on a repeated key, so the last row wins; with a comparer that ignores case,
    /// "FREE!" and "Free!" share one entry and the later text stays.
    /// </summary>
    private static Dictionary<string, string> LastOf(BakeryLocale locale, string table, StringComparer comparer)
    {
        Dictionary<string, string> rows = new(comparer);
        foreach (TranslationRow row in Read(ShippedFolder, locale, table))
            rows[row.Key] = row.Text;
        return rows;
    }

    /// <summary>
    /// Keeps the first row of a repeated key, reading the tables in the order given.
    /// </summary>
    private static Dictionary<string, string> FirstOf(BakeryLocale locale, params string[] tables)
    {
        Dictionary<string, string> rows = new(StringComparer.Ordinal);
        foreach (TranslationRow row in tables.SelectMany(table => Read(ShippedFolder, locale, table)))
            rows.TryAdd(row.Key, row.Text);
        return rows;
    }

    /// <summary>
    /// Sorted, so that a translation may turn its placeholders round: "{1} for {0}" and "{0}, {1}"
    /// both give "{0} {1}". A placeholder used twice is listed twice, and must then be so in every
    /// language.
    /// </summary>
    private static string PlaceholdersOf(string text) => string.Join(" ", Placeholder.Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal));
}
