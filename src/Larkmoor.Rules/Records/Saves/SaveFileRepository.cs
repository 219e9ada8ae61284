using System.Text;
using System.Text.Json;

namespace Larkmoor.Rules.Records.Saves;

/// <summary>
/// Save files for both game modes. A write keeps the previous save as a backup, and a read falls back to it.
/// A file that a read turned down is never overwritten or deleted: it is renamed first, so that it can still be rescued by hand.
/// </summary>
public static class SaveFileRepository
{
    private const string BackupSuffix = ".bak";

    private static readonly HashSet<string> InspectedPaths = [];
    private static readonly HashSet<string> RejectedFiles = [];

    static SaveFileRepository() => StaticState.Register(Reset);

    /// <summary>Writes the save before it returns. Throws when the file system refuses, leaving the old save whole.</summary>
    /// <param name="isGameSlot">The file is where a game is kept, not a copy of it, so its outcome is <see cref="SaveHealth"/>'s.</param>
    public static void WriteAtomic(string path, string snapshot, Func<string, bool> validate, bool isGameSlot)
    {
        // A save that was never loaded may be damaged too, and must not replace its good backup.
        if (!InspectedPaths.Contains(path))
            ReadValidated(path, validate);

        if (isGameSlot)
            ReplaceAndReport(path, snapshot);
        else
            Replace(path, snapshot);
    }

    /// <summary>
    /// The text of a game's record; null when the record holds a number that no save may hold, or when the text is larger
    /// than the next start reads (written, that save would be turned down and the game before it loaded, every time). Such a
    /// save is refused as the disk refuses one: it is logged as <paramref name="failure"/> and the reason, and the slot keeps
    /// its old save.
    /// </summary>
    public static string? Serialize<T>(T record, bool pretty, string failure)
    {
        try
        {
            string json = RecordJson.ToJson(record, pretty);
            int size = Encoding.UTF8.GetByteCount(json);
            return size <= StoredFile.MaxBytes ? json : Refuse(failure, $"it would hold {size} bytes, more than the {StoredFile.MaxBytes} a start reads.");
        }
        catch (JsonException error)
        {
            return Refuse(failure, error.Message);
        }
    }

    /// <returns>The text of the file, or else of its backup, that passes <paramref name="validate"/>; null when neither does.</returns>
    public static string? ReadValidated(string path, Func<string, bool> validate)
    {
        InspectedPaths.Add(path);
        return ReadCandidate(path, validate) ?? ReadCandidate(path + BackupSuffix, validate);
    }

    /// <summary>Deletes a save with its backup. Throws when the file system refuses.</summary>
    public static void Delete(string path)
    {
        SetAsideRejected(path);

        // The save itself goes last, so that an interrupted delete cannot bring back an older game.
        foreach (string file in new[] { path + AtomicFile.TemporarySuffix, path + BackupSuffix, path }.Where(File.Exists))
            File.Delete(file);
    }

    private static string? Refuse(string failure, string reason)
    {
        Log.Warning(failure + reason);
        SaveHealth.Report(isWritten: false);
        return null;
    }

    private static void ReplaceAndReport(string path, string snapshot)
    {
        try
        {
            Replace(path, snapshot);
            SaveHealth.Report(isWritten: true);
        }
        catch
        {
            SaveHealth.Report(isWritten: false);
            throw;
        }
    }

    private static void Replace(string path, string snapshot)
    {
        string temporary = path + AtomicFile.TemporarySuffix;
        AtomicFile.WriteAndFlush(temporary, snapshot);
        SetAsideRejected(path);

        if (File.Exists(path))
            File.Replace(temporary, path, path + BackupSuffix);
        else
            File.Move(temporary, path);

        AtomicFile.FlushFolderOf(path);
    }

    private static string? ReadCandidate(string file, Func<string, bool> validate)
    {
        try
        {
            if (StoredFile.ReadText(file) is not { } text)
                return null;

            if (validate(text))
                return text;

            Reject(file, "it is damaged or not a save of this game.");
        }
        catch (Exception error) when (error.IsFileError())
        {
            Reject(file, error.Message);
        }

        return null;
    }

    private static void Reject(string file, string reason)
    {
        if (RejectedFiles.Add(file))
            Log.Warning($"[SaveFileRepository] Cannot load {Path.GetFileName(file)}: {reason}");
    }

    private static void SetAsideRejected(string path)
    {
        SetAsideIfRejected(path);
        SetAsideIfRejected(path + BackupSuffix);
    }

    private static void SetAsideIfRejected(string file)
    {
        if (RejectedFiles.Contains(file) && File.Exists(file))
            Log.Info($"[SaveFileRepository] Kept the rejected file as {Path.GetFileName(StoredFile.SetAside(file))}.");

        RejectedFiles.Remove(file);
    }

    private static void Reset()
    {
        InspectedPaths.Clear();
        RejectedFiles.Clear();
    }
}
