/*
 * Builds a modal letter and fills it with the text for the current game mode. Build returns the
 * modal's node for the scene and hands out the Letter that drives it. Show writes the texts before
 * it opens the modal, and Hide switches the node off; the click on Close is left to the caller to
 * wire.
 */
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Counter.Dialogue;

/// <summary>The association's letter, which comes in the parcel with the tablet.</summary>
public sealed class Letter(Node modal, Label body, Button close)
{
    /// <summary>
    /// The single line breaks inside sentences are part of the layout, so rewording a line means
    /// placing its break again.
    /// </summary>
    private const string ToTheBaker =
        "Dear Pastry Chef!\n\nGreetings from the World Bakery Association (WBA).\n" +
        "Welcome to the sweet world of lunchbox cakes! Here is a\nDeVad where you can track Daily Quests, Achievements,\n" +
        "Recipes, and BrindleChart reviews to grow your bakery.\nEnjoy!\n\nSincerely,\nWBA.";

    private const string ToThePizzaChef =
        "Dear Pizza Chef!\n\nGreetings from the Pizza Makers' League.\n" +
        "Welcome to the savory world of pizza! Here is a\nDeVad where you can track Daily Quests, Achievements,\n" +
        "Recipes, and BrindleChart reviews to grow your pizzeria.\nEnjoy!\n\nSincerely,\nThe League.";

    public Button Close => close;

    public Node Node => modal;

    public void Show()
    {
        // Set at each opening, so a change of mode since the last one is picked up. Only the
        // baker's text goes through Tr.
        body.Text = GameLauncher.Mode == GameMode.Pizza ? ToThePizzaChef : Tr("WBA_LETTER_BODY", ToTheBaker);
        close.Node.Label.Text = Tr("Okay");
        UIAnimationAndVFXController.ShowModal(modal);
    }

    public void Hide() => modal.Active = false;

    internal static Node Build(out Letter letter)
    {
        Node modal = Ui.Modal("WBALetter_Modal").Containing(
            Ui.Card("WBALetter_Paper", Place.At(0.5f, 0.49f, 1240, 860), "Counter/letter").Containing(
                Ui.Text("WBALetter_BodyText", Place.Fill.Inset(130, 170, 110, 130), TextStyle.Body.Sized(34).Left).As(out Node body),
                Ui.Button("WBALetter_CloseButton", Place.At(0.5f, 0.06f, 300, 104), Kit.ButtonGreen).As(out Node close)));

        body.Label.LineSpacing = 1.12f;
        letter = new Letter(modal, body.Label, close.Button);
        return modal;
    }
}
