/*
 * Plays a short opening whose pose is worked out afresh from the elapsed time on each step. Play
 * starts it, the owner feeds it frame time through Advance, and it hides itself at the end; Stop
 * ends it early. The root's visibility is the only playing flag, so the owner learns of the end by
 * asking IsPlaying after Advance.
 */
namespace Larkmoor.Game.Counter.Morning;

/// <summary>The news opens with a quick count of three, and then its emblem and logo spring in.</summary>
public sealed class IntroStinger(Node root, Node rays, Image badge, Node emblem, Node logo)
{
    public const float Seconds = 1.45f;

    private const float BeatSeconds = 0.18f;
    /// <summary>
    /// The count lasts 0.54 seconds; the emblem then grows until 0.96 and the logo from 0.62 to
    /// 1.00, which leaves 0.45 seconds to read them.
    /// </summary>
    private const float CountSeconds = 3 * BeatSeconds;
    private const float LogoEnters = 0.62f;

    private float _elapsed;

    public Node Root => root;

    public bool IsPlaying => root.Active;

    internal static Sprite[] CountdownFrames => SpriteAssetCatalog.LoadSpriteSequence("DEZ/countdown", 3);

    /// <summary>Lets the pointer through, so that the advance button below can cut it short.</summary>
    public static IntroStinger Build() => new(
        Ui.Decal("DEZIntroStinger_Overlay", Place.Fill, "DEZ/stinger_bg").Hidden().Containing(
            Ui.Decal("StingerSunburst_Rays", Place.Centre(1400, 1400), "DEZ/stinger_rays").As(out Node rays),
            Ui.Picture("StingerCountdown_Badge", Place.Centre(380, 380), "DEZ/countdown_01").As(out Node badge),
            Ui.Picture("StingerSpinningPizza", Place.At(0.5f, 0.6f, 600, 600), "DEZ/DEZ_pizza01").As(out Node emblem),
            Ui.Picture("StingerDEZLogo", Place.At(0.5f, 0.25f, 690, 309), "DEZ/DEZ_logo01").As(out Node logo)),
        rays, badge.Image, emblem, logo);

    /// <summary>
    /// Times before an entrance are negative, and the guard keeps the node at zero size until then.
    /// </summary>
    private static float EvaluateSmoothBackOut(float t) => t <= 0 ? 0 : Ease.OutBack(t, overshoot: 1.45f);

    public void Play()
    {
        _elapsed = 0;
        root.Active = true;
        // Poses the first moment at once, so a replay does not show the last pose of the run
        // before.
        Advance(0);
    }

    public void Stop() => root.Active = false;

    public void Advance(float seconds)
    {
        _elapsed += seconds;
        if (_elapsed < Seconds)
            UpdateIntroStingerAnimation(_elapsed);
        else
            Stop();
    }

    private void UpdateIntroStingerAnimation(float time)
    {
        rays.Rotation = -42 * time;
        rays.Scale = Vec2.All(0.92f + 0.05f * MathF.Sin(4 * time) + 0.16f * Maths.Clamp01(2.5f * time));

        badge.Node.Active = time < CountSeconds;
        badge.ShowProgress(CountdownFrames, time / CountSeconds);
        // Each beat starts the badge at 1.18 and shrinks it to 0.94.
        badge.Node.Scale = Vec2.All(1.18f - 0.24f * Ease.SmoothStep(Maths.Repeat(time / BeatSeconds, 1)));

        float sinceCount = time - CountSeconds;
        float landed = sinceCount / 0.42f;
        emblem.Scale = Vec2.All(EvaluateSmoothBackOut(landed));
        // The emblem starts tilted at -8 and ends in a swing of 1.8 either way.
        emblem.Rotation = 1.8f * MathF.Sin(5.5f * sinceCount) + 8 * Ease.SmoothStep(landed) - 8;

        logo.Scale = Vec2.All(EvaluateSmoothBackOut((time - LogoEnters) / 0.38f));
        logo.Rotation = MathF.Sin(5 * sinceCount);
    }
}
