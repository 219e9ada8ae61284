using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Larkmoor.Engine.Assets;

/// <summary>One SVG file with its variables filled in.</summary>
internal sealed partial class SvgLayer
{
    /// <summary>The parser keeps shared tables and does not promise to be thread-safe.</summary>
    private static readonly Lock ParserGate = new();

    private readonly Lazy<SKSvg?> _svg;

    /// <exception cref="FormatException">The text has no usable viewBox or border.</exception>
    public SvgLayer(string name, string text)
    {
        Size = Numbers(ViewBox().Match(text)) is [_, _, > 0 and var width, > 0 and var height]
            ? new Vec2(width, height)
            : throw new FormatException($"{name} has no viewBox.");
        Border = Numbers(Slice().Match(text)) switch
        {
            [] => default,
            [var all] => new Border(all, all, all, all),
            [var left, var top, var right, var bottom] => new Border(left, top, right, bottom),
            _ => throw new FormatException($"{name} needs one or four numbers in data-slice."),
        };
        _svg = new Lazy<SKSvg?>(() => Parse(name, text));
    }

    public Vec2 Size { get; }

    public Border Border { get; }

    /// <summary>Null when the file is broken.</summary>
    public SKPicture? Picture => _svg.Value?.Picture;

    /// <summary>Replaces each <c>var(--name, default)</c> by its value or its default.</summary>
    public static string FillVariables(string text, IReadOnlyDictionary<string, string> variables) =>
        Variable().Replace(text, match => variables.GetValueOrDefault(match.Groups[1].Value, match.Groups[2].Value));

    private static float[] Numbers(Match attribute) =>
    [
        .. attribute.Groups[1].Value
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];

    private static SKSvg? Parse(string name, string text)
    {
        try
        {
            var svg = new SKSvg();
            lock (ParserGate)
                return svg.FromSvg(text) is not null ? svg : throw new FormatException("It draws nothing.");
        }
        catch (Exception exception)
        {
            // The parser reports bad input through many kinds of exception.
            SpriteStore.ReportBroken(name, exception);
            return null;
        }
    }

    [GeneratedRegex("""viewBox=["']([^"']*)""")]
    private static partial Regex ViewBox();

    [GeneratedRegex("""data-slice=["']([^"']*)""")]
    private static partial Regex Slice();

    [GeneratedRegex(@"var\(--([\w-]+)\s*(?:,\s*([^()]*))?\)")]
    private static partial Regex Variable();
}
