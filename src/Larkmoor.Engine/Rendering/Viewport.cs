using System.Numerics;
using Larkmoor.Engine.Scene;
using SkiaSharp;

namespace Larkmoor.Engine.Rendering;

/// <summary>The canvas letterboxed into a surface of so many pixels.</summary>
public readonly record struct Viewport(int PixelWidth, int PixelHeight)
{
    public static Viewport FullSize => new((int)Screen.Width, (int)Screen.Height);

    public float PixelsPerUnit => MathF.Min(PixelWidth / Screen.Width, PixelHeight / Screen.Height);

    internal SKRect Area => SKRect.Create(Margin.X, Margin.Y, Screen.Width * PixelsPerUnit, Screen.Height * PixelsPerUnit);

    internal Matrix3x2 ToPixels => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, Area.Left, Area.Bottom);

    private Vec2 Margin => new(
        MathF.Floor(MathF.Max(0, PixelWidth - Screen.Width * PixelsPerUnit) / 2),
        MathF.Floor(MathF.Max(0, PixelHeight - Screen.Height * PixelsPerUnit) / 2));

    /// <summary>The canvas point under a pixel counted from the top left.</summary>
    public Vec2 ToCanvas(Vec2 pixel) => Screen.FlipY((pixel - Margin) / PixelsPerUnit);

    /// <summary>The pixel, counted from the top left, over a canvas point.</summary>
    public Vec2 ToPixel(Vec2 canvas) => Screen.FlipY(canvas) * PixelsPerUnit + Margin;
}
