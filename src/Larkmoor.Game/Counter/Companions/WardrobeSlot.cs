namespace Larkmoor.Game.Counter.Companions;

/// <summary>A thing to wear: its picture, its name and bonus, and the button that buys it or puts it on.</summary>
internal sealed class WardrobeSlot
{
    private readonly WardrobeLook _look;
    private readonly Node _title;
    private readonly Node _button;
    private readonly Node _currency;

    public WardrobeSlot(string name, Place place, string itemId, WardrobeLook look)
    {
        _look = look;
        Item = CompanionShop.Entry(itemId);
        Node = Ui.Panel(name, place, Kit.PanelPaper).Containing(
            Ui.Picture("Icon", Place.Anchors(0.12f, 0.55f, 0.88f, 0.95f), CompanionShop.IconKey(itemId)),
            Ui.Text("TitleLabel", Place.Anchors(0.06f, 0.26f, 0.94f, 0.54f), TextStyle.Small).As(out _title),
            Ui.Button("BuyOrEquipBtn", Place.Anchors(0.08f, 0.06f, 0.92f, 0.25f), Kit.ButtonLight, style: TextStyle.Body).Containing(
                Ui.Picture("CurrencyIcon", Place.At(0.22f, 0.55f, 42, 42), IsGemPriced ? "UI/UI_gems" : "UI/UI_funds").As(out _currency))
                .As(out _button));
        Button.GreysOut = false;
        if (look.TitleFit is var (titleMin, titleMax))
            _title.Label.BestFit(titleMin, titleMax);

        if (look.ButtonFit is var (buttonMin, buttonMax))
            _button.Label.BestFit(buttonMin, buttonMax);
    }

    public Node Node { get; }

    public UpgradeDefinition Item { get; }

    public Button Button => _button.Button;

    private bool IsGemPriced => Item.PriceCurrency == CurrencyType.Gems;

    /// <param name="caption">What the button says when there is no price to show.</param>
    public void Show(string bonus, bool owned, bool worn, string caption)
    {
        bool showsPrice = !owned && Item.Cost > 0;
        Node.Image.Colour = _look.Card(worn, owned);
        _title.Label.Text = $"{CompanionShop.Title(Item)}\n<color={_look.BonusInk}>{bonus}</color>";
        _currency.Active = showsPrice;
        _button.Image.Colour = _look.Button(worn, owned);
        _button.Label.Node.SetAnchors(showsPrice ? _look.PriceLabelLeft : 0.06f, 0.08f, 0.94f, 0.92f);
        _button.Label.Text = showsPrice ? CompanionShop.Price(Item) : caption;
    }
}

/// <summary>
/// How a wardrobe shows what is worn and owned. The cat's shelf colours its cards and leaves the buttons plain; the maid's
/// colours the buttons and leaves the cards plain. Each writes its bonus in a green of its own, as a markup colour.
/// </summary>
/// <param name="PriceLabelLeft">Where a price begins on its button, right of the currency icon.</param>
/// <param name="TitleFit">The smallest and largest type of the name and bonus, where the wardrobe sets its own.</param>
/// <param name="ButtonFit">The same for the button.</param>
internal sealed record WardrobeLook(
    string BonusInk,
    bool TintsCards,
    bool TintsButtons,
    float PriceLabelLeft,
    (float Min, float Max)? TitleFit = null,
    (float Min, float Max)? ButtonFit = null)
{
    private static readonly Colour WornCard = new(0.84f, 0.98f, 0.84f);
    private static readonly Colour OwnedCard = new(1, 0.96f, 0.9f);
    private static readonly Colour UnownedCard = new(0.95f, 0.91f, 0.87f);
    private static readonly Colour WornButton = new(0.76f, 0.94f, 0.78f);
    private static readonly Colour OwnedButton = new(1, 0.96f, 0.8f);

    public static WardrobeLook Cat { get; } = new("#2A6E2E", TintsCards: true, TintsButtons: false, PriceLabelLeft: 0.34f);

    public static WardrobeLook Maid { get; } =
        new("#2C7A33", TintsCards: false, TintsButtons: true, PriceLabelLeft: 0.36f, TitleFit: (16, 26), ButtonFit: (17, 28));

    public Colour Card(bool worn, bool owned) => !TintsCards ? Colour.White : worn ? WornCard : owned ? OwnedCard : UnownedCard;

    public Colour Button(bool worn, bool owned) => !TintsButtons ? Colour.White : worn ? WornButton : owned ? OwnedButton : Colour.White;
}
