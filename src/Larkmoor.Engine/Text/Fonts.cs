using SkiaSharp;
using Topten.RichTextKit;

namespace Larkmoor.Engine.Text;

/// <summary>The game's typeface and those that stand in for the letters it lacks, with the system's behind them.</summary>
internal sealed class Fonts : FontMapper, ICharacterMatcher
{
    private const int FirstEmojiPlaneCodePoint = 0x1F000;

    /// <summary>Symbols that the plain fonts have too, but that read as pictures.</summary>
    private const string ColourSymbols = "⚡✨⭐☕❤⏰⏳⌛✅❌❄☔⛅";

    private readonly SKTypeface _main = Find("Quicksand") ?? SKTypeface.Default;
    private readonly SKTypeface? _emoji = Find("Noto Color Emoji");
    private readonly SKTypeface? _cyrillic = Find("Comfortaa");
    private readonly SKTypeface?[] _standIns;
    private readonly Dictionary<int, SKTypeface?> _byCodePoint = [];

    private Fonts()
    {
        _standIns = [_cyrillic, Find("M PLUS 2"), Find("DejaVu Sans")];
        FontFallback.CharacterMatcher = this;
    }

    public static Fonts Shared { get; } = new();

    /// <summary>The stroke, as a share of the font size, that brings a lighter stand-in up to the main typeface's weight.</summary>
    public float Thickening(SKTypeface typeface) => typeface == _cyrillic ? 0.025f : 0;

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => _main;

    public SKTypeface? MatchCharacter(string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character)
    {
        if (!_byCodePoint.TryGetValue(character, out SKTypeface? typeface))
            _byCodePoint[character] = typeface = Match(character);

        return typeface;
    }

    private SKTypeface? Match(int codePoint)
    {
        bool isPicture = codePoint >= FirstEmojiPlaneCodePoint || ColourSymbols.Contains((char)codePoint);
        SKTypeface?[] candidates = isPicture ? [_emoji, .. _standIns] : [.. _standIns, _emoji];
        return candidates.FirstOrDefault(typeface => Has(typeface, codePoint)) ?? SKFontManager.Default.MatchCharacter(codePoint);
    }

    private static bool Has(SKTypeface? typeface, int codePoint)
    {
        if (typeface is null)
            return false;

        using var font = new SKFont(typeface);
        return font.ContainsGlyph(codePoint);
    }

    private static SKTypeface? Find(string family)
    {
        SKTypeface? typeface = SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold);
        if (typeface is null)
            Log.Warning($"[Fonts] {family} is not installed; the system's fonts stand in.");

        return typeface;
    }
}
