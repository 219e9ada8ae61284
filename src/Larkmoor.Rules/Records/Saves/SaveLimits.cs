namespace Larkmoor.Rules.Records.Saves;

/// <summary>
/// The numbers a game's save may hold, in both modes. Each bound lies far beyond what any play reaches (a day's takings are a
/// few hundred dollars and a handful of gems, and a rating is kept between one and five stars), and ten times below what the
/// top bar, the pause card and the slot cards have room for, so that a game at a bound can still be played on. A save beyond
/// them was written by hand or damaged, and is refused as one that does not parse, so that the game carries on from its backup.
/// </summary>
public static class SaveLimits
{
    public const float MostFunds = 9_999_999;
    public const float LeastFunds = -999_999;
    public const int MostGems = 999_999;
    public const float MostRating = 5;

    public static bool Hold(float funds, float startOfDayFunds, int gems, float rating) =>
        IsFunds(funds) && IsFunds(startOfDayFunds) && gems is >= 0 and <= MostGems && rating is >= 0 and <= MostRating;

    private static bool IsFunds(float funds) => funds is >= LeastFunds and <= MostFunds;
}
