using SDL;
using static SDL.SDL3;

namespace Larkmoor.Desktop;

/// <summary>Keeps two copies of the game from writing over each other's saves. The system frees the lock when a process dies.</summary>
internal static unsafe class DataFolderLock
{
    private const string FileName = "game.lock";

    /// <exception cref="StartupException">The folder cannot be written, something other than a file stands at the lock's place, or another copy has it.</exception>
    public static FileStream Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (exception is ArgumentException || exception.IsFileError())
        {
            throw new StartupException($"the data folder {folder} cannot be written: {exception.Message}", isShownInBox: true);
        }

        string path = Path.Combine(folder, FileName);
        RefuseWhatIsNoFile(path);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            throw new StartupException($"the game is already running on {folder}.", isShownInBox: true);
        }
    }

    /// <summary>
    /// Turns down whatever stands at the lock's place and is not a file, before it is opened: opening a pipe waits for ever for
    /// something to read it, and a folder cannot be opened at all, which read as a lock that another copy holds. A pipe reports
    /// the size of an empty lock file, so the system is asked for its kind; a link is judged by what it leads to.
    /// </summary>
    private static void RefuseWhatIsNoFile(string path)
    {
        SDL_PathInfo info;
        if (!SDL_GetPathInfo(path, &info))
            return;

        string? standing = info.type switch
        {
            SDL_PathType.SDL_PATHTYPE_DIRECTORY => "is a folder",
            SDL_PathType.SDL_PATHTYPE_OTHER => "is no file but a pipe, a device or a socket",
            _ => null,
        };
        if (standing is not null)
            throw new StartupException($"{path}, where the game keeps its lock, {standing}: move it away to start the game.", isShownInBox: true);
    }
}
