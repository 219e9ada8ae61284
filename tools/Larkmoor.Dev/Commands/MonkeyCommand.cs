/*
 * Gives each seed a folder, clock, random sequence and language of its own, then has a MonkeyRun
 * play some ordinary days, act at random and finish the day. A seed fails when any of that throws;
 * the failure is printed and the next seed still gets its turn. The exit code is 1 if at least one
 * seed failed.
 */
using System.CommandLine;
using Larkmoor.Dev.Host;
using Larkmoor.Dev.Monkey;
using Larkmoor.Game;
using Larkmoor.Rules.Localisation;

namespace Larkmoor.Dev.Commands;

/// <summary>Plays roughly from saves of a few days, seed after seed, and fails if anything throws or a day can no longer be finished.</summary>
internal sealed class MonkeyCommand : Command
{
    /// <summary>Each seed starts from a save of between none and this many days less one.</summary>
    private const int DaysOfHistory = 5;

    private readonly Option<int?> _seed = new("--seed") { Description = "Play this seed alone; seeds 1 and up otherwise." };
    private readonly Option<int> _seeds = new("--seeds") { Description = "How many seeds to play, from 1.", DefaultValueFactory = _ => 20 };
    private readonly Option<float> _minutes = new("--minutes") { Description = "Game minutes of mischief a seed.", DefaultValueFactory = _ => 30 };
    private readonly Option<string?> _shots = new("--shots") { Description = "A folder for a picture of the screen where a seed failed." };

    public MonkeyCommand()
        : base("monkey", "Presses, drags, pauses, switches language and quits at random, and proves the day can still be finished.")
    {
        Option[] options = [RunOptions.Pizza, _seed, _seeds, _minutes, RunOptions.DataDir, _shots];
        Array.ForEach(options, Add);
        SetAction(parsed => RunOptions.InDataFolder(parsed.GetValue(RunOptions.DataDir), () => Run(parsed)));
    }

    private int Run(ParseResult options)
    {
        // Read once before the loop, because PlaySeed moves DataFolder to the seed's own folder;
        // read inside it, the folders would nest.
        string root = DataFolder.Root;
        GameMode mode = RunOptions.Mode(options);
        // A given --seed wins over --seeds, so a failed seed can be played again by itself.
        IEnumerable<int> seeds = options.GetValue(_seed) is { } one ? [one] : Enumerable.Range(1, options.GetValue(_seeds));
        int failures = 0;
        foreach (int seed in seeds)
        {
            if (!PlaySeed(mode, seed, Path.Combine(root, $"seed-{seed}"), options))
                failures++;
        }

        // The misses are listed for the whole run and don't count as failures.
        RunOptions.PrintMisses();
        Console.WriteLine(failures == 0 ? "every seed finished its day" : $"{failures} seeds failed");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// Returns whether the seed got through. The four settings at the top are shared by the whole
    /// process, and the seed before may have changed them, so they are set again before the run is
    /// made. That lets a seed start the same way alone as after others.
    /// </summary>
    private bool PlaySeed(GameMode mode, int seed, string folder, ParseResult options)
    {
        DataFolder.Use(folder);
        Clock.Provider = new ManualClock();
        Chance.Seed(seed);
        BakeryLocalizationService.SetLocaleOverride(BakeryLocale.En);

        // Seed 7 plays 2 days first, and seed 5 plays none.
        int history = seed % DaysOfHistory;
        // Declared outside the try so that the catch can still read the recent actions and take a
        // picture before the run is disposed.
        using var run = new MonkeyRun(mode, seed);
        try
        {
            run.Launch();
            run.PlayDays(history);
            run.Romp(options.GetValue(_minutes));
            // The actual proof: after the random play, the day must still reach its end.
            run.FinishDay();
            Console.WriteLine($"seed {seed,3}: after {history} days, {run.Tally}; finished day at {run.Player.Standing}");
            return true;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"seed {seed,3}: FAILED after {history} days: {fault}");
            // The latest actions show what led up to the fault.
            foreach (string action in run.Recent)
                Console.Error.WriteLine($"    {action}");

            if (options.GetValue(_shots) is { } shots)
                run.Host.Shot(Path.Combine(shots, $"monkey-{mode}-{seed}.png"));

            return false;
        }
    }
}
