using Larkmoor.Rules.CakeKitchen;
using Larkmoor.Rules.CakeKitchen.Frosting;

namespace Larkmoor.Game.CakeKitchen.Board;

/// <summary>Declares the node tree of one cake board.</summary>
public static class CakeBoardBuilder
{
    private const float ToolSize = 140;

    /// <summary>The strokes on the cake and the stroke in hand.</summary>
    private const int MostPipedPoints = 2 * PipingPathService.MaxOutlinePoints;

    /// <summary>A board centred on a point given as fractions of its parent.</summary>
    public static Node Build(string name, BoardKind kind, Vec2 centre, float diameter, out InteractiveCakeBoard board)
    {
        bool decorates = kind == BoardKind.Decorating;
        bool isSpongeOnly = kind is BoardKind.Oven or BoardKind.Rack;
        var space = new BoardSpace(diameter);
        var root = new Node(name, Place.At(centre.X, centre.Y, diameter, diameter))
        {
            new Node("Touch_Area", Place.Anchors(-0.05f, -0.05f, 1.05f, 1.05f)) { Image.HitArea(), new BoardOutline(space) },
            new Node("WoodenPeel_Backing", Place.Anchors(-0.1f, -0.1f, 1.1f, 1.1f), decorates)
            {
                Layer("Bakery/Props/inox_cake_peel").As(out Image peel),
                new Node("Peel_Handle", Place.Anchors(0.82f, 0.02f, 0.99f, 0.2f)) { Image.HitArea() },
            },
            new Node("Doily_Layer") { Layer().As(out Image doily) },
            new Node("BentoSponge_Layer") { Layer().As(out Image sponge) },
            new Node("FrostingFullCoat_Layer") { Layer().As(out Image coat) },
            new Node("FrostingStamps_Pool").As(out Node stamps),
            new Node("PipingGuideRings_Overlay", active: false) { Layer("Bakery/Props/cake_guide_rings").As(out Image rings) },
            new Node("PipingSegments_Pool").As(out Node segments),
            new Node("PipingDollops_Pool").As(out Node dollops),
            new Node("Toppings_Pool").As(out Node toppings),
            new Node("ActiveToolFollower_Visual", Place.Centre(ToolSize, ToolSize), active: false) { Layer().As(out Image tool) },
        };

        var layers = new BoardLayers(
            peel, doily, sponge, coat, rings,
            new ImagePool(stamps, decorates ? FrostingService.MostDabsInACoat : 0),
            new ImagePool(segments, isSpongeOnly ? 0 : MostPipedPoints),
            new ImagePool(dollops, isSpongeOnly ? 0 : PipingPathService.MaxDollops),
            new ImagePool(toppings, isSpongeOnly ? 0 : DecorationPlacementService.MaxToppings));
        var picture = new CakeBoardPoolPresenter(space, kind, layers);
        board = new InteractiveCakeBoard(space, picture, new ToolFollower(space, tool));
        return root.With(board);
    }

    private static Image Layer() => new() { TakesHits = false };

    private static Image Layer(string spriteKey) => new(spriteKey) { TakesHits = false };
}

/// <summary>
/// What a board's picture is made of, from the bottom up. Only a cake at the table is frosted, and a sponge in the oven or on the
/// rack carries nothing on top, so those boards have no room for what they never show.
/// </summary>
internal sealed record BoardLayers(
    Image Peel, Image Doily, Image Sponge, Image Coat, Image GuideRings,
    ImagePool Stamps, ImagePool Segments, ImagePool Dollops, ImagePool Toppings);
