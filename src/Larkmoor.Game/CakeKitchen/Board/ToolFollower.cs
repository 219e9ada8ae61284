/*
 * Poses one shared image at the pointer as a piping bag, a spatula or a topping. Show looks at the
 * piping mode first and the tool's id second, then hands the chosen picture to Pose, which also
 * keeps the node active until Hide is called.
 */
namespace Larkmoor.Game.CakeKitchen.Board;

/// <summary>The picture of what the player holds over the cake, with its tip on the pointer.</summary>
internal sealed class ToolFollower(BoardSpace space, Image image)
{
    public void Hide() => image.Node.Active = false;

    public void Show(Vec2 point, string toolId, PipingMode pipingMode)
    {
        // Outside play the tool holds still.
        float time = RunMode.IsPlaying ? Time.UnscaledNow : 0;
        Vec2 tip = space.ToPointer(point);
        // The image is shared between tools, so the last bag's tint has to go first; a mint bag
        // would otherwise leave the spatula green.
        image.Colour = Colour.White;
        if (pipingMode != PipingMode.None)
        {
            float squeeze = 0.06f * MathF.Sin(20 * time);
            string colour = BakeryCatalog.NormalizeFrostingId(toolId);
            // Pink has its own drawing and BagTint falls through to white for it; the other
            // colours share the white bag, which BagTint then colours for those it lists.
            string bag = colour == "pink" ? "Bakery/Props/tool_piping_bag_pink" : "Bakery/Props/tool_piping_bag_white";
            Pose(SpriteAssetCatalog.GetSprite(bag), tip + (26, 56), -25, (1 + squeeze, 1 - 0.65f * squeeze));
            image.Colour = BagTint(colour);
        }
        else if (BakeryCatalog.IsFrostingColor(toolId))
        {
            Pose(SpriteAssetCatalog.GetSprite("Bakery/Props/tool_spatula"), tip + (44, 44), 135 + 9 * MathF.Sin(22 * time), Vec2.One);
        }
        else
        {
            Pose(SpriteAssetCatalog.GetBakeryToppingSprite(toolId), tip + (0, 12), 0, Vec2.All(0.62f));
        }
    }

    private static Colour BagTint(string colour) => colour switch
    {
        "chocolate" => new Colour(0.62f, 0.42f, 0.3f),
        "butter_yellow" => new Colour(1, 0.94f, 0.68f),
        "mint" => new Colour(0.76f, 0.98f, 0.86f),
        _ => Colour.White,
    };

    private void Pose(Sprite? sprite, Vec2 position, float degrees, Vec2 scale)
    {
        Node node = image.Node;
        (image.Sprite, node.Position, node.Rotation, node.Scale, node.Active) = (sprite, position, degrees, scale, true);
    }
}
