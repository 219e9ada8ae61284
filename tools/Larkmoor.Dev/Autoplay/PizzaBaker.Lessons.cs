using Larkmoor.Game.PizzaKitchen.Tutorial;
using Larkmoor.Rules.PizzaKitchen;
using Larkmoor.Rules.PizzaKitchen.Tutorial;

namespace Larkmoor.Dev.Autoplay;

public sealed partial class PizzaBaker
{
    private const int MostLessonGestures = 40;
    private const float StirSeconds = 2.5f;

    /// <summary>Raised when a lesson's pause or hand is on show, just before the baker acts on it.</summary>
    public event Action? LessonShown;

    private KitchenTutorialPresentationView Lesson => Station.TutorialPresentation;

    /// <summary>Does what the hand does, and nothing else, for as long as the lesson shows something to do.</summary>
    public void FollowLesson()
    {
        for (int gestures = 0; Station.Stage is not (KitchenStage.BoxClosing or KitchenStage.ReadyToServe); gestures++)
        {
            Expect(gestures < MostLessonGestures, $"get past {Lesson.CurrentStep}");
            host.Until(() => !Pizza.IsInOven && View.IsPanAtRest, "the kitchen to come to rest");
            host.Wait(SettleSeconds);
            SitThroughPauses();
            if (Lesson.Cue is not { } cue)
                return;

            LessonShown?.Invoke();
            Copy(cue);
        }
    }

    private void SitThroughPauses()
    {
        for (host.Step(); Lesson.IsBlocking; host.Step())
        {
            LessonShown?.Invoke();
            host.Click("Continue");
        }
    }

    private void Copy(HandCue cue)
    {
        if (Lesson.CurrentStep == Day1TutorialStep.Step07_GrabPeelHandle)
        {
            GrabPeelAndFollow(cue);
            return;
        }

        if (Lesson.CurrentStep == Day1TutorialStep.Step09_WaitAndExtractOven && cue.Motion == HandMotion.Tap)
        {
            // The hand sways where the pizza waiting at the oven's exit is to go.
            host.Drag(Station.OvenBoard.Node.WorldCentre, cue.From);
            return;
        }

        if (cue.Motion == HandMotion.Swing)
        {
            CopySwing(cue);
            return;
        }

        if (cue.Motion == HandMotion.Drag)
        {
            host.Drag(cue.From, cue.Via, cue.To);
            return;
        }

        bool isTopping = Lesson.CurrentStep == Day1TutorialStep.Step06C_PlaceToppings;
        host.Press(cue.At(0));
        for (float time = 0; cue.Motion == HandMotion.Stir && time < StirSeconds; time += 0.05f)
            host.MoveTo(cue.At(time));

        host.Release();
        if (isTopping)
            FillGuideCircles();
    }

    /// <summary>
    /// A swing shows the way without being the whole gesture: along a slant over the pizza for a layer to be spread all over it,
    /// along a guide line for the cutter to be drawn there.
    /// </summary>
    private void CopySwing(HandCue cue)
    {
        switch (Lesson.CurrentStep)
        {
            case Day1TutorialStep.Step04_SpreadSauce or Day1TutorialStep.Step06_SpreadCheese:
                string layer = Station.SelectedToolId;
                Spread(layer, PizzaIngredients.SideOf(Station.Spec, layer));
                break;
            case Day1TutorialStep.Step10_CutThreeSlices:
                host.Drag(Station.CuttingController.Node.WorldCentre, cue.To);
                host.Until(() => Station.CuttingController.IsAtRest, "the cutter to come back");
                break;
            default:
                host.Drag(cue.From, cue.Via, cue.To);
                break;
        }
    }

    /// <summary>The hand only nudges the handle until the peel is in hand, and then shows the whole way to the oven.</summary>
    private void GrabPeelAndFollow(HandCue nudge)
    {
        host.Press(nudge.From);
        host.MoveTo(nudge.To);
        host.Step();
        HandCue carry = Lesson.Cue ?? nudge;
        host.MoveTo(carry.To);
        host.Release();
    }

    /// <summary>The hand shows only the first piece; the circles and the banner ask for the rest.</summary>
    private void FillGuideCircles()
    {
        string id = Station.SelectedToolId;
        PizzaSide side = PizzaIngredients.SideOf(Station.Spec, id);
        Vec2 shown = KitchenTutorialDirector.GetGuidedToppingCircleHandPos(0, side, pulse: 0);
        foreach (Vec2 spot in PizzaPatterns.Toppings(side).Where(spot => spot != shown))
            host.Click(Station.PrepBoard.ToCanvas(spot));
    }
}
