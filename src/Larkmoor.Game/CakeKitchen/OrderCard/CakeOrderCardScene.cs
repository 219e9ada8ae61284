using Larkmoor.Game.CakeKitchen.Workspace;

namespace Larkmoor.Game.CakeKitchen.OrderCard;

/// <summary>Declares an order card. It is drawn on a sheet of one size, which is scaled to fit the place it is given.</summary>
public static class CakeOrderCardScene
{
    /// <summary>The sheet's size. A place of the same proportions is filled exactly.</summary>
    public static readonly Vec2 SheetSize = (400, 516);

    /// <summary>Below the tape across the sheet's top, which a title of two lines would otherwise touch.</summary>
    private const float TitleTop = 36;

    /// <summary>Two lines of a long title sit closer, so that they keep a readable size in the heading.</summary>
    private const float TitleLineSpacing = 0.85f;

    private const int PreviewCapacity = 14;
    private const int RequirementSlots = 6;

    /// <summary>A hidden card. With the tab, which hangs below it, the player can turn it to the other cakes of an order.</summary>
    public static Node Build(string name, Place place, bool withCakeTab, out CakeOrderCardView view)
    {
        RequirementSlot[] slots = [.. Enumerable.Range(0, RequirementSlots).Select(Slot)];
        var root = new Node(name, place, active: false)
        {
            Ui.Decal("OrderCard_Sheet", Place.Centre(SheetSize.X, SheetSize.Y), "Bakery/UI/order_card").As(out Node sheet).Containing(
                Ui.Text("OrderSummary_TitleText", OnSheet(22, TitleTop, 356, 56), TextStyle.Body.Sized(30)).As(out Node title),
                new Node("Preview_Cake", OnSheet(72, 101, 256, 256))
                {
                    Ui.Decal("Preview_Doily", Place.Fill, "Bakery/Props/paper_doily").As(out Node doily),
                    Blank("Preview_Sponge").As(out Node sponge),
                    Blank("Preview_Frosting").As(out Node frosting).Containing(
                        Blank("PreviewRim_Overlay").As(out Node rim),
                        new Node("PreviewToppings_Pool").As(out Node pool)
                            .Containing(Declare.Repeat(PreviewCapacity, i => Blank($"PreviewTopping_{i}")))),
                }.As(out Node cake),
                Blank("MessageTag_Badge", OnSheet(278, 140, 100, 192)).As(out Node tag)
                    .Containing(BoxAccessories.MessageText("MessagePreset_Label")),
                new Node("Requirements", OnSheet(18, 366, 364, 124)) { slots.Select(slot => slot.Box) },
                Ui.Button("OrderCard_CakeTabButton", OnSheet(125, 492, 150, 66), Kit.ButtonButter, style: TextStyle.Body).As(out Node tab)),
        };
        tag.Rotation = -8;
        title.Label.LineSpacing = TitleLineSpacing;

        var preview = new CakePreview(cake, doily, sponge, frosting, rim, pool.Children);
        view = new CakeOrderCardView(new OrderCardNodes(sheet, title, preview, tag, slots, tab), withCakeTab);
        return root.With(view);
    }

    private static RequirementSlot Slot(int index)
    {
        var slot = new RequirementSlot(
            Ui.Decal($"ReqBox_{index}", Place.Fill, Kit.Inset).Containing(
                Blank("Icon", Place.At(0.22f, 0.48f, 40, 40)).As(out Node icon),
                Ui.Text("Count", RequirementSlot.CountPlace(isMet: false), TextStyle.Small.OnOneLine).As(out Node count),
                Ui.Picture("Checkmark_Icon", Place.Anchors(0.6f, 0.04f, 0.92f, 0.52f), Kit.IconCheck).As(out Node check)),
            icon.Image,
            count.Label,
            check);
        count.Label.BestFit(RequirementSlot.SmallestTextSize, RequirementSlot.TextSize);
        return slot;
    }

    private static Node Blank(string name, Place? place = null) => new(name, place ?? Place.Fill) { new Image { TakesHits = false } };

    private static Place OnSheet(float left, float top, float width, float height) => Place.Box(SheetSize, left, top, width, height);
}

internal sealed record OrderCardNodes(Node Sheet, Node Title, CakePreview Preview, Node Tag, RequirementSlot[] Slots, Node CakeTab);
