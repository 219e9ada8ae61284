/*
 * Builds the kitchen's node tree for one game mode: the strip and view come first, then the panel
 * around them, then the stations, which need both.
 */
using Larkmoor.Game.CakeKitchen.Stations;
using Larkmoor.Game.PizzaKitchen.Overlays;
using Larkmoor.Game.PizzaKitchen.Stations;

namespace Larkmoor.Game.PizzaKitchen;

/// <summary>Declares the kitchen panel, hidden, with the stations of the running mode on its strip.</summary>
public static class KitchenScene
{
    public static Node Build(GameMode mode)
    {
        var ticket = new OrderTicket();
        var offer = new BoosterOffer();
        var strip = new Node("PanoramicCounter_Content", Place.At(0, 0.5f, KitchenView.StripWidth, Screen.Size.Y).WithPivot(0, 0.5f));
        // Made before the view, whose bakery root can be set only on creation; outside the bakery
        // mode it stays null.
        KitchenStations? cakes = mode == GameMode.Bakery ? new KitchenStations() : null;
        var view = new KitchenView { PanoramicContent = strip, Ticket = ticket, BoosterOffer = offer, BakeryStationsRoot = cakes?.Root };

        var panel = new Node("KitchenView", active: false)
        {
            view,
            new Mask(),
            new Node("Kitchen_PanoramicViewport") { Image.HitArea(), strip },
            ticket.Pin,
        };
        // The cake stations join the panel before the modals, the pizza stations after them.
        cakes?.Furnish(panel, view);
        panel.Containing(ticket.Modal, offer.Modal);
        if (mode == GameMode.Pizza)
            new PizzaStations(view).Furnish(panel);

        return panel;
    }
}
