/*
 * Draws a round sample cake in layers: peel, doily, sponge, frosting and a ring of toppings. The
 * nodes are built once, and Show then swaps their sprites for the item being previewed. Recipe
 * chooses the flavour, frosting and topping, so that a new kind of item needs a case there and not
 * in Show.
 */
namespace Larkmoor.Game.Screens.Shop.Preview;

/// <summary>A sample cake that shows off one ingredient.</summary>
public sealed class CakeOnPeel
{
    private const int Toppings = 6;
    private const string Strawberry = "strawberry_slice";

    // The ring of toppings on the cake's top, in fractions of the board.
    private static readonly Vec2 RingCentre = (0.5f, 0.575f);
    /// <summary>
    /// The radii differ, so the ring is an ellipse and looks like a circle seen at a slant.
    /// </summary>
    private static readonly Vec2 RingRadii = (0.255f, 0.18f);

    private readonly Image _sponge;
    private readonly Image _frosting;
    /// <summary>
    /// Field initialisers run before the constructor's body, so the pieces exist when the tree
    /// takes them in.
    /// </summary>
    private readonly Node[] _toppings = Declare.Repeat(Toppings, Topping);

    public CakeOnPeel(Place board)
    {
        Node = new Node("PreviewCake", board)
        {
            Ui.Decal("Peel", Place.Anchors(-0.1f, -0.1f, 1.1f, 1.1f), "Bakery/Props/inox_cake_peel"),
            Ui.Decal("Doily", Place.Fill, "Bakery/Props/paper_doily"),
            Ui.Decal("Sponge", Place.Fill, "Bakery/Cakes/sponge_vanilla_baked").As(out Node sponge),
            Ui.Decal("Frosting", Place.Fill, "Bakery/Frosting/full_pink").As(out Node frosting),
            _toppings,
        };
        (_sponge, _frosting) = (sponge.Image, frosting.Image);
    }

    public Node Node { get; }

    /// <summary>
    /// An id that the catalogue answers with null still gives a cake: Recipe's last case catches
    /// it, with pink frosting and strawberry slices.
    /// </summary>
    public void Show(string itemId)
    {
        (string flavour, string? frosting, string topping) = Recipe(itemId);
        _sponge.Sprite = SpriteAssetCatalog.GetBentoSpongeSprite(flavour, isBaked: true);
        // A null frosting hides the layer, which leaves the sponge bare. The next frosted item
        // switches it on again.
        _frosting.Node.Active = frosting is not null;
        if (frosting is not null)
            _frosting.Sprite = SpriteAssetCatalog.GetFrostingFullSprite(frosting);

        foreach (Node piece in _toppings)
            piece.Image.Sprite = SpriteAssetCatalog.GetBakeryToppingSprite(topping);
    }

    /// <summary>A sponge is shown bare, and a topping on the frosting that it stands out against.</summary>
    private static (string Flavour, string? Frosting, string Topping) Recipe(string itemId) => BakeryCatalog.GetItem(itemId) switch
    {
        { Category: DecorationCategory.SpongeBase } sponge => (sponge.Id, null, Strawberry),
        { Category: DecorationCategory.BaseFrosting } frosting => (BakeryCatalog.DefaultFlavorId, frosting.Id, Strawberry),
        { Id: "macaron_mint" or "sugar_sprinkle" } => (BakeryCatalog.DefaultFlavorId, "white", itemId),
        var topping => (BakeryCatalog.DefaultFlavorId, "pink", topping?.Id ?? Strawberry),
    };

    private static Node Topping(int index)
    {
        // Tau is a float, so the division keeps its fraction. Six pieces stand 60 degrees apart:
        // index 1 is a sixth of a turn, and index 3 lies opposite index 0.
        Vec2 spot = RingCentre + Vec2.Polar(MathF.Tau * index / Toppings) * RingRadii;
        return Ui.Picture($"Topping_{index}", Place.At(spot.X, spot.Y, 76, 76), "Bakery/Toppings/" + Strawberry);
    }
}
