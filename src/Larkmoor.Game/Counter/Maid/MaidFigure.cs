/*
 * Puts the maid together from stacked picture layers, dresses them from the save and moves them by
 * the clock. Dress sets the torso, arms and headpiece while Animate sets the face and the emoji,
 * so the two never overwrite each other's sprites. Animate works each pose out afresh from t,
 * keeping no state between frames.
 */
using static System.MathF;

namespace Larkmoor.Game.Counter.Maid;

/// <summary>Mimi from head to toe. Every layer fills the same box and turns about its own pivot.</summary>
public sealed class MaidFigure
{
    public static readonly Vec2 ArtSize = (280, 400);

    private const string Art = "Bakery/Decor/maid_rig_";

    /// <summary>
    /// The two numbers are the layer's turning point in the 280 by 400 drawing. Part turns them
    /// into a pivot with y up: 108, 226 becomes about 0.386, 0.435.
    /// </summary>
    private readonly Node _leftArm = Part("Maid_LeftArmPivot", "classic_arm_l", 108, 226);
    private readonly Node _torso = Part("Maid_Torso", "classic_torso", 140, 400);
    private readonly Node _rightArm = Part("Maid_RightArmPivot", "classic_arm_r", 172, 226);
    private readonly Node _face = Part("Maid_FaceOverlay", "face_calm", 140, 150);
    private readonly Node _headpiece = Part("Maid_HeadAccessory", "catears", 140, 125);
    private readonly Node _emoji = Ui.Picture("Maid_EmojiBubble", Place.At(0.93f, 0.8f, 64, 64), MaidEmoji.Heart).Hidden();

    /// <summary>
    /// Children are drawn in this order, back to front, so the torso lies behind the arms, face and
    /// headpiece. The pivot at the foot keeps her feet still while Animate stretches her height.
    /// </summary>
    internal MaidFigure(string name, Place place) =>
        Node = new Node(name, place.WithPivot(0.5f, 0)) { _torso, _leftArm, _rightArm, _face, _headpiece, _emoji };

    public Node Node { get; }

    /// <summary>The maid at the door, hidden until she is hired.</summary>
    internal static Node Build(Place place, out MaidFigure figure)
    {
        figure = new MaidFigure("MaidOutside_Rig", place);
        return figure.Node.With(Image.HitArea()).With(new Button()).Hidden();
    }

    internal void Dress(BakerySaveData save)
    {
        string outfit = BakeryProgressionService.GetActiveMaidOutfitId(save);
        _torso.Image.Sprite = SpriteAssetCatalog.GetSprite(Art, outfit, "_torso");
        _rightArm.Image.Sprite = SpriteAssetCatalog.GetSprite(Art, outfit, "_arm_r");
        _leftArm.Image.Sprite = SpriteAssetCatalog.GetSprite(Art, outfit, "_arm_l");
        _headpiece.Image.Sprite = SpriteAssetCatalog.GetSprite(Art, BakeryProgressionService.GetActiveMaidAccessoryId(save));
    }

    internal void Animate(float t, float celebrationUntil)
    {
        // A hidden figure costs no work, and since the pose depends only on t, she is in step
        // again as soon as she shows.
        if (!Node.ActiveInHierarchy)
            return;

        bool celebrating = t < celebrationUntil;
        (string face, float liveliness) = MaidExpression.At(t, celebrating);
        _face.Image.Sprite = SpriteAssetCatalog.GetSprite(Art + "face_", face);
        // Her breathing: 1.1% of her height either way when calm, and about 1.7% (0.011 times
        // 1.55) at a quicker pace when celebrating.
        Node.Scale = (1, 1 + 0.011f * liveliness * Sin((celebrating ? 4.8f : 2.5f) * t));
        _rightArm.Rotation = 6.5f * liveliness * Sin((celebrating ? 7.5f : 4.2f) * t);
        _leftArm.Rotation = -1.8f * liveliness * Sin(2.4f * t + 0.6f);
        _headpiece.Rotation = 3.8f * liveliness * Sin(2.8f * t - 0.5f);
        _headpiece.Scale = (1, 1 + 0.04f * Sin(5.6f * t));
        Float(MaidEmoji.At(t, celebrationUntil), t);
    }

    /// <summary>The pivot is a point of the drawing, y down.</summary>
    private static Node Part(string name, string art, float pivotX, float pivotY) =>
        Ui.Decal(name, Place.Fill.WithPivot(pivotX / ArtSize.X, 1 - pivotY / ArtSize.Y), Art + art);

    /// <summary>The emoji pops out, settles, and rises as it fades.</summary>
    private void Float(MaidEmoji? emoji, float t)
    {
        _emoji.Active = emoji.HasValue;
        // The pattern does not match null, so without an emoji the bubble is only hidden.
        if (emoji is not var (spriteKey, progress))
            return;

        _emoji.Image.Sprite = SpriteAssetCatalog.GetSprite(spriteKey);
        _emoji.Opacity = Ease.InAndOut(progress, 0.16f, 0.22f);
        _emoji.Rotation = 5.5f * Sin(4.5f * t);
        // The sway makes one full wave over the emoji's life, from 0 back to 0, while it climbs
        // 16: a quarter of the way through it stands at 4, 4.
        _emoji.Position = (4 * Sin(Tau * progress), 16 * progress);
        // The pieces meet at their borders: 1.12 at 0.18, then back to 1 at 0.3, so 0.24 gives
        // 1.06. The last piece pulses by 4% around 1.
        _emoji.Scale = Vec2.All(progress switch
        {
            < 0.18f => Maths.Lerp(0.35f, 1.12f, progress / 0.18f),
            < 0.3f => Maths.Lerp(1.12f, 1, Maths.InverseLerp(0.18f, 0.3f, progress)),
            _ => 1 + 0.04f * Sin(6.5f * t),
        });
    }
}
