namespace Larkmoor.Game.Presentation.Animation.Steps;

/// <summary>The can fades in over the pot, tips, pours with a wobble and tips back.</summary>
internal sealed class PotWatering
{
    private const float FadeShare = 0.16f;
    private const float TippedAt = 0.25f;
    private const float TipsBackAt = 0.78f;
    private const float PouringTilt = 22;
    private const float StreamFps = 12;

    private readonly Countdown _clock = new(1.25f);

    public PotAnimationNodes? Nodes { get; set; }

    public bool IsRunning => _clock.IsRunning;

    /// <summary>Takes a first small step, so that the can shows at once.</summary>
    public void Start()
    {
        _clock.Start();
        Update(0.01f);
    }

    public void Update(float deltaTime)
    {
        if (!_clock.Advance(deltaTime) || Nodes is not (var pot, var can, var stream))
            return;

        pot.Scale = Vec2.One;

        float progress = _clock.Progress;
        float elapsed = progress * _clock.Duration;
        can.Node.Active = IsRunning;
        can.Node.Rotation = TiltAt(progress, elapsed);
        can.Alpha = Ease.InAndOut(progress, FadeShare, FadeShare);
        stream.Node.Active = progress is >= 0.14f and <= 1 - FadeShare;
        stream.ShowFrame(FlipBook.WaterStream, (int)(StreamFps * elapsed));
    }

    private static float TiltAt(float progress, float elapsed) => progress switch
    {
        < TippedAt => Maths.Lerp(-6, PouringTilt, progress / TippedAt),
        < TipsBackAt => PouringTilt + 2.5f * MathF.Sin(14 * elapsed),
        _ => Maths.Lerp(PouringTilt, -8, Maths.InverseLerp(TipsBackAt, 1, progress)),
    };
}
