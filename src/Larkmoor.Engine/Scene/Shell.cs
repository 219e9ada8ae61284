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

/// <summary>The shell of a run without a window: it only remembers what it was asked.</summary>
public sealed class RecordingShell : IShell
{
    public string Clipboard { get; private set; } = "";

    public List<Uri> Opened { get; } = [];

    public void SetClipboard(string text) => Clipboard = text;

    public bool Open(Uri address)
    {
        Opened.Add(address);
        return true;
    }
}
