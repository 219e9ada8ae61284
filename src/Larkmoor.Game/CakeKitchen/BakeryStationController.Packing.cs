using Larkmoor.Rules.CakeKitchen;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.CakeKitchen;

// The box: liner, lid, message card and sticker.
public sealed partial class BakeryStationController
{
    private static readonly string[] Stickers = ["heart", "daisy", "star", "bow"];

    public MessagePresetId SelectedMessagePreset { get; set; }

    public string SelectedStickerId { get; set => field = StickerOrNone(value); } = PackagingSelectionData.NoSticker;

    /// <summary>Lays the active cake in the box. A box that is already there joins the stack first, or must be served.</summary>
    public bool PlaceOnBentoLiner(MessagePresetId messagePreset, string? stickerId)
    {
        if (!BakeryActionValidator.CanBeginPacking(ActiveCake, out string? feedback))
            return Refuse(feedback);
        if (SecondaryDecoratingCake.IsOnPack() && !TryClearPackingStation())
            return false;

        PackagingSelectionData box = ActiveCake.Packaging;
        box.HasLiner = true;
        box.MessagePreset = messagePreset;
        box.StickerId = StickerOrNone(stickerId);
        ActiveCake.LifecycleState = CakeLifecycleState.Packing;
        _chosenSpecIndex = null;
        if (!RunMode.IsHeadless)
            Hold("");

        BakeryStationPresenter.NotifySpongePlaced(PackingBoard);
        ShowAndSave();
        return true;
    }

    public bool CloseBentoBox()
    {
        if (!BakeryActionValidator.CanCloseBentoBox(ActiveCake, out string? feedback))
            return Refuse(feedback);

        ShutLid();
        BakeryStationPresenter.NotifyBoxClosed(this);
        ShowAndSave();
        return true;
    }

    /// <summary>Attaches a card: the given one, else the one that the order wants, else the next.</summary>
    public void CycleMessagePreset(MessagePresetId? target = null)
    {
        bool hasBox = ReadyBox(MessagePresetId.None, SelectedStickerId);
        MessagePresetId wanted = CurrentCakeSpec?.RequiredMessagePreset ?? MessagePresetId.None;
        MessagePresetId following = SelectedMessagePreset == MessagePresetId.FromUs
            ? MessagePresetId.HappyBirthday
            : SelectedMessagePreset + 1;
        // The card in hand is what the order is compared with, so a second press moves on past the wanted card.
        bool lacksWanted = wanted != MessagePresetId.None && wanted != SelectedMessagePreset;
        SelectedMessagePreset = target ?? (lacksWanted ? wanted : following);
        if (hasBox)
        {
            ActiveCake.Packaging.MessagePreset = SelectedMessagePreset;
            BakeryStationPresenter.NotifyMessageTagPlaced(this);
        }

        ShowAndSave();
    }

    /// <summary>Sticks on the given sticker, or else the next.</summary>
    public void CycleSticker(string? targetSticker = null)
    {
        bool hasBox = ReadyBox(SelectedMessagePreset, PackagingSelectionData.NoSticker);
        string following = Stickers[(Math.Max(0, Array.IndexOf(Stickers, SelectedStickerId)) + 1) % Stickers.Length];
        SelectedStickerId = string.IsNullOrEmpty(targetSticker) ? following : targetSticker;
        if (hasBox)
        {
            ActiveCake.Packaging.StickerId = SelectedStickerId;
            BakeryStationPresenter.NotifyStickerPlaced(this);
        }

        ShowAndSave();
    }

    /// <summary>Makes the cake in the box the active one, if the focus has moved on to the table.</summary>
    public void FocusPackedCake()
    {
        if (PackedCake is { } packed && packed != ActiveCake)
            FocusDecoratingSlot(1 - FocusedDecoratingSlot);
    }

    /// <summary>
    /// Cards and stickers go on a closed box, so a frosted cake is packed on the way. False when there is nothing to pack.
    /// </summary>
    private bool ReadyBox(MessagePresetId preset, string stickerId)
    {
        FocusPackedCake();
        if (!ActiveCake.Packaging.HasLiner && ActiveCake.HasCompleteFrosting)
            PlaceOnBentoLiner(preset, stickerId);
        if (ActiveCake.Packaging is { HasLiner: true, BoxClosed: false })
            ShutLid();

        return ActiveCake.Packaging.HasLiner;
    }

    private static string StickerOrNone(string? id) => string.IsNullOrEmpty(id) ? PackagingSelectionData.NoSticker : id;

    private void ShutLid()
    {
        ActiveCake.Packaging.BoxClosed = ActiveCake.Packaging.ReadyToHandOff = true;
        ActiveCake.LifecycleState = CakeLifecycleState.ReadyToHandOff;
    }

    /// <summary>
    /// Moves a packed cake on to the stack. The order's last box stays, because it can only get its card and sticker, and be
    /// served, from here.
    /// </summary>
    private bool TryClearPackingStation()
    {
        if (PackedCake is not { } packed)
            return true;
        if (!WantsMoreCakes)
            return Refuse(Tr("Serve the packed box first!"));

        StackBox(packed);
        return true;
    }

    private void StackBox(CakeRuntimeData packed)
    {
        FinishBox(packed);
        _slots.Remove(packed);
    }
}
