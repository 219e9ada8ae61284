namespace Larkmoor.Game.PizzaKitchen;

/// <summary>The kitchen panel of both modes: a strip wider than the screen, with the hanging ticket and the booster offer above it.</summary>
public sealed partial class KitchenView : Behaviour
{
    private const float TicketPopSeconds = 0.18f;

    public required Node PanoramicContent { get; init; }

    public required Button TicketPinButton { get; init; }

    public required Node TicketDropdown { get; init; }

    public required Button TicketCloseButton { get; init; }

    public required Node BoosterModal { get; init; }

    public void ToggleOrderTicketDropdown()
    {
        AudioManager.Instance?.PlaySFX("Book Open", 0.8f);
        if (TicketDropdown.Active)
        {
            CloseTicket();
            return;
        }

        TicketDropdown.Active = true;
        // JOIN: UIAnimationAndVFXController.Instance?.TriggerModalPopIn(TicketDropdown, TicketPopSeconds);
    }

    protected override void OnCreate()
    {
        TicketPinButton.Clicked = ToggleOrderTicketDropdown;
        TicketCloseButton.Clicked = CloseTicket;
    }

    protected override void Update()
    {
        EasePan();
        TicketPinButton.Node.Active = !TicketDropdown.Active;
    }

    protected override void OnDisable() => _panPresenter.Cancel();

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            _panPresenter.Cancel();
    }

    // JOIN: UIAnimationAndVFXController.HideModal(TicketDropdown);
    private void CloseTicket() => TicketDropdown.Active = false;
}
