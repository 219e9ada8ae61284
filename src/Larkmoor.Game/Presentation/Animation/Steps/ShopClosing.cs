/*
 * Plays the closing of the shop on a single clock. Start sets the first pose, and each Update
 * advances the clock, has LookAt turn its progress into a colour for the veil and one for the
 * sign, and applies them. The callback runs once, after the last pose. Without attached images the
 * clock still runs and the callback still comes.
 */
namespace Larkmoor.Game.Presentation.Animation.Steps;

/// <summary>The end of a day: the room dims around the neon sign, the sign flickers out, and all goes black.</summary>
internal sealed class ShopClosing
{
    private const float SignOff = 0.38f;
    private const float FlickerStart = 0.52f;
    private const float FlickerEnd = 0.6f;
    private const float Blackout = 0.72f;

    private static readonly Colour Dusk = new(0.07f, 0.04f, 0.04f);
    private static readonly Colour Dark = new(0.06f, 0.04f, 0.04f, 0.8f);
    private static readonly Colour Black = new(0.02f, 0.01f, 0.02f);
    private static readonly Colour Unlit = new(0.16f, 0.14f, 0.17f, 0.95f);

    private readonly Countdown _clock = new(1.45f);
    private Image? _dim;
    private Image? _sign;

    public bool IsPlaying => _clock.IsRunning;

    public void Attach(Image dim, Image sign) => (_dim, _sign) = (dim, sign);

    public void Start(Action onComplete)
    {
        _clock.Start(onComplete);
        Pose();
    }

    public void Update(float deltaTime)
    {
        if (!_clock.Advance(deltaTime))
            return;

        Pose();
        _clock.NotifyIfEnded();
    }

    private static (Colour Dim, Colour Sign) LookAt(float progress)
    {
        // The veil's alpha climbs from 0.05 to 0.78 here, next to the 0.8 that Dark then holds.
        if (progress < SignOff)
            return (Dusk.WithAlpha(0.05f + 0.73f * Ease.SmoothStep(progress / SignOff)), Colour.White);

        // The sign is unlit from 0.38 on, but for one flash from 0.52 to 0.6, about 0.12 seconds
        // of the 1.45.
        if (progress < Blackout)
            return (Dark, progress is >= FlickerStart and < FlickerEnd ? Colour.White : Unlit);

        float blackness = Ease.SmoothStep(Maths.InverseLerp(Blackout, 1, progress));
        return (Colour.Lerp(Dark, Black, blackness), Colour.Lerp(Unlit, Black.WithAlpha(0), blackness));
    }

    private void Pose()
    {
        (Colour dim, Colour sign) = LookAt(_clock.Progress);
        if (_dim is null)
            return;

        // In the ending step the clock has already stopped, so the veil is switched off just
        // before the callback runs.
        _dim.Node.Active = IsPlaying;
        _dim.Colour = dim;
        _sign?.Node.Active = true;
        _sign?.Colour = sign;
    }
}
