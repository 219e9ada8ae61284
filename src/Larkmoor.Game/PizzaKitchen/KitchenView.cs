using Larkmoor.Game.PizzaKitchen.Overlays;

namespace Larkmoor.Game.PizzaKitchen;

/// <summary>
/// The kitchen panel of both modes: a strip wider than the screen, with the hanging ticket and the booster offer
/// above it.
/// </summary>
public sealed partial class KitchenView : Behaviour
{
    private const float TicketPopSeconds = 0.18f;

    public required Node PanoramicContent { get; init; }

    public required OrderTicket Ticket { get; init; }

    public required BoosterOffer BoosterOffer { get; init; }

    /// <summary>Hides the ticket's pin while a lesson wants the player's whole attention.</summary>
    public bool IsTicketWithheld { get; set; }

    public void ToggleOrderTicketDropdown()
    {
        AudioManager.Instance?.PlaySFX("Book Open", 0.8f);
        if (Ticket.Modal.Active)
        {
            CloseTicket();
            return;
        }

        Ticket.Modal.Active = true;
        UIAnimationAndVFXController.Instance?.TriggerModalPopIn(Ticket.Modal, TicketPopSeconds);
    }

    protected override void OnCreate()
    {
        Ticket.Pin.Button.Clicked = ToggleOrderTicketDropdown;
        // Only the close button puts the ticket back up; a tap beside the paper is swallowed.
        Ticket.CloseButton.Clicked = CloseTicket;
        UIAnimationAndVFXController.Instance?.AttachKitchenPanel(Node);
    }

    protected override void Update()
    {
        EasePan();
        Ticket.Pin.Active = !Ticket.Modal.Active && !IsTicketWithheld;
    }

    protected override void OnDisable()
    {
        _panPresenter.Cancel();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            _panPresenter.Cancel();
    }

    private void CloseTicket() => UIAnimationAndVFXController.HideModal(Ticket.Modal);
}
