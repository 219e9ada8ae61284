namespace Larkmoor.Game.PizzaKitchen.Overlays;

internal static class KitchenModal
{
    /// <summary>
    /// A hidden modal whose dimming reaches past the screen, so that no edge shows while it pops.
    /// Place its card from the centre.
    /// </summary>
    public static Node Build(string name, Node card)
    {
        Node modal = Ui.Modal(name).Containing(card);
        modal.SetAnchors(-0.15f, -0.15f, 1.15f, 1.15f);
        return modal;
    }

    /// <summary>The ribbon across the top edge of a card.</summary>
    public static Node Heading(string name, string titleName, out Node title) =>
        Ui.Decal(name, Place.At(0.5f, 0.98f, 640, 120), "UI/ui_ribbon").Containing(
            Ui.Text(titleName, Place.Anchors(0.14f, 0.22f, 0.86f, 0.9f), TextStyle.Heading.Sized(48).In(Palette.Paper)).As(out title));
}
