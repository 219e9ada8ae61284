using Larkmoor.Dev.Host;

namespace Larkmoor.Game.Tests.Screens;

public static class ImpossibleNumbers
{
    /// <summary>Whether a number that no save may hold is written anywhere on the screen.</summary>
    public static bool ShowsImpossibleNumber(this WindowlessHost host) =>
        host.Texts().Any(text => text.Contains("NaN") || text.Contains("Infinity") || text.Contains('∞'));
}
