using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.CakeKitchen.Tutorial;

/// <summary>What the banner says and what the hand does. The default is no step at all.</summary>
internal readonly record struct TutorialStep(Instruction Text, HandCue Hand = default, int? SavedStep = null);

/// <summary>A text and what is filled into it, kept apart so that it is put together only when it changes.</summary>
/// <param name="Name">An English name, translated when it is filled in.</param>
internal readonly record struct Instruction(string Key, string English, string? Name = null, int? Count = null, int? Total = null)
{
    public string Format() => this switch
    {
        { Count: { } box, Total: { } boxes } => TrFmt(Key, English, box, boxes, box + 1),
        { Count: { } count, Name: { } name } => TrFmt(Key, English, count, Tr(name)),
        { Count: { } count } => TrFmt(Key, English, count),
        { Name: { } name } => TrFmt(Key, English, Tr(name)),
        _ => Tr(Key, English),
    };
}

/// <summary>The hand's motion, in canvas points. The default hides the hand.</summary>
internal readonly record struct HandCue(HandMotion Motion, Vec2 From, Vec2 To = default)
{
    public static HandCue Tap(Node target) => Tap(target.WorldCentre);

    public static HandCue Tap(Vec2 point) => new(HandMotion.Tap, point);

    public static HandCue Sweep(Vec2 from, Vec2 to) => new(HandMotion.Sweep, from, to);

    public HandCue While(bool condition) => condition ? this : default;

    /// <summary>Where the fingertip is. A circle goes about <see cref="From"/>, with <see cref="To"/> as its two radii.</summary>
    public Vec2 At(float time) => Motion switch
    {
        HandMotion.Sweep => Vec2.Lerp(From, To, Ease.SmoothStep(Maths.Repeat(0.75f * time, 1))),
        HandMotion.Rim => From + Vec2.Polar(2.4f * time) * To,
        HandMotion.Spread => From + Vec2.Polar(3.1f * time) * To,
        _ => From + new Vec2(0.6f, -0.4f) * (9 * MathF.Sin(4.5f * time)),
    };
}

internal enum HandMotion
{
    Hidden,
    Tap,
    Sweep,
    Rim,
    Spread,
}
