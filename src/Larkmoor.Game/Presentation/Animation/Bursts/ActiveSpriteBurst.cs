namespace Larkmoor.Game.Presentation.Animation.Bursts;

/// <summary>How a burst moves: it drifts, grows and spins at a steady rate. Spin is in degrees a second.</summary>
internal readonly record struct BurstMotion(
    Vec2 StartPos, Vec2 Velocity, float Duration, float StartScale, float EndScale, float SpinSpeed = 0);

/// <summary>A pooled image playing a flip-book. A slot without an image is free.</summary>
internal record struct ActiveSpriteBurst(Image? TargetImage, Sprite[] Frames, BurstMotion Motion)
{
    public float Elapsed { get; set; }
}
