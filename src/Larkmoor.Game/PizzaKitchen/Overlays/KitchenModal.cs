namespace Larkmoor.Game.PizzaKitchen.Overlays;

internal static class KitchenModal
{
    /// <summary>A hidden modal whose dimming reaches past the screen, so that no edge shows while it pops. Place its card from the centre.</summary>
    public static Node Build(string name, Node card)
    {
        Node modal = Ui.Modal(name).Containing(card);
        modal.SetAnchors(-0.15f, -0.15f, 1.15f, 1.15f);
        return modal;
    }
}
