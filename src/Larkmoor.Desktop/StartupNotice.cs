using SDL;
using static SDL.SDL3;

namespace Larkmoor.Desktop;

/// <summary>
/// Shows why the game cannot start in a box of the system's own, which needs no window of the game. Started from an icon,
/// a player has no console to read the reason on.
/// </summary>
internal static unsafe class StartupNotice
{
    public static void Show(string reason)
    {
        // Without a display there is no one to see the box, and asking for one may wait on a display that never answers.
        if (!HasDisplay)
            return;

        // Where no box can be shown, the reason on standard error is all there is.
        string text = char.ToUpperInvariant(reason[0]) + reason[1..];
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Tindlewick", text, null);
    }

    private static bool HasDisplay =>
        !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
