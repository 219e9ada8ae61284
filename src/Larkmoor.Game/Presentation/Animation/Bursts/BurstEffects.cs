namespace Larkmoor.Game.Presentation.Animation.Bursts;

/// <summary>The recipe of every burst effect. None is random. Those that play at a node do nothing without it.</summary>
internal sealed class BurstEffects
{
    private const int SlotCount = 32;

    private const int MostBuddySparkles = 4;

    /// <summary>A hand-placed topping's puff keeps one size as it rises.</summary>
    private const float PuffScale = 0.92f;

    /// <summary>The celebration's first bursts make a row at the customer's head, the rest one lower down.</summary>
    private const int CelebrationUpperRow = 3;

    /// <summary>Where the celebration's two rows begin, from the customer's centre: right of the head, and right of the chest.</summary>
    private static readonly Vec2 UpperRow = (332, 226);

    private static readonly Vec2 LowerRow = (262, 16);

    private static readonly Vec2[] DoughSpread = [(-110, 75), (110, 75), (-115, -65), (115, -65), (0, 115)];

    private readonly ActiveSpriteBurst[] _slots = new ActiveSpriteBurst[SlotCount];
    private Sprite[]? _confettiFrames;

    public BurstPool Touches { get; } = new("Touch", count: 5, imageSize: 110);

    /// <summary>A celebration takes one burst for each image, and its two rows are laid out for six.</summary>
    public BurstPool Counter { get; } = new("Reaction", count: 6, imageSize: 96);

    public BurstPool Dust { get; } = new("Dust", count: 6, imageSize: 96);

    public BurstPool Steam { get; } = new("Steam", count: 4, imageSize: 120);

    public BurstPool Confetti { get; } = new("Confetti", count: 8, imageSize: 128);

    public void Update(float deltaTime) => ParticleBurstAnimator.UpdateActiveBursts(_slots, deltaTime);

    /// <summary>Touches go round all the images but the last.</summary>
    public void Touch(Vec2 world) => ParticleBurstAnimator.EmitBurst(
        _slots, Touches.Take(Touches.Count - 1), FlipBook.Touch, new(Touches.PositionOf(world), Vec2.Zero, 0.28f, 0.55f, 1.25f));

    public void ToppingDust(Vec2 position) =>
        Emit(Dust, FlipBook.Dust, Outward(position, (0, 24), 0.26f, PuffScale, PuffScale, spin: 45));

    /// <summary>Sparkles when there are sparkle frames, and puffs of dust when there are not.</summary>
    public void BuddySparkles(Vec2 position)
    {
        Sprite[] frames = FlipBook.Shine is { Length: > 0 } shine ? shine : FlipBook.Dust;
        for (int i = 0; i < Math.Min(Dust.Count, MostBuddySparkles); i++)
        {
            Vec2 direction = Vec2.Polar((90 * i + 35) * Maths.DegToRad, 36);
            Emit(Dust, frames, Outward(position, direction, 0.42f, 0.48f, 1.15f, spin: 45 * Alternate(i)));
        }
    }

    public void DoughDust()
    {
        for (int i = 0; i < DoughSpread.Length; i++)
            Emit(Dust, FlipBook.Dust, new(0.45f * DoughSpread[i], 1.35f * DoughSpread[i], 0.46f, 0.65f, 1.35f, 40 * (i - 2)));
    }

    public void OvenPuff(bool isBoosted)
    {
        int place = Steam.NextIndex;
        Emit(Steam, FlipBook.Smoke, new((65 * place - 90, 12), (10 * Alternate(place), isBoosted ? 88 : 62), 0.68f, 0.45f, 1.15f));
    }

    public void OvenDone(Node? exit)
    {
        for (int i = 0; i < Steam.Count; i++)
        {
            Vec2 start = (48 * (i - 1.5f), 20 * (i % 2) - 10);
            EmitAt(exit, Steam, FlipBook.Smoke, new(start, (14 * (i - 1.5f), 82 + 12 * i), 0.85f, 0.65f, 1.45f));
        }
    }

    public void TipJar(Node? jar)
    {
        for (int i = 0; i < 3; i++)
            EmitAt(jar, Counter, FlipBook.Shine, new((32 * (i - 1), 18 * (i % 2)), (16 * (i - 1), 64 + 14 * i), 0.52f, 0.55f, 1.15f, 55));
    }

    public void PotShine(Node? pot)
    {
        for (int i = 0; i < 3; i++)
            EmitAt(pot, Counter, FlipBook.Shine, new((42 * (i - 1), 16 * i), (0, 48), 0.55f, 0.6f, 1.2f, 45));
    }

    /// <summary>
    /// Happy faces and sparkles by turns, one for each image of the pool, in a row beside the customer's head and a row below
    /// it. Without faces every burst is a sparkle.
    /// </summary>
    public void Celebration(Node? customer)
    {
        Sprite[] faces = FlipBook.HappyFaces;
        for (int i = 0; i < Counter.Count; i++)
        {
            (Sprite[] frames, float spin) = i % 2 == 0 && faces.Length > 0 ? (faces, 0) : (FlipBook.Shine, 60);
            Vec2 start = (i < CelebrationUpperRow ? UpperRow : LowerRow) + (55 * (i - 2.5f), 32 * (i % 3));
            Vec2 velocity = (18 * (i - 2.5f), 65 + 25 * (i % 2));
            EmitAt(customer, Counter, frames, new(start, velocity, 0.75f, 0.65f, 1.15f, spin));
        }
    }

    public void ShopPurchase()
    {
        for (int i = 0; i < Confetti.Count; i++)
        {
            Vec2 velocity = Vec2.Polar(MathF.Tau * i / Confetti.Count) * (160, 120) + (0, 40);
            Emit(Confetti, FlipBook.Shine, new(0.2f * velocity, velocity, 0.65f, 0.65f, 1.25f, 90 * Alternate(i)));
        }
    }

    /// <summary>
    /// The paper confetti picture when there is one, else sparkles. The picture only stands in for the sparkles: without
    /// them there is no confetti at all.
    /// </summary>
    public void ReceiptConfetti()
    {
        if (FlipBook.Shine is not { Length: > 0 } shine)
            return;

        Sprite[] frames = SpriteAssetCatalog.GetSprite("VFX/confetti") is { } confetti ? _confettiFrames ??= [confetti] : shine;
        for (int i = 0; i < Confetti.Count; i++)
        {
            Vec2 start = (95 * (i - 3.5f), 180 + 45 * (i % 2));
            Emit(Confetti, frames, new(start, (22 * (i - 3.5f), -120 - 35 * (i % 3)), 1.1f, 0.8f, 1.1f, 140 * Alternate(i)));
        }
    }

    private static int Alternate(int i) => i % 2 == 0 ? 1 : -1;

    private static BurstMotion Outward(Vec2 origin, Vec2 direction, float duration, float startScale, float endScale, float spin) =>
        new(origin + 0.25f * direction, 1.2f * direction, duration, startScale, endScale, spin);

    private void Emit(BurstPool pool, Sprite[] frames, BurstMotion motion) =>
        ParticleBurstAnimator.EmitBurst(_slots, pool.Take(), frames, motion);

    private void EmitAt(Node? origin, BurstPool pool, Sprite[] frames, BurstMotion motion)
    {
        if (origin is not null)
            Emit(pool, frames, motion with { StartPos = pool.PositionOf(origin.WorldCentre) + motion.StartPos });
    }
}
