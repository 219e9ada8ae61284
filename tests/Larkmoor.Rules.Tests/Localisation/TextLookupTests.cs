using Larkmoor.Rules.Localisation;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Rules.Tests.Localisation;

public sealed class TextLookupTests : IsolatedTest
{
    [Theory]
    [InlineData(BakeryLocale.Fr, "day", "Day", "JOUR", false)]
    [InlineData(BakeryLocale.Fr, "FREE!", null, "GRATUIT !", false)]
    [InlineData(BakeryLocale.Fr, "Free!", null, "Gratuit !", false)]
    [InlineData(BakeryLocale.Fr, "free!", null, "Gratuit !", false)]
    [InlineData(BakeryLocale.Fr, "WAITING", "Soon", "Soon", true)]
    [InlineData(BakeryLocale.Fr, "Absent", null, "Absent", true)]
    [InlineData(BakeryLocale.Fr, "Absent", "", "", true)]
    [InlineData(BakeryLocale.Fr, "", null, "", false)]
    [InlineData(BakeryLocale.En, "DAY", "Day", "Day", false)]
    [InlineData(BakeryLocale.En, "Absent", "", "Absent", false)]
    public void LookupFallsBackToTheEnglishAndNotesTheMiss(BakeryLocale locale, string key, string? english, string expected, bool isMiss)
    {
        WriteFrench("interface", "DAY\tJOUR", "FREE!\tGRATUIT !", "Free!\tGratuit !", "WAITING");
        Load(locale);

        Assert.Equal(expected, Tr(key, english));
        Assert.Equal(isMiss, Misses.All.Contains(new Miss(MissKind.Translation, key)));
    }

    [Fact]
    public void ATranslationWithBadPlaceholdersGivesWayToTheEnglish()
    {
        WriteFrench("interface", "GOOD\t{0:F2} $", "INDEX\t{1} $", "BRACE\t{0 $");
        Load();

        Assert.Equal("1.50 $", TrFmt("GOOD", "${0}", 1.5f));
        Assert.Equal("{0:F2} $", TrFmt("GOOD", "${0}"));
        Assert.Equal("$2", TrFmt("INDEX", "${0}", 2));
        Assert.Equal("$2", TrFmt("BRACE", "${0}", 2));
        Assert.Equal(2, Misses.All.Count);
    }

    [Fact]
    public void MalformedLinesAndFilesAreLoggedAndTheRestLoads()
    {
        WriteFrench("interface", "# note", "A\tun\ttoo many", "\tno key", "B\tdeux", "C\told");
        File.WriteAllBytes(Path.Combine(Folder, "fr", "interface-latin1.tsv"), [(byte)'A', (byte)'\t', 0xE9, (byte)'\n']);
        WriteFrench("interface-shop", "C\t\" trois\\nlignes \"  \r", "B");
        Load();

        Assert.Equal(["A", "deux", " trois\nlignes "], [Tr("A"), Tr("B"), Tr("C")]);
        Assert.Equal(3, Warnings.Count);
    }

    [Theory]
    [InlineData("Tea and cake? Thanks. Bye and all! Thanks.", "Goûter ? Merci, salut ! Merci.")]
    [InlineData("Swap 2 scones and tea for 3 scones.", "3 scones and co contre 2 scones and co et thé !")]
    [InlineData("Thanks. Swap tea for jam.", "Thanks. Swap tea for jam.")]
    [InlineData("Mateo and TEA", "Mateo and TEA")]
    public void DialogueIsTranslatedWholeOrNotAtAllAndNeverTwice(string english, string expected)
    {
        WriteFrench("orders", "Tea and cake?\tGoûter ?");
        WriteFrench("story", "Tea and cake?\tshadowed", "Thanks.\tMerci.");
        WriteFrench("story-later", "Thanks. Bye and all!\tMerci, salut !");
        WriteFrench("phrases", "Swap {0} for {1}.\t{1} contre {0} !", "scones\tscones and co", "\" and \"\t\" et \"", "tea\tthé", "jam");
        Load();

        Assert.Equal(expected, LocalizeDynamicDialogue(english));
    }

    // A line is put together in English and translated piece by piece; Japanese closes the blank where two of its pieces meet.
    // A customer's own words that end in a colon lead into the request: Russian goes on in lower case there, German with its
    // capital, and a morning's title after its day keeps its capital in both.
    [Theory]
    [InlineData(BakeryLocale.Ja, "For a friend. Could I get two cakes? (Tap anytime!)", "友だち用。ケーキ2つをください。（いつでもタップ！）")]
    [InlineData(BakeryLocale.Ja, "[2 Cakes] two cakes", "[ケーキ2個] ケーキ2つ")]
    [InlineData(BakeryLocale.Ja, "For a friend. Mae's cake", "友だち用。Maeのケーキ")]
    [InlineData(BakeryLocale.Fr, "For a friend. Could I get two cakes? (Tap anytime!)", "Pour un ami. deux gâteaux ? (Touchez !)")]
    [InlineData(BakeryLocale.Fr, "[2 Cakes] two cakes", "[2 gâteaux] deux gâteaux")]
    [InlineData(BakeryLocale.Ru, "For my friend: Could I get two cakes?", "Для друга: можно мне два торта?")]
    [InlineData(BakeryLocale.Ru, "DAY 3: A New Friend", "ДЕНЬ 3: Новый друг")]
    [InlineData(BakeryLocale.Ru, "For my friend: Could I get TWO cakes?", "Для друга: ДВА торта, пожалуйста?")]
    [InlineData(BakeryLocale.De, "For my friend: Could I get two cakes?", "Für meinen Freund: Könnte ich zwei Kuchen haben?")]
    [InlineData(BakeryLocale.De, "DAY 3: A New Friend", "TAG 3: Ein neuer Freund")]
    public void WherePiecesOfALineMeetTheyAreJoinedAsTheLanguageWritesThem(BakeryLocale locale, string english, string expected)
    {
        Write("ru", "orders", "For my friend:\tДля друга:", "A New Friend\tНовый друг");
        Write("ru", "phrases", "Could I get TWO cakes?\tДВА торта, пожалуйста?", "Could I get {0}?\tМожно мне {0}?", "two cakes\tдва торта",
            "\"DAY {0}: \"\t\"ДЕНЬ {0}: \"");
        Write("de", "orders", "For my friend:\tFür meinen Freund:", "A New Friend\tEin neuer Freund");
        Write("de", "phrases", "Could I get {0}?\tKönnte ich {0} haben?", "two cakes\tzwei Kuchen", "\"DAY {0}: \"\t\"TAG {0}: \"");
        Write("ja", "orders", "For a friend.\t友だち用。", "Mae's cake\tMaeのケーキ");
        Write("ja", "phrases", "Could I get {0}?\t{0}をください。", "two cakes\tケーキ2つ", "(Tap anytime!)\t（いつでもタップ！）",
            "\"[2 Cakes] \"\t\"[ケーキ2個] \"");
        Write("fr", "orders", "For a friend.\tPour un ami.", "Mae's cake\tle gâteau de Mae");
        Write("fr", "phrases", "Could I get {0}?\t{0} ?", "two cakes\tdeux gâteaux", "(Tap anytime!)\t(Touchez !)",
            "\"[2 Cakes] \"\t\"[2 gâteaux] \"");
        Load(locale);

        Assert.Equal(expected, LocalizeDynamicDialogue(english));
    }

    [Fact]
    public void AChangeOfLanguageLeavesNothingOfTheLastOneBehind()
    {
        const string Line = "Could I get a cake?";
        Write("fr", "interface", "DAY\tJOUR");
        Write("fr", "orders", $"{Line}\tUn gâteau ?");
        Write("de", "interface", "DAY\tTAG");
        Write("de", "orders", $"{Line}\tEinen Kuchen?");
        Load();
        Assert.Equal(("Un gâteau ?", "JOUR"), (LocalizeDynamicDialogue(Line), Tr("DAY")));

        CycleNextLocale();
        Assert.Equal(("Einen Kuchen?", "TAG"), (LocalizeDynamicDialogue(Line), Tr("DAY")));
    }

    private void WriteFrench(string table, params string[] lines) => Write("fr", table, lines);

    private void Write(string language, string table, params string[] lines) =>
        File.WriteAllLines(Path.Combine(Directory.CreateDirectory(Path.Combine(Folder, language)).FullName, table + ".tsv"), lines);

    private void Load(BakeryLocale locale = BakeryLocale.Fr)
    {
        SetLocaleOverride(locale);
        LoadFromAssets(Folder);
    }
}
