/*
 * Poses the flames on each Update and, while a bake is on, lets out puffs of steam at intervals.
 * The two flags are set from outside and read anew in each step, so a boost shows in the flames at
 * once. The interval already counting down keeps its length.
 */
using Larkmoor.Game.Presentation.Animation.Bursts;

namespace Larkmoor.Game.Presentation.Animation.Steps;

/// <summary>The flames and the steam of a bake; a booster makes both livelier.</summary>
internal sealed class OvenAnimation
{
    private float _untilPuff;

    public OvenAnimationNodes? Nodes { get; set; }

    public bool IsBaking { get; set; }

    public bool IsBoosted { get; set; }

    public void Update(float deltaTime, float time, BurstEffects bursts)
    {
        if (Nodes is null)
            return;

        for (int i = 0; i < Nodes.Flames.Count; i++)
            Flicker(Nodes.Flames[i], i, time);

        // Zero while idle makes the first baking step puff without a wait.
        _untilPuff = IsBaking ? _untilPuff - deltaTime : 0;
        if (!IsBaking || _untilPuff > 0)
            return;

        bursts.OvenPuff(IsBoosted);
        _untilPuff = IsBoosted ? 0.24f : 0.44f;
    }

    private void Flicker(Image flame, int index, float time)
    {
        flame.Node.Active = IsBaking;
        if (!IsBaking)
            return;

        (float fps, float height) = IsBoosted ? (18, 1.25f) : (11, 1f);
        // Each flame runs two frames ahead of the one before, so that they don't flicker in step.
        flame.ShowFrame(FlipBook.Flame, (int)(fps * time) + 2 * index);
        flame.Node.Scale = (1, height + 0.14f * MathF.Sin(16 * time + index));
    }
}
