/*
 * Parses the command line and either starts the game through DesktopApp.Run, whose 0 or 1 becomes
 * the exit code, or stops at bad arguments.
 */
using System.CommandLine;
using Larkmoor.Desktop;
using Larkmoor.Engine.Scene;
using Larkmoor.Game;

MemoryRelease.ShapeNativeHeap();

var pizza = new Option<bool>("--pizza") { Description = "Run the pizza shop instead of the bakery." };
var dataDir = new Option<string?>("--data-dir") { Description = $"Where saves and settings are kept. [default: {DataFolder.Default}]", HelpName = "DIR" };
var command = new RootCommand("Tindlewick, a cosy bakery game.") { pizza, dataDir };
command.SetAction(options => DesktopApp.Run(options.GetValue(pizza) ? GameMode.Pizza : GameMode.Bakery, options.GetValue(dataDir) ?? DataFolder.Default));

ParseResult parsed = command.Parse(args);
// Only the first error is printed, and exit code 2 keeps it apart from the 1 of a failed start.
if (parsed.Errors is [var error, ..])
{
    Console.Error.WriteLine($"Tindlewick: {error.Message} Try --help.");
    return 2;
}

return parsed.Invoke();
