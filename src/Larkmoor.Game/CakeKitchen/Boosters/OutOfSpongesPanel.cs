/*
 * Builds and fills the modal that offers a refill by advert or gems, or ends the day.
 * BakeryBoosterPresenter drives it: WireBoosterButtons calls Wire, and SyncBoosterVisuals calls
 * Show or Hide according to whether the sponges are out. Show writes the texts and choices anew
 * from the save, and a refill's outcome goes through Refill to the presenter's Report.
 */
using Larkmoor.Game.CakeKitchen.Stations;
using Larkmoor.Game.PizzaKitchen.Overlays;
using Larkmoor.Game.Services;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.CakeKitchen.Boosters;

/// <summary>The way out of an empty tray: refill it, or close the shop for the day.</summary>
internal sealed class OutOfSpongesPanel
{
    private static readonly Vec2 CardSize = (860, 740);

    private readonly OfferButton _advert = OfferButton.ForAdvert("Refill_AdButton", OnCard(90, 470, 300, 104));
    private readonly OfferButton _gems = OfferButton.ForGems("Refill_GemButton", OnCard(470, 470, 300, 104));
    private readonly Node _title;
    private readonly Node _description;
    private readonly Node _closeShop;

    /// <summary>
    /// Field initialisers run before this body, so both offer buttons exist when the card takes in
    /// their nodes.
    /// </summary>
    public OutOfSpongesPanel() => Modal = KitchenModal.Build(
        "OutOfSponges_Panel",
        Ui.Card("OutOfSponges_Card", Place.Centre(CardSize.X, CardSize.Y).Shifted(0, -20)).Containing(
            KitchenModal.Heading("OutOfSponges_Ribbon", "Title", out _title),
            Ui.Picture("EmptyTray", OnCard(230, 96, 400, 240), Strip.Art + "sponge_tray"),
            Ui.Text("Description", OnCard(70, 348, 720, 108), TextStyle.Body).As(out _description),
            _advert.Node,
            _gems.Node,
            Ui.Button("Refill_CloseShopButton", OnCard(200, 598, 460, 96), Kit.ButtonPink).As(out _closeShop)));

    public Node Modal { get; }

    public void Wire(BakeryStationController station) => _closeShop.Button.Clicked = () =>
    {
        Modal.Active = false;
        station.OnOutOfSpongesEndDay?.Invoke();
    };

    public void Hide() => Modal.Active = false;

    public void Show(BakeryStationController station)
    {
        int refills = BakeryMonetizationService.RemainingSpongeRefillsToday(station.CurrentSave);
        _title.Label.Text = Tr("Out of Sponges!");
        _description.Label.Text = refills > 0
            ? TrFmt("SPONGE_REFILL_DESC", "Refill the tray to keep baking.\nRefills left today: {0}", refills)
            : Tr("SPONGE_NO_REFILLS", "No more refills today. Time to close up and rest!");
        _closeShop.Label.Text = Tr("Close Shop");
        var advert = new OfferChoice(Tr("Free"), () => AdRewardGateway.Request(watched => Refill(station, useGems: false, watched)));
        var gems = new OfferChoice($"{BakeryMonetizationService.SpongeRefillGemCost}", () => Refill(station, useGems: true, false));
        _advert.Show(refills > 0 ? advert : null);
        _gems.Show(gems with { IsEnabled = refills > 0 });
        // Without refills no advert is offered and the gems button moves to the middle: its centre
        // lies at 470 + 150 = 620 on the card, and 190 less is 430, half of 860.
        _gems.Node.Position = (refills > 0 ? 0 : -190, 0);
        // Show can run again while the modal is up, to refresh its texts, and must not replay the
        // entrance then.
        if (!Modal.Active)
            UIAnimationAndVFXController.ShowModal(Modal);
    }

    /// <summary>
    /// Leaves the modal as it is; SyncBoosterVisuals hides it once the tray is no longer empty. A
    /// refusal keeps it up and gives the reason as feedback.
    /// </summary>
    private static void Refill(BakeryStationController station, bool useGems, bool adCompleted) => BakeryBoosterPresenter.Report(
        station,
        BakeryMonetizationService.TryRefillSpongeTray(station.CurrentSave, useGems, adCompleted),
        Tr("Sponge tray refilled (6/6)!"));

    private static Place OnCard(float left, float top, float width, float height) => Place.Box(CardSize, left, top, width, height);
}
