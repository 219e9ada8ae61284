/*
 * Runs a four-second scene from a single clock. Build makes the nodes hidden, Play rewinds and
 * shows them, and each Advance adds the elapsed seconds and poses the banner, balloons, rival and
 * lightning for the new time. At the end Advance calls Stop, which hides the root, and that is
 * what IsPlaying reads. Advance does not look at IsPlaying itself, so the caller should.
 */
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Screens.Title;

/// <summary>The shop opens: its banner unrolls, balloons rise, and the rival looks on through a clap of lightning.</summary>
public sealed class OpeningCutscene(Node root, Node banner, IReadOnlyList<Node> balloons, Node rivalOverlay, Image lightning)
{
    private const float Seconds = 4;
    private const float UnrollSeconds = 0.38f;
    private const float RivalEnters = 1.35f;
    private const float RivalLeaves = 3.05f;
    private const float BalloonRise = 310;
    private const float BalloonSway = 26;

    /// <summary>
    /// Starting places as fractions of the screen; those with a negative Y begin below its foot and
    /// rise into view later. The colour completes the sprite key, as in Title/balloon_mint.
    /// </summary>
    private static readonly (float X, float Y, string Colour)[] Balloons =
    [
        (0.14f, 0.1f, "butter"), (0.27f, -0.06f, "pink"), (0.38f, 0.2f, "lilac"), (0.45f, 0.34f, "berry"), (0.49f, 0.26f, "mint"),
        (0.6f, -0.12f, "butter"), (0.74f, -0.2f, "pink"), (0.86f, 0.33f, "lilac"), (0.9f, 0.24f, "berry"), (0.95f, 0.02f, "mint"),
        (0.08f, -0.4f, "berry"), (0.22f, -0.6f, "mint"), (0.36f, -0.48f, "butter"), (0.52f, -0.7f, "lilac"), (0.92f, -0.55f, "pink"),
    ];

    private float _timer;

    public Node Root => root;

    public bool IsPlaying => root.Active;

    public static OpeningCutscene Build()
    {
        Node[] balloons = [.. Balloons.Select((balloon, i) =>
            Ui.Picture($"Balloon_{i}", Place.At(balloon.X, balloon.Y, 130, 300), $"Title/balloon_{balloon.Colour}"))];

        Node root = new Node("OpeningCutscene", active: false).Containing(
        [
            Ui.Picture("NowOpen_Banner", Place.Box(930, 388, 740, 200).WithPivot(0.5f, 1), "Title/now_open_banner")
                .As(out Node banner).Containing(
                    Ui.Text("Label", Place.Anchors(0.16f, 0.24f, 0.84f, 0.8f), TextStyle.OnArt.Sized(80))),
            .. balloons,
            Ui.Decal("ZozorodoCutscene_Overlay", Place.Fill, "Title/rival_storm").As(out Node rival).Containing(
                Ui.Decal("LightningFlash", Place.Fill, "Title/lightning").As(out Node lightning),
                Ui.Picture("Rival", Place.Box(60, 104, 722, 980), "Title/rival")),
        ]);

        return new OpeningCutscene(root, banner, balloons, rival, lightning.Image);
    }

    /// <summary>Three trains of quick pulses.</summary>
    private static float LightningAlpha(float secondsSinceRivalEntered) =>
        secondsSinceRivalEntered is (>= 0.12f and <= 0.34f) or (>= 0.52f and <= 0.82f) or (>= 1.05f and <= 1.35f)
            ? Maths.PingPong(14 * secondsSinceRivalEntered, 1)
            : 0;

    public void Play()
    {
        _timer = 0;
        root.Active = true;
        banner.Label.Text = Tr("NOW OPEN");
        // Advance adds to the positions, so without this a second showing would start where the
        // first left off.
        foreach (Node balloon in balloons)
            balloon.Position = Vec2.Zero;

        // Poses the opening frame without moving the clock, so that nothing from an earlier
        // showing is seen.
        Advance(0);
        AudioManager.Instance?.PlaySFX("Start Of The Day", 0.85f);

        // The rival's storm fills the screen a second later.
        if (RunMode.HasWindow)
            _ = SpritePreloader.WarmAhead(rivalOverlay);
    }

    public void Stop() => root.Active = rivalOverlay.Active = false;

    public void Advance(float seconds)
    {
        _timer += seconds;
        // The arc's input runs only from 0 to 0.5 over the 0.38 seconds, so 0.19 seconds gives
        // 0.25; after that the scale is exactly 1.
        float unrolled = _timer < UnrollSeconds ? 1.08f * Ease.Arc(_timer / UnrollSeconds / 2) : 1;
        // The banner's pivot is at its top, so it grows downwards, and the floor of 0.05 keeps its
        // height from being zero.
        banner.Scale = (1, MathF.Max(unrolled, 0.05f));

        // The index shifts each balloon's phase, so neighbours do not sway together. Both
        // constants are speeds, and a full showing lifts a balloon by about 310 * 4 = 1240.
        for (int i = 0; i < balloons.Count; i++)
            balloons[i].Position += new Vec2(BalloonSway * MathF.Sin(4.5f * _timer + i), BalloonRise) * seconds;

        bool showsRival = _timer is >= RivalEnters and < RivalLeaves;
        // The overlay's old state marks the moment of entry, so the laugh plays once; this test
        // must stay ahead of the assignment below.
        if (showsRival && !rivalOverlay.Active)
            AudioManager.Instance?.PlaySFX("Rival laugh", 0.85f);

        rivalOverlay.Active = showsRival;
        // Before the rival enters the time is negative, which matches no train and leaves the
        // lightning clear.
        lightning.Colour = Colour.White.WithAlpha(LightningAlpha(_timer - RivalEnters));

        if (_timer >= Seconds)
            Stop();
    }
}
