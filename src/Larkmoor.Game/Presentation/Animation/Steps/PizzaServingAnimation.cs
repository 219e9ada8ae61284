namespace Larkmoor.Game.Presentation.Animation.Steps;

/// <summary>The cutter's sweep across a pizza, and the closing of its box.</summary>
internal sealed class PizzaServingAnimation
{
    private const float SweepStart = 235;
    private const float SweepEnd = -185;

    private readonly Countdown _sweep = new(0.22f);
    private readonly Countdown _closing = new(0.36f);
    private PizzaServingAnimationNodes? _nodes;
    private Vec2 _wheelHome;
    private float _sweepAngle;
    private Sprite[] _boxFrames = [];

    public bool IsSweeping => _sweep.IsRunning;

    public void Attach(PizzaServingAnimationNodes nodes) => (_nodes, _wheelHome) = (nodes, nodes.CutterWheel.Position);

    public void Sweep(float degrees)
    {
        _sweepAngle = degrees;
        _sweep.Start();
    }

    public void CancelSweep() => _sweep.Stop();

    public void CloseBox(Action? onClosed)
    {
        _boxFrames = SpriteAssetCatalog.GetBoxClosingFrames();
        _closing.Start(onClosed);
    }

    public void Update(float deltaTime)
    {
        if (_sweep.Advance(deltaTime) && _nodes is not null)
            PoseWheel(_nodes.CutterWheel, _nodes.CutBoard);

        if (!_closing.Advance(deltaTime))
            return;

        _nodes?.Box.ShowProgress(_boxFrames, _closing.Progress);
        _nodes?.Box.Node.Scale = Vec2.All(_closing.IsRunning ? 1 + 0.12f * Ease.Arc(_closing.Progress) : 1);
        _closing.NotifyIfEnded();
    }

    private void PoseWheel(Node wheel, Node board)
    {
        if (!IsSweeping)
        {
            (wheel.Position, wheel.Rotation) = (_wheelHome, 0);
            return;
        }

        float travelled = Ease.SmoothStep(_sweep.Progress);
        wheel.WorldPosition = board.WorldCentre + Vec2.Polar(_sweepAngle * Maths.DegToRad, Maths.Lerp(SweepStart, SweepEnd, travelled));
        wheel.Rotation = _sweepAngle + 25 + 6 * MathF.Sin(5 * MathF.PI * travelled);
    }
}
