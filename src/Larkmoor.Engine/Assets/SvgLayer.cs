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

    private readonly Lazy<SKPicture?> _picture;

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
        _picture = new Lazy<SKPicture?>(() => Parse(name, text));
    }

    public Vec2 Size { get; }

    public Border Border { get; }

    /// <summary>Null when the file is broken.</summary>
    public SKPicture? Picture => _picture.Value;

    /// <summary>Replaces each <c>var(--name, default)</c> by its value or its default.</summary>
    public static string FillVariables(string text, IReadOnlyDictionary<string, string> variables) =>
        Variable().Replace(text, match => variables.GetValueOrDefault(match.Groups[1].Value, match.Groups[2].Value));

    private static float[] Numbers(Match attribute) =>
    [
        .. attribute.Groups[1].Value
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];

    /// <summary>
    /// Keeps only the recorded drawing. The parser's document and its model of it are many times larger than the picture,
    /// and nothing reads them once it is made.
    /// </summary>
    private static SKPicture? Parse(string name, string text)
    {
        try
        {
            using var svg = new SKSvg();
            lock (ParserGate)
                return svg.FromSvg(text) is { } picture ? Copy(picture) : throw new FormatException("It draws nothing.");
        }
        catch (Exception exception)
        {
            // The parser reports bad input through many kinds of exception.
            SpriteStore.ReportBroken(name, exception);
            return null;
        }
    }

    /// <summary>A picture of its own, which outlives the parser that made the original.</summary>
    private static SKPicture Copy(SKPicture picture)
    {
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }

    [GeneratedRegex("""viewBox=["']([^"']*)""")]
    private static partial Regex ViewBox();

    [GeneratedRegex("""data-slice=["']([^"']*)""")]
    private static partial Regex Slice();

    [GeneratedRegex(@"var\(--([\w-]+)\s*(?:,\s*([^()]*))?\)")]
    private static partial Regex Variable();
}
