namespace Larkmoor.Game.Presentation.Animation.Steps;

/// <summary>The cutter's sweep across a pizza.</summary>
internal sealed class PizzaServingAnimation
{
    private const float SweepStart = 235;
    private const float SweepEnd = -185;

    private readonly Countdown _sweep = new(0.22f);
    private PizzaServingAnimationNodes? _nodes;
    private Vec2 _wheelHome;
    private float _sweepAngle;

    private bool IsSweeping => _sweep.IsRunning;

    public void Attach(PizzaServingAnimationNodes nodes) => (_nodes, _wheelHome) = (nodes, nodes.CutterWheel.Position);

    public void Sweep(float degrees)
    {
        _sweepAngle = degrees;
        _sweep.Start();
    }

    public void CancelSweep() => _sweep.Stop();

    public void Update(float deltaTime)
    {
        if (_sweep.Advance(deltaTime) && _nodes is not null)
            PoseWheel(_nodes.CutterWheel, _nodes.CutBoard);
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
