namespace Larkmoor.Game.Counter.Dialogue;

/// <summary>The sum that floats over the counter when money changes hands.</summary>
public sealed class PaymentPopup(Label label)
{
    private const float SmallestSum = 0.001f;
    private const float BriefSeconds = 2.6f;

    private static readonly Colour Gain = Colour.Hex(0xA4EC8C);
    private static readonly Colour Loss = Colour.Hex(0xFF8A84);

    public Node Node => label.Node;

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

    /// <summary>For a gain that belongs to no customer, and so would not leave with one.</summary>
    public void ShowGainBriefly(string text)
    {
        ShowGain(text);
        Timers.After(BriefSeconds, () => Node.Active &= label.Text != text);
    }

    public void Hide() => Node.Active = false;

    internal static Node Build(out PaymentPopup popup)
    {
        Node node = Ui.Text("FloatingPaymentPopupText", Place.Box(590, 760, 720, 150), TextStyle.OnArt with { Size = 68, Outline = 5 }).Hidden();
        popup = new PaymentPopup(node.Label);
        return node;
    }

    private void Show(string text, Colour colour) => (Node.Active, label.Text, label.Colour) = (true, text, colour);
}
