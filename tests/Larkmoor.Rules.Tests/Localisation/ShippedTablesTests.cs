using Larkmoor.Rules.Localisation;
using static Larkmoor.Rules.Localisation.TranslationTable;

namespace Larkmoor.Rules.Tests.Localisation;

public sealed class ShippedTablesTests : IsolatedTest
{
    public static TheoryData<BakeryLocale> Locales => [.. Enum.GetValues<BakeryLocale>().Where(locale => locale != BakeryLocale.En)];

    [Theory]
    [MemberData(nameof(Locales))]
    public void TablesAreWellFormedAndHoldNoKeyTwice(BakeryLocale locale)
    {
        // Interface keys that differ only in case are rows of their own, such as "FREE!" and "Free!".
        foreach (string table in (string[])[Interface, Orders, Story, Phrases])
            Assert.Distinct(Keys(locale, table), StringComparer.Ordinal);
    }

    [Theory]
    [MemberData(nameof(Locales))]
    public void NoLineOrPhraseIsSplitByAShorterOneAboveIt(BakeryLocale locale)
    {
        // Lines are tried as the game loads them, the orders' before the story's.
        foreach (string[] keys in (string[][])[Keys(locale, Phrases), [.. Keys(locale, Orders), .. Keys(locale, Story)]])
            Assert.All(keys, (key, index) => Assert.DoesNotContain(keys[..index], above => key.Contains(above, StringComparison.Ordinal)));
    }

    // The game reads the shipped tables whole; one that does not load would leave every language in English.
    [Fact]
    public void TheShippedTablesLoadWithoutAWord()
    {
        (TextAsset[] ui, TextAsset? phrases, TextAsset[] lines) = AllIn(ShippedFolder);
        BakeryLocalizationService.SetLocaleOverride(BakeryLocale.De);
        BakeryLocalizationService.LoadShippedTables();

        Assert.Equal((1, true, 2), (ui.Length, phrases is not null, lines.Length));
        Assert.Equal("TAG", BakeryLocalizationService.Tr("DAY", "Day"));
        Assert.Empty(Warnings);
    }

    private static string[] Keys(BakeryLocale locale, string table) => [.. Read(ShippedFolder, locale, table).Select(row => row.Key)];
}
