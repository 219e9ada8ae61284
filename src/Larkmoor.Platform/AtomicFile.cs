using System.Text;

namespace Larkmoor.Platform;

/// <summary>Writes files so that a crash at any moment leaves either the old content or the new.</summary>
public static class AtomicFile
{
    public const string TemporarySuffix = ".tmp";

    /// <summary>Writes beside <paramref name="path"/>, flushes to the disk, then renames over it. Throws on failure.</summary>
    public static void WriteAllText(string path, string text)
    {
        string temporary = path + TemporarySuffix;
        WriteAndFlush(temporary, text);
        File.Move(temporary, path, overwrite: true);
    }

    public static void WriteAndFlush(string path, string text)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        stream.Write(Encoding.UTF8.GetBytes(text));
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Whether the exception is the file system saying no, rather than a bug.</summary>
    public static bool IsFileError(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
