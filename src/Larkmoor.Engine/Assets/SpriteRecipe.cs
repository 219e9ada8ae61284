using System.Globalization;
using SkiaSharp;

namespace Larkmoor.Engine.Assets;

/// <summary>A row of a ".sprites" table: <c>name = layer, layer @ x y width height | variable=value variable=value</c>.</summary>
internal sealed record SpriteRecipe(string Key, string Folder, string[] Layers, IReadOnlyDictionary<string, string> Variables)
{
    private const string SkippedLayerEnding = "none";
    private const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    /// <param name="folder">The table's folder as a key prefix, with its closing slash.</param>
    /// <exception cref="FormatException">The line is not such a row.</exception>
    public static SpriteRecipe Parse(string folder, string line)
    {
        if (line.Split('=', 2, Tidy) is not [var name, var body])
            throw new FormatException($"'{line}' has no '='.");

        string[] halves = body.Split('|', 2);
        var variables = new Dictionary<string, string>();
        foreach (string pair in halves is [_, var pairs] ? pairs.Split(' ', Tidy) : [])
        {
            if (pair.Split('=', 2) is not [var variable, var value])
                throw new FormatException($"'{pair}' in the row {name} is not variable=value.");

            variables[variable] = value;
        }

        return new SpriteRecipe(Resolve(folder, name), folder, halves[0].Split(',', Tidy), variables);
    }

    /// <summary>This row's variables under those of the row that uses it.</summary>
    public Dictionary<string, string> VariablesUnder(IReadOnlyDictionary<string, string> outer)
    {
        var merged = new Dictionary<string, string>(Variables);
        foreach ((string name, string value) in outer)
            merged[name] = value;

        return merged;
    }

    /// <exception cref="FormatException">A box is not four numbers.</exception>
    public IEnumerable<(string Key, SKRect? Box)> ResolveLayers(IReadOnlyDictionary<string, string> variables) =>
        Layers
            .Select(layer => variables.Aggregate(layer, (name, variable) => name.Replace($"{{{variable.Key}}}", variable.Value)))
            .Select(layer => layer.Split('@', 2, StringSplitOptions.TrimEntries))
            .Where(parts => !parts[0].EndsWith(SkippedLayerEnding, StringComparison.Ordinal))
            .Select(parts => (Resolve(Folder, parts[0]), parts is [_, var box] ? ParseBox(box) : (SKRect?)null));

    private static SKRect ParseBox(string box) =>
        Array.ConvertAll(box.Split(' ', Tidy), number => float.Parse(number, CultureInfo.InvariantCulture))
            is [var x, var y, var width, var height]
            ? SKRect.Create(x, y, width, height)
            : throw new FormatException($"'{box}' is not x, y, width and height.");

    private static string Resolve(string folder, string name) => name.StartsWith('/') ? name[1..] : folder + name;
}
