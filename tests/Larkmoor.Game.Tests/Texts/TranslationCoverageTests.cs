using System.Text.RegularExpressions;
using Larkmoor.Dev.Texts;
using Larkmoor.Rules.Localisation;

namespace Larkmoor.Game.Tests.Texts;

public sealed partial class TranslationCoverageTests : IsolatedTest
{
    public static TheoryData<BakeryLocale> Locales => [.. Enum.GetValues<BakeryLocale>().Where(locale => locale != BakeryLocale.En)];

    [Theory]
    [InlineData("GAME PAUSED", "GAME PAUSED")]
    [InlineData("RATE_BODY", "lunchbox cakes?</color></size></b>\n\n<size=22><color=#5E3A28>Your 5-star")]
    [InlineData("Maximum piping dollops reached!", "dollops")]
    [InlineData("TUT_STACK_BOX", "{2}/{1}")]
    [InlineData("CAT_TOAST_FED", "Crunch")]
    public void TheInventoryFindsAKeyHoweverItIsWritten(string key, string partOfEnglish) =>
        Assert.Contains(TextInventory.All, entry => entry.Key == key && entry.English.Contains(partOfEnglish));

    // A language holds one row a key, so two places that say different things under one key would say the same once translated.
    // Keys in other case have rows of their own. Two places may set the same words in their own capitals, as a button that
    // speaks in the capitals of its card's heading does.
    [Fact]
    public void NoInterfaceKeyIsAskedForWithTwoWordings() =>
        Assert.Empty(TextInventory.All
            .Where(entry => entry.Table == TranslationTable.Interface)
            .GroupBy(entry => entry.Key)
            .Where(group => group.Select(entry => entry.English).Distinct(StringComparer.OrdinalIgnoreCase).Count() > 1)
            .Select(group => $"{group.Key}: {string.Join(" | ", group.Select(entry => entry.English))}"));

    [Fact]
    public void EveryKeyInAVariableComesFromAListedTable() => Assert.Empty(SourceTexts.UnlistedCallers);

    [Fact]
    public void TheInventoryHoldsEveryWordThatIsSaid()
    {
        DialogueTranslator echo = TextInventory.EchoDialogue();

        Assert.All(SpokenLines.UpToDay(200), line => Assert.True(echo.TryTranslate(line, out string? text) && text == line, line));
    }

    [Theory]
    [MemberData(nameof(Locales))]
    public void TranslationsKeepThePlaceholdersTagsAndLineBreaksOfTheEnglish(BakeryLocale locale) =>
        Assert.Empty(new LanguageCheck(locale).Mismatched);

    // A key in other case or with other figures than the game's own text never matches, and its row is lost work.
    [Theory]
    [MemberData(nameof(Locales))]
    public void EveryRowIsKeyedOnATextThatTheGameProduces(BakeryLocale locale) =>
        Assert.Empty(new LanguageCheck(locale).Unused.Select(row => $"{row.Table}: {row.Key}"));

    // These languages put no comma before the "and" that closes a list, though the English does.
    [Theory]
    [InlineData(BakeryLocale.De, "und")]
    [InlineData(BakeryLocale.Fr, "et")]
    [InlineData(BakeryLocale.Ru, "и")]
    [InlineData(BakeryLocale.Pt, "e")]
    [InlineData(BakeryLocale.Es, "y")]
    [InlineData(BakeryLocale.Vi, "và")]
    public void AListClosesWithTheLanguagesOwnAndWithoutAComma(BakeryLocale locale, string and)
    {
        const string Order = "Here is my exact order: a fresh-baked chocolate with chocolate topped with a berry pink Border, "
            + "4 berry pink Dollops, and 4 pastel macarons, a 'You're invited' card, and a pink ribbon bow.";

        Assert.True(new LanguageCheck(locale).Dialogue.TryTranslate(Order, out string? text));
        Assert.DoesNotContain($", {and} ", text);
        Assert.Contains($" {and} ", text);
    }

    // Japanese sets no blank after its marks or between its words, neither in a row nor where the pieces of a line meet. A hashtag
    // needs the blank before it.
    [Fact]
    public void JapaneseLeavesNoBlankAfterItsMarksOrBetweenItsWords()
    {
        string[] tables = [TranslationTable.Interface, TranslationTable.Orders, TranslationTable.Story, TranslationTable.Phrases];
        DialogueTranslator dialogue = new LanguageCheck(BakeryLocale.Ja).Dialogue;
        IEnumerable<string> texts = tables
            .SelectMany(table => TranslationTable.Read(AssetFolder.PathOf("text"), BakeryLocale.Ja, table).Select(row => row.Text))
            .Concat(SpokenLines.UpToDay(60).Select(dialogue.Translate));

        Assert.All(texts, text => Assert.DoesNotMatch(LooseJapanese(), text));
    }

    [Fact]
    public void AFinishedLanguageLacksNoRowAndLeavesNoLineInEnglish()
    {
        string[] lines = [.. SpokenLines.UpToDay(60)];

        Assert.All(LanguageCheck.Finished, locale =>
        {
            var language = new LanguageCheck(locale);
            Assert.Empty(language.Missing);
            Assert.DoesNotContain(lines, line => !language.Dialogue.TryTranslate(line, out _));
        });
    }

    [GeneratedRegex(@"[、。：！？] (?!#)|[\u2E80-\u9FFF\uF900-\uFFEF] +[\u2E80-\u9FFF\uF900-\uFFEF]")]
    private static partial Regex LooseJapanese();
}
