using Larkmoor.Rules.Localisation;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Rules.Tests.Localisation;

public sealed class DialoguePassesTests : IsolatedTest
{
    private const string PotLine = "Tap the Strawberry Pot on your counter to water it!";
    private const string StoryLine = "Some stories begin with a single small cake.";

    // The compiled-in lines come before the shipped ones, and the shipped ones before the Vietnamese story lines.
    [Theory]
    [InlineData(BakeryLocale.Fr, PotLine, "Touchez le pot de fraises sur votre comptoir pour l'arroser !")]
    [InlineData(BakeryLocale.Vi, StoryLine, "từ bảng")]
    [InlineData(BakeryLocale.Vi, "<b>[BAKER]</b> Hi there.", "<b>[CHỦ TIỆM]</b> Xin chào.")]
    [InlineData(BakeryLocale.Es, "<b>[BAKER]</b> Hi there.", "<b>[BAKER]</b> Hi there.")]
    public void CompiledInLinesComeFirstAndTheVietnameseStoryAfterTheShippedLines(BakeryLocale locale, string english, string expected)
    {
        SetLocaleOverride(locale);
        LoadFromJsonAssets(null, null,
            [Table(new() { key = PotLine, fr = "autre" }, new() { key = StoryLine, vi = "từ bảng" }, new() { key = "Hi there.", vi = "Xin chào.", es = "Hola." })]);

        Assert.Equal(expected, LocalizeDynamicDialogue(english));
    }

    // The riddle's words stand behind the phrases, so that the riddle's own phrase still takes the list whole.
    [Theory]
    [InlineData(true, "Kombiniere: Rubinbeeren.")]
    [InlineData(false, "Kombiniere Rubinbeeren.")]
    public void TheRiddleWordsComeAfterThePhrases(bool withPhrase, string expected)
    {
        SetLocaleOverride(BakeryLocale.De);
        LoadFromJsonAssets(null, Table(withPhrase ? new LocalizationEntryDto { key = "Pair {0}.", de = "Kombiniere: {0}." } : new LocalizationEntryDto { key = "Tea", de = "Tee" }), null);

        Assert.Equal(expected, LocalizeDynamicDialogue("Pair ruby berries."));
    }

    // Lines are tried in the order the tables give them: a shorter line above a longer one splits it.
    [Fact]
    public void ShippedLinesAreTriedInTheirOrder()
    {
        SetLocaleOverride(BakeryLocale.Fr);
        LoadFromJsonAssets(null, null,
            [Table(new() { key = "Bye.", fr = "Adieu." }, new() { key = "Hi there. Bye.", fr = "Salut, au revoir." }, new() { key = "Hi there.", fr = "Salut." })]);

        Assert.Equal("Salut. Adieu.", LocalizeDynamicDialogue("Hi there. Bye."));
    }

    // A line keeps its translation through a load of the tables, until the cache fills or the language changes.
    [Fact]
    public void TheCacheOutlivesALoadAndEmptiesWhenFullOrWhenTheLanguageChanges()
    {
        SetLocaleOverride(BakeryLocale.Fr);
        LoadLine(fr: "Un", de: "Eins");
        Assert.Equal("Un", LocalizeDynamicDialogue("One"));

        LoadLine(fr: "Deux", de: "Zwei");
        for (int i = 1; i < 512; i++)
            LocalizeDynamicDialogue($"line {i}");
        Assert.Equal("Un", LocalizeDynamicDialogue("One"));

        LocalizeDynamicDialogue("line 512");
        Assert.Equal("Deux", LocalizeDynamicDialogue("One"));

        LoadLine(fr: "Trois", de: "Drei");
        SetLocaleOverride(BakeryLocale.De);
        Assert.Equal("Drei", LocalizeDynamicDialogue("One"));
    }

    private static void LoadLine(string fr, string de) => LoadFromJsonAssets(null, null, [Table(new LocalizationEntryDto { key = "One", fr = fr, de = de })]);

    private static TextAsset Table(params LocalizationEntryDto[] rows) =>
        new("table.json", RecordJson.ToJson(new LocalizationTablePayload { entries = [.. rows] }, pretty: true));
}
