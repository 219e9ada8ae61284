namespace Larkmoor.Game.Screens.Hud;

/// <summary>A short notice that slides down, stays and slides away. A new one replaces it.</summary>
public sealed class ToastBanner(Label text) : Behaviour
{
    public const float Height = 84;
    public const float Padding = 44;
    public const float MaxWidth = 1500;

    private const float ShortestSeconds = 0.8f;
    private const float SlideSeconds = 0.22f;
    private const float HiddenY = 60;
    private const float ShownY = -44;

    private float _elapsed;
    private float _duration;

    public void Show(string message, float duration)
    {
        text.Text = message;
        Node.SizeDelta = (MaxWidth, Height);
        Node.SizeDelta = (MathF.Min(MaxWidth, text.TextSize.X + Padding * 2 + 12), Height);

        _elapsed = 0;
        _duration = MathF.Max(duration, ShortestSeconds);
        Node.Active = true;
        Slide();
    }

    protected override void Update()
    {
        _elapsed += Time.Delta;
        Node.Active = _elapsed < _duration;
        Slide();
    }

    // A notice that was cut short by a change of screen would be stale by the time the display is back.
    protected override void OnDisable() => _elapsed = _duration;

    private void Slide()
    {
        float shown = Ease.SmoothStep(MathF.Min(_elapsed, _duration - _elapsed) / SlideSeconds);
        Node.Position = (0, Maths.Lerp(HiddenY, ShownY, shown));
        Node.Opacity = shown;
    }
}
