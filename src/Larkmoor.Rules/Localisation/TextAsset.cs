namespace Larkmoor.Rules.Localisation;

/// <summary>A text shipped with the game. A file is read each time its text is asked for, so that holding one costs nothing.</summary>
public sealed class TextAsset
{
    private readonly string? _text;
    private readonly string? _path;

    public TextAsset(string name, string text) => (Name, _text) = (name, text);

    private TextAsset(string path) => (Name, _path) = (Path.GetFileName(path), path);

    /// <summary>Where it came from, for the log.</summary>
    public string Name { get; }

    public string Text => _text ?? File.ReadAllText(_path!);

    public static TextAsset InFile(string path) => new(path);
}
