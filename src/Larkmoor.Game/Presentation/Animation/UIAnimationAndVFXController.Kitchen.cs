/*
 * Passes the kitchen's cues on to the board, oven and serving steps and to the bursts. Bursts are
 * asked for at once, while flings, sweeps and box closings only start a clock that the step's own
 * Update spends. The brush follower is posed directly in the call.
 */
namespace Larkmoor.Game.Presentation.Animation;

public sealed partial class UIAnimationAndVFXController
{
    public void TriggerDoughFlingVFX(Sprite? finalDoughSprite)
    {
        _board.FlingDough(finalDoughSprite);
        _bursts.DoughDust();
    }

    public void UpdateBrushFollower(string? toolId, Vec2 localBoardPos, bool active)
    {
        if (_board.Nodes is { } nodes)
            CharacterAndAmbientAnimator.UpdateToolFollowerOverlay(nodes.BrushFollower, toolId, localBoardPos, active, Time.Now);
    }

    public void TriggerToppingPlaceVFX(Vec2 boardLocalPos, bool isAutoBuddy = false)
    {
        if (isAutoBuddy)
            _bursts.BuddySparkles(boardLocalPos);
        else
            _bursts.ToppingDust(boardLocalPos);
    }

    /// <summary>
    /// Leaving out the second argument also ends a boost.
    /// </summary>
    public void SetOvenBakingVFX(bool isBaking, bool isBoosted = false) => (_oven.IsBaking, _oven.IsBoosted) = (isBaking, isBoosted);

    public void TriggerOvenDoneSteamVFX()
    {
        // Cleared first, so that the next oven step hides the flames and lets out no further puff.
        _oven.IsBaking = false;
        _bursts.OvenDone(_oven.Nodes?.Exit ?? _oven.Nodes?.Steam);
    }

    /// <summary>
    /// A call during a sweep starts it over at the new angle.
    /// </summary>
    public void TriggerCutterSliceAnimation(float angleDeg) => _serving.Sweep(angleDeg);

    /// <summary>The wheel stays where it is, for the hand that has taken it.</summary>
    public void CancelCutterSliceAnimation() => _serving.CancelSweep();

    public bool IsCutterSweeping => _serving.IsSweeping;

    /// <summary>Plays the pizza box's closing frames, and then calls back once.</summary>
    public void TriggerBoxCloseAnimation(Action? onComplete) => _serving.CloseBox(onComplete);
}
