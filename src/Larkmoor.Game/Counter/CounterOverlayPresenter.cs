using Larkmoor.Game.Counter.Tablet;

namespace Larkmoor.Game.Counter;

/// <summary>
/// Presents what lies on the counter: the props, and the tablet with its apps.
/// Every claim sets the properties below and then raises <see cref="CounterView.OnAchievementGemClaimed"/>, whose handler reads them.
/// </summary>
public static partial class CounterOverlayPresenter
{
    static CounterOverlayPresenter() => StaticState.Register(ResetClaim);

    /// <summary>The app on which the player last claimed something; it tells the claim's handler what to pay.</summary>
    public static int LastClaimedDeVadAppIndex { get; set; } = DeVadApp.None;

    /// <summary>The last claim was of one row, and has been paid.</summary>
    public static bool WasSingleRowClaimed { get; set; }

    /// <summary>The last claim was of the quest bundle, doubled by an advert.</summary>
    public static bool IsDailyQuestX2Claim { get; set; }

    /// <summary>The last claim was of one daily quest, and has been paid.</summary>
    public static bool IsDirectDailyQuestRewardApplied { get; set; }

    /// <summary>The save behind the record that the tablet shows. The pizza shop has none: there the record is the save.</summary>
    private static BakerySaveData? RealSave => BakeryFlowCheckpointService.LastProxiedBakerySave;

    private static void PlaySound(string clip, float volume = 0.9f) => AudioManager.Instance?.PlaySFX(clip, volume);

    private static void ResetClaim()
    {
        LastClaimedDeVadAppIndex = DeVadApp.None;
        WasSingleRowClaimed = IsDailyQuestX2Claim = IsDirectDailyQuestRewardApplied = false;
    }
}
