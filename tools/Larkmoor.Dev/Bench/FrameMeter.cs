/*
 * Runs one scenario through three passes: a warm-up whose times are dropped, a pass that times the
 * game's own work, and a pass that times only the drawing. The first two draw to a canvas that
 * discards everything, so no pixel work enters the own figures. All passes share one host and one
 * frame counter, so the scenario's action sees an unbroken run of frame numbers.
 */
using System.Diagnostics;
using Larkmoor.Desktop;
using Larkmoor.Dev.Host;
using SkiaSharp;

namespace Larkmoor.Dev.Bench;

/// <summary>What the frames of one scenario cost, in milliseconds and bytes.</summary>
/// <param name="OwnMedian">Update, layout and issuing the drawing.</param>
/// <param name="DrawMedian">Drawing the frame: in the window when there is one, else on the CPU.</param>
internal readonly record struct FrameCost(double OwnMedian, double OwnP99, double OwnWorst, double DrawMedian, long BytesPerFrame);

internal static class FrameMeter
{
    private const int WarmUpFrames = 240;
    private const int MeasuredFrames = 600;
    private const int DrawnFrames = 41;

    public static FrameCost Measure(BenchScenario scenario, GameWindow? window)
    {
        using WindowlessHost host = scenario.SetUp();
        using var renderer = new Renderer();
        using var nowhere = new SKNoDrawCanvas(host.Viewport.PixelWidth, host.Viewport.PixelHeight);
        using var pixels = SKSurface.Create(new SKImageInfo(host.Viewport.PixelWidth, host.Viewport.PixelHeight));

        int frame = 0;
        Time(WarmUpFrames, RunFrame);
        // This counter covers the current thread alone. The difference includes the array of 600
        // doubles that Time allocates, about 8 bytes a frame.
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        double[] own = Time(MeasuredFrames, RunFrame);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        // Step runs outside the timed span here, so each draw gets a fresh frame without its
        // update being counted.
        double[] drawing = Time(DrawnFrames, Draw, before: Step);
        // The arrays are sorted, so an index is a rank: of 600 runs, 300 is the median, 594 the
        // 99th percentile and 599 the worst.
        return new FrameCost(own[own.Length / 2], own[own.Length * 99 / 100], own[^1], drawing[drawing.Length / 2], bytes / MeasuredFrames);

        void Step()
        {
            // The action goes first so that the input it queues is there for the step that
            // follows.
            scenario.Act?.Invoke(host, frame++);
            host.Stage.Step(WindowlessHost.FrameSeconds);
        }

        void RunFrame()
        {
            Step();
            renderer.DrawFrame(nowhere, host.Canvas, host.Viewport);
        }

        void Draw()
        {
            if (window is null)
                renderer.DrawFrame(pixels.Canvas, host.Canvas, host.Viewport);
            else
                window.Draw(host.Canvas);
        }
    }

    /// <summary>The duration of each run in milliseconds, shortest first.</summary>
    private static double[] Time(int runs, Action run, Action? before = null)
    {
        double[] durations = new double[runs];
        for (int i = 0; i < runs; i++)
        {
            before?.Invoke();
            long start = Stopwatch.GetTimestamp();
            run();
            durations[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(durations);
        return durations;
    }
}
