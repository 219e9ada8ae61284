using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Larkmoor.Engine.Text;

/// <summary>What the tags around a stretch of text ask for. Null leaves the label's own size or colour.</summary>
internal readonly record struct Markup(bool Bold, bool Italic, bool Underline, float? Size, SKColor? Colour);

internal readonly record struct TextSpan(string Text, Markup Markup);

/// <summary>Reads the tags b, i, u, size=N and color=#…; every other bracket is literal.</summary>
public static partial class RichText
{
    /// <summary>The text as the player reads it, without its tags.</summary>
    public static string Strip(string text) => string.Concat(Parse(text).Select(span => span.Text));

    internal static List<TextSpan> Parse(string text)
    {
        text = CutOffEnding().Replace(text, "");

        List<TextSpan> spans = [];
        List<Match> open = [];
        int start = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            AddSpan(text[start..tag.Index]);
            start = tag.Index + tag.Length;

            if (!tag.Groups["close"].Success)
                open.Add(tag);
            else if (open.FindLastIndex(opened => NameOf(opened) == NameOf(tag)) is >= 0 and var index)
                open.RemoveAt(index);
        }

        AddSpan(text[start..]);
        return spans;

        void AddSpan(string content)
        {
            if (content.Length > 0)
                spans.Add(new TextSpan(content, open.Aggregate(default(Markup), Apply)));
        }
    }

    private static string NameOf(Match tag) => tag.Groups["name"].Value;

    private static Markup Apply(Markup markup, Match tag) => NameOf(tag) switch
    {
        "b" => markup with { Bold = true },
        "i" => markup with { Italic = true },
        "u" => markup with { Underline = true },
        "size" => markup with { Size = float.Parse(tag.Groups["value"].ValueSpan, CultureInfo.InvariantCulture) },
        _ => markup with { Colour = ParseColour(tag.Groups["value"].Value) },
    };

    /// <summary>Tags put the alpha last, Skia first.</summary>
    private static SKColor ParseColour(string hex) => SKColor.Parse(hex.Length == 8 ? hex[6..] + hex[..6] : hex);

    [GeneratedRegex(@"<(?:(?<close>/)(?<name>b|i|u|size|color)|(?<name>b|i|u)|(?<name>size)=(?<value>[0-9]{1,3}(?:\.[0-9]+)?)"
        + @"|(?<name>color)=#(?<value>[0-9a-fA-F]{8}|[0-9a-fA-F]{6}|[0-9a-fA-F]{3}))>")]
    private static partial Regex Tag();

    /// <summary>What a typewriter effect leaves dangling: the start of a tag, or half a surrogate pair.</summary>
    [GeneratedRegex(@"(?:</|</?(?:[biu]|si?z?e?(?:=[0-9.]*)?|co?l?o?r?(?:=#?[0-9a-fA-F]*)?)|[\uD800-\uDBFF])\z")]
    private static partial Regex CutOffEnding();
}
