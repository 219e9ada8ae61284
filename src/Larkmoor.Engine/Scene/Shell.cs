namespace Larkmoor.Engine.Scene;

/// <summary>What the game asks of the desktop around it.</summary>
public interface IShell
{
    void SetClipboard(string text);

    /// <summary>Opens an address or file outside the game, and answers whether that worked.</summary>
    bool Open(Uri address);
}

public static class Shell
{
    /// <summary>Set by the host.</summary>
    public static IShell Current { get; set; } = new RecordingShell();
}
