namespace Larkmoor.Rules.Content;

/// <summary>
/// Phrases that several builders of order lines share.
/// Lines are translated by replacing known English fragments, so a change here needs the same change in the translation tables.
/// </summary>
public static class OrderWording
{
    /// <summary>Announces the bonus that the order evaluator pays for a solved riddle.</summary>
    public const string RiddleLabel = "[★ RIDDLE +$1.25]";

    /// <summary>Announces the bonus that the order evaluator pays for a quick express order.</summary>
    public const string ExpressLabel = "[⚡ EXPRESS +$2.00]";

    internal const string AnyCake = "a small bento cake";
    internal const string AnyCakeHint = "Bento Cake";

    internal static string Numbered(IEnumerable<string> cakes) => string.Join("; ", cakes.Select((cake, i) => $"Cake #{i + 1}: {cake}"));
}
