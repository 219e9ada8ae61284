/*
 * Carries two panels across the screen as a pair, the kitchen always one Distance to the right of
 * the counter. TryStart activates the panels and sets the first pose, Update moves them, and the
 * last step puts both at zero and hides the one left behind. Calling Stop from outside skips that
 * hiding.
 */
namespace Larkmoor.Game.Presentation.Animation.Steps;

/// <summary>The slide between the counter and the kitchen, which lies to its right.</summary>
internal sealed class PanelSlide
{
    private const float GentleDistance = 200;

    private readonly Countdown _clock = new(0.38f);
    private bool _toKitchen;
    private bool _isGentle;

    public Node? Counter { get; set; }

    public Node? Kitchen { get; set; }

    public bool IsRunning => _clock.IsRunning;

    private float Distance => _isGentle ? GentleDistance : Screen.Width;

    private Node? Entered => _toKitchen ? Kitchen : Counter;

    private Node? LeftBehind => _toKitchen ? Counter : Kitchen;

    public bool TryStart(bool toKitchen, bool gentle)
    {
        if (Counter is null || Kitchen is null)
            return false;

        (_toKitchen, _isGentle) = (toKitchen, gentle);
        Entered?.Active = true;
        LeftBehind?.Active = !gentle;
        _clock.Start();
        // Without this pose the entered panel would show at its old place until the next Update.
        Pose();
        return true;
    }

    /// <summary>Puts both panels back; each stays as active as it is.</summary>
    public void Stop()
    {
        _clock.Stop();
        Put(Counter, 0);
        Put(Kitchen, 0);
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
        // Into the kitchen the counter goes from 0 to -Distance while the kitchen comes from
        // Distance to 0; the way back runs in reverse. A gentle entry thus moves the kitchen from
        // 200 to 0.
        float counterX = -Distance * (_toKitchen ? travelled : 1 - travelled);
        Put(Counter, counterX);
        Put(Kitchen, counterX + Distance);
    }

    private static void Put(Node? panel, float x) => panel?.Position = (x, 0);
}
