namespace Larkmoor.Rules.Records.Saves;

/// <summary>
/// Whether the latest save of a game reached the disk. Where the disk is written behind the frame the answer comes a little
/// after the save was asked for, so a screen that tells of it asks again every frame.
/// </summary>
public static class SaveHealth
{
    private static volatile bool _isFailing;

    static SaveHealth() => StaticState.Register(() => _isFailing = false);

    /// <summary>The latest save was refused, and none has worked since.</summary>
    public static bool IsFailing => _isFailing;

    /// <summary>The save dialog's mark for the saves, as rich text: a tick only while they work, else a red cross.</summary>
    public static string Mark => IsFailing ? "<color=#B8283F>✗</color>" : "✓";

    // From the writing thread too; the writes are done one after another, so the last answer is the latest save's.
    internal static void Report(bool isWritten) => _isFailing = !isWritten;
}
