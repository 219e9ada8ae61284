namespace Larkmoor.Rules.Records.Saves;

/// <summary>
/// Whether the latest save of a game reached the disk. Autosaves tell nobody of their outcome, so a screen that tells of
/// failing saves asks this every frame.
/// </summary>
public static class SaveHealth
{
    private static bool _isFailing;

    static SaveHealth() => StaticState.Register(() => _isFailing = false);

    /// <summary>
    /// The latest save was refused, and none has worked since; or the preferences, which hold the active slot, the settings
    /// and a pizza slot's copy, could not be written.
    /// </summary>
    public static bool IsFailing => _isFailing || Preferences.IsFailing;

    private const string FailingColour = "#B8283F";

    /// <summary>The save dialog's mark for the saves, as rich text: a tick only while they work, else a red cross.</summary>
    public static string Mark => IsFailing ? Failing("✗") : "✓";

    /// <summary>The dialog's word for the saves, in the cross's red while they fail: left in the line's green it went on
    /// claiming success beside the cross.</summary>
    public static string Told(string words) => IsFailing ? Failing(words) : words;

    private static string Failing(string words) => $"<color={FailingColour}>{words}</color>";

    internal static void Report(bool isWritten) => _isFailing = !isWritten;
}
