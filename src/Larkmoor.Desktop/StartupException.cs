namespace Larkmoor.Desktop;

/// <summary>A reason why the game cannot start, worded for the player.</summary>
/// <param name="isShownInBox">
/// Shown in a box of the system's too: the reason comes where a player who started the game from an icon has a display but no
/// console.
/// </param>
internal sealed class StartupException(string message, bool isShownInBox = false) : Exception(message)
{
    public bool IsShownInBox { get; } = isShownInBox;
}
