using Larkmoor.Rules.CakeKitchen;
using Larkmoor.Rules.CakeKitchen.Frosting;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.CakeKitchen;

// What the player has in hand at the decorating table.
public sealed partial class BakeryStationController
{
    /// <summary>A frosting colour or a topping; empty for bare hands.</summary>
    public string SelectedToolId { get; private set; } = "";

    public PipingMode SelectedPipingMode => DecoratingBoard.ActivePipingMode;

    public bool IsEditModeEnabled => DecoratingBoard.IsEditModeEnabled;

    private static string IdleTool => RunMode.IsHeadless ? BuddyRules.DefaultFrosting : "";

    private bool IsPlainMode => SelectedPipingMode == PipingMode.None && !IsEditModeEnabled;

    /// <summary>Takes up a tool, or puts down the one that is chosen a second time. A buddy for the tool sets to work at once.</summary>
    public void SelectTool(string toolId, PipingMode pipingMode = PipingMode.None, bool editMode = false)
    {
        if (WhyModeIsLocked(pipingMode, editMode) is { } locked)
        {
            SetFeedback(locked);
            SyncBothDecoratingBoardsMode(PipingMode.None, false);
            return;
        }

        if (toolId.Length > 0 && CurrentSave?.OwnsItem(toolId) == false)
        {
            SetFeedback(Tr("Purchase this ingredient in the Night Shop first!"));
            return;
        }

        bool isChosenAgain = toolId == SelectedToolId && IsPlainMode && pipingMode == PipingMode.None && !editMode;
        bool putsDown = isChosenAgain && !RunMode.IsHeadless && !BuddyRules.IsAtWork(CurrentSave, toolId);
        Hold(putsDown ? "" : toolId, pipingMode, editMode);
        BakeryStationPresenter.NotifyToolSelected(this);
        if (!BakeryAutoAssistService.TryAutoApply(this, ActiveCake, FocusedBoard, SelectedToolId, pipingMode, editMode))
            RefreshStationVisuals();
    }

    public void SyncBothDecoratingBoardsMode(PipingMode pipingMode, bool editMode)
    {
        DecoratingBoard.ActivePipingMode = DecoratingBoard2.ActivePipingMode = pipingMode;
        DecoratingBoard.IsEditModeEnabled = DecoratingBoard2.IsEditModeEnabled = editMode;
    }

    /// <summary>Finishes a coat that is spread well enough, and empties the player's hands for a cake that still needs one.</summary>
    private void EnsureSpatulaForUnfrostedCake()
    {
        FrostingService.TryCompleteCoat(ActiveCake, FrostingService.EnoughToMoveOn);
        if (!ActiveCake.HasCompleteFrosting)
            Hold(RunMode.IsHeadless && BakeryCatalog.IsFrostingColor(SelectedToolId) ? SelectedToolId : IdleTool);
    }

    private void SyncDefaultSelectionsForCurrentOrderSpec()
    {
        SelectFlavourIfOwned(DisplayedCakeSpec?.RequiredFlavorId);
        SelectedMessagePreset = MessagePresetId.None;
        SelectedStickerId = PackagingSelectionData.NoSticker;
        Hold(IdleTool);
        EnsureSpatulaForUnfrostedCake();
    }

    public bool UndoLastDecoration()
    {
        if (CurrentSave is not null && !IsUnlocked("cap_undo"))
            return Refuse(Tr("Undo unlocks on Day 5!"));
        if (!DecorationPlacementService.TryUndoLastDecoration(ActiveCake, CurrentSave, out float refund))
            return false;

        OnIngredientCostIncurred?.Invoke(-refund, "undo");
        ShowAndSave();
        return true;
    }

    private void Hold(string toolId, PipingMode pipingMode = PipingMode.None, bool editMode = false)
    {
        SelectedToolId = toolId;
        SyncBothDecoratingBoardsMode(pipingMode, editMode);
    }

    /// <summary>A press on a table board gives it the focus, and a cake taken up that still wants its coat empties the hands.</summary>
    private string BringToolTo(int slot)
    {
        FocusDecoratingSlot(slot);
        return SelectedToolId;
    }

    // Under the real rules the locked tools are not on the table at all.
    private string? WhyModeIsLocked(PipingMode pipingMode, bool editMode) => RunMode.IsHeadless switch
    {
        true when pipingMode != PipingMode.None && !IsUnlocked("cap_piping") => Tr("Piping unlocks on Day 4!"),
        true when editMode && !IsUnlocked("cap_edit_nudge") => Tr("Edit / Nudge unlocks on Day 5!"),
        _ => null,
    };
}
