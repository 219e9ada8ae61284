namespace Larkmoor.Game.PizzaKitchen.Overlays;

/// <summary>The one card on which the kitchen offers a booster or a helper, for an advert or for gems.</summary>
public sealed class BoosterOffer
{
    private const float ButtonSpread = 190;
    private const float DescriptionSize = 36;

    private static readonly Vec2 CardSize = (860, 760);
    private static readonly Place GemsPlace = OnCard(280, 606, 300, 104);
    private static readonly Place GroundPlace = OnCard(50, 96, 760, 330);

    /// <summary>The card's own layout, which every offer uses unless it brings one.</summary>
    public static readonly OfferLayout Standard = new(
        Picture: OnCard(120, 112, 620, 298),
        Description: OnCard(70, 440, 720, 112),
        Fit: new DescriptionFit(DescriptionSize, TextStyle.Body.Sized(DescriptionSize).Label().MinFontSize, LineSpacing: 1, Truncates: false),
        Advert: GemsPlace.Shifted(-ButtonSpread, 0),
        PairedGems: GemsPlace.Shifted(ButtonSpread, 0),
        LoneGems: GemsPlace);

    private readonly Node _ground;
    private readonly Node _title;
    private readonly Node _picture;
    private readonly Node _description;
    private readonly OfferButton _advert = OfferButton.ForAdvert("BoosterFreeButton", Standard.Advert);
    private readonly OfferButton _gems = OfferButton.ForGems("BoosterGemsButton", GemsPlace);
    private bool _isClosing;
    private bool _isHeard;

    internal BoosterOffer()
    {
        Node card = Ui.Card("OvenBooster_Card", Place.Centre(CardSize.X, CardSize.Y).Shifted(0, -20)).Containing(
            Ui.Decal("BoosterIllustration_Ground", GroundPlace, Kit.Flat, Palette.Cream).As(out _ground),
            KitchenModal.Heading("BoosterRedRibbon", "BoosterTitle", out _title),
            new Node("BoosterDiagramIllustration", Standard.Picture)
            {
                new Image { KeepAspect = true, TakesHits = false },
            }.As(out _picture),
            Ui.Text("BoosterDescText", Standard.Description, TextStyle.Body.Sized(DescriptionSize)).As(out _description),
            _advert.Node,
            _gems.Node,
            Ui.IconButton("BoosterCloseXButton", OnCard(794, -26, 92, 92), "UI/xbutton_normal").As(out Node close));
        Modal = KitchenModal.Build("OvenBooster_Modal", card);
        close.Button.Clicked = () =>
        {
            if (_isHeard)
                AudioManager.Instance?.PlaySFX("Button Press", 0.7f);

            Hide();
        };
    }

    public Node Modal { get; }

    /// <summary>Without an advert to offer, the other button stands alone in the middle.</summary>
    /// <param name="isHeard">
    /// Whether the card pops up and shuts with sounds of its own. The pizza oven's offer is silent: the oven's button that
    /// opens it has sounded already, and it closes without a word.
    /// </param>
    /// <param name="layout">The card's own layout when left out.</param>
    public void Show(
        string title, Sprite? picture, string description, OfferChoice? advert, OfferChoice gems, bool isHeard = true, OfferLayout? layout = null)
    {
        (_title.Label.Text, _picture.Image.Sprite, _description.Label.Text) = (title, picture, description);
        Arrange(layout ?? Standard, isAlone: advert is null);
        _advert.Show(UnlessClosing(advert));
        _gems.Show(UnlessClosing(gems));
        (_isClosing, _isHeard) = (false, isHeard);
        UIAnimationAndVFXController.ShowModal(Modal);
        if (isHeard)
            AudioManager.Instance?.PlaySFX("Popup Show", 0.75f);
    }

    public void Hide()
    {
        _isClosing = true;
        UIAnimationAndVFXController.HideModal(Modal);
    }

    private void Arrange(OfferLayout layout, bool isAlone)
    {
        (_ground.Place, _picture.Place, _description.Place) = (layout.Ground ?? GroundPlace, layout.Picture, layout.Description);
        (_advert.Node.Place, _gems.Node.Place) = (layout.Advert, isAlone ? layout.LoneGems ?? layout.PairedGems : layout.PairedGems);
        Label text = _description.Label;
        text.BestFit(layout.Fit.SmallestSize, layout.Fit.Size);
        (text.LineSpacing, text.Truncates, text.Align) = (layout.Fit.LineSpacing, layout.Fit.Truncates, layout.Fit.Align);
    }

    private static Place OnCard(float left, float top, float width, float height) => Place.Box(CardSize, left, top, width, height);

    /// <summary>The card takes a moment to go, and the second half of a double click must not buy again.</summary>
    private OfferChoice? UnlessClosing(OfferChoice? choice) => choice is null ? null : choice with
    {
        OnChosen = () =>
        {
            if (!_isClosing)
                choice.OnChosen();
        },
    };
}
