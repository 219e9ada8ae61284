namespace Larkmoor.Game.Counter.Companions;

/// <summary>A thing to wear: its picture, its name and bonus, and the button that buys it or puts it on.</summary>
internal sealed class WardrobeSlot
{
    private static readonly Colour WornCard = new(0.84f, 0.98f, 0.84f);
    private static readonly Colour OwnedCard = new(1, 0.96f, 0.9f);
    private static readonly Colour UnownedCard = new(0.95f, 0.91f, 0.87f);
    private static readonly Colour WornButton = new(0.76f, 0.94f, 0.78f);
    private static readonly Colour OwnedButton = new(1, 0.96f, 0.8f);

    private readonly string _bonusInk;
    private readonly Node _title;
    private readonly Node _button;
    private readonly Node _currency;

    /// <param name="bonusInk">The green of the bonus under the name, as a markup colour: the cat's and the maid's differ.</param>
    public WardrobeSlot(string name, Place place, string itemId, string bonusInk)
    {
        _bonusInk = bonusInk;
        Item = CompanionShop.Entry(itemId);
        Node = Ui.Panel(name, place, Kit.PanelPaper).Containing(
            Ui.Picture("Icon", Place.Anchors(0.12f, 0.55f, 0.88f, 0.95f), CompanionShop.IconKey(itemId)),
            Ui.Text("TitleLabel", Place.Anchors(0.06f, 0.26f, 0.94f, 0.54f), TextStyle.Small).As(out _title),
            Ui.Button("BuyOrEquipBtn", Place.Anchors(0.08f, 0.06f, 0.92f, 0.25f), Kit.ButtonLight, style: TextStyle.Body).Containing(
                Ui.Picture("CurrencyIcon", Place.At(0.22f, 0.55f, 42, 42), IsGemPriced ? "UI/UI_gems" : "UI/UI_funds").As(out _currency))
                .As(out _button));
        Button.GreysOut = false;
    }

    public Node Node { get; }

    public UpgradeDefinition Item { get; }

    public Button Button => _button.Button;

    private bool IsGemPriced => Item.PriceCurrency == CurrencyType.Gems;

    /// <param name="caption">What the button says when there is no price to show.</param>
    public void Show(string bonus, bool owned, bool worn, string caption)
    {
        bool showsPrice = !owned && Item.Cost > 0;
        Node.Image.Colour = worn ? WornCard : owned ? OwnedCard : UnownedCard;
        _title.Label.Text = $"{CompanionShop.Title(Item)}\n<color={_bonusInk}>{bonus}</color>";
        _currency.Active = showsPrice;
        _button.Image.Colour = worn ? WornButton : owned ? OwnedButton : Colour.White;
        _button.Label.Node.SetAnchors(showsPrice ? 0.34f : 0.07f, 0.17f, 0.93f, 0.93f);
        _button.Label.Text = showsPrice ? CompanionShop.Price(Item) : caption;
    }
}
