/*
 * Turns the day's figures and the shop's standing into the receipt's text, with colour tags where
 * a single label mixes colours. ReceiptPaper asks for the item columns and the profit in
 * PrintTotals, and for the banner and the note in PrintStanding. Nothing is kept between calls.
 */
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Screens.Shop.Receipt;

/// <summary>The words and figures printed on the receipt.</summary>
public static class ReceiptText
{
    /// <summary>
    /// Rent and wage get a line only above this, so a charge of exactly one cent is left out.
    /// </summary>
    private const float SmallestCharge = 0.01f;
    private const string StatsKey = "RECEIPT_FOOTER_STATS";
    private const string StatsEnglish = "* Rating: {0:F1}★ | No-Refund Streak: {1} | Oven: {2}%";
    private const string StatsSeparator = " | ";
    /// <summary>
    /// Must agree with the F2 in the amounts. A charge of 0.004 rounds to 0 and prints as a plain
    /// 0.00.
    /// </summary>
    private const int Cents = 2;

    public static string Banner(int day, ShopStanding standing) =>
        standing.IsBankrupt ? $"{DayLabel.Badge(day)} ({Tr("BANKRUPT!")})" : DayLabel.Badge(day);

    /// <summary>The two columns, with as many lines in one as in the other.</summary>
    public static (string Names, string Amounts) Items(DayReceiptStats stats)
    {
        // One translated text holds the first four names, so a translation needs exactly four
        // lines to match the four amounts below. Supplies must stay last of them, where
        // ReceiptPaper puts the icon.
        List<string> names = [Tr("RECEIPT_LEFT", "Revenue\nTips\nRefunds\n      Supplies Used:")];
        List<string> amounts = [Gain(stats.GrossSales), Gain(stats.TipsEarned), Plain(stats.RefundsIssued), Charge(stats.SuppliesUsed)];

        if (stats.RentPaid > SmallestCharge)
            Add(Tr("Rent", "Rent"), Charge(stats.RentPaid));

        if (stats.MaidWagePaid > SmallestCharge)
            Add(Tr("RECEIPT_MAID_WAGE", "Maid Wage"), Charge(stats.MaidWagePaid));

        if (stats.StoryBonus > 0)
            Add(Tr("Bonus Rewards", "Bonus Rewards"), Gain(stats.StoryBonus, sign: "+"));

        // Four fixed lines and up to three added ones make seven at most, which is the
        // LongestReceipt that ReceiptPaper spaces by.
        return (string.Join('\n', names), string.Join('\n', amounts));

        void Add(string name, string amount)
        {
            names.Add(name);
            amounts.Add(amount);
        }
    }

    /// <summary>
    /// Carries no colour tag, since PrintTotals colours the whole label: -3.5 gives "-3.50".
    /// </summary>
    public static string NetProfit(float profit) => $"{(profit < 0 ? "-" : "")}{MathF.Abs(profit):F2}";

    /// <summary>
    /// Bankruptcy comes first and hides even a story message, because the player has to know that
    /// the day must be retried.
    /// </summary>
    public static string Note(int day, ShopStanding standing, string? storyMessage)
    {
        if (standing.IsBankrupt)
            return BankruptNote(day, standing);

        return string.IsNullOrEmpty(storyMessage) ? StatsNote(standing) : storyMessage;
    }

    /// <summary>Without a count of orders in a row served with no refund, its part is left out rather than printed as a 0.</summary>
    private static string StatsNote(ShopStanding standing)
    {
        // The 0 only fills the {1} of the format, and its part is cut out below.
        string note = TrFmt(StatsKey, StatsEnglish, standing.Rating, standing.NoRefundStreak ?? 0, Maths.RoundToInt(standing.OvenHealth));
        if (standing.NoRefundStreak is not null)
            return note;

        // The part is looked up in the unfilled text, where {1} can still be seen, so a
        // translation may put it anywhere. In English it is part 1, which leaves the rating and
        // the oven. If no part has {1}, the index is -1 and nothing is cut.
        int streakPart = Array.FindIndex(Tr(StatsKey, StatsEnglish).Split(StatsSeparator), part => part.Contains("{1}"));
        return string.Join(StatsSeparator, note.Split(StatsSeparator).Where((_, part) => part != streakPart));
    }

    /// <summary>
    /// The offer of a bonus is worded only while there is one to claim, in step with the bonus
    /// button, which PrintStanding shows by the same test.
    /// </summary>
    private static string BankruptNote(int day, ShopStanding standing) => standing.BonusOnOffer > 0
        ? TrFmt("RECEIPT_BANKRUPT_NOTE_FMT",
            "<color=#D63A32>* BANKRUPT (${0:F2})! Cannot advance with negative funds — Claim +${2:F0} or tap NEXT to Retry Day {1}!</color>",
            standing.Funds, day, standing.BonusOnOffer)
        : TrFmt("RECEIPT_BANKRUPT_RETRY_FMT",
            "<color=#D63A32>* BANKRUPT (${0:F2})! Cannot advance with negative funds — tap NEXT to Retry Day {1}!</color>",
            standing.Funds, day);

    private static string Gain(float amount, string sign = "") => $"<color=#3A9E3E>{sign}{amount:F2}</color>";

    private static string Plain(float amount) => $"<color=#4A2528>{amount:F2}</color>";

    /// <summary>A charge that prints as zero is no charge: it reads as the refunds line does, without a red minus.</summary>
    private static string Charge(float amount) =>
        MathF.Round(amount, Cents) > 0 ? $"<color=#D63A32>-{amount:F2}</color>" : Plain(amount);
}
