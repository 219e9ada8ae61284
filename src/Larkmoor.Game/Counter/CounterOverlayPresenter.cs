namespace Larkmoor.Game.Counter;

/// <summary>Presents what lies on the counter: the props, and the tablet with its apps.</summary>
public static partial class CounterOverlayPresenter
{
    static CounterOverlayPresenter() => StaticState.Register(ResetClaim);

    /// <summary>The app on which the player last claimed something; it tells the claim's handler what to pay.</summary>
    public static int LastClaimedDeVadAppIndex { get; set; }

    /// <summary>The last claim was of one row, and has been paid.</summary>
    public static bool WasSingleRowClaimed { get; set; }

    /// <summary>The last claim was of one daily quest, and has been paid.</summary>
    public static bool IsDirectDailyQuestRewardApplied { get; set; }

    private static void ResetClaim() => (LastClaimedDeVadAppIndex, WasSingleRowClaimed, IsDirectDailyQuestRewardApplied) = (0, false, false);
}
