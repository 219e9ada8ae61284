using Larkmoor.Game.Services;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Screens.Title;

/// <summary>The card that asks the player's age, once for each pizza save.</summary>
public sealed record AgeGate(Node Root, Label Question, Slider Slider, Label AgeText, Button Continue, Button Decline, Button PrivacyPolicy)
{
    private const int DefaultAge = 23;

    public int Age => Maths.RoundToInt(Slider.Value);

    public static AgeGate Build()
    {
        Node root = new Node("AgeGate_Modal", active: false).Containing(
            Ui.Card("AgeGate_Card", Place.Box(480, 340, 960, 660)).Containing(
                Ui.Text("AgeQuestionText", Place.At(0.5f, 0.88f, 840, 80), TextStyle.Title).As(out Node question),
                Ui.Panel("AgeValue_Badge", Place.At(0.5f, 0.7f, 200, 130), Kit.PanelButter).Containing(
                    Ui.Text("AgeValueText", Place.Fill.Inset(10, 6, 10, 14), TextStyle.Title.Sized(72)).As(out Node age)),
                new Node("AgeSlider", Place.At(0.5f, 0.5f, 740, 96)) { Image.HitArea() }.As(out Node slider).Containing(
                    Ui.Decal("Track", Place.Fill.Inset(-27, 21), "Title/loading_track"),
                    Ui.Decal("Fill", Place.Fill.Inset(-21, 26), "Title/loading_fill").As(out Node fill),
                    Ui.Picture("Handle", Place.At(0, 0.54f, 96, 96), "Title/loading_marker").As(out Node handle)),
                Ui.Button("AgeContinue_Button", Place.At(0.5f, 0.32f, 420, 104), Kit.ButtonGreen).As(out Node proceed),
                Ui.Button("AgeDeclineConsent_Button", Place.At(0.5f, 0.18f, 560, 66), Kit.ButtonPaper, style: TextStyle.Small)
                    .As(out Node decline),
                Ui.Text("PrivacyPolicyText", Place.At(0.5f, 0.08f, 420, 48), TextStyle.Note).As(out Node privacy)));

        privacy.Label.TakesHits = true;
        privacy.Add(new Button());
        slider.Add(new Slider { Min = 1, Max = 99, FillNode = fill, Handle = handle }.As(out Slider ages));
        return new AgeGate(root, question.Label, ages, age.Label, proceed.Button, decline.Button, privacy.Button);
    }

    public void Open(int storedAge)
    {
        Root.Active = true;
        Decline.Node.Active = AdService.IsGdprRegion;
        Slider.Value = storedAge > 0 ? storedAge : DefaultAge;
        ShowAge();

        Question.Text = Tr("AGE_QUESTION", "How old are you?");
        Continue.Node.Label.Text = Tr("Continue");
        Decline.Node.Label.Text = Tr("AGE_DECLINE", "Continue without personalised ads");
        PrivacyPolicy.Node.Label.Text = $"<u>{Tr("AGE_PRIVACY", "Privacy Policy")}</u>";
    }

    public void ShowAge() => AgeText.Text = $"{Age}";
}
