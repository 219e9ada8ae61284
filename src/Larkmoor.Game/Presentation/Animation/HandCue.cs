namespace Larkmoor.Game.Presentation.Animation;

public enum HandMotion
{
    Hidden,
    Tap,
    Drag,

    /// <summary>Round a wobbling circle, as a ladle spreads sauce.</summary>
    Stir,

    /// <summary>Round the rim of a cake, as a piping bag goes.</summary>
    Rim,

    /// <summary>Round the top of a cake, as a spatula spreads.</summary>
    Spread,

    /// <summary>From one point to another and back, at an even pace.</summary>
    Swing,
}

/// <summary>
/// A gesture for a lesson's hand to act out, in canvas points; the default hides the hand. Whoever copies it gets on
/// with the lesson.
/// </summary>
/// <param name="Via">Where a drag has got to at <see cref="ViaShare"/> of its way.</param>
/// <param name="To">Where a drag ends; a circle's two radii.</param>
public readonly record struct HandCue(HandMotion Motion, Vec2 From, Vec2 Via, Vec2 To)
{
    private const float ViaShare = 0.45f;
    private const float DragsPerSecond = 0.82f;

    /// <summary>The cake kitchen carries its cakes a little slower than the pizza kitchen drags.</summary>
    private const float SweepsPerSecond = 0.75f;
    private const float BobPoints = 9;
    private const float BobRate = 4.5f;
    private const float RimRate = 2.4f;
    private const float SpreadRate = 3.1f;
    private const float StirRate = 3.1f;
    private const float StirWobbleRate = 1.7f;
    private const float StirRadius = 68;
    private const float StirWobble = 18;
    private const float StirSquash = 0.88f;
    private const float SwingRate = 1.35f;

    private static readonly Vec2 BobDirection = (0.6f, -0.4f);
    private static readonly Vec2 DefaultBob = BobDirection * BobPoints;

    /// <summary>How many times a second a drag goes from its start to its end.</summary>
    public float Pace { get; init; } = DragsPerSecond;

    /// <summary>How far a tapping hand sways from its point and back, and which way.</summary>
    public Vec2 Bob { get; init; } = DefaultBob;

    public static HandCue Tap(Node target) => Tap(target.WorldCentre);

    public static HandCue Tap(Vec2 point) => new(HandMotion.Tap, point, point, point);

    public static HandCue Stir(Vec2 centre) => new(HandMotion.Stir, centre, centre, centre);

    public static HandCue Drag(Vec2 from, Vec2 to) => new(HandMotion.Drag, from, Vec2.Lerp(from, to, ViaShare), to);

    public static HandCue Swing(Vec2 from, Vec2 to) => new(HandMotion.Swing, from, Vec2.Lerp(from, to, 0.5f), to);

    public static HandCue Sweep(Vec2 from, Vec2 to) => Drag(from, to) with { Pace = SweepsPerSecond };

    public static HandCue Circle(HandMotion motion, Vec2 centre, Vec2 radii) => new(motion, centre, centre, radii);

    public HandCue While(bool condition) => condition ? this : default;

    /// <summary>Where the fingertip is at that time.</summary>
    public Vec2 At(float time) => Motion switch
    {
        HandMotion.Drag => Along(Ease.SmoothStep(Maths.Repeat(Pace * time, 1))),
        HandMotion.Stir => From + Vec2.Polar(StirRate * time, StirRadius + StirWobble * MathF.Sin(StirWobbleRate * time)) * (1, StirSquash),
        HandMotion.Rim => From + Vec2.Polar(RimRate * time) * To,
        HandMotion.Spread => From + Vec2.Polar(SpreadRate * time) * To,
        HandMotion.Swing => Vec2.Lerp(From, To, Maths.PingPong(SwingRate * time, 1)),
        _ => From + Bob * MathF.Sin(BobRate * time),
    };

    private Vec2 Along(float share) =>
        share < ViaShare ? Vec2.Lerp(From, Via, share / ViaShare) : Vec2.Lerp(Via, To, Maths.InverseLerp(ViaShare, 1, share));
}
