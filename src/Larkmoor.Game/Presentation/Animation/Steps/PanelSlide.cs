namespace Larkmoor.Game.Presentation.Animation.Steps;

/// <summary>The slide between the counter and the kitchen, which lies to its right.</summary>
internal sealed class PanelSlide
{
    private const float GentleDistance = 200;

    private readonly Countdown _clock = new(0.38f);
    private bool _toKitchen;
    private float _distance;

    public Node? Counter { get; set; }

    public Node? Kitchen { get; set; }

    public bool IsRunning => _clock.IsRunning;

    private Node? Entered => _toKitchen ? Kitchen : Counter;

    private Node? LeftBehind => _toKitchen ? Counter : Kitchen;

    public bool TryStart(bool toKitchen, bool gentle)
    {
        if (Counter is null || Kitchen is null)
            return false;

        (_toKitchen, _distance) = (toKitchen, gentle ? GentleDistance : Screen.Size.X);
        Entered?.Active = true;
        LeftBehind?.Active = !gentle;
        _clock.Start();
        Pose();
        return true;
    }

    /// <summary>Puts both panels back; each stays as active as it is.</summary>
    public void Stop()
    {
        _clock.Stop();
        Counter?.Position = Vec2.Zero;
        Kitchen?.Position = Vec2.Zero;
    }

    public void Update(float deltaTime)
    {
        if (!_clock.Advance(deltaTime))
            return;

        if (_clock.IsRunning)
        {
            Pose();
            return;
        }

        Stop();
        LeftBehind?.Active = false;
    }

    private void Pose()
    {
        float travelled = Ease.SmoothStep(_clock.Progress);
        float counterX = -_distance * (_toKitchen ? travelled : 1 - travelled);
        Counter?.Position = (counterX, 0);
        Kitchen?.Position = (counterX + _distance, 0);
    }
}
