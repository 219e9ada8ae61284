using SkiaSharp;
using Topten.RichTextKit;

namespace Larkmoor.Engine.Text;

/// <summary>Everything about a laid-out text's look that does not move its glyphs.</summary>
internal readonly record struct TextLook(SKColor Colour, SKColor OutlineColour, float OutlineWidth, TextAlign Align, bool Italic, bool Truncates, int Reveal);

/// <summary>Records a laid-out text once, so that a frame draws it with a single call. The origin is the box's top left.</summary>
internal sealed class TextPicture(TextLayout layout, Vec2 box, TextLook look)
{
    private const float ItalicSkew = -0.18f;

    /// <summary>The typeface is bold already, so bold text is thickened by a stroke of this share of its size.</summary>
    private const float BoldStroke = 0.03f;

    /// <summary>Room around the box for outlines, strokes and glyphs that reach past their advance.</summary>
    private const float BoundsMargin = 100;

    /// <summary>An underline's top below the baseline, and its thickness, as shares of the size.</summary>
    private const float UnderlineDrop = 0.12f;
    private const float UnderlineThickness = 0.07f;

    /// <summary>Alignments run row by row through a three by three grid.</summary>
    private const int AlignmentsInARow = 3;

    public SKPicture Record()
    {
        using var recorder = new SKPictureRecorder();
        SKCanvas canvas = recorder.BeginRecording(SKRect.Inflate(SKRect.Create(box.X, box.Y), layout.Size.X + BoundsMargin, layout.Size.Y + BoundsMargin));

        // All outlines go first, or one run's outline would bite into its neighbour.
        if (look.OutlineWidth > 0)
            DrawLines(canvas, isOutline: true);

        DrawLines(canvas, isOutline: false);
        return recorder.EndRecording();
    }

    private void DrawLines(SKCanvas canvas, bool isOutline)
    {
        List<TextLayout.Line> lines = [.. layout.Lines.Where((line, index) => !look.Truncates || index == 0 || layout.FitsDownTo(line.Bottom))];
        Vec2 align = ((int)look.Align % AlignmentsInARow / 2f, (int)look.Align / AlignmentsInARow / 2f);
        float top = (box.Y - lines.LastOrDefault().Bottom) * align.Y;

        foreach ((TextLine line, float baseline, _) in lines)
        {
            foreach (FontRun run in line.Runs)
                DrawRun(canvas, run, new SKPoint((box.X - line.Width) * align.X, top + baseline), isOutline);
        }
    }

    private void DrawRun(SKCanvas canvas, FontRun run, SKPoint origin, bool isOutline)
    {
        Markup markup = ((TextLayout.MarkedStyle)run.Style).Markup;
        float size = run.Style.FontSize;
        using var font = new SKFont(run.Typeface, size, skewX: markup.Italic || look.Italic ? ItalicSkew : 0)
        {
            Subpixel = true,
            BaselineSnap = false,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
        using SKTextBlob? blob = BuildBlob(run, font);
        if (blob is null)
            return;

        float stroke = size * ((markup.Bold ? BoldStroke : 0) + Fonts.Shared.Thickening(run.Typeface)) + (isOutline ? look.OutlineWidth * 2 : 0);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = isOutline ? look.OutlineColour : markup.Colour ?? look.Colour,
            Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = stroke,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawText(blob, origin.X, origin.Y, paint);

        if (markup.Underline && run.RunKind == FontRunKind.Normal)
            canvas.DrawRect(origin.X + run.XCoord, origin.Y + size * UnderlineDrop, run.Width, size * UnderlineThickness, paint);
    }

    private SKTextBlob? BuildBlob(FontRun run, SKFont font)
    {
        List<ushort> glyphs = [];
        List<SKPoint> positions = [];
        float shapedBaseline = run.Line.YCoord + run.Line.BaseLine;
        int end = layout.CodePointOf(look.Reveal);
        for (int i = 0; i < run.Glyphs.Length; i++)
        {
            if (run.Clusters[i] >= end || run.CodePoints[run.Clusters[i] - run.Start] is < ' ' or LineBreakRules.WordJoiner)
                continue;

            glyphs.Add(run.Glyphs[i]);
            positions.Add(run.GlyphPositions[i] - new SKPoint(0, shapedBaseline));
        }

        if (glyphs.Count == 0)
            return null;

        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun([.. glyphs], font, [.. positions]);
        return builder.Build();
    }
}
