/*
 * Draws an order as a small layered cake. Show sets the sponge, frosting and rim images from one
 * spec, then hands the same spec to ShowPieces for the toppings and dollops. The piece nodes are a
 * fixed pool reused by each call, so leftovers from an earlier order are switched off as the new
 * one is placed.
 */
using Larkmoor.Rules.CakeKitchen.Layouts;

namespace Larkmoor.Game.CakeKitchen.OrderCard;

/// <summary>The order card's picture of the finished cake.</summary>
internal sealed record CakePreview(Node Root, Node Doily, Node Sponge, Node Frosting, Node Rim, IReadOnlyList<Node> Pieces)
{
    private const int CrowdedAbove = 7;
    private const string PinkRim = "Bakery/Frosting/piped_rim_pink";
    private const string WhiteRim = "Bakery/Frosting/piped_rim_white";

    // As fractions of the picture.
    private static readonly Vec2 TopCentre = (0.5f, 0.578f);
    private static readonly Vec2 Reach = (0.31f, 0.22f);
    /// <summary>
    /// With a rim, a piece at x = 1 is centred at 0.5 + 0.265 = 0.765 of the width instead of 0.81,
    /// which keeps it inside the piping.
    /// </summary>
    private static readonly Vec2 ReachInsideRim = (0.265f, 0.188f);

    public void Show(SingleCakeOrderSpec spec)
    {
        Sponge.Image.Sprite =
            SpriteAssetCatalog.GetBentoSpongeSprite(BakeryCatalog.NormalizeFlavorId(spec.RequiredFlavorId), isBaked: true);
        Frosting.Image.Enabled = spec.RequiredFrostingId.Length > 0;
        Frosting.Image.Sprite = SpriteAssetCatalog.GetFrostingFullSprite(spec.RequiredFrostingId);

        Rim.Active = spec.RequireOutlineStroke;
        string colour = BakeryCatalog.NormalizeFrostingId(spec.RequiredPipingColorId);
        // Only pink has a rim picture of its own. Other colours share the white one, which RimTint
        // then colours, and a missing rim picture falls back to the colour's piping segment.
        Rim.Image.Sprite = SpriteAssetCatalog.FindSprite(colour == "pink" ? PinkRim : WhiteRim)
            ?? SpriteAssetCatalog.GetPipingSegmentSprite(colour);
        Rim.Image.Colour = RimTint(colour);
        ShowPieces(spec);
    }

    /// <summary>The rim is piped pink or white, and the white one takes the colour of the other creams.</summary>
    private static Colour RimTint(string colour) => colour switch
    {
        "chocolate" => new Colour(0.55f, 0.36f, 0.24f),
        "butter_yellow" => new Colour(1, 0.94f, 0.65f),
        "mint" => new Colour(0.75f, 0.98f, 0.86f),
        _ => Colour.White,
    };

    private void ShowPieces(SingleCakeOrderSpec spec)
    {
        PreviewItem[] items = PreviewLayout.BackToFront(spec, Pieces.Count);
        Vec2 reach = spec.RequireOutlineStroke ? ReachInsideRim : Reach;
        // At scale 1, up to seven pieces are each 0.204 of the picture wide; from eight on they
        // shrink to 0.18.
        float halfSize = items.Length > CrowdedAbove ? 0.09f : 0.102f;
        foreach ((int i, Node piece) in Pieces.Index())
        {
            piece.Active = i < items.Length;
            if (!piece.Active)
                continue;

            (string id, bool isDollop, Vec2 position, float scale) = items[i];
            Vec2 centre = TopCentre + position * reach;
            float half = halfSize * scale;
            piece.SetAnchors(centre.X - half, centre.Y - half, centre.X + half, centre.Y + half);
            piece.Image.Sprite = isDollop ? SpriteAssetCatalog.GetPipingDollopSprite(id) : SpriteAssetCatalog.GetBakeryToppingSprite(id);
        }
    }
}
