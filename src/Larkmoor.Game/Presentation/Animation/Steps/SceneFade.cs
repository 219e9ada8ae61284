namespace Larkmoor.Game.Presentation.Animation.Steps;

/// <summary>A dark veil over everything, which clears.</summary>
internal sealed class SceneFade
{
    private const float Seconds = 0.72f;
    private const float FlashSeconds = 0.28f;
    private const float FullAlpha = 0.88f;

    private static readonly Colour Dark = new(0.08f, 0.05f, 0.04f);

    /// <summary>A flash starts a little warmer and lighter than a fade at that point, until the fade's step takes it over.</summary>
    private static readonly Colour FlashStart = new(0.1f, 0.06f, 0.05f, 0.36f);

    private float _remaining;

    public Image? Overlay { get; set; }

    public void Start() => ShowRemaining(Seconds);

    /// <summary>Only the pale end of a fade.</summary>
    public void Flash()
    {
        _remaining = FlashSeconds;
        Overlay?.Node.Active = true;
        Overlay?.Colour = FlashStart;
    }

    public void Show(float alpha)
    {
        Overlay?.Node.Active = alpha > 0.001f;
        Overlay?.Colour = Dark.WithAlpha(Maths.Clamp01(alpha));
    }

    public void Update(float deltaTime)
    {
        if (_remaining > 0)
            ShowRemaining(_remaining - deltaTime);
    }

    private void ShowRemaining(float seconds)
    {
        _remaining = seconds;
        Show(FullAlpha * Ease.SmoothStep(seconds / Seconds));
    }
}
