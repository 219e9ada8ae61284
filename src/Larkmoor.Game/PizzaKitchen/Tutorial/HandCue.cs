namespace Larkmoor.Game.PizzaKitchen.Tutorial;

public enum HandMotion
{
    Tap,
    Stir,
    Drag,
}

/// <summary>A gesture for the lesson's hand to act out, in canvas points. Whoever copies it gets on with the lesson.</summary>
/// <param name="Via">Where a drag has got to at <see cref="ViaShare"/> of its way.</param>
public readonly record struct HandCue(HandMotion Motion, Vec2 From, Vec2 Via, Vec2 To)
{
    private const float ViaShare = 0.45f;
    private const float DragsPerSecond = 0.82f;

    public static HandCue Tap(Vec2 point) => new(HandMotion.Tap, point, point, point);

    public static HandCue Stir(Vec2 centre) => new(HandMotion.Stir, centre, centre, centre);

    public static HandCue Drag(Vec2 from, Vec2 to) => new(HandMotion.Drag, from, Vec2.Lerp(from, to, ViaShare), to);

    /// <summary>Where the fingertip is at that time.</summary>
    public Vec2 At(float time) => Motion switch
    {
        HandMotion.Tap => From + new Vec2(0.6f, -0.8f) * (9 * MathF.Sin(4.5f * time)),
        HandMotion.Stir => From + Vec2.Polar(3.1f * time, 60 + 30 * MathF.Sin(1.7f * time)) * (1, 0.88f),
        _ => Along(Ease.SmoothStep(Maths.Repeat(DragsPerSecond * time, 1))),
    };

    private Vec2 Along(float share) =>
        share < ViaShare ? Vec2.Lerp(From, Via, share / ViaShare) : Vec2.Lerp(Via, To, Maths.InverseLerp(ViaShare, 1, share));
}
