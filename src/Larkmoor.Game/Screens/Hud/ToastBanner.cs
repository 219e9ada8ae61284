namespace Larkmoor.Game.Screens.Hud;

/// <summary>A short notice that slides down, stays and slides away. A new one replaces it.</summary>
public sealed class ToastBanner(Label text) : Behaviour
{
    public const float Padding = 44;

    private const float Height = 84;

    // The save card leaves some 80 units below its border, so a notice there is shorter and sits lower, clear of the card.
    private const float LowHeight = 68;
    private const float MaxWidth = 1500;
    private const float ShortestSeconds = 0.8f;
    private const float SlideSeconds = 0.22f;
    private const float HiddenY = 60;
    private const float ShownY = -44;

    // Under the pills, so that it never hides the amount it tells of; or at the foot of the screen.
    private static readonly Place High = Place.At(0.5f, 0.9f, MaxWidth, Height);
    private static readonly Place Low = Place.At(0.5f, 0.076f, MaxWidth, LowHeight);

    private float _elapsed;
    private float _duration;
    private bool _isLow;

    /// <summary>Whether a notice is showing in the row under the pills, where a screen's own banner would be hidden by it.</summary>
    public bool IsShowingHigh => Node.Active && !_isLow;

    /// <summary>
    /// Whether a screen shows something of its own in the row under the pills just now, such as the sum floating over the counter.
    /// A notice then keeps to the foot, and stays there once it has gone down, rather than hop back up under the reader's eyes.
    /// </summary>
    public Func<bool> IsRowUnderPillsTaken { get; set; } = static () => false;

    public void Show(string message, float duration, bool keepLow)
    {
        text.Text = message;
        PlaceLow(keepLow || IsRowUnderPillsTaken());

        _elapsed = 0;
        _duration = MathF.Max(duration, ShortestSeconds);
        Node.Active = true;
        Slide();
    }

    /// <summary>Slides the notice away early, unless another has taken its place.</summary>
    public void Withdraw(string message)
    {
        if (Node.Active && text.Text == message)
            _elapsed = MathF.Max(_elapsed, _duration - SlideSeconds);
    }

    protected override void Update()
    {
        // The sum may come up a moment after the notice that goes with it.
        if (!_isLow && IsRowUnderPillsTaken())
            PlaceLow(true);

        _elapsed += Time.Delta;
        Node.Active = _elapsed < _duration;
        Slide();
    }

    // A notice that was cut short by a change of screen would be stale by the time the display is back.
    protected override void OnDisable() => _elapsed = _duration;

    private void PlaceLow(bool low)
    {
        (_isLow, Node.Place) = (low, low ? Low : High);
        Node.SizeDelta = (MathF.Min(MaxWidth, text.TextSize.X + Padding * 2 + 12), low ? LowHeight : Height);
    }

    private void Slide()
    {
        float shown = Ease.SmoothStep(MathF.Min(_elapsed, _duration - _elapsed) / SlideSeconds);
        Node.Position = (0, Maths.Lerp(HiddenY, ShownY, shown));
        Node.Opacity = shown;
    }
}
