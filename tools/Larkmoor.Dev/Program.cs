using System.CommandLine;
using Larkmoor.Dev.Commands;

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
