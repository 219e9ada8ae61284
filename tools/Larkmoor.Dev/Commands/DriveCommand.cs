/*
 * Starts the game or the widget gallery without a window and feeds it standard input, one line at
 * a time, through a DriveScript that writes to standard output. The script ends with the input or
 * at the first line that fails, and that decides the exit code.
 */
using System.CommandLine;
using Larkmoor.Dev.Host;

namespace Larkmoor.Dev.Commands;

/// <summary>Runs the real game without a window, from a script on standard input.</summary>
internal sealed class DriveCommand : Command
{
    private readonly Option<bool> _headless = new("--headless") { Description = "Play the headless rule set." };
    private readonly Option<bool> _gallery = new("--gallery") { Description = "Run the widget gallery instead of the game." };
    private readonly Option<Viewport?> _size = new("--size") { Description = "The screenshots' size, as WxH.", CustomParser = ParseSize };

    public DriveCommand()
        : base("drive", "Plays a script from standard input: wait, until, click, drag, wheel, key, texts, tree, shot.")
    {
        Option[] options = [RunOptions.Pizza, RunOptions.DataDir, _headless, _gallery, _size];
        Array.ForEach(options, Add);
        SetAction(parsed => RunOptions.InDataFolder(parsed.GetValue(RunOptions.DataDir), () => Run(parsed)));
    }

    private int Run(ParseResult options)
    {
        // Set before the host is made, so that the game starts under the chosen rule set.
        RunMode.IsHeadless = options.GetValue(_headless);
        using WindowlessHost host = options.GetValue(_gallery)
            ? WindowlessHost.Show(GalleryScene.Build())
            : WindowlessHost.Play(RunOptions.Mode(options), fromLoadingScreen: true);
        // A missing --size comes out as null, which means the full size.
        host.Viewport = options.GetValue(_size) ?? Viewport.FullSize;

        int exitCode = Play(new DriveScript(host, Console.Out));
        // Misses are printed to standard error but leave the exit code as the script set it.
        RunOptions.PrintMisses();
        return exitCode;
    }

    /// <summary>
    /// Returns 1 at the first line that stalls, is malformed or hits a file error, and names it by
    /// its number, counted from 1. Later lines are not read. Any other exception passes through to
    /// the caller.
    /// </summary>
    private static int Play(DriveScript script)
    {
        for (int number = 1; Console.In.ReadLine() is { } line; number++)
        {
            try
            {
                script.Run(line);
            }
            catch (Exception exception) when (exception is StallException or FormatException || exception.IsFileError())
            {
                Console.Error.WriteLine($"line {number}: {line}: {exception.Message}");
                return 1;
            }
        }

        return 0;
    }

    /// <summary>
    /// Takes two whole numbers above zero around a small x: 1280x720 passes, while 1280, 0x720 and
    /// 1x2x3 each get the error. The null returned then is not used as a size, because the error
    /// marks the option as invalid.
    /// </summary>
    private static Viewport? ParseSize(System.CommandLine.Parsing.ArgumentResult argument)
    {
        if (argument.Tokens[0].Value.Split('x') is [var w, var h] && int.TryParse(w, out int width) && int.TryParse(h, out int height)
            && width > 0 && height > 0)
            return new Viewport(width, height);

        argument.AddError("The size reads like 1280x720.");
        return null;
    }
}
