using Larkmoor.Engine.Rendering;
using SkiaSharp;

namespace Larkmoor.Engine.Text;

/// <summary>Rich text in its node's rectangle. Setting a property is cheap: the text is laid out again only when something changed.</summary>
public sealed class Label : Graphic
{
    /// <summary>How many frames a text must hold its size and angle before it is drawn sharp at them again.</summary>
    private const int FramesToSettle = 8;

    /// <summary>How far past its box and line a glyph may reach, as a share of the size: accents, tails and thickening.</summary>
    private const float InkReachInEms = 0.4f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private TextRequest _request;
    private TextLayout? _layout;
    private TextLook _look;
    private SKPicture? _picture;
    private bool _ownsPicture;
    private TextSnapshot? _snapshot;
    private (float, float, float, float)? _lastTurnAndScale;
    private int _framesAtRest;

    public Label(string text = "")
    {
        Text = text;
        Colour = Colour.Black;
    }

    public string Text { get; set; }

    /// <summary>The size in canvas units; with a <see cref="MinFontSize"/>, the largest.</summary>
    public float FontSize { get; set; } = 28;

    /// <summary>Above 0, the text shrinks as far as this to fit its rectangle.</summary>
    public float MinFontSize { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Centre;

    public bool Wraps { get; set; } = true;

    /// <summary>Leaves out the lines that do not fit, instead of letting them spill.</summary>
    public bool Truncates { get; set; }

    /// <summary>The text is meant to be larger than its rectangle, so that is no miss.</summary>
    public bool MayOverflow { get; set; }

    public float LineSpacing { get; set; } = 1;

    public bool Italic { get; set; }

    public float OutlineWidth { get; set; }

    public Colour OutlineColour { get; set; } = Colour.Black;

    /// <summary>How many characters show, tags aside. The layout is that of the whole text, so typing it out moves nothing.</summary>
    public int Reveal { get; set; } = int.MaxValue;

    /// <summary>The room that the text takes as laid out in its rectangle.</summary>
    public Vec2 TextSize => Layout.Size;

    /// <summary>The size that best fit chose.</summary>
    public float FittedFontSize => Layout.FontSize;

    /// <summary>
    /// Whether a line breaks where none may, as inside a word: the text was too wide for its box even at its smallest size.
    /// Such a text does not fit, and a label that may overflow shows it all the same.
    /// </summary>
    public bool BreaksAWord => Layout.BreaksARule;

    internal override bool MaySpill => true;

    private TextLayout Layout
    {
        get
        {
            var request = new TextRequest(Text, Node.Size, FontSize, MinFontSize, Wraps, LineSpacing);
            if (_layout is not null && request == _request)
                return _layout;

            (_request, _layout) = (request, LayoutCache.Get(request));
            ForgetPicture();
            return _layout;
        }
    }

    public void BestFit(float minSize, float maxSize) => (MinFontSize, FontSize) = (minSize, maxSize);

    /// <summary>Records a miss when the text does not fit or lacks a glyph. Drawing does this; a run that draws nothing calls it.</summary>
    public void Audit()
    {
        if (Text.Length == 0)
            return;

        if (!Layout.Fits && !MayOverflow)
            Misses.Record(MissKind.TextOverflow, $"{Node.Path}: {Text.ReplaceLineEndings(" ")}");

        foreach (int codePoint in Layout.MissingGlyphs())
            Misses.Record(MissKind.Glyph, $"U+{codePoint:X4} in {Node.Path}");
    }

    internal override void Draw(Painter painter)
    {
        if (Text.Length == 0)
            return;

        SKPicture picture = CurrentPicture();
        bool isFaded = Alpha * painter.Opacity < 1;
        SKPaint? paint = isFaded ? painter.Tinting(Colour.White.WithAlpha(Alpha)) : null;
        if (IsInMotion(painter) && SnapshotFor(picture, painter) is { } snapshot)
        {
            SKRect area = snapshot.Area;
            area.Offset(painter.Area.Left, painter.Area.Top);
            painter.Canvas.DrawImage(snapshot.Image, area, Smooth, paint);
            return;
        }

        ForgetSnapshot();
        painter.Canvas.DrawPicture(picture, painter.Area.Left, painter.Area.Top, paint);
    }

    /// <summary>
    /// Whether the text has grown, shrunk or turned in the last few frames. Its first frame counts as at rest: most texts
    /// never move, and making a snapshot as well would only double their first cost.
    /// </summary>
    private bool IsInMotion(Painter painter)
    {
        if (painter.IsStill)
            return false;

        SKMatrix m = painter.Matrix;
        (float, float, float, float) turnAndScale = (m.ScaleX, m.SkewX, m.SkewY, m.ScaleY);
        _framesAtRest = _lastTurnAndScale is null ? FramesToSettle : turnAndScale == _lastTurnAndScale ? _framesAtRest + 1 : 0;
        _lastTurnAndScale = turnAndScale;
        return _framesAtRest < FramesToSettle;
    }

    private TextSnapshot? SnapshotFor(SKPicture picture, Painter painter)
    {
        float wanted = MathF.Max(painter.PixelScale.X, painter.PixelScale.Y);
        if (_snapshot?.StandsInFor(picture, wanted) == true)
            return _snapshot;

        ForgetSnapshot();
        return _snapshot = TextSnapshot.Of(picture, InkArea(), wanted, resting: painter.PixelsPerUnit);
    }

    /// <summary>Where the glyphs may reach from the box's top left: the box, or the text where it is larger, and its outline.</summary>
    private SKRect InkArea()
    {
        Vec2 box = Node.Size;
        Vec2 text = Layout.Size;
        float reach = 2 * OutlineWidth + Layout.FontSize * InkReachInEms;
        var area = new SKRect(
            MathF.Min(0, box.X - text.X) - reach, MathF.Min(0, box.Y - text.Y) - reach,
            MathF.Max(box.X, text.X) + reach, MathF.Max(box.Y, text.Y) + reach);

        // Whole units, so that a text on whole pixels has its snapshot on whole pixels too, and as sharp.
        return SKRect.Create(MathF.Floor(area.Left), MathF.Floor(area.Top), MathF.Ceiling(area.Width), MathF.Ceiling(area.Height));
    }

    private void ForgetSnapshot()
    {
        _snapshot?.Dispose();
        _snapshot = null;
    }

    private SKPicture CurrentPicture()
    {
        TextLayout layout = Layout;
        var look = new TextLook(Colour.WithAlpha(1).ToSkia(), OutlineColour.ToSkia(), OutlineWidth, Align, Italic, Truncates, Reveal);
        if (_picture is not null && look == _look)
            return _picture;

        Audit();
        ForgetPicture();
        _look = look;

        // A text that is typing out changes its picture every frame, so only a whole one is worth sharing.
        _ownsPicture = !layout.IsShared || look.Reveal != int.MaxValue;
        return _picture = _ownsPicture ? new TextPicture(layout, Node.Size, look).Record() : layout.SharedPicture(look);
    }

    private void ForgetPicture()
    {
        if (_ownsPicture)
            _picture?.Dispose();

        _picture = null;
    }
}
