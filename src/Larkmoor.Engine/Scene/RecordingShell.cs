namespace Larkmoor.Engine.Scene;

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
