/*
 * Builds a walker once as six images under one root node, then poses it from a traveller and a
 * walk phase. Each call to Pose sets position, facing, pictures and angles afresh, so nothing
 * carries over from the previous pose and one rig can change its outfit between calls.
 */
namespace Larkmoor.Game.Presentation.Street;

/// <summary>A jointed passer-by, drawn facing left. The parts share one box, and each turns about its own joint.</summary>
public sealed class PedestrianRig
{
    /// <summary>
    /// Must equal the number of rows in Outfits, since Pose indexes them with the walker's Look
    /// unchecked: 0 to 2 are valid.
    /// </summary>
    public const int OutfitCount = 3;

    private const float UmbrellaArmAngle = -52;

    private static readonly Vec2 Size = (72, 122);
    private static readonly Place FromHip = Place.Fill.WithPivot(0.52f, 0.3f);
    private static readonly Place FromShoulder = Place.Fill.WithPivot(0.53f, 0.54f);
    /// <summary>
    /// The umbrella has a box of its own and turns about a point near its lower edge, where the
    /// hand holds it.
    /// </summary>
    private static readonly Place InHand = Place.Box(Size, -14, -34, 104, 114).WithPivot(0.31f, 0.07f);

    private static readonly (string Prefix, string Umbrella)[] Outfits =
    [
        ("Counter/ped_rig_a", "pink"),
        ("Counter/ped_rig_b", "yellow"),
        ("Counter/ped_rig_c", "pink"),
    ];

    private readonly float _bobHeight;
    private readonly Image _umbrella;
    private readonly Image _backArm;
    private readonly Image _backLeg;
    private readonly Image _frontLeg;
    private readonly Image _body;
    private readonly Image _frontArm;

    /// <param name="ground">Where the feet are, as a fraction of the street's height.</param>
    /// <param name="bobHeight">How high each step lifts the walker.</param>
    public PedestrianRig(string name, float ground, float bobHeight)
    {
        _bobHeight = bobHeight;
        Root = new Node(name, Place.At(0.5f, ground, Size.X, Size.Y).WithPivot(0.5f, 0))
        {
            Part("Ped_Umbrella", InHand, out _umbrella),
            Part("Ped_BackArm", FromShoulder, out _backArm),
            Part("Ped_BackLeg", FromHip, out _backLeg),
            Part("Ped_FrontLeg", FromHip, out _frontLeg),
            Part("Ped_Body", FromHip, out _body),
            Part("Ped_FrontArm", FromShoulder, out _frontArm),
        };
    }

    public Node Root { get; }

    /// <param name="phase">Of the walk, in radians; a full turn is two steps.</param>
    internal void Pose(Traveller walker, float phase, bool isRainy)
    {
        // Swing drives the limbs and, without its sign, the lift, so the body rises twice a turn.
        // At a quarter turn swing is 1: the legs stand at 24 and -24 degrees, the lift is the full
        // bob height and sway is back at 0.
        float swing = MathF.Sin(phase);
        float sway = MathF.Sin(2 * phase);
        Root.Position = (walker.X, _bobHeight * MathF.Abs(swing));
        // The art faces left, so a Direction of 1 gives a scale of -1 and mirrors the whole
        // figure, joints included.
        Root.Scale = (-walker.Direction, 1);

        (string outfit, string umbrella) = Outfits[walker.Look];
        _umbrella.Node.Active = isRainy;
        Show(_umbrella, "Counter/ped_rig_umbrella_", umbrella, 2.2f * sway);
        Show(_backArm, outfit, "_arm_b", -18 * swing);
        Show(_backLeg, outfit, "_leg_b", 24 * swing);
        Show(_frontLeg, outfit, "_leg_f", -24 * swing);
        Show(_body, outfit, "_body", 1.8f * sway);
        // In rain the arm stops swinging and sways by the same 2.2 degrees as the umbrella,
        // between -54.2 and -49.8, so that hand and handle move together. When dry it swings
        // against the front leg.
        Show(_frontArm, outfit, "_arm_f", isRainy ? UmbrellaArmAngle + 2.2f * sway : 18 * swing);

        void Show(Image part, string keyStart, string keyEnd, float degrees)
        {
            // The key goes in as two pieces because the catalogue caches by them, which spares
            // joining strings at every pose.
            part.Sprite = SpriteAssetCatalog.GetSprite(keyStart, keyEnd);
            part.Node.Rotation = degrees;
        }
    }

    private static Node Part(string name, Place place, out Image image) =>
        new(name, place) { new Image { TakesHits = false }.As(out image) };
}
