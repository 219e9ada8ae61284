namespace Larkmoor.Game.Counter.Dialogue;

/// <summary>The sum that floats over the counter when money changes hands.</summary>
public sealed class PaymentPopup(Label label)
{
    private const float SmallestSum = 0.001f;

    private static readonly Colour Gain = new(0.22f, 0.85f, 0.3f);
    private static readonly Colour Loss = new(0.95f, 0.25f, 0.22f);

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

    public void Hide() => Node.Active = false;

    internal static Node Build(out PaymentPopup popup)
    {
        Node node = Ui.Text("FloatingPaymentPopupText", Place.Box(590, 760, 720, 150), TextStyle.OnArt with { Size = 68, Outline = 6 }).Hidden();
        popup = new PaymentPopup(node.Label);
        return node;
    }

    private void Show(string text, Colour colour) => (Node.Active, label.Text, label.Colour) = (true, text, colour);
}
