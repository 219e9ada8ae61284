namespace Larkmoor.Game.Presentation.Animation.Bursts;

/// <summary>Plays bursts in a fixed array of slots, so that effects never allocate.</summary>
internal static class ParticleBurstAnimator
{
    private const float FadeStart = 0.7f;

    /// <summary>Below this a burst does not turn, and its image keeps whatever turn it had.</summary>
    private const float LeastSpin = 0.01f;

    /// <summary>
    /// Restarts the burst of an image that is in use in its own slot, even when an earlier one is free: in the other, the old
    /// burst would run on beside the new one and hide the picture when it ended. With every slot taken, the burst is dropped.
    /// </summary>
    public static void EmitBurst(ActiveSpriteBurst[] bursts, Image image, Sprite[] frames, BurstMotion motion)
    {
        if (frames.Length == 0 || (SlotHolding(bursts, image) ?? SlotHolding(bursts, null)) is not { } slot)
            return;

        bursts[slot] = new ActiveSpriteBurst(image, frames, motion);
        image.Node.Active = true;
        image.Colour = Colour.White;
        // The turn is left for the first step to set: a burst that does not spin shows whatever turn its picture last had.
        Pose(image, bursts[slot], turn: false);
    }

    public static void UpdateActiveBursts(ActiveSpriteBurst[] bursts, float deltaTime)
    {
        foreach (ref ActiveSpriteBurst burst in bursts.AsSpan())
        {
            if (burst.TargetImage is not { } image)
                continue;

            burst.Elapsed += deltaTime;
            if (burst.Elapsed < burst.Motion.Duration && !image.Node.IsDestroyed)
            {
                Pose(image, burst);
            }
            else
            {
                image.Node.Active = false;
                burst = default;
            }
        }
    }

    private static void Pose(Image image, ActiveSpriteBurst burst, bool turn = true)
    {
        BurstMotion motion = burst.Motion;
        float progress = burst.Elapsed / motion.Duration;
        image.ShowProgress(burst.Frames, progress);
        image.Alpha = 1 - Maths.InverseLerp(FadeStart, 1, progress);
        image.Node.Position = motion.StartPos + motion.Velocity * burst.Elapsed;
        image.Node.Scale = Vec2.All(Maths.Lerp(motion.StartScale, motion.EndScale, progress));
        if (turn && MathF.Abs(motion.SpinSpeed) > LeastSpin)
            image.Node.Rotation = motion.SpinSpeed * burst.Elapsed;
    }

    private static int? SlotHolding(ActiveSpriteBurst[] bursts, Image? image)
    {
        for (int i = 0; i < bursts.Length; i++)
        {
            if (bursts[i].TargetImage == image)
                return i;
        }

        return null;
    }
}
