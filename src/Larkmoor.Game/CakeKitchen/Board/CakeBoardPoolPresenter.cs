namespace Larkmoor.Game.CakeKitchen.Board;

/// <summary>Draws a cake on a board: pan or doily, sponge, coat, and one picture for each dab, piped point, dollop and topping.</summary>
internal sealed class CakeBoardPoolPresenter
{
    // Sizes are in board units.
    private const float StampSize = 41.07f;
    private const float SegmentSize = 7.6f;
    private const float DollopSize = 20;
    private const float ToppingSizePerRadius = 1.95f;
    private const float DefaultToppingRadius = 11;

    private const float StampSquash = 0.76f;
    private const int StampTurn = 47;
    private const float LooksBakedFrom = 0.85f;
    private const float GuideRingsAlpha = 0.85f;
    private const string PanSprite = "Bakery/Props/baking_pan_round";

    private readonly BoardSpace _space;
    private readonly BoardKind _kind;
    private readonly BoardLayers _layers;
    private Look _drawn;

    public CakeBoardPoolPresenter(BoardSpace space, BoardKind kind, BoardLayers layers)
    {
        (_space, _kind, _layers) = (space, kind, layers);
        (Stamps, Segments, Dollops, Toppings) = (layers.Stamps, layers.Segments, layers.Dollops, layers.Toppings);
        Stamps.Root.Scale = (1, StampSquash);
        RenderCakePools(null, [], "");
        SetTrayAlpha(1);
    }

    public Node Sponge => _layers.Sponge.Node;

    public Node Coat => _layers.Coat.Node;

    public ImagePool Stamps { get; }

    public ImagePool Segments { get; }

    public ImagePool Dollops { get; }

    public ImagePool Toppings { get; }

    public bool ShowsGuideRings { set => _layers.GuideRings.Node.Active = value; }

    /// <summary>Set when the picture shows more than the cake holds: a stroke no longer in hand, a topping held away from its place.</summary>
    public bool IsStale { get; set; }

    /// <summary>Whether the picture is still that of the cake, so that a redraw can be skipped.</summary>
    public bool IsShowing(CakeRuntimeData? cake) => !IsStale && _drawn == Look.Of(cake);

    public void RenderCakePools(CakeRuntimeData? cake, List<Vec2> livePoints, string liveColourId)
    {
        (_drawn, IsStale) = (Look.Of(cake), false);
        _layers.Doily.Enabled = _layers.Sponge.Enabled = _layers.Coat.Enabled = false;
        ReadOnlySpan<ImagePool> pools = [Stamps, Segments, Dollops, Toppings];
        foreach (ImagePool pool in pools)
            pool.Rewind();

        if (cake is { HasBase: true })
        {
            DrawSponge(cake);
            DrawFrosting(cake);
            DrawDecorations(cake);
            DrawPiping(livePoints, liveColourId);
        }

        foreach (ImagePool pool in pools)
            pool.HideRest();
    }

    /// <summary>Adds the dab that was just painted to a picture that was right before it.</summary>
    public void AppendFrostingStampVisual(CakeRuntimeData cake)
    {
        DrawStamp(SpriteAssetCatalog.GetFrostingStampSprite(cake.AppliedFrostingId), cake.FrostingSamples[cake.AppliedFrostingId][^1]);
        _drawn = Look.Of(cake);
    }

    public void SetTrayAlpha(float alpha)
    {
        _layers.Doily.Alpha = _layers.Peel.Alpha = alpha;
        _layers.GuideRings.Alpha = alpha * GuideRingsAlpha;
    }

    private void DrawSponge(CakeRuntimeData cake)
    {
        // The rack, the box and the photo show the cake by itself.
        if ((_kind is BoardKind.Oven or BoardKind.Decorating) && cake.LifecycleState != CakeLifecycleState.Cooling)
            Show(_layers.Doily, IsInPan(cake) ? SpriteAssetCatalog.GetSprite(PanSprite) : SpriteAssetCatalog.GetPaperDoilySprite());

        Show(_layers.Sponge, SpriteAssetCatalog.GetBentoSpongeSprite(cake.FlavorId, _drawn.IsBaked, cake.IsBurnt));
    }

    private void DrawFrosting(CakeRuntimeData cake)
    {
        // While a new coat is spread, the old one shows beneath it.
        string coat = cake.HasCompleteFrosting ? cake.AppliedFrostingId : cake.LastCompletedFrostingId;
        if (coat.Length > 0)
            Show(_layers.Coat, SpriteAssetCatalog.GetFrostingFullSprite(coat));

        if (cake.HasCompleteFrosting || !cake.FrostingSamples.TryGetValue(cake.AppliedFrostingId, out List<Vec2>? samples))
            return;

        Sprite? stamp = SpriteAssetCatalog.GetFrostingStampSprite(cake.AppliedFrostingId);
        foreach (Vec2 sample in samples)
            DrawStamp(stamp, sample);
    }

    /// <summary>
    /// Each dab is turned a little further than the one before, so that no two look alike, and then squashed as the top is, by
    /// their pool. Squashed first, a dab turned on end would stand taller than the top allows, over the outline at its back.
    /// </summary>
    private void DrawStamp(Sprite? stamp, Vec2 sample)
    {
        float width = StampSize * _space.ScaleToPixels;
        Vec2 onTop = _space.MapToCakeTopSurface(sample);
        Stamps.Show(stamp, (onTop.X, onTop.Y / StampSquash), (width, width), Stamps.Count * StampTurn % 360);
    }

    private bool IsInPan(CakeRuntimeData cake) =>
        _kind == BoardKind.Oven || cake.LifecycleState is CakeLifecycleState.BaseSelected or CakeLifecycleState.Baking
            or CakeLifecycleState.WaitingForPickup;

    private void DrawDecorations(CakeRuntimeData cake)
    {
        foreach (PipingStrokeData stroke in cake.PipingStrokes)
            DrawPiping(stroke.ResampledPoints, stroke.FrostingColorId);

        foreach (PlacedDecorationData dollop in cake.PipingDollops)
            Put(Dollops, SpriteAssetCatalog.GetPipingDollopSprite(dollop.DecorationId), dollop.NormalizedPos, DollopSize);

        foreach (PlacedDecorationData topping in cake.PlacedToppings)
        {
            float size = ToppingSizePerRadius * (BakeryCatalog.GetItem(topping.DecorationId)?.VisualRadius ?? DefaultToppingRadius);
            Put(Toppings, SpriteAssetCatalog.GetBakeryToppingSprite(topping.DecorationId), topping.NormalizedPos, size);
        }
    }

    private void DrawPiping(List<Vec2> points, string colourId)
    {
        if (points.Count == 0)
            return;

        Sprite? segment = SpriteAssetCatalog.GetPipingSegmentSprite(colourId);
        foreach (Vec2 point in points)
            Put(Segments, segment, point, SegmentSize);
    }

    private void Put(ImagePool pool, Sprite? sprite, Vec2 point, float size) =>
        pool.Show(sprite, _space.MapToCakeTopSurface(point), Vec2.All(size * _space.ScaleToPixels));

    private static void Show(Image layer, Sprite? sprite) => (layer.Enabled, layer.Sprite) = (true, sprite);

    /// <summary>All that the picture depends on. The oven changes a sponge without raising its revision.</summary>
    private readonly record struct Look(CakeRuntimeData? Cake, int Revision, bool IsBaked, bool IsBurnt)
    {
        public static Look Of(CakeRuntimeData? cake) =>
            cake is null
                ? default
                : new Look(cake, cake.ContentRevision, cake.IsPrebaked || cake.OvenProgress01 >= LooksBakedFrom, cake.IsBurnt);
    }
}
