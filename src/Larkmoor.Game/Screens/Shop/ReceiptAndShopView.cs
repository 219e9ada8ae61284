using Larkmoor.Game.Screens.Shop.Receipt;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Screens.Shop;

/// <summary>
/// The evening's screen in both modes: the day's receipt, then the night shop. It never changes money or ownership itself,
/// but asks its owner and redraws from the save. Being handed a bakery save is what makes it the bakery's.
/// </summary>
public sealed partial class ReceiptAndShopView(ReceiptPaper receipt, NightShop shop) : Behaviour
{
    private int _lastCompletedDayNumber;
    private DayReceiptStats? _lastStats;
    private string? _storyMessage;
    private Chapter1SaveData? _lastSaveData;
    private BakerySaveData? _lastBakerySave;

    /// <summary>Takes the id and whether it is anything but an ingredient; answers true when the item was bought and saved.</summary>
    public Func<string, bool, bool>? OnPurchaseRequested { get; set; }

    public Action? OnProceedToNextDayClicked { get; set; }

    /// <summary>Whether the night's save was written, so that the shop says it was only when it was.</summary>
    public bool WasDaySaved { get; set; } = true;

    public Action? OnWatchBonusCashClicked { get; set; }

    /// <summary>The shop has changed a story flag, as by switching a decoration, and the owner should save.</summary>
    public Action? OnSaveRequested { get; set; }

    public ReceiptPaper Receipt => receipt;

    public NightShop Shop => shop;

    /// <summary>The day that the receipt closes, or the save's own before any receipt.</summary>
    public int CompletedDay =>
        _lastCompletedDayNumber > 0 ? _lastCompletedDayNumber : _lastBakerySave?.CurrentDay ?? _lastSaveData?.CurrentDay ?? 0;

    private ShopStanding Standing =>
        _lastBakerySave is { } bakery ? ShopStanding.Of(bakery) : _lastSaveData is { } pizza ? ShopStanding.Of(pizza) : default;

    public void ShowBakeryReceiptAndShop(DayReceiptStats? dayStats, BakerySaveData bakerySave, string? storyBonusMessage = null)
    {
        _lastBakerySave = bakerySave;
        ShowReceipt(dayStats, storyBonusMessage);
    }

    public void ShowReceiptAndShop(DayReceiptStats? dayStats, Chapter1SaveData saveData, string? storyBonusMessage = null)
    {
        _lastSaveData = saveData;
        ShowReceipt(dayStats, storyBonusMessage);
    }

    /// <summary>Prints the receipt again, since a bonus changes the totals and may lift the funds out of the red.</summary>
    public void RefreshReceiptTotals(DayReceiptStats? dayStats)
    {
        _lastStats = dayStats ?? _lastStats;
        if (_lastStats is not null)
            receipt.PrintTotals(_lastStats);

        receipt.PrintStanding(CompletedDay, Standing, _storyMessage);
    }

    public void RefreshShopSlots(Chapter1SaveData saveData)
    {
        _lastSaveData = saveData;
        Redraw();
    }

    public void RefreshBakeryShopSlots(BakerySaveData bakerySave)
    {
        _lastBakerySave = bakerySave;
        Redraw();
    }

    /// <summary>Writes whichever page is up again, in the current language.</summary>
    public void RefreshLocalizedTexts()
    {
        if (!Node.Active)
            return;

        Redraw();
        if (shop.Preview.IsOpen)
            FillPreview();
    }

    /// <summary>Leaves the receipt for the shop or, with funds below zero, for the owner to repeat the day.</summary>
    public void SwitchToNightShopSubView()
    {
        if (Standing.IsBankrupt)
        {
            AudioManager.Instance?.PlaySFX("Finishing the order negative", 0.9f);
            OnProceedToNextDayClicked?.Invoke();
            return;
        }

        AudioManager.Instance?.PlaySFX("Button Confirm", 0.8f);
        ShowSubView(shop.SubView);
        SelectShopCategory(showUpgrades: false, targetPage: 0, silent: true);
    }

    internal void ShowSubView(Node subView)
    {
        receipt.SubView.Active = subView == receipt.SubView;
        shop.SubView.Active = subView == shop.SubView;
        shop.Preview.Node.Active = false;
    }

    protected override void OnCreate()
    {
        UIAnimationAndVFXController.Instance?.AttachReceiptPaper(receipt.Sheet);
        receipt.NextButton.Button.Clicked = SwitchToNightShopSubView;
        receipt.BonusButton.Button.Clicked = () => OnWatchBonusCashClicked?.Invoke();
        WireShop();
    }

    private void ShowReceipt(DayReceiptStats? dayStats, string? storyMessage)
    {
        _lastStats = dayStats ?? _lastStats;
        _lastCompletedDayNumber = dayStats?.DayNumber ?? _lastCompletedDayNumber;
        _storyMessage = storyMessage;
        ToppingPage = UpgradePage = 0;
        shop.Toast.Text = "";
        receipt.ShowCat(BakeryProgressionService.IsCatAdopted(_lastBakerySave));
        ShowSubView(receipt.SubView);
        bool isGoodNews = dayStats is null || (dayStats.NetProfit >= 0 && !Standing.IsBankrupt);
        if (!IsSideVisit)
            UIAnimationAndVFXController.Instance?.TriggerReceiptPrintAnimation(isGoodNews);

        Redraw();
    }

    /// <summary>
    /// The pizza day's own bankrupt note comes as its story message; once the bonus has lifted the funds to 0 or more it
    /// no longer holds, and the footer stats take its place.
    /// </summary>
    private void ForgetSettledBankruptcy()
    {
        if (IsBakery || Standing.IsBankrupt || _storyMessage is not { } note)
            return;

        if (note.Contains("BANKRUPT", StringComparison.Ordinal) || note.Contains(Tr("BANKRUPT!"), StringComparison.Ordinal))
            _storyMessage = null;
    }

    private void Redraw()
    {
        ForgetSettledBankruptcy();
        RefreshReceiptTotals(_lastStats);
        if (shop.SubView.Active)
            RedrawShop();
    }
}
