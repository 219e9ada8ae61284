namespace Larkmoor.Game.Presentation.Animation.Steps;

/// <summary>The cutter's sweep across a pizza, and the lid of its box closing.</summary>
internal sealed class PizzaServingAnimation
{
    private const float SweepStart = 235;
    private const float SweepEnd = -185;
    private const float BoxPulse = 0.12f;

    private readonly Countdown _sweep = new(0.22f);
    private readonly Countdown _boxClose = new(0.36f);
    private Sprite?[] _boxFrames = [];
    private PizzaServingAnimationNodes? _nodes;
    private Vec2 _wheelHome;
    private float _sweepAngle;

    public bool IsSweeping => _sweep.IsRunning;

    public void Attach(PizzaServingAnimationNodes nodes) => (_nodes, _wheelHome) = (nodes, nodes.CutterWheel.Position);

    public void Sweep(float degrees)
    {
        _sweepAngle = degrees;
        _sweep.Start();
    }

    public void CancelSweep() => _sweep.Stop();

    /// <param name="onClosed">Replaces that of a closing under way; it runs at the end also without a box to show.</param>
    public void CloseBox(Action? onClosed)
    {
        _boxFrames = SpriteAssetCatalog.GetBoxClosingFrames();
        _boxClose.Start(onClosed);
    }

    public void Update(float deltaTime)
    {
        if (_sweep.Advance(deltaTime) && _nodes is not null)
            PoseWheel(_nodes.CutterWheel, _nodes.CutBoard);
        if (!_boxClose.Advance(deltaTime))
            return;

        PoseBox(_nodes?.Box);
        _boxClose.NotifyIfEnded();
    }

    private void PoseBox(Image? box)
    {
        if (box is null)
            return;

        float progress = _boxClose.Progress;
        box.Node.Scale = Vec2.All(_boxClose.IsRunning ? 1 + BoxPulse * MathF.Sin(MathF.PI * progress) : 1);
        if (_boxFrames.Length == 0)
            return;

        int frame = _boxClose.IsRunning ? Math.Min((int)(progress * _boxFrames.Length), _boxFrames.Length - 1) : _boxFrames.Length - 1;
        box.Sprite = _boxFrames[frame] ?? box.Sprite;
    }

    private void PoseWheel(Node wheel, Node board)
    {
        if (!IsSweeping)
        {
            (wheel.Position, wheel.Rotation) = (_wheelHome, 0);
            return;
        }

        // Through the board's own centre: the wheel rests off to one side, in a node of its own.
        float travelled = Ease.SmoothStep(_sweep.Progress);
        wheel.WorldPosition = board.WorldCentre + Vec2.Polar(_sweepAngle * Maths.DegToRad, Maths.Lerp(SweepStart, SweepEnd, travelled));
        wheel.Rotation = _sweepAngle + 25 + 6 * MathF.Sin(5 * MathF.PI * travelled);
    }
}
