namespace Larkmoor.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The game's log. By convention a line starts with its class in square brackets.</summary>
public static class Log
{
    private const long MaxFileBytes = 512 * 1024;

    private static CappedFile? _file;

    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>The least level shown on the console; null shows nothing.</summary>
    public static LogLevel? ConsoleLevel { get; set; } = LogLevel.Warning;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Starts copying the log to game.log in the data folder.</summary>
    public static void OpenFile() => OpenFileIn(DataFolder.Root);

    /// <summary>Starts copying the log to game.log in <paramref name="folder"/>, which need not be the data folder in use yet.</summary>
    public static void OpenFileIn(string folder) => _file = new CappedFile(Path.Combine(folder, "game.log"), MaxFileBytes);

    public static void CloseFile() => _file = null;

    private static void Write(LogLevel level, string message)
    {
        if (level >= ConsoleLevel)
            Console.Error.WriteLine($"{level}: {message}");

        _file?.AppendLine($"{Clock.UtcNow:yyyy-MM-dd HH:mm:ss} {level}: {message}");
        Written?.Invoke(level, message);
    }
}
