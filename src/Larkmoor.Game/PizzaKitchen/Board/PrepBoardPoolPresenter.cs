/*
 * Keeps a pizza's images in step with its data, scaling board units to pixels. RenderBoardPools
 * sets the dough each time there is a pizza, but refills the pools only when the pizza, its
 * revision or its rawness differs from what was last drawn. ActivatePooledItemVisual serves both
 * that refill and single additions between refills, and PoolOf routes each ingredient to the pool
 * whose room CanAllocateSample reports.
 */
using Larkmoor.Rules.Diagnostics;
using Larkmoor.Rules.PizzaKitchen;
using Larkmoor.Rules.PizzaKitchen.Coverage;
using static Larkmoor.Game.PizzaKitchen.Board.InteractivePrepBoard;
using static Larkmoor.Rules.PizzaKitchen.PizzaIngredients;

namespace Larkmoor.Game.PizzaKitchen.Board;

/// <summary>Draws a pizza: its dough, and one pooled image for every dab, piece and cut. The pools' sizes limit what a pizza can carry.</summary>
internal sealed class PrepBoardPoolPresenter
{
    /// <summary>
    /// All sauces on a pizza share one pool of this size; cheese has another of its own.
    /// </summary>
    private const int MostDabs = 600;
    private const int MostPieces = 180;
    private const float PieceSizePerRadius = 1.95f;
    private const float DefaultPieceRadius = 9.5f;

    private static readonly Vec2 SeamSize = (6, 0.9f * BoardPixelDiameter);

    private readonly ImagePool _sauce = new("Sauce", MostDabs, isCached: true);
    private readonly ImagePool _cheese = new("Cheese", MostDabs, isCached: true);
    private readonly ImagePool _toppings = new("Toppings", MostPieces, isCached: true);
    private readonly ImagePool _cuts = new("Cuts", RadialSliceGeometry.MostCuts, isCached: false);
    private readonly ImagePool[] _pools;
    /// <summary>
    /// Starts without a pizza, so the first one shown is always drawn.
    /// </summary>
    private PrepBoardRenderState _drawn;

    public PrepBoardPoolPresenter()
    {
        _pools = [_sauce, _cheese, _toppings, _cuts];
        Node = new Node("Pizza") { new Node("Dough") { Dough }, _pools.Select(pool => pool.Node) };
    }

    public Node Node { get; }

    public Image Dough { get; } = new() { TakesHits = false };

    public bool CanAllocateSample(string id) => PoolOf(id).HasRoom;

    /// <summary>Costs next to nothing when the pizza is as it was.</summary>
    public void RenderBoardPools(PizzaRuntimeData? pizza)
    {
        using (GameplayProfiler.BoardRender.Measure())
        {
            Node.Active = pizza is not null;
            if (pizza is null)
                return;

            (Dough.Enabled, Dough.Sprite) = (true, SpriteAssetCatalog.GetPizzaDoughSprite(pizza.IsWheat, pizza.GetVisualCookStage()));
            // Set before the early return, because the cooked states share one IsCooked value and
            // a change from WellDone to Burnt would not by itself cause a redraw.
            Dough.Colour = GetBakeStateTintColor(pizza.GetBakeState());
            var state = new PrepBoardRenderState(pizza, pizza.ContentRevision, IsCooked: pizza.GetBakeState() != PizzaBakeState.Raw);
            if (state == _drawn)
                return;

            Redraw(pizza, state.IsCooked);
            _drawn = state;
        }
    }

    /// <summary>Shows one more sample without a redraw. False when its pool is full.</summary>
    public bool ActivatePooledItemVisual(string id, Vec2 position, bool isCooked)
    {
        // Kept on the pizza first, so that the place and the rotation come from the same point.
        position = KeepOnPizza(id, position);
        // Base layers use the coverage analyzer's stamp size; a topping without a known radius
        // gets 1.95 times 9.5, about 18.5 board units.
        float size = IsBaseLayer(id)
            ? BaseLayerCoverageAnalyzer.StampSize
            : PieceSizePerRadius * (Chapter1Database.GetIngredient(id)?.VisualRadius ?? DefaultPieceRadius);
        return PoolOf(id).TryShow(
            SpriteAssetCatalog.GetIngredientSprite(id, isCooked),
            position * ScaleToPixels,
            Vec2.All(size * ScaleToPixels),
            BaseLayerCoverageAnalyzer.RotationAt(position));
    }

    private static Colour GetBakeStateTintColor(PizzaBakeState state) => state switch
    {
        PizzaBakeState.Undercooked => new Colour(1, 0.96f, 0.88f),
        PizzaBakeState.WellDone => new Colour(0.92f, 0.78f, 0.62f),
        PizzaBakeState.Burnt => new Colour(0.32f, 0.23f, 0.18f),
        _ => Colour.White,
    };

    private ImagePool PoolOf(string id) => id == Cheese ? _cheese : IsSauceIngredient(id) ? _sauce : _toppings;

    private void Redraw(PizzaRuntimeData pizza, bool isCooked)
    {
        // The order matters: the pools start over, are filled again, and only then hide the images
        // left over from a fuller pizza.
        foreach (ImagePool pool in _pools)
            pool.Restart();

        foreach ((string id, List<Vec2> positions) in pizza.PlacedItems)
        {
            foreach (Vec2 position in positions)
                ActivatePooledItemVisual(id, position, isCooked);
        }

        // The seam is taller than wide, so it stands upright unrotated: a cut at 90 gets no turn,
        // one at 0 gets -90.
        foreach (float angle in pizza.CutAngles)
            _cuts.TryShow(SpriteAssetCatalog.GetPizzaCutSeamSprite(), Vec2.Zero, SeamSize, angle - 90);

        foreach (ImagePool pool in _pools)
            pool.HideRest();
    }

    private readonly record struct PrepBoardRenderState(PizzaRuntimeData Pizza, int Revision, bool IsCooked);
}
