namespace Larkmoor.Game.Screens.Title;

/// <summary>Carries its node along a path again and again, fading it in and out at the ends: a cloud, a petal, a puff of smoke.</summary>
/// <param name="head01">How much of the first trip is already done, so that drifters do not move in step.</param>
internal sealed class Drift(Vec2 path, float seconds, float head01) : Behaviour
{
    public float Sway { get; init; }

    public float Turns { get; init; }

    /// <summary>The scale at the end of the path.</summary>
    public float Growth { get; init; } = 1;

    public float FadeOutShare { get; init; } = 0.1f;

    protected override void Update()
    {
        float progress = Maths.Repeat(head01 + Time.Now / seconds, 1);
        Node.Position = path * progress + (Sway * MathF.Sin(1.3f * Time.Now + 20 * head01), 0);
        Node.Rotation = 360 * Turns * progress;
        Node.Scale = Vec2.All(Maths.Lerp(1, Growth, progress));
        Node.Opacity = Ease.InAndOut(progress, 0.1f, FadeOutShare);
    }
}
