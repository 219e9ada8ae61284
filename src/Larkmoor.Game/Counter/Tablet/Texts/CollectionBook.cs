using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Counter.Tablet.Texts;

/// <summary>What the recipe and collection book holds.</summary>
public static class CollectionBook
{
    public const int ChapterCount = 4;
    private const int ChapterDays = 8;

    private static string[] Chapters => [Tr("Neighbourhood Table"), Tr("Cocoa Guild"), Tr("Pastel Bloom"), Tr("Grand Star Cup")];

    public static IReadOnlyList<string> Regulars { get; } =
        ["emma", "jun", "oliver", "chloe", "lucas", "amara", "leo", "benny", "gaston", "penny", "yuki", "theo", "lily", "kenji"];

    public static IReadOnlyList<(string Art, string Name, string Ingredients)> Recipes =>
    [
        ("twin_berry", Tr("Twin-Berry Duo"), Tr("Pink/White Cream + Strawberry Slices + Fresh Blueberries")),
        ("garden", Tr("Garden Blossom Trio"), Tr("Cream Coat + Strawberries + Blueberries + Sugar Daisies")),
        ("confetti", Tr("Party Confetti Mix"), Tr("Piped Dollops + Rainbow Sprinkles + Berries + Sugar Daisies")),
        ("cocoa", Tr("Cocoa Velvet Split"), Tr("Choco Sponge + Ganache + Choco Hearts + Berry/Daisy Halves")),
        ("pastel", Tr("Pastel Bloom Crown"), Tr("Berry Sponge + Mint/Butter Cream + Macarons + Daisies")),
    ];

    /// <summary>Benny and Gaston order under other ids than their names.</summary>
    public static bool HasMet(BakerySaveData? save, string regular) => HasServed(save, regular) || regular switch
    {
        "benny" => HasServed(save, "buddy"),
        "gaston" => HasServed(save, "zozorodo"),
        _ => false,
    };

    public static string ChapterTitle(int chapter) => TrFmt("BOOK_CHAPTER_FMT", "Ch.{0} ({1})", chapter, Chapters[chapter - 1]);

    public static string ChapterState(int chapter, int day)
    {
        int last = chapter * ChapterDays;
        int first = last - ChapterDays + 1;
        if (day > last)
            return Markup.Good(Tr(chapter == ChapterCount ? "COMPLETED (Endless Mode!)" : "COMPLETED"));

        // The first chapter is under way from the start, whatever day a record holds.
        return day < first && chapter > 1
            ? TrFmt("BOOK_LOCKED_FMT", "Locked (Days {0}–{1})", first, last)
            : TrFmt("BOOK_DAY_FMT", "Day {0}/{1}", day, last);
    }

    internal static Article OfPizzas(string title, Chapter1SaveData record)
    {
        string rival = record.ZozorodoDefeated ? Markup.Good("COMPLETED") : $"In Progress (Day {Math.Min(record.CurrentDay, 21)}/21)";
        string wardens = record.RudorevoruAppeased
            ? Markup.Good("COMPLETED (Endless Mode Unlocked!)")
            : $"Trials {record.HeirloomTrialsPassed}/5 (Days 22-35)";
        return new Article(title, TabletLook.Art + "app_story", Markup.Heading("UNLOCKED PIZZAIOLO RECIPE BOOK:"),
        [
            (Pizza("pepperoni"), "• <b>Cheese:</b> Sauce + Cheese   • <b>Pepperoni:</b> Sauce + Cheese + Pepperoni"),
            (Pizza("veggie"), "• <b>Classic Meat:</b> Pepperoni + Sausage   • <b>Veggie:</b> Mushroom + Olive + Onion + Bell Pepper"),
            (Pizza("pesto"), "• <b>Supreme:</b> Pe + Sg + Mu + Ol + On + Bp   • <b>Pesto Pie:</b> Green Pesto Sauce + Cheese + Basil"),
            (Pizza("hawaiian"), "• <b>Hawaiian:</b> Pineapple + Ham   • <b>Harbor Catch:</b> Olive + Anchovy"),
            (Pizza("corn"), "• <b>Ch.2 Heirloom Pies:</b> Shrimp Scampi (Sh) | Corn Fiesta (Co) | Chicken Supreme (Ck)"),
        ], $"<b>Chapter 1 (Rival Zozorodo):</b> {rival}\n<b>Chapter 2 (Wardens & Rudorevoru):</b> {wardens}");
    }

    private static string Pizza(string kind) => $"{TabletLook.Art}pizza_{kind}";

    private static bool HasServed(BakerySaveData? save, string customerId) =>
        save is not null && save.HasStoryFlag(BakeryProgressionService.CustomerMetPrefix + customerId);
}
