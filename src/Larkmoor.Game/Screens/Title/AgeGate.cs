/*
 * Builds the age card hidden and hands out its controls. Open then fits it to the player's region,
 * sets the slider and writes the texts in the current language. The age is kept nowhere but in the
 * slider, from which Age rounds it. Nothing here listens to the slider or the buttons, so whoever
 * handles a move of the slider has to call ShowAge.
 */
using Larkmoor.Game.Services;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Screens.Title;

/// <summary>The card that asks the player's age, once for each pizza save.</summary>
public sealed record AgeGate(
    Node Root, Node Card, Label Question, Slider Slider, Label AgeText, Button Continue, Button Decline, Button PrivacyPolicy)
{
    /// <summary>
    /// Where the slider starts when no age above 0 is stored.
    /// </summary>
    private const int DefaultAge = 23;

    // The card is laid out from its top, so that it can end under the last control it shows.
    private const float Width = 920;
    /// <summary>
    /// The privacy line hangs from the card's foot, so it moves with the height: at 670 it starts
    /// 596 below the top, just under Decline, which ends at 581.
    /// </summary>
    private const float HeightWithDecline = 670;
    /// <summary>
    /// At 580 the privacy line starts 506 below the top, just under Continue, which ends at 502. It
    /// then takes the place of Decline, which must be hidden.
    /// </summary>
    private const float HeightWithoutDecline = 580;
    private const float PrivacyFromFoot = 50;

    public int Age => Maths.RoundToInt(Slider.Value);

    // Its ribbon stops short of the logo above it.
    private static readonly Place UnderTheLogo = Place.At(0.5f, 1, Width, HeightWithDecline).WithPivot(0.5f, 1).Shifted(0, -372);

    public static AgeGate Build()
    {
        Node root = new Node("AgeGate_Modal", active: false).Containing(
            Ui.Card("AgeGate_Card", UnderTheLogo, "UI/settings_panel_frame").As(out Node card).Containing(
                Ui.Decal("AgeQuestion_Ribbon", FromTop(14, 740, 124), "UI/ui_ribbon").Containing(
                    Ui.Text("AgeQuestionText", Place.Fill.Inset(96, 18, 96, 32), TextStyle.Heading.In(Palette.Paper))
                        .As(out Node question)),
                Ui.Panel("AgeValue_Badge", FromTop(186, 200, 130), Kit.PanelButter).Containing(
                    Ui.Text("AgeValueText", Place.Fill.Inset(10, 6, 10, 14), TextStyle.Title.Sized(72)).As(out Node age)),
                new Node("AgeSlider", FromTop(326, 700, 96)) { Image.HitArea() }.As(out Node slider).Containing(
                    Ui.Decal("Track", Place.Fill.Inset(-27, 21), "Title/loading_track"),
                    Ui.Decal("Fill", Place.Fill.Inset(-21, 26), "Title/loading_fill").As(out Node fill),
                    Ui.Picture("Handle", Place.At(0, 0.54f, 96, 96), "Title/loading_marker").As(out Node handle)),
                Ui.Button("AgeContinue_Button", FromTop(450, 420, 104), Kit.ButtonGreen).As(out Node proceed),
                Ui.Button("AgeDeclineConsent_Button", FromTop(548, 560, 66), Kit.ButtonPaper, style: TextStyle.Small).As(out Node decline),
                Ui.Text("PrivacyPolicyText", Place.At(0.5f, 0, 420, 48).Shifted(0, PrivacyFromFoot), TextStyle.Note).As(out Node privacy)));

        // The button sits on the text's own node, so the text itself has to take the press.
        privacy.Label.TakesHits = true;
        privacy.Add(new Button());
        slider.Add(new Slider { Min = 1, Max = 99, FillNode = fill, Handle = handle }.As(out Slider ages));
        // The arguments go by position, and several share a type, so a swapped pair of buttons or
        // labels would still compile.
        return new AgeGate(root, card, question.Label, ages, age.Label, proceed.Button, decline.Button, privacy.Button);
    }

    public void Open(int storedAge)
    {
        Root.Active = true;
        Decline.Node.Active = AdService.IsGdprRegion;
        // The card's pivot is at its top, so a change of height moves only the foot.
        Card.SizeDelta = (Width, Decline.Node.Active ? HeightWithDecline : HeightWithoutDecline);
        Slider.Value = storedAge > 0 ? storedAge : DefaultAge;
        ShowAge();

        Question.Text = Tr("AGE_QUESTION", "How old are you?");
        Continue.Node.Label.Text = Tr("Continue");
        Decline.Node.Label.Text = Tr("AGE_DECLINE", "Continue without personalised ads");
        PrivacyPolicy.Node.Label.Text = $"<u>{Tr("AGE_PRIVACY", "Privacy Policy")}</u>";
    }

    public void ShowAge() => AgeText.Text = $"{Age}";

    /// <summary>
    /// Measures downwards from the card's top edge to the control's centre, hence the minus sign:
    /// Continue, at 450 and 104 high, spans 398 to 502.
    /// </summary>
    private static Place FromTop(float centre, float width, float height) => Place.At(0.5f, 1, width, height).Shifted(0, -centre);
}
