using Larkmoor.Engine.Scene;
using SkiaSharp;

namespace Larkmoor.Engine.Rendering;

/// <summary>Saves what the scene shows as a PNG file.</summary>
public static class FrameCapture
{
    private static readonly Queue<(string Path, Action<bool> OnDone)> Requests = [];

    static FrameCapture() => StaticState.Register(Requests.Clear);

    /// <summary>Captures at the end of this frame, so whatever the caller hides first stays out, then tells whether the file was written.</summary>
    public static void Request(string path, Action<bool> onDone) => Requests.Enqueue((path, onDone));

    /// <summary>Captures now. Throws when the file cannot be written.</summary>
    public static void Save(Node root, Viewport viewport, string path)
    {
        using SKImage image = Render(root, viewport);
        WritePng(image, path);
    }

    public static SKImage Render(Node root, Viewport viewport)
    {
        using var surface = SKSurface.Create(new SKImageInfo(viewport.PixelWidth, viewport.PixelHeight));
        using var renderer = new Renderer();
        renderer.DrawStill(surface.Canvas, root, viewport);
        return surface.Snapshot();
    }

    public static void WritePng(SKImage image, string path)
    {
        using SKPixmap pixels = image.PeekPixels();
        using SKData png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))
            ?? throw new IOException("The picture could not be encoded.");
        File.WriteAllBytes(path, png.AsSpan());
    }

    internal static void ServeRequests(Node root)
    {
        while (Requests.TryDequeue(out (string Path, Action<bool> OnDone) request))
            Faults.Guard((request.OnDone, Saved: TrySave(root, request.Path)), static call => call.OnDone(call.Saved));
    }

    private static bool TrySave(Node root, string path)
    {
        try
        {
            Save(root, Viewport.FullSize, path);
            return true;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Warning($"[FrameCapture] Could not write {path}: {exception.Message}");
            return false;
        }
    }
}
