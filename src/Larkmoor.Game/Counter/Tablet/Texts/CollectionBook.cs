/*
 * Writes the collection book as one rich text string, from a save and the current day. Of joins
 * three blocks: the regulars, unnamed until met, the fixed recipes, and four chapter states worked
 * out from the day alone. OfPizzas makes the pizza counterpart from a Chapter1SaveData record,
 * whose flags decide whether a chapter is completed. Both return finished text and change nothing.
 */
using static Larkmoor.Game.Counter.Tablet.Texts.Markup;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Counter.Tablet.Texts;

/// <summary>What the recipe and collection book holds.</summary>
public static class CollectionBook
{
    public const int ChapterCount = 4;
    private const int ChapterDays = 8;
    private const string Between = "  •  ";
    private const string Beside = "  |  ";

    /// <summary>
    /// Read through a property, so Tr runs at each use and not once when the class loads. Entry 0
    /// belongs to chapter 1.
    /// </summary>
    private static string[] Chapters => [Tr("Neighbourhood Table"), Tr("Cocoa Guild"), Tr("Pastel Bloom"), Tr("Grand Star Cup")];

    public static IReadOnlyList<string> Regulars { get; } =
        ["emma", "jun", "oliver", "chloe", "lucas", "amara", "leo", "benny", "gaston", "penny", "yuki", "theo", "lily", "kenji"];

    private static IEnumerable<string> Recipes =>
    [
        Item(Tr("Twin-Berry Duo"), Tr("Pink/White Cream + Strawberry Slices + Fresh Blueberries")),
        Item(Tr("Garden Blossom Trio"), Tr("Cream Coat + Strawberries + Blueberries + Sugar Daisies")),
        Item(Tr("Party Confetti Mix"), Tr("Piped Dollops + Rainbow Sprinkles + Berries + Sugar Daisies")),
        Item(Tr("Cocoa Velvet Split"), Tr("Choco Sponge + Ganache + Choco Hearts + Berry/Daisy Halves")),
        Item(Tr("Pastel Bloom Crown"), Tr("Berry Sponge + Mint/Butter Cream + Macarons + Daisies")) + "\n",
    ];

    /// <summary>The regulars met so far, the signature recipes, and how far each chapter has come.</summary>
    public static string Of(BakerySaveData? save, int day)
    {
        // HasMet decides both this list and the count below, so the two agree. An id becomes a
        // name by raising its first letter, emma to Emma, so ids must not be empty.
        IEnumerable<string> regulars = Regulars.Select(id => HasMet(save, id) ? Good($"✓ {char.ToUpperInvariant(id[0])}{id[1..]}") : "???");
        int met = Regulars.Count(id => HasMet(save, id));
        return Lines(
        [
            Heading(TrFmt("BOOK_REGULARS_FMT", "NEIGHBOURHOOD REGULARS ({0}/{1} Discovered):", met, Regulars.Count)),
            string.Join(Between, regulars) + "\n",
            Heading(Tr("SIGNATURE COMBO RECIPES:")),
            .. Recipes,
            Chapter(1, day) + Beside + Chapter(2, day),
            Chapter(3, day) + Beside + Chapter(4, day),
        ]);
    }

    /// <summary>Benny and Gaston order under other ids than their names.</summary>
    public static bool HasMet(BakerySaveData? save, string regular) => HasServed(save, regular) || regular switch
    {
        "benny" => HasServed(save, "buddy"),
        "gaston" => HasServed(save, "zozorodo"),
        _ => false,
    };

    public static string ChapterState(int chapter, int day)
    {
        // Chapters are 8 days long and numbered from 1: chapter 2 has last = 16 and first = 9. It
        // is locked through day 8, reads Day 9/16 to Day 16/16, and is completed from day 17. The
        // day shown is the game's running day, not the day within the chapter.
        int last = chapter * ChapterDays;
        int first = last - ChapterDays + 1;
        if (day > last)
            return Good(Tr(chapter == ChapterCount ? "COMPLETED (Endless Mode!)" : "COMPLETED"));

        // The first chapter is under way from the start, whatever day a record holds.
        return day < first && chapter > 1
            ? TrFmt("BOOK_LOCKED_FMT", "Locked (Days {0}–{1})", first, last)
            : TrFmt("BOOK_DAY_FMT", "Day {0}/{1}", day, last);
    }

    /// <summary>Headless mode's book: the pizzas, and the pizza shop's two chapters.</summary>
    internal static string OfPizzas(Chapter1SaveData record)
    {
        // The flag alone completes the chapter. Without it the day stops at 21, so day 25 reads
        // Day 21/21.
        string rival = record.ZozorodoDefeated ? Good("COMPLETED") : $"In Progress (Day {Math.Min(record.CurrentDay, 21)}/21)";
        string wardens = record.RudorevoruAppeased
            ? Good("COMPLETED (Endless Mode Unlocked!)")
            : $"Trials {record.HeirloomTrialsPassed}/5 (Days 22-35)";
        return Lines(
            Heading("UNLOCKED PIZZAIOLO RECIPE BOOK:"),
            "• <b>Cheese:</b> Sauce + Cheese   • <b>Pepperoni:</b> Sauce + Cheese + Pepperoni",
            "• <b>Classic Meat:</b> Pepperoni + Sausage   • <b>Veggie:</b> Mushroom + Olive + Onion + Bell Pepper",
            "• <b>Supreme:</b> Pe + Sg + Mu + Ol + On + Bp   • <b>Pesto Pie:</b> Green Pesto Sauce + Cheese + Basil",
            "• <b>Hawaiian:</b> Pineapple + Ham   • <b>Harbor Catch:</b> Olive + Anchovy",
            "• <b>Ch.2 Heirloom Pies:</b> Shrimp Scampi (Sh) | Corn Fiesta (Co) | Chicken Supreme (Ck)\n",
            $"<b>Chapter 1 (Rival Zozorodo):</b> {rival}\n<b>Chapter 2 (Wardens & Rudorevoru):</b> {wardens}");
    }

    private static string Chapter(int chapter, int day) =>
        $"<b>{TrFmt("BOOK_CHAPTER_FMT", "Ch.{0} ({1})", chapter, Chapters[chapter - 1])}:</b> {ChapterState(chapter, day)}";

    /// <summary>
    /// With no save nobody counts as met. The flag's name is the prefix and the id, so an id in
    /// Regulars must match the one that was served, or have an alias in HasMet.
    /// </summary>
    private static bool HasServed(BakerySaveData? save, string customerId) =>
        save is not null && save.HasStoryFlag(BakeryProgressionService.CustomerMetPrefix + customerId);
}
