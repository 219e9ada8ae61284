using Larkmoor.Rules.CakeKitchen;

namespace Larkmoor.Game.CakeKitchen;

// Which cake is where.
public sealed partial class BakeryStationController
{
    /// <summary>The cake being worked on; one without a base when the kitchen is empty.</summary>
    public CakeRuntimeData ActiveCake => _slots.Active;

    public CakeRuntimeData? ExtraOvenCake { get => _slots.ExtraOven; set => _slots.ExtraOven = value; }

    public CakeRuntimeData? ExtraCoolingCake { get => _slots.ExtraCooling; set => _slots.ExtraCooling = value; }

    /// <summary>The cake in the rack's second place.</summary>
    public CakeRuntimeData? ExtraCoolingCake2 { get => _slots.ExtraCooling2; set => _slots.ExtraCooling2 = value; }

    public CakeRuntimeData? SecondaryDecoratingCake { get => _slots.Secondary; set => _slots.Secondary = value; }

    public int FocusedDecoratingSlot { get => _slots.Focus; set => _slots.Focus = value; }

    public CakeRuntimeData? CurrentOvenCake => _slots.InOven;

    /// <summary>The cake in the rack's first place.</summary>
    public CakeRuntimeData? CurrentCoolingCake => _slots.FirstOnRack;

    public CakeRuntimeData? Slot0DecoratingCake => _slots.AtTable(0);

    public CakeRuntimeData? Slot1DecoratingCake => _slots.AtTable(1);

    /// <summary>The cake in the box at the packing station.</summary>
    public CakeRuntimeData? PackedCake => _slots.Packed;

    /// <summary>The order's finished boxes. They stay after the order is served, until the next is bound.</summary>
    public IReadOnlyList<CakeRuntimeData> CompletedCakes => _slots.Completed;

    public int CurrentCakeIndex => CompletedCakes.Count;

    public bool HasAnyUnservedCakeInKitchen => _slots.HasUnserved;

    /// <summary>Whether the order wants another cake after the one being made.</summary>
    public bool WantsMoreCakes => CurrentCakeIndex + 1 < CurrentOrder.RequiredCakeCount();

    /// <summary>
    /// Makes the cake in a table place the active one. A closed box that is left behind joins the stack, unless it is the order's
    /// last.
    /// </summary>
    public void FocusDecoratingSlot(int slotIndex)
    {
        if (Math.Clamp(slotIndex, 0, 1) == FocusedDecoratingSlot || !SecondaryDecoratingCake.IsOccupied())
            return;

        if (WantsMoreCakes && ActiveCake.IsInClosedBox())
            StackBox(ActiveCake);

        _slots.SwapTable();
        _chosenSpecIndex = null;
        EnsureSpatulaForUnfrostedCake();
        RefreshStationVisuals();
    }

    public void SetActiveCakeInternal(CakeRuntimeData? cake)
    {
        _slots.Active = cake ?? new CakeRuntimeData();
        EnsureSpatulaForUnfrostedCake();
    }

    private void PromoteNextAvailableCakeOrReset()
    {
        _slots.PromoteNext();
        _chosenSpecIndex = null;
        EnsureSpatulaForUnfrostedCake();
    }

    /// <summary>Throws the active cake away, or else a sponge from the oven or the rack. Nothing is refunded.</summary>
    public void TrashCurrentCake() =>
        Trash(Array.Find([ActiveCake, ExtraOvenCake, ExtraCoolingCake, ExtraCoolingCake2], CakePlaces.IsOccupied));

    public void Trash(CakeRuntimeData? cake)
    {
        if (cake == ActiveCake)
            PromoteNextAvailableCakeOrReset();
        else
            _slots.Remove(cake);

        SilenceEmptyOven();
        ShowAndSave();
    }

    private void SilenceEmptyOven()
    {
        if (CurrentOvenCake is null)
            AudioManager.Instance?.SetOvenLoop(false);
    }
}
