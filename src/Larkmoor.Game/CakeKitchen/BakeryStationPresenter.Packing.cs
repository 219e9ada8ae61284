using Larkmoor.Rules.CakeKitchen;

namespace Larkmoor.Game.CakeKitchen;

// What a tap on the box, a sticker or the trash can means just now.
public static partial class BakeryStationPresenter
{
    /// <summary>
    /// Any sticker button first gives the sticker that the order asks for, and only then its own. The order's sticker is looked
    /// for on the box that the sticker goes on, the packed one whichever table place is focused: asked of a sponge in hand
    /// beside a box that wears it already, the press would only stick the same sticker on again.
    /// </summary>
    public static void SelectOrderOrSpecificSticker(BakeryStationController station, string preferredSticker)
    {
        SingleCakeOrderSpec? spec = station.CurrentCakeSpec;
        CakeRuntimeData stuckOn = station.PackedCake ?? station.ActiveCake;
        string? lacking = spec?.LacksSticker(stuckOn.Packaging) == true ? spec.RequiredStickerId : null;
        station.CycleSticker(lacking ?? preferredSticker);
    }

    private static void TrashActiveCakeWithFeedback(BakeryStationController station)
    {
        AudioManager.Instance?.PlaySFX("Trash", 0.9f);
        station.TrashCurrentCake();
    }

    /// <summary>The player packs plain and adds card and sticker afterwards. The headless rules put on what the order asks for.</summary>
    public static bool PackCurrentCakeWithOrderDefaults(BakeryStationController station, bool autoCloseBox)
    {
        if (RunMode.IsHeadless)
            FillInPackagingFromOrder(station);
        else
            (station.SelectedMessagePreset, station.SelectedStickerId) = (MessagePresetId.None, PackagingSelectionData.NoSticker);

        if (!station.PlaceOnBentoLiner(station.SelectedMessagePreset, station.SelectedStickerId))
            return false;

        if (autoCloseBox && !station.ActiveCake.Packaging.BoxClosed)
            station.CloseBentoBox();

        return true;
    }

    /// <summary>Takes the box one step further: packed, closed, and then stacked or served.</summary>
    public static void HandleBentoBoxInteraction(BakeryStationController station)
    {
        if (station.Stations.Packing.Slide.IsRunning)
            return;

        station.FocusPackedCake();
        if (!station.ActiveCake.Packaging.HasLiner)
            PackCurrentCakeWithOrderDefaults(station, autoCloseBox: true);
        else if (!station.ActiveCake.Packaging.BoxClosed)
            station.CloseBentoBox();
        else
            SendBoxOff(station);
    }

    /// <summary>
    /// A box that more cakes follow is stacked with the sound of its lid. The last slides off to the counter, once it may be
    /// served; the headless rules hand it over at once.
    /// </summary>
    private static void SendBoxOff(BakeryStationController station)
    {
        if (station.WantsMoreCakes)
        {
            AudioManager.Instance?.PlaySFX("Box Close", 0.9f);
            station.HandOffBentoOrder(out _);
        }
        else if (RunMode.IsHeadless || !RunMode.IsPlaying)
        {
            station.HandOffBentoOrder(out _);
        }
        else if (station.CanServeNow(emitFeedbackOnFail: true))
        {
            AudioManager.Instance?.PlaySFX("Box Close", 0.9f);
            station.Stations.Packing.Slide.Start();
        }
    }

    private static void FillInPackagingFromOrder(BakeryStationController station)
    {
        if (station.CurrentCakeSpec is not { } spec)
            return;

        if (station.SelectedMessagePreset == MessagePresetId.None && station.IsUnlocked("cap_message_tag"))
            station.SelectedMessagePreset = spec.RequiredMessagePreset;
        if (!CakeOrderExtensions.NamesSticker(station.SelectedStickerId) && station.IsUnlocked("cap_sticker"))
            station.SelectedStickerId = spec.RequiredStickerId;
    }
}
