using static System.MathF;

namespace Larkmoor.Game.Counter.Cat;

/// <summary>The cat as it is drawn on the shop floor.</summary>
public sealed class CatFigure
{
    /// <summary>The standing cat's height as a share of the screen's, at the front of the floor and the back.</summary>
    private const float NearHeight = 0.156f;
    private const float FarHeight = 0.144f;

    /// <summary>The same for the sleeping cat, which curls up small.</summary>
    private const float NearSleepingHeight = 0.118f;
    private const float FarSleepingHeight = 0.11f;

    private const string SleepingArt = "Bakery/Decor/cat_zevaz_sleep";
    private const string NoAccessory = "none";

    private const float FallbackAspect = 16f / 9;
    private const float NarrowestAspect = 0.5f;
    private const float BlinkPeriod = 3.4f;
    private const float BlinkSeconds = 0.16f;

    private readonly CatRig _rig = new();
    private readonly CatStatusBubble _bubble = new();
    private readonly Node _body;
    private readonly Node _face;
    private readonly Node _accessory;
    private readonly Node _yarn;
    private readonly Node _shadow;

    private CatFigure()
    {
        _rig.Head.Containing(
            Ui.Decal("Cat_FaceBlink", Place.Fill, CatRig.Art + "face_calm").As(out _face),
            Ui.Decal("Cat_AccessoryOverlay", Place.Fill, "Bakery/Decor/cat_acc_bow_wear").Hidden().As(out _accessory));

        Node = new Node("BakeryCat_Actor", Place.Fill, active: false)
        {
            Image.HitArea(),
            new Button(),
            Ui.Decal("Cat_Shadow", Place.Anchors(0.107f, -0.03f, 0.893f, 0.1f), Kit.Circle, Palette.Ink.WithAlpha(0.13f)).As(out _shadow),
            Ui.Decal("Cat_Body", Place.Fill.WithPivot(0.5f, 0), CatRig.Art + "seated").Containing(
            [
                .. _rig.Parts,
                Ui.Picture("Cat_PlayProp", Place.Anchors(0.84f, 0, 1.12f, 0.28f), "Bakery/Decor/cat_yarn_ball").Hidden().As(out _yarn),
            ]).As(out _body),
            _bubble.Node,
        };
    }

    public Node Node { get; }

    internal static Node Build(out CatFigure figure) => (figure = new CatFigure()).Node;

    /// <summary>How far the ball has rolled from the paw.</summary>
    internal static float YarnRoll01(CatRoutine cat) => 0.5f - 0.5f * Cos(cat.YarnPlayPhase);

    /// <summary>Shows the active accessory on an overlay, or hides the overlay when there is none.</summary>
    internal static void Wear(Node overlay, BakerySaveData save, string spriteSuffix)
    {
        string accessory = BakeryProgressionService.GetActiveCatAccessoryId(save);
        overlay.Active = accessory != NoAccessory;
        if (overlay.Active)
            overlay.Image.Sprite = SpriteAssetCatalog.GetSprite("Bakery/Decor/cat_acc_", accessory, spriteSuffix);
    }

    internal void Show(CatRoutine cat, BakerySaveData save, Vec2 screenSize)
    {
        Stand(cat, screenSize);
        Breathe(cat, save);
        _rig.Animate(cat);
        _face.Image.Sprite = SpriteAssetCatalog.GetSprite(CatRig.Art + "face_", IsBlinking(cat) ? "blink" : "calm");
        Wear(_accessory, save, "_wear");
        RollYarn(cat);
        _bubble.Show(cat, save);
    }

    /// <summary>A blink every few seconds, and eyes screwed up with joy while celebrating; none while it bats the yarn.</summary>
    private static bool IsBlinking(CatRoutine cat) =>
        !cat.IsPlayingYarn && (cat.IsCelebrating || cat.Now % BlinkPeriod > BlinkPeriod - BlinkSeconds);

    /// <summary>The cat stands on its spot, and is drawn smaller the farther back it is, in a box as wide as it is high.</summary>
    private void Stand(CatRoutine cat, Vec2 screenSize)
    {
        float hop = cat.IsCelebrating ? 10 * Abs(Sin(8.5f * cat.Now)) : 0;
        float height = cat.State == CatBehaviorState.Sleeping
            ? Maths.Lerp(NearSleepingHeight, FarSleepingHeight, cat.Depth01)
            : Maths.Lerp(NearHeight, FarHeight, cat.Depth01);
        float aspect = Max(screenSize.Y > 0 ? screenSize.X / screenSize.Y : FallbackAspect, NarrowestAspect);
        float halfWidth = 0.5f * height / aspect;
        Node.SetAnchors(cat.Position.X - halfWidth, cat.Position.Y, cat.Position.X + halfWidth, cat.Position.Y + height);
        Node.Position = (0, hop);
        _shadow.Position = (cat.FacingRight ? 6 : -6, -hop);
    }

    private void Breathe(CatRoutine cat, BakerySaveData save)
    {
        bool asleep = cat.State == CatBehaviorState.Sleeping;
        Vec2 swell = cat.IsCelebrating ? (0, 0.032f * Sin(16 * cat.Now))
            : asleep ? new Vec2(-0.014f, 0.028f) * Sin(1.9f * cat.Now)
            : (0, 0.012f * Sin(2.4f * cat.Now));
        _body.Scale = (Vec2.One + swell) * (cat.FacingRight ? 1 : -1, 1);
        _body.Image.Enabled = asleep || cat.State == CatBehaviorState.Sitting;
        _body.Image.Sprite = asleep ? SleepingPicture(save) : SpriteAssetCatalog.GetSprite(CatRig.Art + "seated");
    }

    /// <summary>
    /// The curled-up cat is one picture with its head, so it wears its accessory in that picture: the overlay rides the head,
    /// which sleeps inside it, and the crown the cat wears awake would be gone at every nap.
    /// </summary>
    private static Sprite? SleepingPicture(BakerySaveData save) => BakeryProgressionService.GetActiveCatAccessoryId(save) is var worn and not NoAccessory
        ? SpriteAssetCatalog.GetSprite(SleepingArt + "_", worn)
        : SpriteAssetCatalog.GetSprite(SleepingArt);

    private void RollYarn(CatRoutine cat)
    {
        float roll = YarnRoll01(cat);
        _yarn.Active = cat.IsPlayingYarn;
        _yarn.Position = (28 * roll, 6.5f * Ease.Arc(roll));
        _yarn.Rotation = -266 * roll;
    }
}
