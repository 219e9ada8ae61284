using Larkmoor.Game.Counter.Companions;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Counter.Cat;

/// <summary>A card of the Care tab. It shows how many are left, or the price of one more.</summary>
internal sealed class CatCareButton
{
    private const float PillSize = 32;

    private readonly Node _title;
    private readonly Node _cost;

    public CatCareButton(Place place, CatCare care, string panelKey)
    {
        Care = care;
        string icon = care.Supply is { } supply ? CompanionShop.IconKey(supply.Id) : CatThought.Heart;
        Node = Ui.Panel($"CatCare_{care.Name}Button", place, panelKey).With(new Button()).Containing(
            Ui.Picture("Icon", Place.Anchors(0.12f, 0.46f, 0.88f, 0.93f), icon),
            Ui.Text("Title", Place.Anchors(0.06f, 0.27f, 0.94f, 0.44f), TextStyle.Button).As(out _title),
            Ui.Decal("SubLabelPill", Place.Anchors(0.06f, 0.08f, 0.94f, 0.25f), Kit.Pill),
            Ui.Text("SubLabel", Place.Anchors(0.1f, 0.1f, 0.9f, 0.245f), TextStyle.Body.Sized(PillSize)).As(out _cost));
    }

    public Node Node { get; }

    public CatCare Care { get; }

    public void Show(BakerySaveData save)
    {
        _title.Label.Text = Tr(Care.CaptionKey, Care.Caption);
        _cost.Label.Text = Care.Supply?.CountIn(save) switch
        {
            null => Tr("Free"),
            > 0 and int left => $"x{left}",
            _ => $"${BakeryProgressionService.GetCatCarePrice(Care.Type):F2}",
        };
    }

    /// <summary>The cards of the row set their pills at one size: a word for free is long in some languages.</summary>
    public static void MatchPills(ReadOnlySpan<CatCareButton> row) => OneSize.Match(row, static button => button._cost.Label, PillSize);
}
