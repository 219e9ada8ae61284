/*
 * The cat's states; CatFigure enables the whole-body picture only for Sitting and Sleeping.
 */
namespace Larkmoor.Game.Counter.Cat;

public enum CatBehaviorState
{
    Walking,
    WalkingToNap,
    StandingRigIdle,
    Sitting,
    Sleeping,
}
