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

        Assert.Empty(Warnings);
    }

    [Theory]
    [MemberData(nameof(Locales))]
    public void NoPhraseIsHiddenByAShorterOneAboveIt(BakeryLocale locale)
    {
        string[] keys = Keys(locale, Phrases);

        Assert.All(keys, (key, index) => Assert.DoesNotContain(keys[..index], above => key.Contains(above, StringComparison.Ordinal)));
    }

    private static string[] Keys(BakeryLocale locale, string table) =>
        [.. Read(AssetFolder.PathOf("text"), locale, table).Select(row => row.Key)];
}
