using SDL;
using static SDL.SDL3;

namespace Larkmoor.Desktop;

/// <summary>Keeps two copies of the game from writing over each other's saves. The system frees the lock when a process dies.</summary>
internal static unsafe class DataFolderLock
{
    private const string FileName = "game.lock";
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LockViolation = unchecked((int)0x80070021);

    /// <exception cref="StartupException">The folder cannot be written, something other than a file stands at the lock's place, the lock file cannot be opened for writing, or another copy has it.</exception>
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
        catch (IOException exception) when (IsHeldByAnother(exception))
        {
            throw new StartupException($"the game is already running on {folder}.", isShownInBox: true);
        }
        catch (UnauthorizedAccessException)
        {
            throw new StartupException(
                $"{path}, where the game keeps its lock, is a file you may not write: let your user write it, or move it away, to start the game.",
                isShownInBox: true);
        }
        catch (IOException exception)
        {
            throw new StartupException($"{path}, where the game keeps its lock, cannot be opened: {exception.Message}", isShownInBox: true);
        }
    }

    /// <summary>
    /// Whether the open failed on the lock itself, which another copy holds, rather than on the file: a file the player may not
    /// write, or one on a read-only disk, is no copy running. Windows gives its sharing or lock violation; elsewhere the error is
    /// the system's EWOULDBLOCK, whose number differs between Linux and macOS.
    /// </summary>
    private static bool IsHeldByAnother(IOException exception) => exception.HResult switch
    {
        SharingViolation or LockViolation => OperatingSystem.IsWindows(),
        11 => OperatingSystem.IsLinux(),
        35 => OperatingSystem.IsMacOS(),
        _ => false,
    };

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
