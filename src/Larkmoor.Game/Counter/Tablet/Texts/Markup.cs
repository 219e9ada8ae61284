namespace Larkmoor.Game.Counter.Tablet.Texts;

internal static class Markup
{
    public static string Heading(string text) => $"<color=#8B261D><b>{text}</b></color>";

    public static string Good(string text) => $"<color=#2E8B37>{text}</color>";

    /// <summary>A list item: a bullet, the name in bold, and what follows it.</summary>
    public static string Item(string name, string rest) => $"• <b>{name}:</b> {rest}";

    /// <summary>Lines, each ended by a break but the last.</summary>
    public static string Lines(params IEnumerable<string> lines) => string.Join('\n', lines);
}
