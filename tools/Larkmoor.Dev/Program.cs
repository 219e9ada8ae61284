/*
 * Runs the subcommand named in the arguments and returns its exit code; ShapeNativeHeap comes
 * first, before any command is built.
 */
using System.CommandLine;
using Larkmoor.Dev.Commands;
using Larkmoor.Engine.Scene;

MemoryRelease.ShapeNativeHeap();

return new RootCommand("Tindlewick's developer tools.")
{
    new DriveCommand(),
    new AutoplayCommand(),
    new SheetCommand(),
    new BenchCommand(),
    new TextsCommand(),
    new WindowCommand(),
    new MonkeyCommand(),
    new KillsCommand(),
}.Parse(args).Invoke();
