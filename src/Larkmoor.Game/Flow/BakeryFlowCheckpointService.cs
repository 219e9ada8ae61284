namespace Larkmoor.Game.Flow;

/// <summary>
/// What the bakery's screens share with its day flow: the pause and overlay flags here, and in the other files of this class
/// the view models, the panel switch, the checkpoint, the day's settlement and the cards that open over play. The cheats are in
/// <see cref="BakeryCheats"/>.
/// </summary>
public static partial class BakeryFlowCheckpointService
{
    static BakeryFlowCheckpointService() => StaticState.Register(Reset);

    /// <summary>Patience, the clock and the ovens stand still.</summary>
    public static bool IsGamePaused { get; set; }

    public static bool IsShopOpenedFromTitle { get; set; }

    /// <summary>The shop's gems-and-cash page lies over a running day.</summary>
    public static bool IsCurrencyStoreOverlayOpen { get; set; }

    public static bool IsDeVadOpenedFromTitle { get; set; }

    /// <summary>The customer at the counter was asked "What?", which forfeits a riddle's bonus.</summary>
    public static bool CurrentOrderAskedWhat { get; set; }

    /// <summary>What is on screen is no step of the day, so a save must leave the stored checkpoint as it is.</summary>
    internal static bool IsSideDoorOpen => IsShopOpenedFromTitle || IsCurrencyStoreOverlayOpen || IsDeVadOpenedFromTitle;

    private static void Reset()
    {
        IsGamePaused = IsShopOpenedFromTitle = IsCurrencyStoreOverlayOpen = IsDeVadOpenedFromTitle = CurrentOrderAskedWhat = false;
        LastProxiedBakerySave = null;
        _cachedUiSaveProxy = null;
        _lastPanelState = null;
        _titleDeVad = null;
    }
}
