namespace Larkmoor.Game.Counter.Tablet.Texts;

internal static class Markup
{
    public static string Heading(string text) => $"<color=#8B261D><b>{text}</b></color>";

    public static string Good(string text) => $"<color=#2E8B37>{text}</color>";

    public static string Stars(int count) => $"<color=#E39A1C>{new string('★', count)}{new string('☆', 5 - count)}</color>";
}
