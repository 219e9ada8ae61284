using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Counter.Tablet.Texts;

/// <summary>The tablet is written for the bakery. In the pizza shop it speaks of pizza.</summary>
internal static class PizzaWording
{
    private static readonly Lazy<string[][]> Swaps = new(() =>
        [.. AssetFolder.ReadRows("text/pizza/tablet.tsv").Select(row => row.Split('\t'))]);

    /// <summary>Headless mode shares the pizza shop's summary, recipes and reviews.</summary>
    public static bool UsesPizzaPages => IsPizzaShop || RunMode.IsHeadless;

    private static bool IsPizzaShop => GameLauncher.Mode == GameMode.Pizza;

    public static string Apply(string english) => IsPizzaShop ? Reword(english) : english;

    /// <summary>The pizza shop's words for a bakery text, in whichever mode is running.</summary>
    public static string Reword(string english) =>
        Swaps.Value.Aggregate(english, (text, swap) => text.Replace(swap[0], swap[1], StringComparison.Ordinal));

    /// <summary>The pizza shop's own texts are English.</summary>
    public static string Translate(string english) => IsPizzaShop ? Apply(english) : Tr(english);

    public static string Format(string english, params ReadOnlySpan<object?> args) =>
        IsPizzaShop ? Apply(string.Format(english, args)) : TrFmt(english, english, args);
}
