using Larkmoor.Game.Counter;
using Larkmoor.Game.Counter.Tablet;
using Larkmoor.Game.Screens.Title;

namespace Larkmoor.Game.Flow;

// The tablet opened from the title, which borrows the empty counter to stand on.
public static partial class BakeryFlowCheckpointService
{
    private const string DailyQuestClaimedFlag = "bk_claimed_daily_quest";
    private const float DailyQuestBundleFunds = 15;

    private static (TitleView Title, CounterView Counter, BakerySaveData Save)? _titleDeVad;

    public static void OpenDeVadFromTitleScreen(TitleView titleView, CounterView counterView, BakerySaveData save)
    {
        _titleDeVad = (titleView, counterView, save);
        IsDeVadOpenedFromTitle = true;
        titleView.Node.Active = false;
        counterView.Node.Active = true;
        counterView.PrepareForTitleDeVad(BuildUiSaveProxy(save));
        counterView.OpenDeVadHome("Popup Appears");
    }

    /// <summary>For every path that closes the tablet: it does nothing during play.</summary>
    public static void CloseDeVadFromTitleIfOpen()
    {
        if (!IsDeVadOpenedFromTitle || _titleDeVad is not var (title, counter, save))
            return;

        IsDeVadOpenedFromTitle = false;
        counter.HideTablet();
        counter.Node.Active = false;
        title.Node.Active = true;
        title.RefreshTitle(BuildUiSaveProxy(save));
    }

    /// <summary>
    /// The flow's own answer to a reward claimed on the tablet. The reward entry points bind theirs over it in the same binding,
    /// so during play theirs is the one in force.
    /// </summary>
    public static void HandleDeVadRewardClaimed(BakerySaveData? save, Action? onUpdated)
    {
        if (save is null)
            return;

        if (CounterOverlayPresenter.IsDirectDailyQuestRewardApplied || CounterOverlayPresenter.WasSingleRowClaimed)
        {
            CounterOverlayPresenter.IsDirectDailyQuestRewardApplied = CounterOverlayPresenter.WasSingleRowClaimed = false;
        }
        else if (_cachedUiSaveProxy?.ClaimedDailyQuestIds.Contains(CounterOverlayPresenter.QuestBundleId) == true
            && !save.HasStoryFlag(DailyQuestClaimedFlag))
        {
            save.AddStoryFlagOnce(DailyQuestClaimedFlag);
            int times = CounterOverlayPresenter.IsDailyQuestX2Claim ? 2 : 1;
            CounterOverlayPresenter.IsDailyQuestX2Claim = false;
            BakeryProgressionService.GrantExternalBakeryFunds(save, DailyQuestBundleFunds * times);
            save.BakeryGems += times;
        }
        else if (DeVadApp.ShowsAchievements(CounterOverlayPresenter.LastClaimedDeVadAppIndex))
        {
            BakeryAchievementCatalog.ClaimAll(save);
        }

        BuildUiSaveProxy(save);
        onUpdated?.Invoke();
    }
}
