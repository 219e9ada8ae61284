using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;

namespace Larkmoor.Platform;

/// <summary>
/// Writes JSON strings as they are, escaping only what a string cannot hold: the quote, the backslash, control characters,
/// and half of a surrogate pair without its other half. The writer's usual escaping spells every non-ASCII letter and
/// &lt; &gt; &amp; ' + " as six characters, so a file of such text, written back, grew up to six times the size it was read at.
/// </summary>
public sealed class PlainJsonEncoder : JavaScriptEncoder
{
    public static readonly PlainJsonEncoder Instance = new();

    private PlainJsonEncoder()
    {
    }

    /// <summary>Room for the longest escape, \uXXXX.</summary>
    public override int MaxOutputCharactersPerInputCharacter => 6;

    public override bool WillEncode(int unicodeScalar) =>
        unicodeScalar is < ' ' or '"' or '\\' || (unicodeScalar <= char.MaxValue && char.IsSurrogate((char)unicodeScalar));

    public override unsafe int FindFirstCharacterToEncode(char* text, int textLength)
    {
        for (int i = 0; i < textLength; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < textLength && char.IsLowSurrogate(text[i + 1]))
                i++;
            else if (WillEncode(text[i]))
                return i;
        }

        return -1;
    }

    public override unsafe bool TryEncodeUnicodeScalar(int unicodeScalar, char* buffer, int bufferLength, out int numberOfCharactersWritten)
    {
        var output = new Span<char>(buffer, bufferLength);
        numberOfCharactersWritten = 0;
        if (!WillEncode(unicodeScalar))
            return new Rune(unicodeScalar).TryEncodeToUtf16(output, out numberOfCharactersWritten);

        char shortForm = unicodeScalar switch
        {
            '"' => '"',
            '\\' => '\\',
            '\n' => 'n',
            '\r' => 'r',
            '\t' => 't',
            _ => '\0',
        };
        int length = shortForm == '\0' ? 6 : 2;
        if (length > bufferLength)
            return false;

        output[0] = '\\';
        output[1] = shortForm == '\0' ? 'u' : shortForm;
        if (shortForm == '\0')
            ((ushort)unicodeScalar).TryFormat(output[2..], out _, "X4", CultureInfo.InvariantCulture);

        numberOfCharactersWritten = length;
        return true;
    }
}
