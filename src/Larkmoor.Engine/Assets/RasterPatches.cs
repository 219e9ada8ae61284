using System.Runtime.InteropServices;
using SkiaSharp;

namespace Larkmoor.Engine.Assets;

/// <summary>A rectangle of a raster, in its pixels, that has something to draw.</summary>
internal readonly record struct Patch(SKRectI Area, bool IsOpaque);

/// <summary>
/// Cuts a large raster into the rectangles worth drawing. Rooms are stacks of screen-sized layers that are mostly empty
/// or mostly solid; leaving out the one and not blending the other is what keeps them fast without a graphics card.
/// </summary>
internal static class RasterPatches
{
    private const int TileSide = 32;
    private const int SmallestAreaWorthCutting = 300 * 300;
    private const uint AlphaBits = 0xFF000000;

    private enum Cover
    {
        Empty,
        Partial,
        Opaque,
    }

    public static Patch[] Of(SKImage image)
    {
        if (image.Width * image.Height < SmallestAreaWorthCutting)
            return [new Patch(image.Info.Rect, IsOpaque: false)];

        using SKPixmap pixels = image.PeekPixels();
        List<Patch> patches = [];
        for (int top = 0; top < image.Height; top += TileSide)
            AddRow(patches, pixels, top);

        return [.. patches];
    }

    private static void AddRow(List<Patch> patches, SKPixmap pixels, int top)
    {
        int bottom = Math.Min(top + TileSide, pixels.Height);
        (int runLeft, Cover run) = (0, Cover.Empty);
        for (int left = 0; left < pixels.Width; left += TileSide)
        {
            Cover tile = CoverOf(pixels, new SKRectI(left, top, left + TileSide, bottom));
            if (tile == run)
                continue;

            AddRun(patches, new SKRectI(runLeft, top, left, bottom), run);
            (runLeft, run) = (left, tile);
        }

        AddRun(patches, new SKRectI(runLeft, top, pixels.Width, bottom), run);
    }

    /// <summary>Lengthens the patch above where that matches, to keep the number of draws down.</summary>
    private static void AddRun(List<Patch> patches, SKRectI area, Cover cover)
    {
        if (cover == Cover.Empty)
            return;

        var run = new Patch(area, cover == Cover.Opaque);
        int above = patches.FindLastIndex(patch => patch == run with { Area = area with { Top = patch.Area.Top, Bottom = area.Top } });
        if (above < 0)
            patches.Add(run);
        else
            patches[above] = run with { Area = area with { Top = patches[above].Area.Top } };
    }

    /// <summary>Looks one pixel beyond the tile, which is as far as filtering reaches.</summary>
    private static Cover CoverOf(SKPixmap pixels, SKRectI tile)
    {
        tile = SKRectI.Intersect(SKRectI.Inflate(tile, 1, 1), pixels.Rect);
        ReadOnlySpan<uint> all = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        int stride = pixels.RowBytes / sizeof(uint);
        (bool anyInk, bool anyGap) = (false, false);
        for (int y = tile.Top; y < tile.Bottom && !(anyInk && anyGap); y++)
        {
            ReadOnlySpan<uint> row = all.Slice(y * stride + tile.Left, tile.Width);
            anyInk |= row.ContainsAnyExcept(0u);
            anyGap |= row.ContainsAnyInRange(0u, AlphaBits - 1);
        }

        return !anyInk ? Cover.Empty : anyGap ? Cover.Partial : Cover.Opaque;
    }
}
