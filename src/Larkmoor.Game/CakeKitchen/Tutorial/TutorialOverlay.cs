using Larkmoor.Game.CakeKitchen.Stations;
using Larkmoor.Rules.Localisation;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.CakeKitchen.Tutorial;

/// <summary>The lesson's banner and hand. When what the hand should point at is out of view, it shows how to swipe there.</summary>
internal sealed class TutorialOverlay
{
    private const float EdgeMargin = 70;

    // A hand that taps below this height would cover the banner, so it points from the side.
    private const float LowestUpright = 220;
    private const float SidewaysTilt = -80;

    // On the tiles under the shelves, where a drag pans wherever the strip stands.
    private static readonly Vec2 SwipeLeftEnd = (1000, 575);
    private static readonly Vec2 SwipeRightEnd = (1520, 575);

    private const float SmallestHintSize = 18;

    // In the top row between the patience badge and the way back to the counter: wherever the strip stands, a station's
    // controls lie below it.
    private static readonly Place SwipeHintPlace = Place.Box(718, 16, 460, 80);

    private readonly Node _banner;
    private readonly Node _hand;
    private readonly Node _swipeHint;
    private readonly Node _swipeArrow;
    private (Instruction, BakeryLocale) _written;

    public TutorialOverlay()
    {
        Node = new Node("BakeryTutorial")
        {
            Ui.Decal("BakeryTutorialBanner_Panel", Place.Box(200, 962, 1520, 112), Kit.PanelButter).Hidden().As(out _banner).Containing(
                Ui.Text("BakeryTutorialBanner_Text", Place.Fill.Inset(140, 10, 40, 16), TextStyle.Body.Sized(33)),
                Ui.Picture("ChefHat", Place.At(0, 0.62f, 112, 103).Shifted(72, 0), Strip.Art + "chef_hat")),
            Ui.Decal("BakeryTutorialSwipe_Hint", SwipeHintPlace, Kit.PanelPaper).Hidden().As(out _swipeHint).Containing(
                Ui.Text("Text", Place.Fill.Inset(100, 8, 22, 12), TextStyle.Small),
                Ui.Picture("Arrow", Place.At(0, 0.53f, 64, 44).Shifted(58, 0), Strip.Art + "swipe_arrow").As(out _swipeArrow)),
            Ui.Picture("BakeryTutorialHand_Pointer", Place.Centre(115, 138).WithPivot(0.4f, 0.98f), Kit.Hand).Hidden().As(out _hand),
        };

        // The row holds one line: a longer translation shrinks rather than wrapping.
        _swipeHint.Label.Wraps = false;
        _swipeHint.Label.MinFontSize = SmallestHintSize;
    }

    public Node Node { get; }

    public bool IsShowing => _banner.Active;

    public void UpdateBakeryTutorialOverlay(BakeryStationController station, float time)
    {
        // A box on its way to the counter has been served: asking for the tap again would be out of date.
        TutorialStep step = station.Stations.Packing.Slide.IsRunning ? default : Lesson.NextStep(station);

        // An offer card lies over whatever the hand would point at. The lesson's line waits under it; a word about the
        // offer itself has been heard.
        if (station.View.BoosterOffer.Modal.Active)
            step = Lesson.IsBoostHint(step) ? default : step with { Hand = default };

        if (step.SavedStep is { } reached)
            station.CurrentSave?.SavedTutorialStep = reached;

        _banner.Active = step.Text != default;
        _hand.Active = step.Hand.Motion != HandMotion.Hidden;
        _swipeHint.Active = _hand.Active && !IsInView(step.Hand.From, station);
        if (_banner.Active)
            Write(step.Text);
        if (_hand.Active)
            MoveHand(_swipeHint.Active ? SwipeTowards(step.Hand.From) : step.Hand, time);
    }

    private void MoveHand(HandCue cue, float time)
    {
        _hand.WorldPosition = cue.At(time);
        _hand.Rotation = cue is { Motion: HandMotion.Tap, From.Y: < LowestUpright } ? SidewaysTilt : 0;
    }

    private bool IsInView(Vec2 point, BakeryStationController station) =>
        MathF.Abs(Node.ToLocal(point).X) < Screen.Size.X / 2 - EdgeMargin
        && !station.KitchenOrderCardView.Node.Contains(point)
        && !station.View.Ticket.Pin.Contains(point);

    private HandCue SwipeTowards(Vec2 point)
    {
        bool liesRight = Node.ToLocal(point).X > 0;
        _swipeArrow.Scale = (liesRight ? -1 : 1, 1);
        return liesRight ? HandCue.Drag(SwipeRightEnd, SwipeLeftEnd) : HandCue.Drag(SwipeLeftEnd, SwipeRightEnd);
    }

    private void Write(Instruction text)
    {
        if (_written == (text, CurrentLocale))
            return;

        _written = (text, CurrentLocale);
        _banner.Label.Text = text.Format();
        _swipeHint.Label.Text = Tr("TUT_SWIPE_KITCHEN", "Drag to look around");
    }
}
