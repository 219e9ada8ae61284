using Larkmoor.Game.CakeKitchen.Workspace;

namespace Larkmoor.Game.CakeKitchen.Stations;

/// <summary>Slides the order's last box off to the counter while the screen darkens, and then hands the order over.</summary>
internal sealed class ServeSlide(PackingBox box)
{
    private const float Drop = 960;
    private const float DropSeconds = 0.62f;
    private const float FadeStarts = 0.46f;
    private const float Seconds = 0.78f;
    private const float DarkestFade = 0.88f;

    private float? _elapsed;

    public bool IsRunning => _elapsed is not null;

    public void Start() => _elapsed = 0;

    /// <summary>Cuts the slide short: the box is put back, and the darkness it has begun to draw is taken away with it.</summary>
    public void Stop()
    {
        bool darkened = _elapsed > FadeStarts;
        PutBack();
        if (darkened)
            Fade(0);
    }

    public void Update(BakeryStationController station)
    {
        if ((_elapsed += Time.UnscaledDelta) is not { } elapsed)
            return;

        box.Box.Position = box.Stack.Position = (0, -Drop * Ease.SmoothStep(elapsed / DropSeconds));
        Fade(DarkestFade * Ease.SmoothStep(Maths.InverseLerp(FadeStarts, Seconds, elapsed)));
        if (elapsed < Seconds)
            return;

        // The counter's own fade takes over from the darkness that is left.
        PutBack();
        if (!station.HandOffBentoOrder(out _))
            Fade(0);
    }

    private void PutBack()
    {
        _elapsed = null;
        box.Box.Position = box.Stack.Position = Vec2.Zero;
    }

    private static void Fade(float alpha) => UIAnimationAndVFXController.Instance?.SetSceneFadePreviewAlpha(alpha);
}
