/*
 * Picks the maid's face from the time alone; a celebration outranks the smiles, and a smile
 * outranks a blink.
 */
namespace Larkmoor.Game.Counter.Maid;

/// <summary>The maid's face at a moment, and how strongly she moves with it.</summary>
public readonly record struct MaidExpression(string Face, float Liveliness)
{
    private const float SmilePeriod = 5.6f;
    private const float BlinkPeriod = 3.5f;
    private const float BlinkSeconds = 0.14f;

    private static readonly string[] Smiles = ["happy", "wink", "sparkle"];

    /// <summary>
    /// At t = 9 the smile phase is 3.4 in round 1, which gives "wink". At t = 6.9 it is 1.3,
    /// outside the smiles, and the blink phase of 3.4 is past 3.36, so she blinks.
    /// </summary>
    public static MaidExpression At(float t, bool celebrating) =>
        celebrating ? new("sparkle", 1.55f)
        : t % SmilePeriod is >= 2.8f and <= 4.95f ? new(Smiles[Maths.FloorToInt(t / SmilePeriod) % Smiles.Length], 1.2f)
        : new(t % BlinkPeriod > BlinkPeriod - BlinkSeconds ? "blink" : "calm", 1);
}
