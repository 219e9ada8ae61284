using Larkmoor.Game.CakeKitchen.Board;
using Larkmoor.Game.Counter.Decor;
using Larkmoor.Rules.CakeKitchen;

namespace Larkmoor.Game.CakeKitchen.Workspace;

/// <summary>The box at the packing station, which stands on the order's finished boxes once there are any.</summary>
public sealed class PackingBox
{
    public const string StackSprite = "Bakery/Packaging/bento_box_closed_stack2";

    private const float HeightPerWidth = 700 / 448f;
    private const float BoardPerWidth = 0.893f;

    private readonly Node _liner;
    private readonly Node _frontWall;

    /// <summary>
    /// Makes the nodes, centred on a point given as fractions of the packing station.
    /// Add <see cref="Stack"/> to it, then <see cref="Box"/>.
    /// </summary>
    public PackingBox(Vec2 centre, float width)
    {
        Place place = Place.At(centre.X, centre.Y, width, width * HeightPerWidth);
        Stack = Ui.Decal("PackedBentoStack_Container", place, "Bakery/Packaging/bento_box_closed").Hidden();
        Box = Ui.Panel("BentoBox_Container", place, "Bakery/Packaging/bento_box_open").With(new Button()).Containing(
            Ui.Decal("BentoLiner_Layer", Place.Fill, "Bakery/Packaging/bento_liner").As(out _liner),
            CakeBoardBuilder.Build(
                "PackingCakeBoard", BoardKind.Bare, (0.5f, 0.35f), width * BoardPerWidth, out InteractiveCakeBoard board),
            Ui.Decal("BentoFrontWall_Overlay", Place.Fill, "Bakery/Packaging/bento_front_wall").As(out _frontWall));
        Board = board;
        Accessories = BoxAccessories.AddTo(Box, "Bento");
    }

    public Node Box { get; }

    /// <summary>The closed box that an open one stands on.</summary>
    public Node Stack { get; }

    public InteractiveCakeBoard Board { get; }

    public BoxAccessories Accessories { get; }

    internal void Show(CakeRuntimeData? packed, BakerySaveData? save, bool hasFinishedBoxes)
    {
        bool isClosed = packed.IsInClosedBox();
        bool isStacked = isClosed && hasFinishedBoxes;
        Box.Image.Sprite = isStacked ? SpriteAssetCatalog.GetSprite(StackSprite) : SpriteAssetCatalog.GetBentoBoxSprite(isOpen: !isClosed);
        _liner.Active = _frontWall.Active = !isClosed;
        Box.Image.Colour = _frontWall.Image.Colour = Stack.Image.Colour = CakeBoxTint.For(save);
        Board.BindCake(isClosed ? null : packed, save);
        Accessories.Bind(packed?.Packaging, isStacked);

        // Raised by its pivot, which leaves its position free for the slide to the counter.
        Stack.Active = hasFinishedBoxes && !isClosed;
        Box.Pivot = (0.5f, Stack.Active ? 0.5f - BoxAccessories.StackStep : 0.5f);
    }
}
