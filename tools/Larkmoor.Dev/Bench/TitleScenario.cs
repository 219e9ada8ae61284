using Larkmoor.Dev.Host;

namespace Larkmoor.Dev.Bench;

/// <summary>The title at rest: two full-screen layers, with clouds and petals drifting between and over them.</summary>
internal static class TitleScenario
{
    public static BenchScenario Idle { get; } = new("the title", () =>
    {
        var host = WindowlessHost.Play(fromLoadingScreen: true);
        host.UntilText("Day 1");
        return host;
    });
}
