using Larkmoor.Game.Counter.Companions;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Counter.Cat;

/// <summary>A card of the Supplies tab: a pack to buy, or to earn with an advert.</summary>
internal sealed class CatSupplySlot
{
    // The price is a short sum, so the advert's button takes most of the row: its "free" is a long word in some languages,
    // and in a narrower button it shrank to half the size of every other text on the card.
    private const float BuyRight = 0.27f;
    private const float ButtonGap = 0.02f;

    private readonly Node _title;
    private readonly Node _buy;
    private readonly Node _watchAd;

    public CatSupplySlot(string name, Place place, CatSupply supply)
    {
        Supply = supply;
        Place buyPlace = Place.Anchors(0.05f, 0.06f, supply.IsGivenForAdverts ? BuyRight : 0.95f, 0.25f);
        Node = Ui.Panel(name, place, Kit.PanelCream).Containing(
            Ui.Picture("Icon", Place.Anchors(0.12f, 0.53f, 0.88f, 0.95f), CompanionShop.IconKey(supply.Id)),
            Ui.Text("TitleLabel", Place.Anchors(0.05f, 0.26f, 0.95f, 0.53f), TextStyle.Small).As(out _title),
            Ui.Button("BuyBtn", buyPlace, Kit.ButtonGreen, style: TextStyle.Body).As(out _buy),
            Ui.Button("WatchAdBtn", Place.Anchors(BuyRight + ButtonGap, 0.06f, 0.95f, 0.25f), Kit.ButtonButter, style: TextStyle.Small).Containing(
                Ui.Picture("VideoIcon", Place.At(0.14f, 0.55f, 38, 38), Kit.IconPlayVideo)).As(out _watchAd));

        _watchAd.Label.Node.SetAnchors(0.25f, 0.17f, 0.95f, 0.93f);
        _watchAd.Active = supply.IsGivenForAdverts;
    }

    public Node Node { get; }

    public CatSupply Supply { get; }

    public Button Buy => _buy.Button;

    public Button WatchAd => _watchAd.Button;

    public void Show(BakerySaveData save)
    {
        UpgradeDefinition pack = CompanionShop.Entry(Supply.Id);
        _title.Label.Text = $"{CompanionShop.Title(pack)}\n{Tr("Owned")}: x{Supply.CountIn(save)}";
        _buy.Label.Text = CompanionShop.Price(pack);
        _watchAd.Label.Text = $"{Tr("Free")} +{CatSupply.AdvertReward}";
    }
}
