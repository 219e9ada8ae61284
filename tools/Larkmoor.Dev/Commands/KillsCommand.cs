using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Larkmoor.Rules.Records.Pizza;
using Larkmoor.Rules.Records.Saves;

namespace Larkmoor.Dev.Commands;

/// <summary>
/// Starts a process that saves as fast as it can, kills it without warning at a random moment, and checks that the
/// save it leaves is the last one written or the one before it, never a new game.
/// </summary>
internal sealed class KillsCommand : Command
{
    private const int EarliestKillMs = 150;
    private const int LatestKillMs = 1200;
    private const string Confirmed = "saved ";

    private readonly Option<int> _times = new("--times") { Description = "How many times to kill the saver.", DefaultValueFactory = _ => 200 };
    private readonly Option<bool> _saver = new("--saver") { Description = "Be the process that saves until it is killed.", Hidden = true };

    public KillsCommand()
        : base("kills", "Kills a saving process at random moments and checks that every save survives.")
    {
        Option[] options = [RunOptions.Pizza, _times, RunOptions.DataDir, _saver];
        Array.ForEach(options, Add);
        SetAction(parsed => RunOptions.InDataFolder(parsed.GetValue(RunOptions.DataDir), () => Run(parsed)));
    }

    /// <summary>A counter kept in the save that a new game starts at nought and that no load rule touches.</summary>
    private static int StoredCount(bool pizza) =>
        pizza ? SaveDataRepository.LoadOrCreate(0).TotalCustomersServed : BakerySaveRepository.LoadOrCreate(0).TotalCustomersServed;

    private static int SaveForever(bool pizza)
    {
        BakerySaveData bakery = BakerySaveRepository.LoadOrCreate(0);
        Chapter1SaveData pizzeria = SaveDataRepository.LoadOrCreate(0);
        while (true)
        {
            int count = pizza ? ++pizzeria.TotalCustomersServed : ++bakery.TotalCustomersServed;
            if (!(pizza ? SaveDataRepository.Save(pizzeria, 0) : BakerySaveRepository.Save(bakery, 0)))
                return 1;

            Console.Out.WriteLine(Confirmed + count.ToString(CultureInfo.InvariantCulture));
            Console.Out.Flush();
        }
    }

    private int Run(ParseResult options)
    {
        bool pizza = options.GetValue(RunOptions.Pizza);
        if (options.GetValue(_saver))
            return SaveForever(pizza);

        var random = new Random(1);
        int failures = 0;
        int previous = StoredCount(pizza);
        for (int kill = 1; kill <= options.GetValue(_times); kill++)
        {
            int lastConfirmed = KillSaver(pizza, random.Next(EarliestKillMs, LatestKillMs));
            int found = StoredCount(pizza);

            // The write under way at the kill may or may not have landed; anything else is a lost or invented save.
            int expected = Math.Max(previous, lastConfirmed);
            if (found != expected && found != expected + 1)
            {
                failures++;
                Console.Error.WriteLine($"kill {kill}: found a save counting {found}, but {expected} had been saved");
            }

            previous = found;
        }

        Console.WriteLine($"{options.GetValue(_times)} kills, {failures} lost saves; the save now counts {previous}");
        return failures == 0 ? 0 : 1;
    }

    /// <returns>The count of the last save that the saver confirmed.</returns>
    private static int KillSaver(bool pizza, int afterMs)
    {
        string tool = Assembly.GetEntryAssembly()!.Location;
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (string argument in new[] { tool, "kills", "--saver", "--data-dir", DataFolder.Root }.Concat(pizza ? ["--pizza"] : []))
            start.ArgumentList.Add(argument);

        using Process saver = Process.Start(start)!;
        int lastConfirmed = int.MinValue;
        saver.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.StartsWith(Confirmed, StringComparison.Ordinal) == true)
                lastConfirmed = int.Parse(line.Data[Confirmed.Length..], CultureInfo.InvariantCulture);
        };
        saver.BeginOutputReadLine();
        Thread.Sleep(afterMs);
        saver.Kill();
        saver.WaitForExit();
        return lastConfirmed;
    }
}
