using Larkmoor.Game.PizzaKitchen.Overlays;
using Larkmoor.Game.Services;
using Larkmoor.Rules.CakeKitchen;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.CakeKitchen.Boosters;

// The three offers that the kitchen's booster card presents.
public static partial class BakeryBoosterPresenter
{
    private const int FirstBuddyDay = 3;
    private const string Buddy = BuddyRules.FrostingBuddy;
    private const string BuddyPitch = "Frosts your bento cake in 1 tap.\n\n\n\n\n\n\n\nRent it for one day:          Keep it for good!";

    // The turbo card sets a smaller picture over a taller description, with both buttons low on the card.
    private static readonly OfferLayout TurboCard = new(
        Picture: Place.Anchors(0.24f, 0.48f, 0.76f, 0.84f),
        Description: Place.Anchors(0.08f, 0.25f, 0.92f, 0.47f),
        Fit: new DescriptionFit(Size: 25, SmallestSize: 18, LineSpacing: 1.18f, Truncates: true),
        Advert: Place.Anchors(0.11f, 0.06f, 0.46f, 0.22f),
        PairedGems: Place.Anchors(0.54f, 0.06f, 0.89f, 0.22f),
        LoneGems: Place.Anchors(0.28f, 0.06f, 0.72f, 0.22f));

    // The helper's card sets its picture larger, with the line of description at the top of the card, above it. The pale
    // panel behind the picture reaches down as far, so that the cake's stand does not hang over its edge.
    private static readonly OfferLayout BuddyCard = new(
        Picture: Place.Anchors(0.08f, 0.35f, 0.92f, 0.78f),
        Description: Place.Anchors(0.05f, 0.22f, 0.95f, 0.87f),
        Fit: new DescriptionFit(Size: 25, SmallestSize: 0, LineSpacing: 1.15f, Truncates: false, Align: TextAlign.Top),
        Advert: Place.Anchors(0.11f, 0.05f, 0.46f, 0.2f),
        PairedGems: Place.Anchors(0.54f, 0.05f, 0.89f, 0.2f),
        Ground: Place.Anchors(0.058f, 0.33f, 0.942f, 0.874f));

    // The kitchen's gems buttons wear the brighter green of a reward waiting to be claimed, for gems as for the free first turbo.
    private const string GemsFace = "UI/ach_btn_claim_ready";

    private static int? _lastTryBuddyPromptedDay;

    static BakeryBoosterPresenter() => StaticState.Register(() => _lastTryBuddyPromptedDay = null);

    private static string BuddyTitle => Tr("Frosting Helper");

    private static void ShowOvenTurboModal(BakeryStationController station) => ShowStationTurboModal(station, KitchenBoost.Bake);

    private static void ShowCoolingTurboModal(BakeryStationController station) => ShowStationTurboModal(station, KitchenBoost.Cool);

    /// <summary>Offers the frosting buddy once a day, to a bakery that does not have it.</summary>
    public static void TryShowTryABuddyModal(BakeryStationController station, BakerySaveData save, bool forceForCheat = false)
    {
        bool isDue = save.CurrentDay >= FirstBuddyDay
            && save.CurrentDay != _lastTryBuddyPromptedDay
            && !BuddyRules.HasBuddyOrTrial(save, Buddy);
        if (RunMode.IsHeadless || !(isDue || forceForCheat))
            return;

        _lastTryBuddyPromptedDay = save.CurrentDay;

        // One text holds the description and the captions of both buttons, set apart by line breaks and runs of blanks.
        string[] pitch = Tr("TRY_FROST_DESC", BuddyPitch)
            .Split(["\n\n", "   "], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        station.View.BoosterOffer.Show(
            Tr("Try A Helper!"),
            SpriteAssetCatalog.GetSprite("UI/try_buddy_frosting"),
            pitch[0],
            new OfferChoice(
                Tr("Free"),
                () => AdRewardGateway.Request(watched => RentBuddy(station, save, watched)),
                Caption: pitch.ElementAtOrDefault(1) ?? ""),
            new OfferChoice(
                $"{BakeryCatalog.GetUpgradeOrShopEntry(Buddy)?.Cost:0}",
                () => BuyBuddy(station, save),
                IsEnabled: !save.HasUpgrade(Buddy),
                Caption: pitch.ElementAtOrDefault(2) ?? "",
                Face: GemsFace),
            layout: BuddyCard);
    }

    private static void ShowStationTurboModal(BakeryStationController station, KitchenBoost boost)
    {
        if (station.CurrentSave is not { } save)
            return;

        bool isFree = boost.IsFree(save);
        string price = isFree ? Tr("FREE!") : $"{boost.GemCost}";
        station.View.BoosterOffer.Show(
            boost.Title(),
            boost.Picture,
            boost.Description(),
            isFree ? null : new OfferChoice(Tr("Free"), () => AdRewardGateway.Request(watched => Activate(useGems: false, watched))),
            new OfferChoice(
                price, () => Activate(useGems: !isFree, adCompleted: false), ShowsIcon: !isFree, Face: GemsFace),
            layout: TurboCard);

        void Activate(bool useGems, bool adCompleted)
        {
            station.View.BoosterOffer.Hide();
            Report(station, boost.TryActivate(save, useGems, adCompleted, isFree), boost.Success());
        }
    }

    private static void RentBuddy(BakeryStationController station, BakerySaveData save, bool adCompleted)
    {
        if (!adCompleted)
        {
            Report(station, MonetizationResult.AdNotCompleted);
            return;
        }

        save.AddStoryFlagOnce(BuddyRules.TrialFlag(save.CurrentDay, Buddy));
        WelcomeBuddy(station, TrFmt("BUDDY_TRIAL_ACTIVE_FMT", "{0} active for Day {1}!", BuddyTitle, save.CurrentDay));
    }

    private static void BuyBuddy(BakeryStationController station, BakerySaveData save)
    {
        PurchaseResult result = BakeryProgressionService.TryPurchaseBakeryItem(save, Buddy, isUpgrade: true, afterDayCompleted: false);
        if (result == PurchaseResult.Success)
        {
            WelcomeBuddy(station, TrFmt("BUDDY_UNLOCKED_PERM_FMT", "{0} unlocked permanently!", BuddyTitle));
            return;
        }

        station.View.BoosterOffer.Hide();
        Report(station, MonetizationResult.InsufficientGems);
    }

    private static void WelcomeBuddy(BakeryStationController station, string message)
    {
        station.View.BoosterOffer.Hide();
        BakeryAutoAssistService.TryAutoFrostActiveCakeForOrder(station);
        Report(station, MonetizationResult.Granted, message);
    }
}
