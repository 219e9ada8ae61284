using Larkmoor.Rules.Diagnostics;
using Larkmoor.Rules.PizzaKitchen;

namespace Larkmoor.Game.PizzaKitchen;

public sealed partial class PizzaStationController
{
    private bool _wasDueRebake;

    /// <summary>A pizza that wants another pass follows the view: it lies at the oven unless the player looks at the cut table.</summary>
    private bool IsDueRebake =>
        Pizza is { CutAngles.Count: 0, IsPlacedInOpenBox: false }
        && Pizza.IsBaked()
        && Pizza.CookPasses < KitchenActionValidator.GetTargetBakePasses(Order, PizzaIndex)
        && _stationState == KitchenStationState.ReadyToCut
        && View.TargetPanX > View.PanXRebakeAhead;

    /// <summary>Shows the pizza on the one board where it is, with the controls that go with that.</summary>
    private void RefreshAllKitchenVisuals()
    {
        using (GameplayProfiler.KitchenRefresh.Measure())
        {
            (_wasDueRebake, _lastOvenVisualBakeState) = (IsDueRebake, Pizza.GetBakeState());
            bool isOnPrep = !Pizza.HasStartedBaking();
            bool isAtOven = Pizza.IsInOven || IsWaitingAtOvenExit || _wasDueRebake;
            bool isOnCut = Pizza.IsBaked() && !isAtOven && !Pizza.IsPlacedInOpenBox;

            PrepBoard.BindPizza(isOnPrep ? Pizza : null, IsToppingGuideShown(SelectedToolId), ToppingGuideSide(SelectedToolId));
            OvenBoard.BindPizza(isAtOven ? Pizza : null, showGuide: false, PizzaSide.Both);
            CutBoard.BindPizza(isOnCut ? Pizza : null, showGuide: false, PizzaSide.Both);

            _stations.Prep.Show(holdsPizza: isOnPrep && Pizza.HasDough);
            _stations.Prep.ShowAutoPrep(Pizza, SelectedToolId);
            _stations.Oven.BakeAgainButton.Node.Active = _wasDueRebake;
            _stations.Cut.BoxButton.Node.Active = isOnCut && IsFullyCut;
            _stations.DeVadButton.Active = Save.DeVadUnlocked || Save.CurrentDay > 1;
        }
    }

    private void RefreshWhenViewMoves()
    {
        if (IsDueRebake != _wasDueRebake)
            RefreshAllKitchenVisuals();
    }
}
