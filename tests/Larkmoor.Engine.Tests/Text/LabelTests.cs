using System.Text.RegularExpressions;
using Larkmoor.Dev;
using Larkmoor.Dev.Host;
using SkiaSharp;
using Topten.RichTextKit;

namespace Larkmoor.Engine.Tests.Text;

public class LabelTests : IsolatedTest
{
    [Theory]
    [InlineData("<b>a <color=#F00A1B><size=40>b</size></color></b> c", "a b c")]
    [InlineData("1 < 2 <3 <tag> [x]", "1 < 2 <3 <tag> [x]")]
    [InlineData("cut <color=#FF", "cut ")]
    [InlineData("<b>cut</", "cut")]
    [InlineData("a  b\n\nc", "a  b\n\nc")]
    public void Tags_are_read_and_everything_else_is_kept(string text, string plain) => Assert.Equal(plain, RichText.Strip(text));

    [Fact]
    public void A_text_cut_at_any_point_still_draws()
    {
        const string text = "<b>Sweet <color=#DE3F58>💎</color></b>\n\nいちご";
        Label label = InBox(400, 200, "");

        for (int length = 0; length <= text.Length; length++)
        {
            label.Text = text[..length];
            FrameCapture.Render(label.Node, new Viewport(192, 108)).Dispose();
        }

        Assert.Empty(Misses.All);
        Assert.Equal(3 * 28 * 1.25f, label.TextSize.Y);
    }

    [Theory]
    [InlineData("A long order with strawberries, a white border and a little card")]
    [InlineData("オーブンから出したばかりの小さなケーキに、いちごを三つのせて")]
    [InlineData("Erdbeersahnetörtchenschachtel")]
    public void Best_fit_shrinks_a_text_that_would_otherwise_be_a_miss(string text)
    {
        Label label = InBox(300, 80, text);
        label.BestFit(12, 40);
        label.Audit();
        Assert.InRange(label.FittedFontSize, 13, 30);
        Assert.Empty(Misses.All);

        label.BestFit(0, label.FittedFontSize + 1);
        label.Audit();
        Assert.Equal(MissKind.TextOverflow, Assert.Single(Misses.All).Kind);
    }

    // Without its tail a paragraph fills its lines, so breaking them greedily would leave the tail alone on the last.
    [Theory]
    [InlineData("Slide the dough onto the table and spread it out", 620, "out")]
    [InlineData("Put the pizza in the oven, then tap it to bake", 540, "bake")]
    [InlineData("When an order names two toppings, spread each of them over the WHOLE pizza.", 920, "WHOLE pizza.")]
    [InlineData("生地をテーブルに置いて、丸く広げてね。", 500, "ね。")]
    public void A_short_last_line_is_evened_out_with_the_lines_above(string text, float width, string tail)
    {
        var box = new Vec2(width, 400);
        int end = text.LastIndexOf(tail, StringComparison.Ordinal) + tail.Length;
        int before = TextLayout.Of(new TextRequest(text.Remove(end - tail.Length, tail.Length), box, 28, 0, true, 1)).Lines.Count;

        TextLayout layout = TextLayout.Of(new TextRequest(text, box, 28, 0, true, 1));

        TextLine ending = layout.Lines.Select(line => line.Shaped).Single(line => line.Start < layout.CodePointOf(end) && layout.CodePointOf(end) <= line.End);
        Assert.Equal(before + 1, layout.Lines.Count);
        Assert.True(ending.Length > tail.Length + 1, $"the tail's line holds {ending.Length} letters");
        Assert.Equal(layout.CodePointOf(text.Length), layout.Lines.Sum(line => line.Shaped.Length));
        Assert.True(layout.Fits);
    }

    // Where it has a choice the shaper keeps these together, but a piece wider than its line is cut anywhere; best fit
    // must shrink the text until the piece fits, as it does for a long word.
    [Theory]
    [InlineData("ショートケーキ」。", 130, "キ」。")]
    [InlineData("「いちご」をください", 60, "「い")]
    [InlineData("ちょっとまってね", 100, "ちょっ")]
    [InlineData("ラーメン", 70, "ラー")]
    [InlineData("評価：★4.5です", 90, "★4.5")]
    [InlineData("所持金$12.00", 90, "$12.00")]
    [InlineData("今日はDEVADのケーキ", 110, "DEVAD")]
    [InlineData("いちご4個", 80, "4個")]
    [InlineData("ケーキを2つ", 115, "2つ")]
    [InlineData("10日目です", 70, "10日目")]
    [InlineData("ロイヤルミントメイド服\n+25% チップ", 260, "ロイヤルミントメイド服")]
    [InlineData("ロイヤルネコ王冠です", 150, "ロイヤルネコ王冠")]
    public void Best_fit_shrinks_a_text_that_could_only_break_where_no_line_may(string text, float width, string piece)
    {
        TextLayout layout = TextLayout.Of(new TextRequest(text, new Vec2(width, 400), 40, 12, true, 1));

        int start = text.IndexOf(piece, StringComparison.Ordinal);
        (int first, int end) = (layout.CodePointOf(start), layout.CodePointOf(start + piece.Length));
        Assert.Contains(layout.Lines, line => line.Shaped.Start <= first && end <= line.Shaped.End);
        Assert.True(layout.FontSize < 40 && layout.Fits, $"{layout.FontSize}");
    }

    // The shaper would part a plus from the dollar after it at some widths, leaving "(+" at a line's end.
    [Fact]
    public void A_sign_stays_with_the_amount_it_leads_at_every_width()
    {
        const string text = "Goldene Etagere (+$0.75/Bestellung) und Tresor (+$250)";
        AssertOnOneLineAtEveryWidth(text, [.. Enumerable.Range(0, text.Length).Where(i => text[i] == '+').Select(i => (i, i + 1))], 120);
    }

    // A range of days reads as one: the shaper would break after its dash and leave "25–" at a line's end.
    [Fact]
    public void A_range_of_figures_stays_whole_at_every_width()
    {
        const string text = "Kap.3 (Pastellblüte): Gesperrt (Tage 17–24)  |  Kap.4 (Großer Sternpokal): Gesperrt (Tage 25–32)";
        AssertOnOneLineAtEveryWidth(text, [.. Enumerable.Range(1, text.Length - 2).Where(i => text[i] == '–').Select(i => (i - 1, i + 1))], 200);
    }

    // French sets a blank before ! ? : ; » and after «; the shaper would break at either blank and strand the sign.
    [Fact]
    public void A_french_sign_stays_with_the_word_it_follows_at_every_width()
    {
        const string text = "Touchez « Quoi ? » à tout moment ! Voici la carte « Bienvenue » : merci ; à demain !";
        (int Sign, int Word)[] pairs =
        [
            .. Enumerable.Range(2, text.Length - 2).Where(i => "!?:;»".Contains(text[i])).Select(i => (i, i - 2)),
            .. Enumerable.Range(0, text.Length - 2).Where(i => text[i] == '«').Select(i => (i, i + 2)),
        ];
        AssertOnOneLineAtEveryWidth(text, pairs, 320);
    }

    // A list of the regulars met marks each with a check; the shaper would break at the blank after it and strand the mark.
    [Fact]
    public void A_check_mark_stays_with_the_name_it_marks_at_every_width()
    {
        const string text = "ご近所の常連さん：???  •  ✓ Chloe  •  ✓ Lucas  •  ???  •  ✓ Benny  •  ✓ Gaston  •  ✓ Penny  •  ???";
        AssertOnOneLineAtEveryWidth(text, [.. Enumerable.Range(0, text.Length).Where(i => text[i] == '✓').Select(i => (i, i + 2))], 200);
    }

    // The shaper would part a katakana word between any two letters; held together, each moves whole to the next line, and
    // typing the text out counts only the letters that the player sees.
    [Fact]
    public void A_katakana_word_moves_whole_to_the_next_line()
    {
        const string text = "きょうはケーキとプリンをたべる";
        Label label = InBox(6 * 28, 400, text);
        label.Audit();
        TextLayout layout = TextLayout.Of(new TextRequest(text, label.Node.Size, 28, 0, true, 1));

        Assert.Empty(Misses.All);
        Assert.True(layout.Lines.Count > 2 && layout.Fits, $"{layout.Lines.Count} lines");
        Assert.Equal(layout.Lines.Sum(line => line.Shaped.Length), layout.CodePointOf(text.Length));
    }

    [Fact]
    public void Every_language_has_its_glyphs_and_an_unknown_one_is_a_miss()
    {
        using var host = WindowlessHost.Show(GalleryScene.Build());
        host.Wait(0.5f);
        Assert.Empty(Misses.All);

        InBox(300, 80, "\U0010FFF0").Audit();
        Assert.Equal(MissKind.Glyph, Assert.Single(Misses.All).Kind);
    }

    [Fact]
    public void A_percentage_that_counts_again_is_neither_laid_out_nor_recorded_again()
    {
        string[] percentages = [.. Enumerable.Range(0, 101).Select(percent => $"Frosting: {percent}%")];
        Label label = InBox(400, 60, "");
        var viewport = new Viewport(192, 108);
        using var surface = SKSurface.Create(new SKImageInfo(viewport.PixelWidth, viewport.PixelHeight));
        using var renderer = new Renderer();
        CountUp();

        long before = GC.GetAllocatedBytesForCurrentThread();
        CountUp();
        // Shaping a text anew takes kilobytes; checking a kept one for misses takes a few hundred bytes.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, percentages.Length * 512);

        void CountUp()
        {
            foreach (string text in percentages)
            {
                label.Text = text;
                renderer.DrawFrame(surface.Canvas, label.Node, viewport);
            }
        }
    }

    [Fact]
    public void Labels_that_share_a_text_keep_their_own_colours_and_reveal()
    {
        Label red = InBox(400, 60, "Baking: 50%");
        red.Colour = new Colour(1, 0, 0);
        Label blue = InBox(400, 60, "Baking: 50%");
        blue.Colour = new Colour(0, 0, 1);
        Label typing = InBox(400, 60, "Baking: 50%");
        typing.Colour = new Colour(1, 0, 0);
        typing.Reveal = 1;

        (int Red, int Blue) whole = Inked(red);
        Assert.True(whole is { Red: > 100, Blue: 0 }, $"{whole}");
        Assert.True(Inked(blue) is { Red: 0, Blue: var inked } && inked > whole.Red * 0.8f, $"{Inked(blue)}");
        Assert.InRange(Inked(typing).Red, whole.Red / 50, whole.Red / 3);
    }

    // A fallback font lacks some full-width signs that a translator may reach for; the letter would draw as a box.
    [Fact]
    public void Every_letter_of_every_language_has_a_glyph()
    {
        // The translations are JSON, which writes some signs as escapes.
        IEnumerable<string> rows = Directory.EnumerateFiles(AssetFolder.PathOf("text"), "*.tsv", SearchOption.AllDirectories)
            .SelectMany(File.ReadLines)
            .Concat(Directory.EnumerateFiles(AssetFolder.PathOf("text"), "*.json").Select(file => Regex.Unescape(File.ReadAllText(file))));
        string letters = string.Concat(rows.SelectMany(row => row.EnumerateRunes()).Where(rune => rune.Value > ' ').Distinct());
        Label label = InBox(100_000, 100_000, letters);

        label.Audit();

        Assert.DoesNotContain(Misses.All, miss => miss.Kind == MissKind.Glyph);
    }

    // While its size changes, a text is drawn from a snapshot of itself, which must land where the text itself would; it
    // comes back sharp once it holds still. Changing by a hair keeps it in motion at the size the snapshot is made for.
    [Fact]
    public void A_breathing_text_stands_in_place_of_itself_and_is_sharp_again_at_rest()
    {
        Label label = InBox(420, 140, "<b>Day 12</b>");
        (label.FontSize, label.OutlineWidth, label.Colour) = (64, 4, new Colour(1, 0, 0));
        Viewport viewport = Viewport.FullSize;
        using var surface = SKSurface.Create(new SKImageInfo(viewport.PixelWidth, viewport.PixelHeight));
        using var renderer = new Renderer();

        for (int frame = 0; frame < 12; frame++)
            DrawAt(1 + 1e-4f * (frame % 2));

        float last = label.Node.Scale.X;
        Assert.InRange(Difference(), 0, 2);

        for (int frame = 0; frame < 10; frame++)
            DrawAt(last);

        Assert.Equal(0, Difference(), 0.01);

        void DrawAt(float scale)
        {
            label.Node.Scale = Vec2.All(scale);
            renderer.DrawFrame(surface.Canvas, label.Node, viewport);
        }

        // How far the red differs, on average, from the text drawn afresh, where either is inked.
        double Difference()
        {
            using SKImage drawn = surface.Snapshot();
            using SKImage sharp = FrameCapture.Render(label.Node, viewport);
            using SKBitmap a = SKBitmap.FromImage(drawn), b = SKBitmap.FromImage(sharp);
            var inked = a.Pixels.Zip(b.Pixels).Where(pair => pair.First.Red > 120 || pair.Second.Red > 120).ToList();
            Assert.True(inked.Count > 1000, $"{inked.Count} pixels inked");
            return inked.Average(pair => Math.Abs(pair.First.Red - pair.Second.Red));
        }
    }

    /// <summary>How many pixels a label inks clearly red, and how many clearly blue.</summary>
    private static (int Red, int Blue) Inked(Label label)
    {
        using SKImage image = FrameCapture.Render(label.Node, Viewport.FullSize);
        using SKBitmap bitmap = SKBitmap.FromImage(image);
        SKColor[] pixels = bitmap.Pixels;
        return (pixels.Count(pixel => pixel.Red > 150 && pixel.Blue < 80), pixels.Count(pixel => pixel.Blue > 150 && pixel.Red < 80));
    }

    /// <summary>At every width from the narrowest given to 900, each pair of letters (in either order) shares a line.</summary>
    private static void AssertOnOneLineAtEveryWidth(string text, (int, int)[] pairs, float narrowest)
    {
        for (float width = narrowest; width <= 900; width += 4)
        {
            TextLayout layout = TextLayout.Of(new TextRequest(text, new Vec2(width, 400), 28, 0, true, 1));
            foreach ((int one, int other) in pairs)
            {
                (int first, int last) = (layout.CodePointOf(Math.Min(one, other)), layout.CodePointOf(Math.Max(one, other)));
                Assert.True(layout.Lines.Any(line => line.Shaped.Start <= first && last < line.Shaped.End), $"{width}: {text[one..]}");
            }
        }
    }

    private static Label InBox(float width, float height, string text) => new Node("Box", Place.Centre(width, height)) { new Label(text) }.Label;
}
