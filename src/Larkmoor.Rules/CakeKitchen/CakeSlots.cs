namespace Larkmoor.Rules.CakeKitchen;

/// <summary>
/// The cakes in the kitchen and the moves between its stations. The active cake is the one the player works on, wherever it stands;
/// the other slots hold the rest. No cake is ever in two slots, so a checkpoint can save each slot by itself.
/// </summary>
public sealed class CakeSlots
{
    public CakeRuntimeData Active { get; set; } = new();

    public CakeRuntimeData? ExtraOven { get; set; }

    /// <summary>The cake in the rack's first place, unless that is the active cake.</summary>
    public CakeRuntimeData? ExtraCooling { get; set => field = KeptOnRack(value); }

    /// <summary>The cake in the rack's second place.</summary>
    public CakeRuntimeData? ExtraCooling2 { get; set => field = KeptOnRack(value); }

    /// <summary>The cake in the table place that does not have the focus.</summary>
    public CakeRuntimeData? Secondary { get; set; }

    /// <summary>The table place of the active cake: 0 left, 1 right.</summary>
    public int Focus { get; set => field = value > 0 ? 1 : 0; }

    /// <summary>Copies of the order's cakes that are boxed and done with, in order.</summary>
    public List<CakeRuntimeData> Completed { get; } = [];

    public CakeRuntimeData? InOven => ExtraOven.IsInOven() ? ExtraOven : Active.IsInOven() ? Active : null;

    public CakeRuntimeData? FirstOnRack => ExtraCooling.IsOnRack() ? ExtraCooling : Active.IsOnRack() ? Active : null;

    public CakeRuntimeData? Packed => Active.IsOnPack() ? Active : Secondary.IsOnPack() ? Secondary : null;

    public bool IsRackFull => FirstOnRack is not null && ExtraCooling2.IsOnRack();

    public bool IsTableFull => Active.IsOnDeco() && Secondary.IsOnDeco();

    public bool HasUnserved =>
        Active.IsUnserved() || ExtraOven.IsUnserved() || ExtraCooling.IsUnserved() || ExtraCooling2.IsUnserved() || Secondary.IsUnserved();

    public CakeRuntimeData? AtTable(int place) => place == Focus ? Active : Secondary;

    /// <summary>Leaves that one cake in the kitchen, or none.</summary>
    public void KeepOnly(CakeRuntimeData? cake)
    {
        Active = cake ?? new CakeRuntimeData();
        ExtraOven = ExtraCooling = ExtraCooling2 = Secondary = null;
        Focus = 0;
    }

    /// <summary>Drops the active cake for the one that is furthest on its way, or for an empty one.</summary>
    public void PromoteNext()
    {
        Focus = 0;
        CakeRuntimeData? next = Array.Find([Secondary, ExtraCooling, ExtraCooling2, ExtraOven], CakePlaces.IsOccupied);
        Remove(next);
        Active = next ?? NewCake();
        if (!Active.IsOnRack())
            return;

        Active.CoolingProgress01 = 1;
        if (RunMode.IsHeadless)
            Active.LifecycleState = CakeLifecycleState.ReadyToFrost;
    }

    /// <summary>Gives the focus to the other table place.</summary>
    public void SwapTable() => (Active, Secondary, Focus) = (Secondary ?? NewCake(), Active, 1 - Focus);

    /// <summary>Moves the oven's sponge to a rack that has room, and returns its place there.</summary>
    public int MoveToRack(CakeRuntimeData cake)
    {
        CakeRuntimeData? first = FirstOnRack;
        Remove(cake);
        cake.CoolingProgress01 = cake.IsBurnt ? 1 : 0;
        cake.LifecycleState = CakeLifecycleState.Cooling;
        cake.TouchRevision();
        if (first is null)
            ExtraCooling = cake;
        else
            ExtraCooling2 = cake;

        if (!Active.IsOccupied())
            (Active, ExtraCooling) = (ExtraCooling!, null);

        return first is null ? 0 : 1;
    }

    /// <summary>The rack's sponge that may go to the table, if any is cool.</summary>
    public CakeRuntimeData? CooledOnRack(bool preferSecond)
    {
        CakeRuntimeData? first = FirstOnRack is { IsCooled: true } ? FirstOnRack : null;
        CakeRuntimeData? second = ExtraCooling2.IsOnRack() && ExtraCooling2.IsCooled ? ExtraCooling2 : null;
        return preferSecond ? second ?? first : first ?? second;
    }

    /// <summary>
    /// Moves a rack sponge to a table that has room, and returns its place there. A cake already at the table keeps the focus.
    /// </summary>
    public int MoveToTable(CakeRuntimeData cake)
    {
        Remove(cake);
        if (FirstOnRack is null)
            (ExtraCooling, ExtraCooling2) = (ExtraCooling2, null);

        CakeLifecycleService.TryTransition(cake, CakeLifecycleState.ReadyToFrost, out _);
        if (Active.IsOnDeco())
        {
            Secondary = cake;
            return 1 - Focus;
        }

        if (Active.IsInOven())
            ExtraOven = Active;
        else if (Active.IsOnRack())
            ExtraCooling = Active;

        Active = cake;
        Focus = Secondary.IsOccupied() ? Focus : 0;
        return Focus;
    }

    /// <summary>Counts a cake as one of the order's finished boxes. It stays in its slot until the caller replaces it.</summary>
    public void Complete(CakeRuntimeData cake)
    {
        cake.Packaging.HasLiner = cake.Packaging.BoxClosed = cake.Packaging.ReadyToHandOff = true;
        cake.LifecycleState = CakeLifecycleState.Served;
        Completed.Add(cake.Clone());
    }

    /// <summary>Empties the slot that holds the cake.</summary>
    public void Remove(CakeRuntimeData? cake)
    {
        Active = Active == cake ? NewCake() : Active;
        ExtraOven = ExtraOven == cake ? null : ExtraOven;
        ExtraCooling = ExtraCooling == cake ? null : ExtraCooling;
        ExtraCooling2 = ExtraCooling2 == cake ? null : ExtraCooling2;
        Secondary = Secondary == cake ? null : Secondary;
    }

    private CakeRuntimeData NewCake() => new() { CakeId = $"cake_{Completed.Count}" };

    /// <summary>A cooled sponge comes back from a save as ready to frost, but one in a rack slot still stands on the rack.</summary>
    private static CakeRuntimeData? KeptOnRack(CakeRuntimeData? cake)
    {
        if (cake is { LifecycleState: CakeLifecycleState.ReadyToFrost })
            cake.LifecycleState = CakeLifecycleState.Cooling;

        return cake;
    }
}
