namespace Larkmoor.Game.Counter;

// Opening and closing the tablet.
public sealed partial class CounterView
{
    private int _activeDeVadAppIndex = 1;

    private Node? TabletHome => Node.TryFind("DeVadHome_Modal");

    private bool IsTabletOpen => TabletHome is { Active: true };

    /// <summary>Empties the counter, which then only stands behind the tablet.</summary>
    public void PrepareForTitleDeVad(Chapter1SaveData? saveData)
    {
        _lastSaveData = saveData;
        ClearCustomer();
    }

    public void OpenDeVadApp(int appIndex)
    {
        _activeDeVadAppIndex = appIndex;
        AudioManager.Instance?.PlayUITabSwitch(0.85f);
        // JOIN: CounterOverlayPresenter.PresentDeVadAppScreen(_activeDeVadAppIndex, _lastSaveData, ...), popping the app screen in if it was closed.
    }

    private void WireTablet()
    {
        nodes.Tablet.Button.Clicked = () => OpenDeVadHome("Book Open");
        // JOIN: the home button, the app icons, the app screen's close button and the claim button.
    }

    internal void OpenDeVadHome(string sound)
    {
        PlaySound(sound, 0.85f);
        // JOIN: CounterOverlayPresenter.UpdateDeVadQuestSummary and EnsureDeVadHomeBindingsAndFonts.
        if (TabletHome is { } home)
            UIAnimationAndVFXController.ShowModal(home);
    }

    // JOIN: hide the app screen too.
    internal void HideTablet() => TabletHome?.Active = false;

    // JOIN: CounterOverlayPresenter.TryHandleDeVadClick(pointer, this, TabletHome, _activeDeVadAppIndex)
    private bool OfferPressToTablet(PointerEvent pointer) => IsTabletOpen;

    private bool LeaveIfTitleTabletClosed()
    {
        if (!BakeryFlowCheckpointService.IsDeVadOpenedFromTitle || IsTabletOpen)
            return false;

        BakeryFlowCheckpointService.CloseDeVadFromTitleIfOpen();
        return true;
    }
}
