/*
 * Drives the open shop through the shipped languages and gathers the labels whose text breaks
 * inside a word. For each language it writes the message presets on the tags, then opens the cat
 * and maid panels and reads their card titles. Note adds what it finds to one shared list, which
 * is checked after the last language, so a failing run names the cuts of all languages together.
 */
using Larkmoor.Game.CakeKitchen.Workspace;
using Larkmoor.Game.Tests.Counter.Companions;
using Larkmoor.Rules.Localisation;

namespace Larkmoor.Game.Tests.Texts;

/// <summary>Small fields in every language: a word that is too long for one must shrink, never be cut in two.</summary>
public sealed class WordCutTests : CompanionTest
{
    /// <summary>
    /// WriteOnEveryTag looks these node names up in the canvas, and a name that is not found there
    /// throws instead of being skipped.
    /// </summary>
    private static readonly string[] Tags =
        ["BentoMessageTag_LabelText", "CounterBoxMessageTag_LabelText", "MessagePreset_Label", "PhotoBentoTag_Label"];

    private readonly List<string> _cuts = [];

    [Fact]
    public void No_message_tag_or_shop_card_title_is_cut_inside_a_word()
    {
        OpenShop(funds: 0);
        foreach (BakeryLocale locale in Enum.GetValues<BakeryLocale>())
        {
            // The language is chosen before its tables are loaded and before any text is written,
            // so the labels below are filled in that language.
            BakeryLocalizationService.SetLocaleOverride(locale);
            BakeryLocalizationService.LoadShippedTables();
            foreach (MessagePresetId preset in Enum.GetValues<MessagePresetId>().Where(preset => preset != MessagePresetId.None))
                WriteOnEveryTag(locale, preset);

            Open(Nodes.Cat.Node);
            // CardTitles is a lazy query, and Note runs it to the end here, while the panel is
            // still open.
            Note(locale, CardTitles("CatAccSlot_", "CatSupplySlot_"));
            Player.Press("CatCare_CloseButton");
            Open(Nodes.Maid.Node);
            Note(locale, CardTitles("MaidOutfitSlot_", "MaidAccSlot_"));
            Player.Press("MaidStaff_CloseButton");
        }

        Assert.Empty(_cuts);
    }

    private void WriteOnEveryTag(BakeryLocale locale, MessagePresetId preset)
    {
        // One closed box with this preset feeds the packing box, the served box and the photo,
        // while the order card gets the preset through its order. The tags are read after all four
        // have been filled.
        var cake = new CakeRuntimeData { Packaging = { MessagePreset = preset, BoxClosed = true } };
        Station.PackingBox.Accessories.Bind(cake.Packaging, isStacked: false);
        BakeryMultiCakeWorkspaceService.SyncCounterServedBoxStack(Nodes.ServedBox, [cake]);
        Nodes.OrderCard.BindOrderSpec(new CakeCustomerOrderSpec { Cakes = [new() { RequiredMessagePreset = preset }] }, 0, null);
        Station.PhotoView.ShowPhotoPreview(cake, 1);
        Note(locale, Tags.Select(tag => Host.Canvas.FindDeep(tag)!.Label));
    }

    private IEnumerable<Label> CardTitles(params string[] slots) =>
        Flow.Views.Counter.Node.Descendants()
            .Where(node => node.Name == "TitleLabel" && slots.Any(slot => node.Parent!.Name.StartsWith(slot, StringComparison.Ordinal)))
            .Select(node => node.Label);

    /// <summary>
    /// A line break shows as "|" in the report, which marks the place of the cut and keeps the
    /// entry on one line.
    /// </summary>
    private void Note(BakeryLocale locale, IEnumerable<Label> labels) =>
        _cuts.AddRange(labels.Where(label => label.BreaksAWord).Select(label => $"{locale} {label.Node.Name}: {label.Text.ReplaceLineEndings("|")}"));
}
