namespace Larkmoor.Platform;

/// <summary>How the game is being run. The three flags are independent of each other.</summary>
public static class RunMode
{
    /// <summary>A real window shows the frames.</summary>
    public static bool HasWindow { get; set; }

    /// <summary>A frame loop is running, with or without a window.</summary>
    public static bool IsPlaying { get; set; }

    /// <summary>The simplified rule set with its own content. A windowless run plays the real rules unless this is set.</summary>
    public static bool IsHeadless { get; set; }
}
