/*
 * Drives the ambient animations by hand, passing time steps and reading scales, sprites, colours
 * and visibility after each call. The counter props, watering and shop closing keep their timers
 * in the caller's variables, passed by reference, so a test loops until the timer or the playing
 * flag runs out. Modal pops differ: they run on inside a host that holds the animation controller,
 * and the host's steps move them. Several tests turn RunMode.IsPlaying off to check that outside
 * play things stand still, hide or finish at once.
 */
using Larkmoor.Dev.Host;

namespace Larkmoor.Game.Tests.Presentation;

public class AmbientAnimationTests : SceneTest
{
    private const float Bounce = CharacterAndAmbientAnimator.TipJarBounceSeconds;

    private readonly Node _tipJar = new("TipJar");
    private readonly Node _decorTipJar = new("DecorTipJar");
    private readonly Node _tableSet = new("TableSet");
    private readonly Image _diner = new();
    private readonly Image _bubble = new();

    public AmbientAnimationTests()
    {
        _tableSet.Add(new Node("Diner") { _diner });
        _tableSet.Add(new Node("Bubble", active: false) { _bubble });
        // The diner starts on its idle picture; the eating one is expected under the same name
        // with another ending.
        _diner.Sprite = SpriteAssetCatalog.GetSprite("Bakery/Decor/diner_pink_01_idle");
    }

    /// <summary>
    /// Builds a new set on each read, but around the same nodes, so changes made by one call are
    /// still there for the next.
    /// </summary>
    private CounterPropNodes Props => new()
    {
        TipJar = _tipJar,
        DecorTipJar = _decorTipJar,
        Tables = [new DiningTableNodes(_tableSet, _diner, _bubble)],
    };

    [Fact]
    public void TheTipJarStretchesAsItSquashesAndSettlesOnceTheBounceIsOver()
    {
        float timer = Bounce;
        List<Vec2> scales = [];
        while (timer > 0)
        {
            CharacterAndAmbientAnimator.UpdateCounterPropAnimations(1, 0.04f, ref timer, Props);
            scales.Add(_tipJar.Scale);
        }

        // Height follows width as 2 - 0.9 × X: a jar widened to 1.1 stands 1.01 high, and at width
        // 1 it is 1.1 high.
        Assert.All(scales, scale => Assert.Equal(2 - 0.9f * scale.X, scale.Y, tolerance: 1e-5f));
        Assert.Equal(1, scales[^1].X, tolerance: 1e-5f);
        Assert.Equal(1.1f, scales[^1].Y, tolerance: 1e-5f);
        Assert.Equal((Vec2.One, Vec2.Zero), (_decorTipJar.Scale, _decorTipJar.Position));

        // The step that uses up the timer still leaves the jar at 1.1 high, so one more call is
        // needed to bring it to rest.
        CharacterAndAmbientAnimator.UpdateCounterPropAnimations(1, 0.04f, ref timer, Props);
        Assert.Equal(Vec2.One, _tipJar.Scale);
    }

    /// <summary>
    /// In the first case the jar is missing: its timer waits, while the other jar still moves. In
    /// the second nothing moves, as play is off.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheBounceWaitsForItsJarAndNothingMovesOutsidePlay(bool hasTipJar, bool isPlaying)
    {
        RunMode.IsPlaying = isPlaying;
        float timer = Bounce;
        _decorTipJar.Position = (0, 5);

        CharacterAndAmbientAnimator.UpdateCounterPropAnimations(1, 0.1f, ref timer, Props with { TipJar = hasTipJar ? _tipJar : null });

        Assert.Equal(Bounce, timer);
        Assert.Equal(isPlaying ? Vec2.Zero : (0, 5), _decorTipJar.Position);
    }

    [Theory]
    [InlineData(1.0f, false, "diner_pink_01_idle")]
    [InlineData(3.0f, true, "diner_pink_01_eat")]
    [InlineData(4.5f, false, "diner_pink_01_idle")]
    public void ADinerEatsAndBeamsInItsTurnAndStaysItsOwnSize(float time, bool beams, string sprite)
    {
        float timer = 0;
        // Starts at double size to show that the animation sets the table back to its own scale.
        _tableSet.Scale = (2, 2);

        CharacterAndAmbientAnimator.UpdateCounterPropAnimations(time, 0.02f, ref timer, Props);

        Assert.Equal(sprite, _diner.Sprite?.Name);
        Assert.Equal(beams, _bubble.Node.Active);
        Assert.Equal(Vec2.One, _tableSet.Scale);
        // The bubble climbs 10 units over 1.5 s from 2.65, so at 3.0 it is at 10 × 0.35 / 1.5,
        // about 2.33. By 4.5 that time is over and it is hidden.
        if (beams)
            Assert.Equal((0, 10 * (3 - 2.65f) / 1.5f), _bubble.Node.Position);
    }

    [Fact]
    public void TheToolFollowsTheFingerOnlyInPlay()
    {
        var brush = new Image();
        _ = new Node("Brush") { brush };

        CharacterAndAmbientAnimator.UpdateToolFollowerOverlay(brush, "ch", (100, 50), active: true, time: 0);
        // The tool hangs 18 right of and 22 above the finger: (100, 50) becomes (118, 72).
        Assert.Equal((true, SpriteAssetCatalog.GetSprite("Bakery/Props/spatula"), new Vec2(118, 72), Vec2.All(0.85f)), (brush.Node.Active, brush.Sprite, brush.Node.Position, brush.Node.Scale));

        RunMode.IsPlaying = false;
        // The call still says active, but outside play the tool is hidden all the same.
        CharacterAndAmbientAnimator.UpdateToolFollowerOverlay(brush, "ch", (100, 50), active: true, time: 0);
        Assert.False(brush.Node.Active);
    }

    [Fact]
    public void OutsidePlayAModalShowsAndHidesAtOnce()
    {
        Node modal = new("Modal") { Scale = (0.5f, 0.5f) };
        bool closed = false;
        RunMode.IsPlaying = false;

        CharacterAndAmbientAnimator.StartModalPopInAnimation(modal, 0.2f);
        Assert.Equal(Vec2.One, modal.Scale);

        // No host is running here, so the hiding and the callback must both happen within the
        // call.
        CharacterAndAmbientAnimator.StartModalPopOutAnimation(modal, () => closed = true, 0.2f);
        Assert.Equal((false, true), (modal.Active, closed));
    }

    [Fact]
    public void ThirteenModalsAtOnceTheLastShowsWithoutItsPopAndClosesAtOnce()
    {
        // Twelve pops can run together, so the thirteenth modal tests the overflow. The starting
        // scale of 0.5 tells a modal that was touched, set to 0.82, from one that was not.
        Node[] modals = [.. Enumerable.Range(0, 13).Select(i => new Node($"Modal{i}") { Scale = (0.5f, 0.5f) })];
        using var host = WindowlessHost.Show([new Node("Driver") { new UIAnimationAndVFXController() }, .. modals]);
        foreach (Node modal in modals)
            CharacterAndAmbientAnimator.StartModalPopInAnimation(modal, 0);

        Assert.Equal(0.82f, modals[0].Scale.X);
        Assert.Equal((0.5f, 0.5f), modals[12].Scale);
        // With no pop of its own to run, the thirteenth closes within the call, and its scale is
        // put back to 1 for the next showing.
        CharacterAndAmbientAnimator.StartModalPopOutAnimation(modals[12], null, 0.2f);
        Assert.Equal((false, Vec2.One), (modals[12].Active, modals[12].Scale));

        // A pop asked to take no time lasts 0.08 s.
        host.Step(0.04f);
        // Halfway through, an even growth from 0.82 would be at 0.91; 0.97 shows that the pop is
        // fast first and slows towards the end.
        Assert.Equal(0.97f, modals[0].Scale.X, tolerance: 0.01f);
        host.Wait(0.06f);
        Assert.All(modals[..12], modal => Assert.Equal(Vec2.One, modal.Scale));
    }

    [Fact]
    public void WithoutItsCanTheWateringStillCountsDownAndPoursItsStream()
    {
        var stream = new Image();
        Node pot = new("Pot") { new Node("Stream", active: false) { stream } };
        pot.Scale = (1.2f, 1.2f);
        Sprite[] frames = [.. new[] { "01", "02" }.Select(frame => SpriteAssetCatalog.GetSprite("VFX/shine_", frame)!)];
        float timer = CharacterAndAmbientAnimator.PotWateringSeconds;
        List<bool> pouring = [];
        while (timer > 0)
        {
            // A step of 1/16 s divides 1.25 s into exactly twenty and has no rounding error. Step
            // 2 is at 0.10 and step 3 at 0.15 of the whole, so the stream starts with the third.
            CharacterAndAmbientAnimator.UpdatePotWateringAnimation(1 / 16f, ref timer, null, stream, frames, pot);
            pouring.Add(stream.Node.Active);
        }

        // From 0.14 to 0.84 of the 1.25 s, in twenty steps: the 3rd to the 16th.
        Assert.Equal([.. Enumerable.Range(1, 20).Select(step => step is >= 3 and <= 16)], pouring);
        Assert.Equal(Vec2.One, pot.Scale);
    }

    [Fact]
    public void TheShopClosesOnTheLitSignThatFlashesBackOnceAndGoesBlack()
    {
        using var host = WindowlessHost.Show(EffectsOverlay.Build());
        Image dim = host.Canvas.FindDeep("ShopNightDim_Overlay")!.Image;
        Image sign = host.Canvas.FindDeep("ClosingNeonOpenSign")!.Image;
        Node promo = new("TipBoostPromo", active: false);
        // The sign starts hidden, so the transition itself has to show it.
        sign.Node.Active = false;
        (bool playing, float elapsed, int closings) = (true, 0f, 0);
        Action? onComplete = () => closings++;

        List<(float Progress, bool Lit)> looks = [];
        while (playing)
        {
            CharacterAndAmbientAnimator.UpdateShopClosingTransition(1 / 60f, ref playing, ref elapsed, dim, sign, promo, ref onComplete);
            // The count is read before the new look is added, so the first look has progress 0.
            looks.Add((looks.Count / 60f / CharacterAndAmbientAnimator.ShopClosingSeconds, sign.Colour == Colour.White && sign.Node.ActiveInHierarchy));
        }

        // Lit, dark from 0.38, lit again from 0.52 to 0.6, then dark; a frame's rounding either side of a change is let pass.
        float[] changes = [0.38f, 0.52f, 0.6f];
        Assert.All(
            looks.Where(look => look.Progress < 1 && changes.All(change => MathF.Abs(look.Progress - change) > 0.02f)),
            look => Assert.Equal(look.Progress < 0.38f || look.Progress is >= 0.52f and < 0.6f, look.Lit));
        Assert.Equal((0.02f, 0.01f, 0.02f, 1f), (dim.Colour.R, dim.Colour.G, dim.Colour.B, dim.Colour.A));
        // At the end the overlay is switched off although its colour stays opaque, the sign has
        // faded out, the promo appears and the callback has run once.
        Assert.Equal((0f, false, true, 1), (sign.Colour.A, dim.Node.Active, promo.Active, closings));

        // A further call after the end must neither run the callback again nor start counting time
        // anew.
        CharacterAndAmbientAnimator.UpdateShopClosingTransition(1, ref playing, ref elapsed, dim, sign, promo, ref onComplete);
        Assert.Equal((1, 0f), (closings, elapsed));
    }
}
