using Larkmoor.Game;

namespace Larkmoor.Desktop;

/// <summary>The game on a desktop, from its data folder to its exit code.</summary>
internal static class DesktopApp
{
    public static int Run(GameMode mode, string dataFolder)
    {
        try
        {
            using FileStream folderLock = DataFolderLock.Take(dataFolder);
            DataFolder.Use(dataFolder, beforeReading: Log.OpenFile);
            Play(mode);
            return 0;
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine($"Tindlewick: {exception.Message}");
            KeepInLog(dataFolder, exception.Message);
            if (exception.IsShownInBox)
                StartupNotice.Show(exception.Message);
            return 1;
        }
        catch (Exception exception)
        {
            // Started from a desktop icon there is no console, so the log is all that a player can send in.
            Log.Error($"[DesktopApp] {exception}");
            return 1;
        }
    }

    /// <summary>
    /// Adds the reason to game.log where the folder takes one: a player who started from an icon has no console to read, and
    /// the log is what they can send in. The reason is the one line on standard error already, so the console is left out.
    /// </summary>
    private static void KeepInLog(string dataFolder, string reason)
    {
        Log.ConsoleLevel = null;
        Log.OpenFileIn(dataFolder);
        Log.Error($"[DesktopApp] The game cannot start: {reason}");
    }

    private static void Play(GameMode mode)
    {
        using var window = new GameWindow("Tindlewick", iconKey: "UI/app_icon");
        RunMode.HasWindow = true;
        Shell.Current = new DesktopShell();
        DesktopShell.ReadSystemLocale();
        SpritePreloader.PixelsPerUnit = window.Viewport.PixelsPerUnit;

        using var speaker = new Speaker();
        using Stage stage = GameLauncher.Launch(mode);
        using var loop = new FrameLoop(window, speaker, stage);
        loop.Run();
    }
}
