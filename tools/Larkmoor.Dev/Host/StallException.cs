namespace Larkmoor.Dev.Host;

/// <summary>A script waited for, or reached for, something that the screen does not show.</summary>
public sealed class StallException(string message) : Exception(message);
