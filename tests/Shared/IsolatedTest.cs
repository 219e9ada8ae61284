// The game keeps static state, so the tests of one assembly take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Larkmoor.Tests.Shared;

/// <summary>Gives a test clean static state, an empty data folder, a clock it can move and the log's warnings.</summary>
public abstract class IsolatedTest : IDisposable
{
    protected IsolatedTest()
    {
        StaticState.Reset();
        DataFolder.Use(Folder);
        Clock.Provider = WallClock;
        RunMode.IsPlaying = true;
        RunMode.IsHeadless = false;
        RunMode.HasWindow = false;
        SystemLocale.Language = "en";
        SystemLocale.Region = "";
        Chance.Seed(1);
        Log.ConsoleLevel = null;
        Log.Written += OnLogged;
    }

    protected string Folder { get; } = Directory.CreateTempSubdirectory("tindlewick-test-").FullName;

    protected ManualClock WallClock { get; } = new();

    /// <summary>Every warning and error logged during the test.</summary>
    protected List<string> Warnings { get; } = [];

    public virtual void Dispose()
    {
        Log.Written -= OnLogged;
        Directory.Delete(Folder, recursive: true);
    }

    private void OnLogged(LogLevel level, string message)
    {
        if (level < LogLevel.Warning)
            return;

        lock (Warnings)
            Warnings.Add(message);
    }
}
