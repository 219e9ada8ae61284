/*
 * Plays the bakery or the pizzeria through a ShopPlayer, in a real window or without one. Run
 * starts the host, waits out the title, plays the whole days one after another and then, if asked,
 * part of a further day until enough orders are served. The player throws a StallException when it
 * can't get on, which ends the run. The exit code is 0 only if there was no stall and no recorded
 * miss.
 */
using System.CommandLine;
using Larkmoor.Dev.Autoplay;
using Larkmoor.Dev.Host;
using Larkmoor.Game;
using Larkmoor.Game.PizzaFlow;
using Larkmoor.Rules.Localisation;

namespace Larkmoor.Dev.Commands;

/// <summary>Plays and shops whole days by pointer, from the save it finds, and fails on a stall or a miss.</summary>
internal sealed class AutoplayCommand : Command
{
    /// <summary>
    /// Only a frame above this is reported; it is the length of three frames at 60 a second.
    /// </summary>
    private const double HitchMilliseconds = 50;
    private const long BytesPerMegabyte = 1024 * 1024;

    /// <summary>Long enough for the title to show and its art to be loaded.</summary>
    private const float TitleSeconds = 5;

    /// <summary>
    /// Without this option the count is 0 and no whole day is played.
    /// </summary>
    private readonly Option<int> _days = new("--days") { Description = "How many days to play." };
    private readonly Option<int> _orders = new("--orders") { Description = "How many orders to serve after those days." };
    private readonly Option<bool> _window = new("--window") { Description = "Play in a real window, through its own events." };
    private readonly Option<BakeryLocale?> _locale = new("--locale") { Description = "The language to play in." };
    private readonly Option<string?> _shots = new("--shots") { Description = "A folder for pictures of every screen on the way." };

    public AutoplayCommand()
        : base("autoplay", "Plays and shops by pointer alone, and prints a line a day.")
    {
        Option[] options = [RunOptions.Pizza, _days, _orders, _window, RunOptions.DataDir, _locale, _shots];
        Array.ForEach(options, Add);
        // Run is called inside InDataFolder, so the data folder, clock and random seed are in
        // place before the game starts.
        SetAction(parsed => RunOptions.InDataFolder(parsed.GetValue(RunOptions.DataDir), () => Run(parsed)));
    }

    /// <summary>
    /// Goes from wherever the day stands to the next morning, so that calls can follow one another.
    /// The line is printed after the shopping but before the move to the next day.
    /// </summary>
    private static void PlayDay(ShopPlayer player)
    {
        player.PlayToReceipt();
        DayReceiptStats stats = player.TodayStats;
        // Read before Shop spends anything, so the line shows the standing at the receipt, with
        // the purchases listed after it.
        string standing = player.Standing;
        List<string> bought = player.Shop();
        Console.WriteLine(
            $"day {stats.DayNumber,2}: {stats.HappyCustomers}/{stats.CustomersServed} happy, profit {stats.NetProfit,6:F2}, {standing}, {Memory}"
            + (bought.Count > 0 ? $"; bought {string.Join(' ', bought)}" : ""));
        player.PlayToMorning();
    }

    /// <summary>The process's resident memory, to see that it does not grow from day to day.</summary>
    private static string Memory => $"{Environment.WorkingSet / BytesPerMegabyte} MB ({GC.GetGCMemoryInfo().HeapSizeBytes / BytesPerMegabyte} MB managed)";

    /// <summary>
    /// Names every frame that took longer than a hitch that a player would feel. The drawing counts: that is where a
    /// picture shown for the first time is rasterised.
    /// </summary>
    private static void ReportHitches(WindowlessHost host, WindowDevice device) =>
        host.Stepped += () =>
        {
            if (device.LastFrame.TotalMilliseconds > HitchMilliseconds)
                Console.WriteLine(
                    $"hitch: {device.LastFrame.TotalMilliseconds:F0} ms in frame {Time.Frame}, {ShownState()}; update {device.LastUpdate.TotalMilliseconds:F0} ms, {device.LastCompiling.TotalMilliseconds:F0} ms compiling; "
                    + $"drawing {device.LastDraw.Drawing.TotalMilliseconds:F0} ms, presenting {device.LastDraw.Presenting.TotalMilliseconds:F0} ms");
        };

    /// <summary>
    /// Looks for the bakery's flow first and then the pizzeria's; with neither on the stage, the
    /// game counts as loading.
    /// </summary>
    private static string ShownState() =>
        (Stage.Find<BakeryGameFlowController>()?.State ?? Stage.Find<Chapter1FlowManager>()?.State)?.ToString() ?? "loading";

    /// <summary>
    /// The count is of the current day's customers, not of the whole run, and the day is left
    /// unfinished once it is reached.
    /// </summary>
    private static void ServeOrders(ShopPlayer player, int orders)
    {
        player.PlayUntil(() => player.TodayStats.CustomersServed >= orders, $"{orders} orders served");
        DayReceiptStats stats = player.TodayStats;
        Console.WriteLine($"day {stats.DayNumber,2}: {stats.HappyCustomers}/{stats.CustomersServed} happy so far, {player.Standing}, {Memory}");
    }

    private int Run(ParseResult options)
    {
        // Set before the host is made, so that the game starts in the chosen language. Without the
        // option no override is set here.
        if (options.GetValue(_locale) is { } locale)
            BakeryLocalizationService.SetLocaleOverride(locale);

        GameMode mode = RunOptions.Mode(options);
        using RealWindow? window = options.GetValue(_window) ? new RealWindow(mode) : null;
        using WindowlessHost host = window?.Host ?? WindowlessHost.Play(mode, fromLoadingScreen: true);
        ShopPlayer player = mode == GameMode.Pizza ? new PizzaPlayer(host) : new BakeryPlayer(host);
        // Frame times come from the window's device, so a run without a window reports no hitches.
        if (host.Device is WindowDevice device)
            ReportHitches(host, device);
        Photographer? photographer = options.GetValue(_shots) is { } folder ? new Photographer(host, player, folder) : null;
        try
        {
            // The wait comes before the first memory figure, so that the title's art is part of
            // the baseline the daily figures are compared with.
            host.Wait(TitleSeconds);
            Console.WriteLine($"title: {Memory}");
            for (int day = 0; day < options.GetValue(_days); day++)
                PlayDay(player);

            if (options.GetValue(_orders) is > 0 and int orders)
                ServeOrders(player, orders);

            // A miss doesn't stop the play; it only turns the exit code to 1 at the end.
            return Misses.All.Count == 0 ? 0 : 1;
        }
        catch (StallException stall)
        {
            Console.Error.WriteLine(stall.Message);
            // The picture is taken here, while the host is still open, and only if --shots gave a
            // folder.
            photographer?.Shoot("stall");
            return 1;
        }
        finally
        {
            // In the finally block so that the misses are printed after a stall as well.
            RunOptions.PrintMisses();
        }
    }
}
