namespace Larkmoor.Game.Screens.Hud;

/// <summary>The funds or the gems: a pill with a number, which swells for a moment when the number changes.</summary>
public sealed class AmountPill(Label amount, float swell) : Behaviour
{
    private const float PopSeconds = 0.22f;
    private const float SmallestChange = 0.005f;

    private float _lastValue = -1;
    private float _popTimer;

    public Label Amount => amount;

    public void Show(float value, string text)
    {
        if (RunMode.IsPlaying && _lastValue >= 0 && MathF.Abs(value - _lastValue) > SmallestChange)
            Pop(PopSeconds);

        _lastValue = value;
        amount.Text = text;
    }

    /// <summary>A pop longer than the usual one dips before it swells.</summary>
    public void Pop(float seconds) => _popTimer = seconds;

    protected override void Update()
    {
        if (_popTimer <= 0)
            return;

        _popTimer = MathF.Max(0, _popTimer - Time.Delta);
        Node.Scale = Vec2.One * (1 + swell * MathF.Sin((1 - _popTimer / PopSeconds) * MathF.PI));
    }
}
