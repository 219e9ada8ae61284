/*
 * Builds the order slip as two separate nodes, a small pin and a hidden modal card, and keeps the
 * card's text nodes so that Write can refill them in place. Opening, closing and hiding the pin
 * are left to KitchenView, which wires both buttons.
 */
namespace Larkmoor.Game.PizzaKitchen.Overlays;

/// <summary>The customer's words on a long slip of paper, and the small pinned slip that opens it.</summary>
public sealed class OrderTicket
{
    /// <summary>
    /// The card and the boxes on it are measured against this size: the quote starts at 50 and is
    /// 580 wide, which leaves 50 of the 680 on its right.
    /// </summary>
    private static readonly Vec2 PaperSize = (680, 940);

    private readonly Node _quote;
    private readonly Node _hint;

    internal OrderTicket()
    {
        Pin = Ui.IconButton("TicketPin_Button", Place.Box(1462, 108, 104, 130), "Bakery/Kitchen/ticket_pin");
        Pin.Rotation = 4;
        Place hanging = Place.Centre(PaperSize.X, PaperSize.Y).Shifted(0, -46);
        Modal = KitchenModal.Build(
            "OrderTicketDropdown_Modal",
            Ui.Card("OrderTicket_PaperCard", hanging, "Bakery/Kitchen/ticket_paper").Containing(
                Ui.Text("TicketCustomerQuoteText", Place.Box(PaperSize, 50, 130, 580, 505), TextStyle.Body.Sized(38)).As(out _quote),
                Ui.Text("TicketRecipeHintText", Place.Box(PaperSize, 50, 664, 580, 130), TextStyle.Note.Sized(27)).As(out _hint),
                Ui.Button("CloseTicketButton", Place.Box(PaperSize, 220, 804, 240, 90), Kit.ButtonGreen).As(out Node close)));
        CloseButton = close.Button;
    }

    public Node Pin { get; }

    public Node Modal { get; }

    public Button CloseButton { get; }

    public void Write(string quote, string hint, string closeLabel) =>
        (_quote.Label.Text, _hint.Label.Text, CloseButton.Node.Label.Text) = (quote, hint, closeLabel);
}
