using System.CommandLine;
using Larkmoor.Game;

namespace Larkmoor.Dev.Commands;

/// <summary>The options and the set-up that the commands which run the game share.</summary>
internal static class RunOptions
{
    public static readonly Option<bool> Pizza = new("--pizza") { Description = "Run the pizza mode." };

    public static readonly Option<string?> DataDir = new("--data-dir") { Description = "The data folder; a fresh temporary one by default." };

    public static GameMode Mode(ParseResult options) => options.GetValue(Pizza) ? GameMode.Pizza : GameMode.Bakery;

    /// <summary>Runs on a repeatable clock, in the chosen data folder or in one that is thrown away afterwards.</summary>
    public static int InDataFolder(string? chosen, Func<int> run)
    {
        string folder = chosen ?? Directory.CreateTempSubdirectory("tindlewick-dev-").FullName;
        DataFolder.Use(folder);
        Clock.Provider = new ManualClock();
        Chance.Seed(1);

        try
        {
            return run();
        }
        finally
        {
            if (chosen is null)
                Directory.Delete(folder, recursive: true);
        }
    }

    public static void PrintMisses()
    {
        foreach (Miss miss in Misses.All)
            Console.Error.WriteLine($"miss: {miss}");
    }
}
