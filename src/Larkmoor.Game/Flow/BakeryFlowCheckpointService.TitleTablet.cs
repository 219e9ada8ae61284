using Larkmoor.Game.Counter;
using Larkmoor.Game.Screens.Title;

namespace Larkmoor.Game.Flow;

// The tablet opened from the title, which borrows the empty counter to stand on.
public static partial class BakeryFlowCheckpointService
{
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
}
