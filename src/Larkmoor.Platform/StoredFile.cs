namespace Larkmoor.Platform;

/// <summary>
/// Reads the files the game keeps in its data folder (saves, their backups, preferences) and sets aside those it turns down.
/// What lies at such a path may be anything: a file far too large to hold in memory, a link to a device that never ends, or a
/// pipe that blocks whoever opens it until something writes to it. So a path is opened only when the system reports a file
/// with content no larger than <see cref="MaxBytes"/>; devices, pipes and sockets report no size, and are turned down unopened.
/// </summary>
public static class StoredFile
{
    /// <summary>Far above any save or preferences the game writes, which stay under a megabyte.</summary>
    public const long MaxBytes = 64 * 1024 * 1024;

    public const string RejectedSuffix = ".rejected";

    private const int ChunkBytes = 64 * 1024;

    /// <returns>The file's text; null when nothing is there, or only a link that leads nowhere.</returns>
    /// <exception cref="IOException">The path holds no readable file of a stored size, or the system refused the read.</exception>
    public static string? ReadText(string path)
    {
        if (!File.Exists(path))
            return null;

        // A link is judged by what it leads to; it is still the link that is set aside.
        FileSystemInfo target = File.ResolveLinkTarget(path, returnFinalTarget: true) ?? new FileInfo(path);
        long length = LengthOf(target);
        if (length <= 0)
            throw new IOException("it is empty, or no file of its own (a device, a pipe or a socket).");

        if (length > MaxBytes)
            throw new IOException($"it holds {length} bytes, more than the {MaxBytes} a stored file may.");

        return Decode(ReadBounded(target.FullName, length));
    }

    /// <summary>
    /// The size the system reports for what <paramref name="path"/> leads to: 0 for nothing, an empty file, a device, a pipe or
    /// a socket. Throws as <see cref="File.ResolveLinkTarget(string, bool)"/> does for a loop of links.
    /// </summary>
    public static long ReportedLength(string path) => LengthOf(File.ResolveLinkTarget(path, returnFinalTarget: true) ?? new FileInfo(path));

    /// <summary>
    /// Renames a turned-down file to NAME.rejected (or .rejected2, and so on, so that an earlier one is kept), the link itself
    /// where it is one, so that it can still be rescued by hand and is never overwritten. Throws when the system refuses.
    /// </summary>
    /// <returns>The name it is kept under.</returns>
    public static string SetAside(string path)
    {
        string keptAs = path + RejectedSuffix;
        for (int number = 2; Path.Exists(keptAs) || new FileInfo(keptAs).LinkTarget is not null; number++)
            keptAs = $"{path}{RejectedSuffix}{number}";

        File.Move(path, keptAs);
        return keptAs;
    }

    private static long LengthOf(FileSystemInfo target) => target is FileInfo { Exists: true } file ? file.Length : 0;

    // The length was read before opening; a file that grows past the limit while it is read is turned down all the same.
    private static MemoryStream ReadBounded(string path, long length)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        var content = new MemoryStream((int)length);
        byte[] chunk = new byte[ChunkBytes];
        for (int read; (read = stream.Read(chunk)) > 0;)
        {
            if (content.Length + read > MaxBytes)
                throw new IOException($"it grew past the {MaxBytes} bytes a stored file may hold while it was read.");

            content.Write(chunk, 0, read);
        }

        content.Position = 0;
        return content;
    }

    // As File.ReadAllText decodes: UTF-8 unless a byte order mark says otherwise.
    private static string Decode(MemoryStream content)
    {
        using var reader = new StreamReader(content, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }
}
