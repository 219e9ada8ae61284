/*
 * Pins down how a key or a line of dialogue becomes text in the chosen language. Tr and TrFmt
 * answer one key from the loaded interface rows, the compiled-in rows or the English, while
 * LocalizeDynamicDialogue takes a line apart by story lines and phrases and joins the translated
 * pieces. Typically a test chooses a language, loads small tables as JSON and asks for text. The
 * language, the tables, the cached dialogue and the misses outlast a call, so the order of loading
 * and asking decides the result.
 */
using Larkmoor.Rules.Localisation;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Rules.Tests.Localisation;

public sealed class TextLookupTests : IsolatedTest
{
    // "DAY" and "NIGHT" have compiled-in rows too; a shipped cell wins, an empty one lets the compiled-in one through.
    [Theory]
    [InlineData(BakeryLocale.Fr, "day", "Day", "JOUR", false)]
    [InlineData(BakeryLocale.Fr, "NIGHT", "Night", "NUIT !", false)]
    [InlineData(BakeryLocale.De, "night", "Night", "NACHT", false)]
    [InlineData(BakeryLocale.Fr, "FREE!", null, "GRATUIT !", false)]
    [InlineData(BakeryLocale.Fr, "Free!", null, "Gratuit !", false)]
    [InlineData(BakeryLocale.Fr, "free!", null, "Gratuit !", false)]
    [InlineData(BakeryLocale.Fr, "WAITING", "Soon", "Soon", true)]
    [InlineData(BakeryLocale.Fr, "Absent", null, "Absent", true)]
    [InlineData(BakeryLocale.Fr, "Absent", "", "", true)]
    [InlineData(BakeryLocale.Fr, "", null, "", false)]
    [InlineData(BakeryLocale.En, "DAY", "Day", "Day", false)]
    [InlineData(BakeryLocale.En, "Absent", "", "Absent", false)]
    [InlineData(BakeryLocale.En, "maid_modal_title", null, "Hire a maid", false)]
    [InlineData(BakeryLocale.En, "WAITING", "", "WAITING", false)]
    public void LookupTriesTheShippedRowThenTheCompiledInOnesThenTheEnglish(
        BakeryLocale locale, string key, string? english, string expected, bool isMiss)
    {
        // In French the empty cell of DAY lets the compiled-in JOUR through, while NIGHT has a
        // text of its own. "free!" matches no row exactly and takes the later of FREE! and Free!.
        // WAITING has a row but no translation anywhere, so it falls through to the English.
        LoadInterface(locale,
            Table(Row("DAY", fr: ""), Row("NIGHT", fr: "NUIT !"), Row("FREE!", fr: "GRATUIT !"), Row("Free!", fr: "Gratuit !"), Row("WAITING")),
            Table(Row("MAID_MODAL_TITLE", fr: "Une aide", en: "Hire a maid")));

        // Without a translation, a null English gives the key back; an empty one stays empty in
        // French but gives way to the key in English.
        Assert.Equal(expected, Tr(key, english));
        // A miss is recorded under the key as it was asked for. Neither a lookup in English nor an
        // empty key counts as one.
        Assert.Equal(isMiss, Misses.All.Contains(new Miss(MissKind.Translation, key)));
    }

    // Without any table loaded the compiled-in rows answer, whatever the case of the key.
    [Theory]
    [InlineData(BakeryLocale.Es, "okay", "¡Vale!")]
    [InlineData(BakeryLocale.De, "LOAD_4", "Tindlewick öffnet...")]
    [InlineData(BakeryLocale.Ja, "Happy Birthday", "お誕生日おめでとう")]
    [InlineData(BakeryLocale.Vi, "ST_BAKING", "Đang nướng: 42%")]
    public void TheCompiledInRowsAnswerWhenNothingIsLoaded(BakeryLocale locale, string key, string expected)
    {
        SetLocaleOverride(locale);

        Assert.Equal(expected, TrFmt(key, "Baking: {0}%", 42));
    }

    [Fact]
    public void ALaterRowReplacesAnEarlierOneInAnyCaseAndAcrossTables()
    {
        // In any case the last row loaded wins, so "hello" takes HELLO and not Hello. "tea" takes
        // TEA, whose cell is empty, and comes back as the key although the earlier Tea had a
        // translation.
        LoadInterface(BakeryLocale.Fr,
            Table(Row("Hello", fr: "Salut"), Row("Bye", fr: "Adieu"), Row("Tea", fr: "Thé")),
            Table(Row("HELLO", fr: "BONJOUR"), Row("Bye", fr: "Au revoir"), Row("TEA", fr: "")));

        // The later row replaces the earlier one even where its cell is empty.
        Assert.Equal(["BONJOUR", "BONJOUR", "Au revoir", "tea"], [Tr("hello"), Tr("HELLO"), Tr("Bye"), Tr("tea")]);
        // A key's own row comes first, so that two texts that differ only in case each keep theirs.
        Assert.Equal("Salut", Tr("Hello"));
    }

    [Fact]
    public void InterfaceTablesWithoutRowsSwitchTheShippedRowsOff()
    {
        // These rows are there to be lost: afterwards NIGHT answers with the compiled-in NUIT, and
        // CAKE with the English handed in.
        LoadInterface(BakeryLocale.Fr, Table(Row("NIGHT", fr: "NUIT !"), Row("CAKE", fr: "Gâteau")));

        // Each asset yields no row in its own way: a missing asset, blank text, a JSON null, a
        // null list, and entries that are null or lack a key. None of them counts as an error.
        LoadFromJsonAssets([null, new TextAsset("empty", ""), new TextAsset("nothing", "null"), Json("""{"entries":null}"""),
            Json("""{"entries":[null,{"key":""},{"fr":"sans clé"}]}""")], null, null);

        Assert.Equal(["NUIT", "Cake"], [Tr("NIGHT"), Tr("CAKE", "Cake")]);
        Assert.Empty(Warnings);
    }

    // The rows before the one that is not JSON stay, and the rows that were there before the load stay switched on.
    [Fact]
    public void ATableThatIsNotJsonEndsTheLoadThereAndIsLogged()
    {
        LoadInterface(BakeryLocale.Fr, Table(Row("OLD", fr: "ancien")));

        // The broken table ends the whole call: B after it is not loaded, nor is the phrase table
        // with Tea. OLD gives the English handed in, since the row of the earlier load is gone by
        // then.
        LoadFromJsonAssets([Table(Row("A", fr: "un")), new TextAsset("broken.json", "{\"entries\": ["), Table(Row("B", fr: "deux"))],
            Table(Row("Tea", fr: "Thé")), null);

        Assert.Equal(["un", "B", "old", "Tea"], [Tr("A"), Tr("B"), Tr("OLD", "old"), LocalizeDynamicDialogue("Tea")]);
        Assert.Contains(Warnings, warning => warning.Contains("broken.json"));
    }

    [Fact]
    public void ATranslationWithBadPlaceholdersGivesWayToTheEnglish()
    {
        // "{1} $" asks for a second argument where one is given, and "{0 $" is never closed. Both
        // fail to format, so the English "${0}" is formatted instead and gives "$2", and the two
        // failures leave two misses.
        LoadInterface(BakeryLocale.Fr, Table(Row("GOOD", fr: "{0:F2} $"), Row("INDEX", fr: "{1} $"), Row("BRACE", fr: "{0 $")));

        Assert.Equal("1.50 $", TrFmt("GOOD", "${0}", 1.5f));
        // Without arguments the text is not formatted, so its placeholder stays as written.
        Assert.Equal("{0:F2} $", TrFmt("GOOD", "${0}"));
        Assert.Equal("$2", TrFmt("INDEX", "${0}", 2));
        Assert.Equal("$2", TrFmt("BRACE", "${0}", 2));
        Assert.Equal(2, Misses.All.Count);
    }

    [Fact]
    public void APhraseTableWithoutRowsKeepsThePhrasesAndOneWithRowsStandsInForTheCompiledInOnes()
    {
        const string Request = "Could I get TWO cakes: first, ";
        SetLocaleOverride(BakeryLocale.Fr);
        Assert.Equal(("Pourrais-je avoir DEUX gâteaux : d'abord, ", "Pourrais-je avoir "),
            (LocalizeDynamicDialogue(Request), LocalizeDynamicDialogue("Could I get ")));

        LoadFromJsonAssets(null, Table(Row("Tea", fr: "Thé")), null);
        // The table without rows is loaded second, so "Thé" below shows that it did not clear the
        // phrases of the first.
        LoadFromJsonAssets(null, Json("""{"entries":[]}"""), null);

        // A line translated before the load keeps its text; one asked for after it finds only the loaded phrases.
        Assert.Equal(("Thé", Request + "; second, "), (LocalizeDynamicDialogue("Tea"), LocalizeDynamicDialogue(Request + "; second, ")));
    }

    // A line that stands twice keeps both rows, in the order of the tables: the first one is the one that is said.
    [Fact]
    public void StoryTablesKeepEveryRowInTheirOrder()
    {
        SetLocaleOverride(BakeryLocale.Fr);
        // The null between the tables is skipped without ending the load, so "Adieu." from the
        // table after it is still found.
        LoadFromJsonAssets(null, null, [Table(Row("Hi there.", fr: "Salut.")), null, Table(Row("Hi there.", fr: "Bonjour."), Row("Bye.", fr: "Adieu."))]);

        Assert.Equal("Salut. Adieu.", LocalizeDynamicDialogue("Hi there. Bye."));
    }

    [Theory]
    [InlineData("Tea and cake? Thanks. Bye and all! Thanks.", "Goûter ? Merci, salut ! Merci.")]
    [InlineData("Swap 2 scones and tea for 3 scones.", "3 scones and co contre 2 scones and co et thé !")]
    [InlineData("Thanks. Swap tea for jam.", "Thanks. Swap tea for jam.")]
    [InlineData("Mateo and TEA", "Mateo and TEA")]
    public void DialogueIsTranslatedWholeOrNotAtAllAndNeverTwice(string english, string expected)
    {
        SetLocaleOverride(BakeryLocale.Fr);
        // In the swap, {0} takes "2 scones and tea" and {1} takes "3 scones"; each is translated
        // before the French row turns them round. The "and" in "scones and co" stays, because
        // translated text is not searched again. The empty cell for jam keeps its whole line in
        // English, and "tea" matches neither inside Mateo nor as TEA.
        LoadFromJsonAssets(null,
            Table(Row("Swap {0} for {1}.", fr: "{1} contre {0} !"), Row("scones", fr: "scones and co"), Row(" and ", fr: " et "), Row("tea", fr: "thé"),
                Row("jam")),
            [Table(Row("Tea and cake?", fr: "Goûter ?")), Table(Row("Thanks. Bye and all!", fr: "Merci, salut !")),
                Table(Row("Tea and cake?", fr: "shadowed"), Row("Thanks.", fr: "Merci."))]);

        Assert.Equal(expected, LocalizeDynamicDialogue(english));
    }

    // A line is put together in English and translated piece by piece; Japanese closes the blank where two of its pieces meet.
    // A customer's own words that end in a colon lead into the request, which begins as its own row writes it in every language.
    [Theory]
    [InlineData(BakeryLocale.Ja, "For a friend. Could I get two cakes? (Tap anytime!)", "友だち用。ケーキ2つをください。（いつでもタップ！）")]
    [InlineData(BakeryLocale.Ja, "[2 Cakes] two cakes", "[ケーキ2個] ケーキ2つ")]
    [InlineData(BakeryLocale.Ja, "For a friend. Mae's cake", "友だち用。Maeのケーキ")]
    [InlineData(BakeryLocale.Fr, "For a friend. Could I get two cakes? (Tap anytime!)", "Pour un ami. deux gâteaux ? (Touchez !)")]
    [InlineData(BakeryLocale.Fr, "[2 Cakes] two cakes", "[2 gâteaux] deux gâteaux")]
    [InlineData(BakeryLocale.Ru, "For my friend: Could I get two cakes?", "Для друга: Можно мне два торта?")]
    [InlineData(BakeryLocale.Es, "For my friend: Could I get two cakes?", "Para mi amigo: ¿Me das dos pasteles?")]
    [InlineData(BakeryLocale.Ru, "DAY 3: A New Friend", "ДЕНЬ 3: Новый друг")]
    [InlineData(BakeryLocale.Ru, "For my friend: Could I get TWO cakes?", "Для друга: ДВА торта, пожалуйста?")]
    [InlineData(BakeryLocale.De, "For my friend: Could I get two cakes?", "Für meinen Freund: Könnte ich zwei Kuchen haben?")]
    [InlineData(BakeryLocale.De, "DAY 3: A New Friend", "TAG 3: Ein neuer Freund")]
    public void WherePiecesOfALineMeetTheyAreJoinedAsTheLanguageWritesThem(BakeryLocale locale, string english, string expected)
    {
        SetLocaleOverride(locale);
        // The written-out request for TWO cakes stands above the pattern that would match it too,
        // and so answers first. Japanese drops the blank between pieces, but "[ケーキ2個] " keeps the
        // one that belongs to its row. The French pattern opens with {0}, so that request begins
        // in lower case, as "deux gâteaux" is written.
        LoadFromJsonAssets(null,
            Table(
                new() { key = "Could I get TWO cakes?", ru = "ДВА торта, пожалуйста?" },
                new() { key = "Could I get {0}?", ru = "Можно мне {0}?", de = "Könnte ich {0} haben?", ja = "{0}をください。", fr = "{0} ?", es = "¿Me das {0}?" },
                new() { key = "two cakes", ru = "два торта", de = "zwei Kuchen", ja = "ケーキ2つ", fr = "deux gâteaux", es = "dos pasteles" },
                new() { key = "DAY {0}: ", ru = "ДЕНЬ {0}: ", de = "TAG {0}: " },
                new() { key = "(Tap anytime!)", ja = "（いつでもタップ！）", fr = "(Touchez !)" },
                new() { key = "[2 Cakes] ", ja = "[ケーキ2個] ", fr = "[2 gâteaux] " }),
            [Table(
                new() { key = "For my friend:", ru = "Для друга:", de = "Für meinen Freund:", es = "Para mi amigo:" },
                new() { key = "A New Friend", ru = "Новый друг", de = "Ein neuer Freund" },
                new() { key = "For a friend.", ja = "友だち用。", fr = "Pour un ami." },
                new() { key = "Mae's cake", ja = "Maeのケーキ", fr = "le gâteau de Mae" })]);

        Assert.Equal(expected, LocalizeDynamicDialogue(english));
    }

    [Fact]
    public void AChangeOfLanguageLeavesNothingOfTheLastOneBehind()
    {
        const string Line = "Could I get a cake?";
        LoadFromJsonAssets([Table(new LocalizationEntryDto { key = "NIGHT", fr = "NUIT !", de = "NACHT !" })], null,
            [Table(new LocalizationEntryDto { key = Line, fr = "Un gâteau ?", de = "Einen Kuchen?" })]);
        SetLocaleOverride(BakeryLocale.Fr);
        Assert.Equal(("Un gâteau ?", "NUIT !"), (LocalizeDynamicDialogue(Line), Tr("NIGHT")));

        // German follows French in the cycle. The same line and key are asked for again without
        // another load, so a French text kept from before would show.
        CycleNextLocale();
        Assert.Equal(("Einen Kuchen?", "NACHT !"), (LocalizeDynamicDialogue(Line), Tr("NIGHT")));
    }

    /// <summary>
    /// A cell left out is an empty string, which the lookup treats as no translation.
    /// </summary>
    private static LocalizationEntryDto Row(string key, string fr = "", string en = "") => new() { key = key, fr = fr, en = en };

    private static TextAsset Table(params LocalizationEntryDto[] rows) =>
        new("table.json", RecordJson.ToJson(new LocalizationTablePayload { entries = [.. rows] }, pretty: true));

    /// <summary>
    /// Takes the text as it is, for shapes that Table does not write, such as broken JSON or a null
    /// list of entries.
    /// </summary>
    private static TextAsset Json(string text) => new("table.json", text);

    private static void LoadInterface(BakeryLocale locale, params TextAsset[] tables)
    {
        SetLocaleOverride(locale);
        LoadFromJsonAssets(tables, null, null);
    }
}
