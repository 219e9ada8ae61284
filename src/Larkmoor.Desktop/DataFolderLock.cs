namespace Larkmoor.Desktop;

/// <summary>Keeps two copies of the game from writing over each other's saves. The system frees the lock when a process dies.</summary>
internal static class DataFolderLock
{
    /// <exception cref="StartupException">The folder cannot be written, or another copy has it.</exception>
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

        try
        {
            return new FileStream(Path.Combine(folder, "game.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            throw new StartupException($"the game is already running on {folder}.", isShownInBox: true);
        }
    }
}
