/*
 * Checks the Vietnamese story table, whose rows are replaced one after another inside a line, so
 * that tags and sentences change in a single call. Because the rows run in order, the tests look
 * at their order as well as their content, and compare them with the shipped story and order
 * lines.
 */
using Larkmoor.Rules.Localisation;

namespace Larkmoor.Rules.Tests.Localisation;

public sealed class StoryVietnameseTests
{
    [Theory]
    [InlineData("<b>[BAKER]</b>", "<b>[CHỦ TIỆM]</b>")]
    [InlineData("<b>[NORA]</b>", "<b>[NORA]</b>")]
    [InlineData("<b>[BAKER]</b> Some stories begin with a single small cake.", "<b>[CHỦ TIỆM]</b> Có những câu chuyện bắt đầu từ một chiếc bánh nhỏ.")]
    [InlineData("Please.", "Có chứ.")]
    [InlineData("Thank you for preparing this.", "Cảm ơn bạn đã chuẩn bị.")]
    [InlineData("Pair ruby berries", "Kết hợp viên ngọc dâu đỏ")]
    [InlineData("A line nobody wrote.", "A line nobody wrote.")]
    [InlineData("", "")]
    [InlineData(null, null)]
    public void EveryStoryLineAndTagIsTranslatedInOneCall(string? english, string? expected) =>
        Assert.Equal(expected, BakeryStoryLocalizationVi.LocalizeStoryVi(english));

    // A line stands before the words it holds, or the words would break it up first.
    [Fact]
    public void EveryRowIsFilledAndALineStandsBeforeTheWordsItHolds()
    {
        var table = BakeryStoryLocalizationVi.StoryReplacements;
        // The count is fixed, so it changes with each row added or removed.
        Assert.Equal(273, table.Count);
        Assert.All(table, row => Assert.True(row.English.Length > 0 && row.Vietnamese.Length > 0));
        for (int later = 0; later < table.Count; later++)
        {
            // Every pair is compared. Equal lines may stand twice, since the later one is not
            // broken up by its twin; only a shorter line inside a longer one fails.
            for (int earlier = 0; earlier < later; earlier++)
                Assert.False(table[later].English.Contains(table[earlier].English, StringComparison.Ordinal) && table[later].English != table[earlier].English,
                    $"\"{table[earlier].English}\" stands before \"{table[later].English}\"");
        }
    }

    // The shipped tables translate these lines before this table does, so the two must say the same or a line would change
    // its words with the pass that reaches it.
    [Fact]
    public void EveryRowSaysWhatTheShippedTablesSayOfTheSameLine()
    {
        Dictionary<string, string> shipped = new(StringComparer.Ordinal);
        foreach (string asset in new[] { "text/story.json", "text/orders.json" })
        {
            foreach (LocalizationEntryDto entry in RecordJson.FromJson<LocalizationTablePayload>(AssetFolder.ReadText(asset)).entries)
            {
                // An empty cell is no translation and is left out. Where both assets hold a line,
                // the one from story.json is kept, as it is read first.
                if (entry.vi.Length > 0)
                    shipped.TryAdd(entry.key, entry.vi);
            }
        }

        // A row whose line the shipped assets lack has nothing to agree with and passes.
        var differing = BakeryStoryLocalizationVi.StoryReplacements
            .Where(row => shipped.TryGetValue(row.English, out string? vietnamese) && vietnamese != row.Vietnamese)
            .Select(row => row.English)
            .ToList();
        Assert.Empty(differing);
    }
}
