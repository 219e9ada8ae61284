namespace Larkmoor.Platform;

/// <summary>An append-only text file that is rolled over to "NAME.old" when it outgrows its cap. Never throws.</summary>
public sealed class CappedFile(string path, long maxBytes)
{
    private readonly Lock _gate = new();

    public bool AppendLine(string line)
    {
        lock (_gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length >= maxBytes)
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
