namespace Larkmoor.Game.Counter.Dialogue;

/// <summary>The sum that floats over the counter when money changes hands.</summary>
public sealed class PaymentPopup(Node node, Label label, Image icon)
{
    private const float SmallestSum = 0.001f;

    public const string StrawberryIcon = "Bakery/Toppings/strawberry_slice";

    // Over the awning, between the top row and the speech bubble: lower, it hid the cat and the diners on the floor.
    private const float Height01 = 0.83f;

    private static readonly Vec2 Room = (800, 170);

    // The coin stands in the left end, so the sum is pushed right by half of its room.
    private const float CoinRoom = 78;
    private static readonly Vec2 Padding = (80 + CoinRoom, 34);
    private static readonly Colour Gain = new(0.22f, 0.85f, 0.3f);
    private static readonly Colour Loss = new(0.95f, 0.25f, 0.22f);

    public Node Node => node;

    public static string FormatGain(float dollars) => $"+${dollars:F2}";

    /// <summary>A refund outweighs any payment; with neither, nothing shows.</summary>
    public void ShowOutcome(CustomerOutcome outcome)
    {
        float earned = outcome.GrossPayment + outcome.TipAmount;
        if (outcome.RefundAmount > SmallestSum)
            Show($"-${outcome.RefundAmount:F2}", Loss);
        else if (earned > SmallestSum)
            ShowGain(FormatGain(earned));
        else
            Hide();
    }

    public void ShowGain(string text) => Show(text, Gain);

    /// <summary>For a gain that is not money: the coin would say it was.</summary>
    /// <param name="iconKey">What was gained.</param>
    public void ShowGain(string text, string iconKey) => Show(text, Gain, iconKey);

    public void Hide() => node.Active = false;

    internal static Node Build(out PaymentPopup popup)
    {
        Node node = Ui.Decal("FloatingPaymentPopup", Place.At(0.49f, Height01, Room.X, Room.Y), "Counter/payment_tag").Hidden().Containing(
            Ui.Picture("Coin", Place.At(0, 0.5f, 70, 70).Shifted(62, 3), Kit.IconCoin).As(out Node coin),
            Ui.Text("FloatingPaymentPopupText", Place.Centre(Room.X, Room.Y).Shifted(CoinRoom / 2, 3), TextStyle.Title.Sized(60))
                .As(out Node text));

        popup = new PaymentPopup(node, text.Label, coin.Image);
        return node;
    }

    private void Show(string text, Colour colour, string iconKey = Kit.IconCoin)
    {
        (node.Active, label.Text, label.Colour) = (true, text, colour);
        icon.Sprite = SpriteAssetCatalog.GetSprite(iconKey) ?? icon.Sprite;
        node.SizeDelta = label.TextSize + Padding;
    }
}
