using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Screens.Shop.Receipt;

/// <summary>The first half of the evening's screen: the printed receipt and the buttons beside it.</summary>
public sealed class ReceiptPaper
{
    private const int SuppliesLine = 3;

    // A short receipt is spaced out, so that it fills the paper as a long one does.
    private const int LongestReceipt = 7;
    private const float SpacingPerSpareLine = 0.17f;

    // The everyday statistics are small print. News of a finale or a debt must be noticed.
    private const float StatisticsSize = 23;
    private const float NewsSize = 28;

    private static readonly Colour Profit = new(0.22f, 0.62f, 0.24f);
    private static readonly Colour Loss = new(0.84f, 0.22f, 0.2f);

    public required Node SubView { get; init; }

    /// <summary>What slides out of the printer.</summary>
    public required Node Sheet { get; init; }

    /// <summary>Gives up its place to the cat, once there is one.</summary>
    public required Node Register { get; init; }

    public required Node Cat { get; init; }

    public required Label DayBanner { get; init; }

    public required Label ItemNames { get; init; }

    public required Label ItemAmounts { get; init; }

    /// <summary>Stands in the indent of the supplies line.</summary>
    public required Node SuppliesIcon { get; init; }

    public required Label NetProfitCaption { get; init; }

    public required Label NetProfit { get; init; }

    public required Label Note { get; init; }

    public required Node BonusButton { get; init; }

    public required Node NextButton { get; init; }

    public void PrintTotals(DayReceiptStats stats)
    {
        (ItemNames.Text, ItemAmounts.Text) = ReceiptText.Items(stats);
        int lines = ItemAmounts.Text.Count('\n') + 1;
        ItemNames.LineSpacing = ItemAmounts.LineSpacing = 1 + SpacingPerSpareLine * (LongestReceipt - lines);
        SuppliesIcon.Position = (0, ItemAmounts.TextSize.Y * (0.5f - (SuppliesLine + 0.5f) / lines));

        // Rounded first, or a day that breaks even could print as a red "-0.00".
        float profit = Money.RoundToCents(stats.NetProfit);
        NetProfitCaption.Text = Tr("RECEIPT_NET_PROFIT", "Net Profit");
        NetProfit.Text = ReceiptText.NetProfit(profit);
        NetProfit.Colour = profit < 0 ? Loss : Profit;
    }

    public void ShowCat(bool isAdopted) => (Cat.Active, Register.Active) = (isAdopted, !isAdopted);

    public void PrintStanding(int day, ShopStanding standing, string? storyMessage)
    {
        DayBanner.Text = ReceiptText.Banner(day, standing);
        Note.Text = ReceiptText.Note(day, standing, storyMessage);
        bool isNews = standing.IsBankrupt || !string.IsNullOrEmpty(storyMessage);
        (Note.FontSize, Note.Colour) = isNews ? (NewsSize, Palette.Text) : (StatisticsSize, Palette.SoftText);
        BonusButton.Active = standing.BonusOnOffer > 0;
        BonusButton.Label.Text = $"+${standing.BonusOnOffer:F0}";
        NextButton.Label.Text = Tr("NEXT");
    }
}
