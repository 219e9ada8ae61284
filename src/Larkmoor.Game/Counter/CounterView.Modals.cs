namespace Larkmoor.Game.Counter;

// What the cards that open over the counter have in common.
public sealed partial class CounterView
{
    /// <summary>Writes the open card again after a change of language.</summary>
    public void RetranslateModals(BakerySaveData save)
    {
        if (nodes.CatCare.Frame.Node.Active)
            nodes.CatCare.Show(save);
        if (nodes.MaidStaff.Frame.Node.Active)
            nodes.MaidStaff.Show(save);

        RedrawDeVadApp();
        BakeryMonetizationPresenter.TickLivePromoAndDeVadTimers(Node, forceRefresh: true);
    }

    // The counter may come back for another day or another game, which has no use for a card left open.
    protected override void OnDisable()
    {
        CloseModals();
        nodes.CatCare.Frame.Node.Active = nodes.MaidStaff.Frame.Node.Active = false;
    }

    private void CloseModals()
    {
        nodes.Letter.Hide();
        nodes.TipBoost.Modal.Active = false;
        HideTablet();
    }
}
