using System.Text;
using SkiaSharp;
using Topten.RichTextKit;

namespace Larkmoor.Engine.Text;

/// <summary>Everything that decides where a text's glyphs go.</summary>
internal readonly record struct TextRequest(string Text, Vec2 Box, float FontSize, float MinFontSize, bool Wraps, float LineSpacing);

/// <summary>A text shaped and broken into lines at the largest size that fits.</summary>
internal sealed class TextLayout
{
    /// <summary>Lines are spaced by the font size alone, so that a stand-in font does not push them apart.</summary>
    private const float LineHeightInEms = 1.25f;

    /// <summary>How far below a line's top its baseline sits, in ems.</summary>
    private const float BaselineInEms = 0.97f;

    /// <summary>The empty air above and below a line, which may stick out of the box.</summary>
    private const float SlackInEms = 0.25f;

    /// <summary>A last line narrower than this share of the one above looks as if it had dropped off.</summary>
    private const float ShortLineShare = 1 / 3f;

    /// <summary>Halvings of the range in which the evened-out width is sought; the last is a few units wide.</summary>
    private const int EvenWidthSteps = 7;

    private readonly TextBlock _block = new() { FontMapper = Fonts.Shared, BaseDirection = TextDirection.LTR };
    private readonly TextRequest _request;

    /// <summary>Where the layout put a word joiner, which the shaper keeps but the reader never sees.</summary>
    private readonly int[] _joiners;
    private (TextLook Look, SKPicture Picture)? _drawn;

    private TextLayout(TextRequest request, List<TextSpan> spans, float fontSize)
    {
        _request = request;
        FontSize = fontSize;
        _block.MaxWidth = request.Wraps ? MathF.Max(request.Box.X, fontSize) : null;
        int[] letters = [.. spans.SelectMany(span => span.Text).Select(letter => (int)letter)];
        int start = 0;
        foreach ((string text, Markup markup) in spans)
        {
            var style = new MarkedStyle(markup) { FontSize = fontSize * (markup.Size ?? request.FontSize) / request.FontSize };
            _block.AddText(WithJoiners(text, letters, start), style);
            start += text.Length;
        }

        _joiners = [.. Enumerable.Range(0, _block.CodePoints.Length).Where(i => _block.CodePoints[i] == LineBreakRules.WordJoiner)];
        BreakLines();
    }

    public float FontSize { get; }

    public List<Line> Lines { get; } = [];

    public Vec2 Size { get; private set; }

    public bool Fits => Size.X <= _request.Box.X + 1 && FitsDownTo(Size.Y) && !BreaksARule;

    /// <summary>Whether a piece too wide for its line was cut where no line may break, as inside a word.</summary>
    public bool BreaksARule =>
        Lines.Skip(1).Any(line => !LineBreakRules.MayBreakBefore(_block.CodePoints.AsSlice().AsSpan(), line.Shaped.Start));

    /// <summary>Where the letter of the text at this index is among the code points, which hold the word joiners too.</summary>
    public int CodePointOf(int letter)
    {
        int index = letter;
        for (int i = 0; i < _joiners.Length && _joiners[i] <= index && index < int.MaxValue; i++)
            index++;

        return index;
    }

    public static TextLayout Of(TextRequest request)
    {
        TextLayout layout = LargestThatFits(request);
        layout.EvenOutShortLastLines();
        return layout;
    }

    /// <summary>A span's text with a word joiner wherever the shaper would part a word that Japanese writes without spaces.</summary>
    private static string WithJoiners(string text, int[] letters, int start)
    {
        StringBuilder? joined = null;
        for (int i = 0; i < text.Length; i++)
        {
            if (LineBreakRules.JoinsAWord(letters, start + i))
                (joined ??= new StringBuilder(text, 0, i, text.Length * 2)).Append(LineBreakRules.WordJoiner);

            joined?.Append(text[i]);
        }

        return joined?.ToString() ?? text;
    }

    private void BreakLines()
    {
        Lines.Clear();
        float y = 0;
        foreach (TextLine line in _block.Lines)
        {
            float size = line.Runs.Count > 0 ? line.Runs.Max(run => run.Style.FontSize) : FontSize;
            float top = Lines.Count == 0 ? 0 : y + size * LineHeightInEms * (_request.LineSpacing - 1);
            y = top + size * LineHeightInEms;
            Lines.Add(new Line(line, Baseline: top + size * BaselineInEms, Bottom: y));
        }

        Size = (Lines.Count > 0 ? Lines.Max(line => line.Shaped.Width) : 0, y);
    }

    /// <summary>
    /// A wrapped paragraph whose last line is a short word or two reads as if they fell off. The lines are then broken in the
    /// narrowest width that still gives as many of them, which evens them out; they are aligned in the whole box as before.
    /// Unspaced scripts break between letters, so their short tail of a few letters is evened out the same way.
    /// </summary>
    private void EvenOutShortLastLines()
    {
        if (_block.MaxWidth is not { } wide || !EndsAParagraphShort())
            return;

        int count = Lines.Count;
        float narrow = Lines.Sum(line => line.Shaped.Width) / count, best = wide;
        for (int step = 0; step < EvenWidthSteps; step++)
        {
            float middle = (narrow + best) / 2;
            TryWidth(middle);
            if (Lines.Count == count && !BreaksARule)
                best = middle;
            else
                narrow = middle;
        }

        TryWidth(best);
    }

    private void TryWidth(float width)
    {
        _block.MaxWidth = width;
        BreakLines();
    }

    /// <summary>Looks at the last line of each paragraph. A line that follows a line break is short by the writer's choice.</summary>
    private bool EndsAParagraphShort()
    {
        for (int i = 1; i < Lines.Count; i++)
        {
            TextLine line = Lines[i].Shaped;
            bool endsParagraph = i == Lines.Count - 1 || FollowsABreak(Lines[i + 1].Shaped);
            if (endsParagraph && !FollowsABreak(line) && line.Width > 0 && line.Width < Lines[i - 1].Shaped.Width * ShortLineShare)
                return true;
        }

        return false;
    }

    private bool FollowsABreak(TextLine line) => _block.CodePoints[line.Start - 1] is '\n' or '\r' or '\u2028' or '\u2029';

    private static TextLayout LargestThatFits(TextRequest request)
    {
        List<TextSpan> spans = RichText.Parse(request.Text);
        var largest = new TextLayout(request, spans, request.FontSize);
        if (request.MinFontSize <= 0 || request.MinFontSize >= request.FontSize || largest.Fits)
            return largest;

        TextLayout? best = null;
        for (int low = (int)request.MinFontSize + 1, high = Maths.CeilToInt(request.FontSize) - 1; low <= high;)
        {
            int middle = (low + high) / 2;
            var trial = new TextLayout(request, spans, middle);
            if (trial.Fits)
                (best, low) = (trial, middle + 1);
            else
                high = middle - 1;
        }

        return best ?? new TextLayout(request, spans, request.MinFontSize);
    }

    /// <summary>Kept by <see cref="LayoutCache"/>, so that several labels may share it, and its picture with it.</summary>
    public bool IsShared { get; set; }

    /// <summary>
    /// The shared layout's picture in this look, recorded once. It is never disposed by hand, as a label may still be
    /// drawing it; the collector frees it with the layout.
    /// </summary>
    public SKPicture SharedPicture(TextLook look)
    {
        if (_drawn is { } drawn && drawn.Look == look)
            return drawn.Picture;

        SKPicture picture = new TextPicture(this, _request.Box, look).Record();
        _drawn = (look, picture);
        return picture;
    }

    public bool FitsDownTo(float y) => y <= _request.Box.Y + FontSize * SlackInEms + 1;

    /// <summary>The code points that no font could draw.</summary>
    public IEnumerable<int> MissingGlyphs()
    {
        foreach (FontRun run in _block.FontRuns)
        {
            for (int i = 0; i < run.Glyphs.Length; i++)
            {
                if (run.Glyphs[i] == 0 && _block.CodePoints[run.Clusters[i]] is > ' ' and not LineBreakRules.WordJoiner and var codePoint)
                    yield return codePoint;
            }
        }
    }

    internal readonly record struct Line(TextLine Shaped, float Baseline, float Bottom);

    internal sealed class MarkedStyle : Style
    {
        public MarkedStyle(Markup markup)
        {
            Markup = markup;
            TextColor = SKColors.Black;
        }

        public Markup Markup { get; }
    }
}
