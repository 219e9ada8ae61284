/*
 * Gathers interface keys that a scan of the source cannot resolve, by asking the game's own
 * catalogs, enums and services for them. Tables pairs each reader with the source files it covers:
 * All runs the readers for TextInventory, and Callers tells SourceTexts which files not to report
 * as unlisted. Both halves of a pair must be kept in step, since naming a file silences the report
 * whether or not its keys are read. Readers may repeat a text; TextInventory keeps the first row
 * for each pair of key and English, and so the first context.
 */
using Larkmoor.Game.CakeKitchen.Stations;
using Larkmoor.Game.CakeKitchen.Tutorial;
using Larkmoor.Game.Counter;
using Larkmoor.Game.Counter.Cat;
using Larkmoor.Game.Counter.Story;
using Larkmoor.Game.Counter.Tablet.Texts;
using Larkmoor.Game.Screens.Shop;
using Larkmoor.Game.Screens.Shop.Sidebar;
using Larkmoor.Rules.Content;
using Larkmoor.Rules.Localisation;

namespace Larkmoor.Dev.Texts;

/// <summary>The interface keys that reach their lookup through a variable, read from the tables that hold them.</summary>
internal static class TableTexts
{
    /// <summary>Each table, with the source files that look its keys up.</summary>
    private static readonly (Func<IEnumerable<TextEntry>> Read, string[] Callers)[] Tables =
    [
        (Lessons, ["TutorialStep"]),
        (ItemNames, ["CakeInspection", "CakeOrderCardView"]),
        (ShopRows, ["BakeryShopPresenter.Offers", "CompanionShop"]),
        (ShopTabs, ["ShopSidebar"]),
        (Visits, ["CounterView.Customer", "CounterView.Visits"]),
        (CatCares, ["BakeryCatPresenter.Care", "CatCareButton"]),
        (Refusals, ["BakeryBoosterPresenter", "RewardDesk", "Refusal"]),
        (Tablet, ["PizzaWording", "QuestsPage", "AchievementsPage"]),
    ];

    /// <summary>
    /// Compared with SourceFile.Name, the file name without '.cs', so a file of a partial class is
    /// listed as 'CounterView.Visits', not by its class alone.
    /// </summary>
    public static IEnumerable<string> Callers => Tables.SelectMany(table => table.Callers);

    public static IEnumerable<TextEntry> All() => Tables.SelectMany(table => table.Read());

    /// <summary>
    /// Reflection picks up each public field of Instructions that holds an Instruction, so a new
    /// lesson in such a field needs no entry here. GetValue(null) works on static fields only, and
    /// a lesson moved to a property would no longer be found.
    /// </summary>
    private static IEnumerable<TextEntry> Lessons() =>
    [
        .. typeof(Instructions).GetFields().Select(field => field.GetValue(null)).OfType<Instruction>()
            .Select(lesson => Text(lesson.Key, lesson.English, "kitchen tutorial banner")),
        .. Texts(Ingredient.Frostings.Concat(Ingredient.Toppings).Select(bin => bin.EnglishName), "a bin, named in a tutorial banner"),
        .. Texts(["raw sponge", "Vanilla Sponge", "Chocolate Sponge", "Strawberry Sponge"], "in TUT_PICK_SPONGE and on the order card"),
    ];

    /// <summary>
    /// Ingredients appear in two forms, the in-sentence names from CakeWords and the DisplayName
    /// used as a shop title. Where both are spelled alike, the earlier row stays.
    /// </summary>
    private static IEnumerable<TextEntry> ItemNames() =>
    [
        .. Texts(CakeWords.Flavours.Concat(CakeWords.Colours), "a sponge flavour or cream colour, filled into EVAL_ complaints"),
        .. Texts(CakeWords.Toppings, "a topping, filled into EVAL_ complaints"),
        .. Texts(CakeWords.Stickers, "a sticker on the box, filled into EVAL_ complaints and TUT_STICKER"),
        .. Texts(CakeWords.Cards, "written on a small gift card"),
        .. Texts(BakeryCatalog.AllItems.Select(item => item.DisplayName), "shop card: an ingredient's title"),
    ];

    private static IEnumerable<TextEntry> ShopRows() => BakeryCatalog.AllShopRows.SelectMany(row => new[]
    {
        Text(row.Title, row.Title, "shop cards: a title, then its description"),
        Text(row.Description, row.Description, "shop cards: a title, then its description"),
    });

    /// <summary>
    /// The enum member's name is itself a key, the first label of each tab, so renaming a ShopTab
    /// member calls for a new row in every language.
    /// </summary>
    private static IEnumerable<TextEntry> ShopTabs() => Enum.GetValues<ShopTab>()
        .SelectMany(tab => Texts(SidebarLayout.Of(tab).SubTabLabels.Prepend(tab.ToString()), "shop sidebar: a narrow tab"));

    /// <summary>
    /// Walks both visits in full: a step gives two rows, its line and its button, and the visit
    /// ends with one toast. Three steps would make seven rows.
    /// </summary>
    private static IEnumerable<TextEntry> Visits()
    {
        foreach (CompanionVisit visit in (CompanionVisit[])[CompanionVisit.Maid, CompanionVisit.Cat])
        {
            // The keys are asked for by position, counted from 0, so moving a step can pair an
            // existing key with another text.
            foreach ((int index, CompanionVisit.Step step) in visit.Steps.Index())
            {
                yield return Text(visit.LineKey(index), step.Line, "speech bubble");
                yield return Text(visit.ButtonKey(index), step.Button, "the player's answer, on a button");
            }

            yield return Text(visit.ToastKey, visit.Toast, "toast");
        }
    }

    private static IEnumerable<TextEntry> CatCares() => CatCare.All.SelectMany(care => new[]
    {
        Text(care.CaptionKey, care.Caption, "cat care: a small button"),
        Text(ThanksKeyOf(care), care.Thanks, "cat care: toast"),
    });

    /// <summary>
    /// Finds the key by carrying out the care on a throwaway save and taking what the service hands
    /// back, so the key cannot drift from the one the game uses.
    /// </summary>
    private static string ThanksKeyOf(CatCare care)
    {
        // A new save for each care keeps one care from affecting the next. The funds and the
        // adoption must come before TryCareCat, whose result is ignored: the save has to be one on
        // which the care succeeds for the key to be that of the thanks.
        var owner = new BakerySaveData { BakeryFunds = 1000 };
        BakeryProgressionService.AdoptCat(owner);
        BakeryProgressionService.TryCareCat(owner, care.Type, out _, out string key);
        return key;
    }

    /// <summary>
    /// Describe may give null for a result; OfType drops those, so only results with a text become
    /// rows.
    /// </summary>
    private static IEnumerable<TextEntry> Refusals() => Texts(
        Enum.GetValues<MonetizationResult>().Select(BakeryMonetizationService.Describe).OfType<string>(), "toast: a reward is refused");

    /// <summary>
    /// Asks for the quests of each story day, from 1 to LastStoryDay, and adds each caption a
    /// second time as the pizza shop rewords it. A caption that Reword leaves alone gives two equal
    /// rows, of which TextInventory keeps one.
    /// </summary>
    private static IEnumerable<TextEntry> Tablet() =>
    [
        .. from day in Enumerable.Range(1, BakeryOrderDatabase.LastStoryDay)
           from quest in CounterOverlayPresenter.GetDailyQuestDefinitions(new BakerySaveData { CurrentDay = day }, null)
           from caption in (string[])[quest.Caption, PizzaWording.Reword(quest.Caption)]
           select Text(caption, caption, "tablet: a daily quest, in the bakery or the pizza shop"),
        .. Texts(BakeryAchievementCatalog.GetAll().Select(entry => entry.Description), "tablet: what earns an achievement"),
    ];

    /// <summary>
    /// For keys that differ from their English, such as a lesson's; Texts below covers those where
    /// the English is the key.
    /// </summary>
    private static TextEntry Text(string key, string english, string context) => new(TranslationTable.Interface, key, english, context);

    private static IEnumerable<TextEntry> Texts(IEnumerable<string> english, string context) =>
        english.Select(text => Text(text, text, context));
}
