using System.Runtime.InteropServices;
using System.Text;

namespace Larkmoor.Platform;

/// <summary>Writes files so that a crash at any moment leaves either the old content or the new.</summary>
public static class AtomicFile
{
    public const string TemporarySuffix = ".tmp";

    /// <summary>Writes beside <paramref name="path"/>, flushes to the disk, then renames over it. Throws on failure.</summary>
    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="WriteAllText"/>
    public static void WriteAllBytes(string path, byte[] content)
    {
        string temporary = path + TemporarySuffix;
        WriteAndFlush(temporary, content);
        File.Move(temporary, path, overwrite: true);
        FlushFolderOf(path);
    }

    /// <summary>
    /// Writes a new file at <paramref name="path"/>, the game's own temporary. Whatever a crash or a hand left there goes first:
    /// writing through it would wait for ever on a pipe, or write into whatever file a link leads to.
    /// </summary>
    public static void WriteAndFlush(string path, string text) => WriteAndFlush(path, Encoding.UTF8.GetBytes(text));

    private static void WriteAndFlush(string path, byte[] content)
    {
        File.Delete(path);
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        stream.Write(content);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>
    /// Puts a rename in the folder of <paramref name="path"/> on the disk. A file's own flush keeps its content, but the name it
    /// was renamed to lives in its folder, so without this a power cut can bring the old file back. Where the system has no such
    /// flush, or refuses it for this folder, the rename stays as safe as the system keeps it, and nothing is said: the file
    /// itself is whole either way.
    /// </summary>
    public static void FlushFolderOf(string path)
    {
        if (OperatingSystem.IsWindows())
            return;

        int folder = Open(Path.GetDirectoryName(Path.GetFullPath(path))!, ReadOnly);
        if (folder < 0)
            return;

        FileSync(folder);
        Close(folder);
    }

    /// <summary>Whether the exception is the file system saying no, rather than a bug.</summary>
    public static bool IsFileError(this Exception exception) => exception is IOException or UnauthorizedAccessException;

    private const int ReadOnly = 0;

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int FileSync(int descriptor);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int Close(int descriptor);
}
