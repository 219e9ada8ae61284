/*
 * Works out from the time alone which emoji shows, or null for none, so nothing has to be advanced
 * between frames. A celebration replaces the cycle with the heart.
 */
namespace Larkmoor.Game.Counter.Maid;

/// <summary>The emoji beside the maid's head, and how far through its short life it is.</summary>
public readonly record struct MaidEmoji(string SpriteKey, float Progress01)
{
    public const string Heart = "VFX/emoji_maid_heart";

    private const float Period = 6.8f;
    private const float HeadStart = 1.2f;
    private const float AppearsAt = 3.9f;
    private const float GoneAt = 6.2f;
    private const float CelebrationSeconds = 2.6f;

    private static readonly string[] Cycle =
        [Heart, "VFX/emoji_maid_music", "VFX/emoji_maid_sparkle", "VFX/emoji_happy_01", "VFX/emoji_happy_03"];

    public static MaidEmoji? At(float t, float celebrationUntil)
    {
        // Progress is counted back from the end: 1.3 seconds left gives 0.5, and with more than
        // 2.6 left it waits at 0.
        if (t < celebrationUntil)
            return new MaidEmoji(Heart, Maths.Clamp01(1 - (celebrationUntil - t) / CelebrationSeconds));

        // The head start brings the first emoji at t = 2.7. At t = 10 the time is 11.2: phase 4.4
        // of round 1, so the music emoji at about 0.22.
        float time = t + HeadStart;
        return time % Period is >= AppearsAt and <= GoneAt and var phase
            ? new MaidEmoji(Cycle[Maths.FloorToInt(time / Period) % Cycle.Length], Maths.InverseLerp(AppearsAt, GoneAt, phase))
            : null;
    }
}
