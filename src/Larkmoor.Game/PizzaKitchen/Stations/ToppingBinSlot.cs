using static Larkmoor.Game.PizzaKitchen.Stations.PizzaStations;
using static Larkmoor.Rules.PizzaKitchen.PizzaIngredients;

namespace Larkmoor.Game.PizzaKitchen.Stations;

/// <summary>A steel pan of one ingredient. The heap is cropped rather than stretched, so a pan can have any shape.</summary>
internal sealed class ToppingBinSlot : Behaviour, IPressHandler
{
    private const float PopSeconds = 0.18f;
    private const float PopSwell = 0.08f;

    // A name tag grows with its name, so that every name is written at one size; only a name too long for the pan shrinks.
    private const float TagHeight = 40;
    private const float ShortestTag = 146;
    private const float LongestTag = 240;
    private const float TagRoom = 600;
    private const float TagMargin = 13;

    /// <summary>How far inside its pan's edges a tag keeps, so that it stays within the pan's cached picture.</summary>
    private const float TagInset = 4;

    /// <summary>How far the wheat rack's tag hangs below the rack.</summary>
    private const float TagOverhang = 10;

    private static readonly Vec2 HeapSize = (360, 280);

    private readonly Node _pan;
    private readonly Node? _restingTool;
    private readonly Node _marker;
    private readonly Node _lid;
    private readonly Node _badge;
    private readonly Node _gauge;
    private readonly Node _tag;
    private readonly Label _name;
    private readonly float _nameWidth;

    /// <summary>The pan, its heap and its tag change only when picked or stocked; the pop only moves the picture.</summary>
    private readonly CachedLayer _picture = new() { Margin = TagOverhang };
    private float _popLeft;

    public ToppingBinSlot(string ingredientId)
    {
        IngredientId = ingredientId;
        bool isRack = ingredientId == WheatDough;
        _ = new Node($"Bin_{ingredientId}")
        {
            Image.HitArea(),
            new Button { Clicked = Report },
            this,
            _picture,
            new Node("Well", Place.Fill.Inset(12, 12, 12, 20), active: !isRack)
            {
                new Mask(),
                Ui.Decal("Heap", Place.Centre(HeapSize.X, HeapSize.Y), $"Kitchen/heap_{ingredientId}"),
            },
            Ui.Decal("LockedLid", Place.Fill.Inset(10, 10, 10, 18), Art + "bin_lid").Hidden().As(out _lid).Containing(
                Ui.Picture("Lock", Place.At(0.5f, 0.56f, 76, 76), Kit.IconLock)),
            Ui.Decal("Pan", Place.Fill, Art + (isRack ? "wheat_rack" : "bin_pan")).As(out _pan),
            Ui.Decal("NameTag", Place.At(0.5f, 0, ShortestTag, TagHeight).Shifted(0, isRack ? 14 : 24), Art + "bin_tag").As(out Node tag)
                .Containing(
                Ui.Text("Name", Place.Centre(TagRoom, TagHeight), TextStyle.Small.Sized(22), NameOf(ingredientId)).As(out Node name)),
            Ui.Decal("StockBadge", Place.At(1, 1, 92, 58).Shifted(-52, -36), Art + "bin_tag").Hidden().As(out _badge).Containing(
                Ui.Text("Count", Place.Fill.Inset(8, 4, 8, 18), TextStyle.Small.Sized(28)),
                Ui.Decal("StockGauge", Place.At(0.5f, 0.26f, 64, 8), Kit.Flat, Palette.Leaf).As(out _gauge)),
            Ui.Picture("SelectedMarker", Place.At(0.5f, 1, 56, 52).Shifted(0, -26), "Bakery/Kitchen/selected_marker").Hidden().As(out _marker),
        };
        _gauge.Image.Fill = ImageFill.Horizontal;
        (_tag, _name) = (tag, name.Label);
        _name.Wraps = false;
        _nameWidth = _name.TextSize.X;
        _name.Node.Place = Place.Fill.Inset(9, 4);
        if (IsBaseLayer(ingredientId))
            _restingTool = _pan.Add(Ui.Picture("RestingTool", Place.At(0.56f, 0.62f, 140, 140), ToolOf(ingredientId)));
    }

    public string IngredientId { get; }

    /// <summary>The tag as wide as the name, but no wider than the pan that it hangs from, even on the crowded wide table.</summary>
    public void FitNameTag(float panWidth)
    {
        float widest = MathF.Min(LongestTag, panWidth - 2 * TagInset);
        _tag.SizeDelta = (Math.Clamp(_nameWidth + 2 * TagMargin, MathF.Min(ShortestTag, widest), widest), TagHeight);
        _name.Node.Place = Place.Fill.Inset(9, 4);
    }

    public Action<string>? OnSelected { get; set; }

    /// <summary>
    /// On the press, so that the pick is there before the hand has left the bin, and again on the click that ends it, which
    /// finds the same tool in hand and makes no sound.
    /// </summary>
    public void OnPress(PointerEvent pointer) => Report();

    private void Report()
    {
        if (IngredientId != RegularDough && Node.Button.Interactable && !_lid.Active)
            OnSelected?.Invoke(IngredientId);
    }

    public void SetSelected(bool selected)
    {
        if (selected == _marker.Active)
            return;

        (_marker.Active, _popLeft) = (selected, selected ? PopSeconds : 0);
        _pan.Image.Sprite = SpriteAssetCatalog.GetSprite(Art, selected ? "bin_pan_selected" : "bin_pan");
        _restingTool?.Active = !selected;
        Repaint();
    }

    /// <summary>A lid on what is not to be had, and a count of the eggplants from the pot.</summary>
    public void ShowStock(Chapter1SaveData save)
    {
        Repaint();
        _lid.Active = !IsIngredientUnlocked(IngredientId, save);
        Node.Button.Interactable = !_lid.Active;
        _badge.Active = IngredientId == Eggplant && save.FreeEggplantStock > 0;
        if (!_badge.Active)
            return;

        _badge.Label.Text = $"x{save.FreeEggplantStock}";
        _gauge.Image.FillAmount = Maths.Clamp01((float)save.FreeEggplantStock / EggplantStoryService.EggplantsPerHarvest);
    }

    protected override void Update()
    {
        _popLeft = MathF.Max(0, _popLeft - Time.Delta);
        Node.Scale = Vec2.All(1 + PopSwell * Ease.Arc(_popLeft / PopSeconds));
    }

    private void Repaint() => _picture.Invalidate();

    private static string ToolOf(string layerId) => layerId == Cheese ? "Bakery/Props/spatula" : $"Kitchen/ladle_{layerId}";
}
