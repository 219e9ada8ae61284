namespace Larkmoor.Game.Counter.Tablet.Texts;

/// <summary>What the recipe and collection book holds.</summary>
public static class CollectionBook
{
    public const int ChapterCount = 4;
    public const int ChapterDays = 8;

    private static readonly string[] Chapters = ["Neighbourhood Table", "Cocoa Guild", "Pastel Bloom", "Grand Star Cup"];

    public static IReadOnlyList<string> Regulars { get; } =
        ["emma", "jun", "oliver", "chloe", "lucas", "amara", "leo", "benny", "gaston", "penny", "yuki", "theo", "lily", "kenji"];

    public static IReadOnlyList<(string Art, string Name, string Ingredients)> Recipes { get; } =
    [
        ("twin_berry", "Twin-Berry Duo", "Pink/White Cream + Strawberry Slices + Fresh Blueberries"),
        ("garden", "Garden Blossom Trio", "Cream Coat + Strawberries + Blueberries + Sugar Daisies"),
        ("confetti", "Party Confetti Mix", "Piped Dollops + Rainbow Sprinkles + Berries + Sugar Daisies"),
        ("cocoa", "Cocoa Velvet Split", "Choco Sponge + Ganache + Choco Hearts + Berry/Daisy Halves"),
        ("pastel", "Pastel Bloom Crown", "Berry Sponge + Mint/Butter Cream + Macarons + Daisies"),
    ];

    /// <summary>Benny and Gaston order under other ids than their names.</summary>
    public static bool HasMet(BakerySaveData? save, string regular) => HasServed(save, regular) || regular switch
    {
        "benny" => HasServed(save, "buddy"),
        "gaston" => HasServed(save, "zozorodo"),
        _ => false,
    };

    public static string ChapterTitle(int chapter) => $"Ch.{chapter} ({Chapters[chapter - 1]})";

    public static string ChapterState(int chapter, int day)
    {
        int last = chapter * ChapterDays;
        int first = last - ChapterDays + 1;
        if (day > last)
            return Markup.Good(chapter == ChapterCount ? "COMPLETED (Endless Mode!)" : "COMPLETED");

        return day < first ? $"Locked (Days {first}–{last})" : $"Day {day}/{last}";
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
