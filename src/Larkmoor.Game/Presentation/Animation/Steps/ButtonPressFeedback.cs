namespace Larkmoor.Game.Presentation.Animation.Steps;

/// <summary>Squashes whichever button is held and bounces it on release. No button has to sign up for it.</summary>
internal sealed class ButtonPressFeedback
{
    private const float Squashed = 0.92f;
    private const float Overshoot = 1.05f;
    private const float OvershootAt = 0.45f;
    private const float SquashRate = 22;

    private readonly Countdown _bounce = new(0.16f);
    private Node? _button;
    private bool _isHeld;
    private float _factor;
    private Vec2 _baseScale;
    private Vec2 _shownScale;

    public void Update(float deltaTime, Node canvas)
    {
        if (Pointer.WentDown)
            Grab(Button.At(canvas, Pointer.PressPosition)?.Node);

        if (_button is null)
            return;

        if (_isHeld && !Pointer.IsDown)
        {
            _isHeld = false;
            _bounce.Start();
        }

        _bounce.Advance(deltaTime);
        if (!_button.ActiveInHierarchy || !(_isHeld || _bounce.IsRunning))
            Grab(null);
        else
            Show(_isHeld ? Maths.Lerp(_factor, Squashed, SquashRate * deltaTime) : BounceAt(_bounce.Progress));
    }

    private static float BounceAt(float progress) => progress < OvershootAt
        ? Maths.Lerp(Squashed, Overshoot, progress / OvershootAt)
        : Maths.Lerp(Overshoot, 1, Maths.InverseLerp(OvershootAt, 1, progress));

    private void Grab(Node? button)
    {
        Show(1);
        (_button, _isHeld) = (button, true);
        _baseScale = _shownScale = button?.Scale ?? Vec2.One;
    }

    private void Show(float factor)
    {
        _factor = factor;
        if (_button is null)
            return;

        // A view may scale the button meanwhile, to pulse or to hide it; that scale is then the one to return to.
        if (_button.Scale != _shownScale)
            _baseScale = _button.Scale;

        _button.Scale = _shownScale = _baseScale * factor;
    }
}
