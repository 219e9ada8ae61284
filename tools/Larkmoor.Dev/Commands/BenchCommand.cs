/*
 * Measures the chosen scenarios one after another and prints a table row for each, with the
 * profiler markers it reached below. Every scenario runs in its own temporary data folder with the
 * clock and random seed set anew, so none starts from another's save. The window, when asked for,
 * is opened once and shared by them all.
 */
using System.CommandLine;
using Larkmoor.Desktop;
using Larkmoor.Dev.Bench;

namespace Larkmoor.Dev.Commands;

/// <summary>Prints what a frame costs in each of the busiest situations.</summary>
internal sealed class BenchCommand : Command
{
    private static readonly BenchScenario[] Scenarios =
    [
        EngineScenario.Still,
        EngineScenario.Moving,
        TitleScenario.Idle,
        ShopScenario.Scrolling,
        CounterScenario.DecoratedInRain,
        KitchenScenario.Frosting,
        PizzaScenario.Painting,
    ];

    public BenchCommand()
        : base("bench", "Measures frames at 1920x1080.")
    {
        var only = new Argument<string>("name") { Description = "Only the scenarios whose name contains this.", DefaultValueFactory = _ => "" };
        var inWindow = new Option<bool>("--window") { Description = "Time the drawing in a real window instead of on the CPU." };
        Add(only);
        Add(inWindow);
        SetAction(parsed => Run(parsed.GetRequiredValue(only), parsed.GetValue(inWindow)));
    }

    private static void Run(string only, bool inWindow)
    {
        using GameWindow? window = inWindow ? new GameWindow("Bench", "UI/app_icon") : null;
        // The window takes the full viewport size, so that its drawing covers as many pixels as
        // the command promises.
        window?.Resize(Viewport.FullSize.PixelWidth, Viewport.FullSize.PixelHeight);

        // The column widths here match those in Report; change them together.
        Console.WriteLine($"{"milliseconds a frame",-32}{"own work",10}{"99th",8}{"worst",8}{"drawing",14}{"bytes",8}");
        // The match is case-sensitive, and the default empty text matches every name.
        foreach (BenchScenario scenario in Scenarios.Where(scenario => scenario.Name.Contains(only)))
            RunOptions.InDataFolder(chosen: null, () => Report(scenario, window));
    }

    private static int Report(BenchScenario scenario, GameWindow? window)
    {
        // Made before Measure, so the marker counts include the set-up, the warm-up and the
        // drawing pass, not just the 600 measured frames.
        using var tally = new MarkerTally();
        FrameCost cost = FrameMeter.Measure(scenario, window);
        Console.WriteLine(
            $"{scenario.Name,-32}{cost.OwnMedian,10:0.00}{cost.OwnP99,8:0.00}{cost.OwnWorst,8:0.0}"
            + $"{cost.DrawMedian,14:0.0}{cost.BytesPerFrame,8}");
        foreach ((string name, int calls, double mean) in tally.Markers)
            Console.WriteLine($"  {name,-30}{mean,10:0.00} a call, {calls} calls");

        // InDataFolder needs an exit code from what it runs; Run ignores it.
        return 0;
    }
}
