namespace Larkmoor.Platform;

/// <summary>
/// An append-only text file that is rolled over to "NAME.old" when it outgrows its cap. Never throws. What holds no content is
/// set aside before a line goes in, as a stored file is that cannot be read: a pipe there would hold the writer until something
/// read it, and a device would swallow the lines.
/// </summary>
public sealed class CappedFile(string path, long maxBytes)
{
    private readonly Lock _gate = new();

    public bool AppendLine(string line)
    {
        lock (_gate)
        {
            try
            {
                long length = File.Exists(path) ? StoredFile.ReportedLength(path) : -1;
                if (length == 0)
                    StoredFile.SetAside(path);
                else if (length >= maxBytes)
                    File.Move(path, path + ".old", overwrite: true);

                File.AppendAllText(path, line + "\n");
                return true;
            }
            catch (Exception exception) when (exception.IsFileError())
            {
                return false;
            }
        }
    }
}
