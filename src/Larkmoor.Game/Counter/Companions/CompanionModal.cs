namespace Larkmoor.Game.Counter.Companions;

/// <summary>What the cat's and the maid's modals have in common: a card under a ribbon, with a close button.</summary>
internal sealed class CompanionModal
{
    public static readonly Vec2 CardSize = (1440, 810);

    private readonly Node _card;
    private readonly Node _close;
    private readonly Node _title;

    public CompanionModal(string prefix, params Node[] contents)
    {
        Node = Ui.Modal($"{prefix}_Modal").Containing(
            Ui.Card($"{prefix}_Card", Place.At(0.5f, 0.412f, CardSize.X, CardSize.Y)).Containing(
            [
                .. contents,
                // The ribbon holds one line: a longer translation shrinks rather than folding into its tails.
                Ui.Decal($"{prefix}_Ribbon", Place.At(0.5f, 1, 960, 120), Kit.Ribbon).Containing(
                    Ui.Text($"{prefix}_Title", Place.Anchors(0.13f, 0.28f, 0.87f, 0.92f), TextStyle.Heading.OnOneLine).As(out _title)),
                Ui.IconButton($"{prefix}_CloseButton", Place.At(0.988f, 0.98f, 100, 100), "UI/xbutton_normal").As(out _close),
            ]).As(out _card));
    }

    public Node Node { get; }

    public string Title
    {
        set => _title.Label.Text = value;
    }

    public Label TitleLabel => _title.Label;

    /// <summary>Only the close button closes the modal: a click beside the card is taken and goes no further.</summary>
    public Action CloseClicked
    {
        set => _close.Button.Clicked = value;
    }

    /// <summary>A box measured from the top left of the card.</summary>
    public static Place Box(float left, float top, float width, float height) => Place.Box(CardSize, left, top, width, height);

    /// <summary>One of several equal columns that fill their parent.</summary>
    public static Place Column(int index, int count) => Place.Anchors(index / (float)count, 0, (index + 1f) / count, 1).Inset(8, 0);

    public void Open()
    {
        Node.BringToFront();
        Node.Active = true;
        UIAnimationAndVFXController.Instance?.TriggerModalPopIn(_card, 0.22f);
    }
}
