/*
 * Shows a customer's line in a bubble whose height follows the measured text. Show does the
 * sizing; Say calls it and then starts the pop and the typing. The speaker's name is set
 * separately through Speaker and stays as it was when a new line is shown.
 */
namespace Larkmoor.Game.Counter.Dialogue;

/// <summary>The customer's name and line. The bubble grows upwards with the line, and the type shrinks.</summary>
public sealed class SpeechBubble(Node node, Label name, Label line)
{
    private const float Width = 850;
    private const float LeastHeight = 250;
    private const float GreatestHeight = 430;
    private const float TopMargin = 54;
    private const float BottomMargin = 36;
    private const float SmallestFontSize = 20;
    private const float NameFontSize = 36;

    private static readonly Colour NameColour = new(0.55f, 0.26f, 0.22f);

    public Node Node => node;

    public Label Line => line;

    public string Speaker
    {
        get => name.Text;
        set => name.Text = value;
    }

    /// <summary>
    /// The length sets the largest size that BestFit is given: 85 characters allow 39, 86 allow 35,
    /// and anything over 155 allows 27.
    /// </summary>
    private static int FontSizeFor(int characters) => characters switch { <= 85 => 39, <= 115 => 35, <= 155 => 31, _ => 27 };

    public void Show(string text)
    {
        node.Active = true;
        line.Text = text;
        line.BestFit(SmallestFontSize, FontSizeFor(text.Length));

        // The line is measured with all the room there is; the bubble then closes in on it.
        node.SizeDelta = (Width, GreatestHeight);
        // The margins and 8 spare units add 98 to the text. Text 200 high gives 298; text 100 high
        // gives 198, which is raised to 250; from 332 upwards the bubble stays at 430.
        node.SizeDelta = (Width, Math.Clamp(MathF.Ceiling(line.TextSize.Y) + TopMargin + BottomMargin + 8, LeastHeight, GreatestHeight));
    }

    /// <summary>Shows the line and types it out while the speaker's mouth moves.</summary>
    public void Say(string text, bool pop = true)
    {
        // The whole line is set and measured before the typing starts, so the bubble has its final
        // size from the first letter. Without a controller instance the line simply stands there
        // in full.
        Show(text);
        if (pop)
            UIAnimationAndVFXController.Instance?.TriggerSpeechBubblePop();

        UIAnimationAndVFXController.Instance?.TriggerCustomerTalking(line, text);
    }

    public void Hide() => node.Active = false;

    internal static Node Build(out SpeechBubble bubble)
    {
        // The pivot lies on the lower edge, so a new height moves only the top.
        Place place = Place.At(0.474f, 0.485f, Width, GreatestHeight).WithPivot(0.5f, 0);
        // These insets use the same two margins that Show adds back to the text's height.
        Node node = Ui.Panel("CustomerSpeechBubble", place, "Counter/speech_bubble").Hidden().Containing(
            Ui.Text("SpeechBubbleDialogueText", Place.Fill.Inset(122, TopMargin, 40, BottomMargin), TextStyle.Body.Left).As(out Node line),
            Ui.Decal("NameBadge", Place.At(0, 1, 340, 70).Shifted(290, -4), "Counter/name_badge").Containing(
                Ui.Text("CustomerNameHiddenText", Place.Fill.Inset(22, 8, 22, 12), TextStyle.Body.Sized(NameFontSize).In(NameColour)).As(out Node name)));

        line.Label.LineSpacing = 1.04f;
        bubble = new SpeechBubble(node, name.Label, line.Label);
        return node;
    }
}
