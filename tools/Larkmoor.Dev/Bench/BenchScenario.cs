using Larkmoor.Dev.Host;

namespace Larkmoor.Dev.Bench;

/// <summary>A situation to measure.</summary>
/// <param name="SetUp">Starts a host and plays it to the situation.</param>
/// <param name="Act">Queues the player's input for the numbered frame; null when the player does nothing.</param>
internal sealed record BenchScenario(string Name, Func<WindowlessHost> SetUp, Action<WindowlessHost, int>? Act = null);
