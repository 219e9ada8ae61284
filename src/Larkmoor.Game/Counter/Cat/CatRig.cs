/*
 * Poses the cat's seven pivoted parts from a CatRoutine. Animate shows or hides parts, then picks
 * one of three poses, which set rotation and position outright, so nothing drifts. Only the two
 * phases and the stride weight carry over between calls. The phases advance by the routine's
 * Delta, so Animate belongs once after each Tick; a second call would move them on twice.
 */
using static System.MathF;

namespace Larkmoor.Game.Counter.Cat;

/// <summary>The cat's joints. Every part fills the same square, faces right and turns about its own pivot.</summary>
internal sealed class CatRig
{
    public const string Art = "Bakery/Decor/cat_rig_";

    private const float ArtSize = 256;

    /// <summary>
    /// Where the head and the tail go on the seated body, which is drawn without them. A seated cat holds still but for its
    /// breathing, as the whole seated picture would.
    /// </summary>
    private static readonly Vec2 SeatedHead = (-29, 13);
    private static readonly Vec2 SeatedTail = (3, -45);
    private const float SeatedTailTurn = 14;

    /// <summary>
    /// Pivots are in pixels of the 256 square: (80, 165) becomes about (0.31, 0.36) once y is
    /// turned upwards.
    /// </summary>
    private readonly Node _tail = Part("Cat_TailPivot", "tail", 80, 165);
    private readonly Node _backLeft = Part("Cat_BackLeftLegPivot", "leg_back_far", 96, 196);
    private readonly Node _frontLeft = Part("Cat_FrontLeftLegPivot", "leg_front_far", 179, 198);
    private readonly Node _torso = Part("Cat_Torso", "torso", 144, 178);
    private readonly Node _backRight = Part("Cat_BackRightLegPivot", "leg_back_near", 90, 196);
    private readonly Node _frontRight = Part("Cat_FrontRightLegPivot", "leg_front_near", 185, 198);

    private float _walkPhase;
    private float _tailPhase;
    private float _strideWeight;

    public Node Head { get; } = Part("Cat_HeadPivot", "head", 196, 162);

    /// <summary>Back to front.</summary>
    public Node[] Parts => [_tail, _backLeft, _frontLeft, _torso, _backRight, _frontRight, Head];

    public void Animate(CatRoutine cat)
    {
        CatBehaviorState pose = cat.State;
        bool standing = pose is not (CatBehaviorState.Sitting or CatBehaviorState.Sleeping);
        _backLeft.Active = _frontLeft.Active = _torso.Active = _backRight.Active = _frontRight.Active = standing;
        _tail.Active = Head.Active = pose != CatBehaviorState.Sleeping;
        // From 0 the next walk fades in from a still stance instead of resuming at full stride.
        if (!standing || cat.IsPlayingYarn)
            _strideWeight = 0;

        if (!standing)
            Sit();
        else if (cat.IsPlayingYarn)
            BatYarn(cat);
        else
            Stride(cat);
    }

    /// <summary>The pivot is a point of the drawing, y down.</summary>
    private static Node Part(string name, string art, float pivotX, float pivotY) =>
        Ui.Decal(name, Place.Fill.WithPivot(pivotX / ArtSize, 1 - pivotY / ArtSize), Art + art);

    private static void Pose(Node part, float degrees, float rise = 0) => Pose(part, degrees, (0, rise));

    private static void Pose(Node part, float degrees, Vec2 shift) => (part.Rotation, part.Position) = (degrees, shift);

    /// <summary>
    /// Advances the tail phase as well as reading it, so a pose calls it once. Accumulating the
    /// phase lets the rate change without a jump in it.
    /// </summary>
    private float Wag(CatRoutine cat, float rate, float degrees) => degrees * Sin(_tailPhase += rate * cat.Delta);

    private void Sit()
    {
        Pose(_tail, SeatedTailTurn, SeatedTail);
        Pose(Head, 0, SeatedHead);
    }

    private void BatYarn(CatRoutine cat)
    {
        float swipe = Sin(cat.YarnPlayPhase);
        // Only the sine's negative half reaches: at swipe -1 the near front leg turns to 44
        // degrees and rises 6.5, at swipe 1 it turns to -12 with no rise.
        float reach = Max(0, -swipe);
        Pose(_backLeft, 3);
        Pose(_backRight, -3);
        Pose(_frontLeft, -4);
        Pose(_frontRight, 44 * reach - 12 * Max(0, swipe), 6.5f * reach);
        Pose(_torso, 3.5f * reach - 4.5f, 2.5f * reach);
        Pose(_tail, Wag(cat, 9, 19), 1.5f * reach);
        Pose(Head, 5 * CatFigure.YarnRoll01(cat) - 11, 2.25f * reach);
    }

    /// <summary>Standing, walking and prancing are one gait, faded in and out. Diagonal legs move together.</summary>
    private void Stride(CatRoutine cat)
    {
        bool prancing = cat.IsCelebrating;
        // A full fade takes 0.2 seconds: a Delta of 0.016 adds 0.08.
        float weight = _strideWeight = Maths.MoveTowards(_strideWeight, prancing || cat.IsWalking ? 1 : 0, 5 * cat.Delta);
        if (weight > 0)
            _walkPhase += (prancing ? 11.5f : cat.IsHungryOrSad ? 5.6f : 8.4f) * cat.Delta;

        float step = Sin(_walkPhase) * weight;
        float lift = Cos(_walkPhase) * weight;
        float swing = step * (prancing ? 20 : 22);
        float bob = 2.2f * Abs(step);
        // A leg is raised only while its angle grows and stays down while it swings back; the
        // other diagonal pair does the same half a cycle later.
        Pose(_backLeft, -swing, 3.8f * Max(0, -lift));
        Pose(_frontRight, -swing, 3.8f * Max(0, -lift));
        Pose(_frontLeft, swing, 3.8f * Max(0, lift));
        Pose(_backRight, swing, 3.8f * Max(0, lift));
        Pose(_torso, 1.5f * step, bob);
        Pose(_tail, prancing ? Wag(cat, 9.5f, 18) : Wag(cat, 2.8f + 3.4f * weight, 9.5f + 6 * weight), 0.6f * bob);
        // The idle sway fades out as the stride's nod fades in.
        Pose(Head, 3.8f * lift + 3.6f * Sin(2 * cat.Now) * (1 - weight), 0.85f * bob);
    }
}
