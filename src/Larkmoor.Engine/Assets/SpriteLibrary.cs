/*
 * Turns a folder of art into sprites that are resolved only when needed. The constructor indexes
 * SVG paths and parses table rows, then makes a sprite for each key that is not a building block.
 * A sprite's first use runs ResolveLayers, where Flatten follows recipes down to SVG files and
 * returns their layers in drawing order. The three plain dictionaries are filled only during
 * construction, so later lookups need no lock; the layer cache keeps growing and is concurrent.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Larkmoor.Engine.Assets;

/// <summary>The sprites of one art folder: its SVG files and the rows of its ".sprites" tables, by key in any case.</summary>
public sealed class SpriteLibrary
{
    /// <summary>
    /// A row that leads back to itself would recurse without end; the sprite's own row is depth 0,
    /// so a row reached at depth 9 throws.
    /// </summary>
    private const int MaxRecipeDepth = 8;

    private readonly Dictionary<string, string> _files = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, SpriteRecipe> _recipes = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>By filled-in text, so that the moods of one portrait parse their shared layers once.</summary>
    private readonly ConcurrentDictionary<string, SvgLayer> _layers = new();

    public SpriteLibrary(string folder)
    {
        foreach (string path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            // With either separator, ui\shop.svg becomes the key ui/shop, the form in which
            // recipes name layers.
            string key = Path.ChangeExtension(Path.GetRelativePath(folder, path), null).Replace('\\', '/');
            if (path.EndsWith(".svg", StringComparison.Ordinal))
                _files[key] = path;
            else if (path.EndsWith(".sprites", StringComparison.Ordinal))
                ReadTable(key, path);
        }

        foreach (string key in _files.Keys.Concat(_recipes.Keys).Where(key => !IsBuildingBlock(key)).Order(StringComparer.Ordinal))
            _sprites[key] = new Sprite(key, () => ResolveLayers(key));
    }

    public IReadOnlyCollection<Sprite> Sprites => _sprites.Values;

    /// <summary>
    /// Asking whether the sprite is sound resolves its layers, so the first call for a key may read
    /// files.
    /// </summary>
    public Sprite? Find(string key) => _sprites.TryGetValue(key, out Sprite? sprite) && sprite.IsSound ? sprite : null;

    /// <summary>
    /// An underscore opening any segment, as in _eye or faces/_eye, hides the key from lookup, yet
    /// recipes can still use it.
    /// </summary>
    private static bool IsBuildingBlock(string key) => key.StartsWith('_') || key.Contains("/_");

    private void ReadTable(string tableKey, string path)
    {
        // The table ui/buttons gives ui/, and one at the root gives an empty prefix.
        string folder = tableKey[..(tableKey.LastIndexOf('/') + 1)];
        foreach (string line in File.ReadLines(path).Where(line => !string.IsNullOrWhiteSpace(line) && line[0] != '#'))
        {
            try
            {
                SpriteRecipe recipe = SpriteRecipe.Parse(folder, line);
                _recipes[recipe.Key] = recipe;
            }
            catch (FormatException exception)
            {
                // Only the bad row is lost; the rest of the table is still read.
                SpriteStore.ReportBroken(tableKey, exception);
            }
        }
    }

    private PlacedLayer[] ResolveLayers(string key)
    {
        try
        {
            return Flatten(key, new Dictionary<string, string>(), depth: 0);
        }
        catch (Exception exception) when (exception is FormatException || exception.IsFileError())
        {
            SpriteStore.ReportBroken(key, exception);
            return [];
        }
    }

    private PlacedLayer[] Flatten(string key, IReadOnlyDictionary<string, string> variables, int depth)
    {
        // Files are tried first, so a file hides a row of the same key.
        if (_files.TryGetValue(key, out string? path))
            return [new(_layers.GetOrAdd(SvgLayer.FillVariables(File.ReadAllText(path), variables), text => new SvgLayer(key, text)))];

        if (!_recipes.TryGetValue(key, out SpriteRecipe? recipe))
            throw new FormatException($"There is no layer {key}.");

        if (depth > MaxRecipeDepth)
            throw new FormatException($"{key} is made of itself.");

        // The using row's values win over this row's, and pass on down to nested rows.
        Dictionary<string, string> merged = recipe.VariablesUnder(variables);
        var layers = new List<PlacedLayer>();
        foreach ((string layerKey, SKRect? box) in recipe.ResolveLayers(merged))
        {
            PlacedLayer[] parts = Flatten(layerKey, merged, depth + 1);
            if (box is null)
                layers.AddRange(parts);
            else if (layers is [var first, ..])
                layers.AddRange(parts.Select(part => part.FittedInto(box.Value, parts[0].Svg.Size, first.Svg.Size)));
            else
                throw new FormatException($"The first layer of {key} gives the sprite its size, and cannot have a box.");
        }

        return [.. layers];
    }
}
