/*
 * Finds the sprites that match a pattern, lays them out in a grid of equal cells and writes the
 * grid to a PNG file. Run works out the grid and DrawCell fills one cell with the picture and its
 * name below. The exit code is 1 when nothing matches or when a miss was recorded on the way.
 */
using System.CommandLine;
using SkiaSharp;

namespace Larkmoor.Dev.Commands;

/// <summary>Draws a labelled contact sheet of sprites.</summary>
internal sealed class SheetCommand : Command
{
    /// <summary>
    /// The most the sheet may span, unless a single cell is wider; a sheet with few sprites is
    /// narrower.
    /// </summary>
    private const int SheetWidth = 1920;
    private const int CaptionHeight = 24;
    private const int Gap = 8;

    private static readonly SKColor Ground = new(0xD9, 0xCB, 0xC0);

    public SheetCommand()
        : base("sheet", "Draws every sprite whose key starts with the prefix; a * in it stands for anything.")
    {
        var prefix = new Argument<string>("key-prefix");
        var file = new Argument<string>("file");
        var cell = new Option<int>("--cell") { Description = "A picture's size in pixels.", DefaultValueFactory = _ => 200 };
        Add(prefix);
        Add(file);
        Add(cell);
        SetAction(parsed => Run(parsed.GetRequiredValue(prefix), parsed.GetRequiredValue(file), parsed.GetValue(cell)));
    }

    private static int Run(string prefix, string file, int cell)
    {
        // The added * makes the text a prefix. The match ignores case, and a ? stands for a single
        // character.
        Sprite[] sprites = [.. SpriteStore.Library.Sprites.Where(sprite => System.IO.Enumeration.FileSystemName.MatchesSimpleExpression(prefix + "*", sprite.Key))];
        // Leaving here also protects the Clamp below, which throws if its upper limit of sprites
        // is under 1.
        if (sprites.Length == 0)
        {
            Console.Error.WriteLine($"No sprite's key starts with {prefix}.");
            return 1;
        }

        (int width, int height) = (cell + Gap, cell + Gap + CaptionHeight);
        // With the default cell of 200 a column takes 208 pixels, so 9 fit into 1920. Five sprites
        // get 5 columns, and a cell too wide for the sheet still gets one.
        int columns = Math.Clamp(SheetWidth / width, 1, sprites.Length);
        // Rounds up so that a part-filled row counts: 20 sprites in 9 columns make 28 / 9 = 3
        // rows.
        int rows = (sprites.Length + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(columns * width, rows * height));
        surface.Canvas.Clear(Ground);
        for (int i = 0; i < sprites.Length; i++)
            DrawCell(surface.Canvas, sprites[i], SKRect.Create(i % columns * width + Gap / 2, i / columns * height + Gap / 2, cell, cell));

        using SKImage sheet = surface.Snapshot();
        FrameCapture.WritePng(sheet, file);
        return Misses.All.Count == 0 ? 0 : 1;
    }

    private static void DrawCell(SKCanvas canvas, Sprite sprite, SKRect cell)
    {
        // Fits the picture into the cell without changing its proportions. The size is then cut to
        // whole pixels but kept to at least 1, since a very thin sprite could otherwise come to 0.
        SKRect area = cell.AspectFit(new SKSize(sprite.Size.X, sprite.Size.Y));
        using SKImage image = sprite.Rasterise(Math.Max(1, (int)area.Width), Math.Max(1, (int)area.Height));
        canvas.DrawImage(image, (int)area.Left, (int)area.Top, SKSamplingOptions.Default);

        using var font = new SKFont(SKTypeface.Default, 15);
        using var ink = new SKPaint { IsAntialias = true };
        // Squeezes a long name to the cell's width and never stretches a short one: a name 300
        // wide in a cell of 200 is scaled to two thirds.
        font.ScaleX = MathF.Min(1, cell.Width / font.MeasureText(sprite.Name));
        // The baseline lies 17 pixels below the cell, within the 24 set aside for the caption.
        canvas.DrawText(sprite.Name, cell.MidX, cell.Bottom + font.Size + 2, SKTextAlign.Center, font, ink);
    }
}
