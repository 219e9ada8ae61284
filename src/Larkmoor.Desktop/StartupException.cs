namespace Larkmoor.Desktop;

/// <summary>A reason why the game cannot start, worded for the player.</summary>
internal sealed class StartupException(string message) : Exception(message);
