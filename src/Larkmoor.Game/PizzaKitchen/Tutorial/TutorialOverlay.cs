using Larkmoor.Game.PizzaKitchen.Stations;
using static Larkmoor.Game.PizzaKitchen.Stations.PizzaStations;
using static Larkmoor.Rules.PizzaKitchen.PizzaIngredients;

namespace Larkmoor.Game.PizzaKitchen.Tutorial;

/// <summary>The nodes of the pizza lessons. The banner also carries the kitchen's refusals, so it lies above the modals.</summary>
internal sealed class TutorialOverlay
{
    /// <summary>In play the banner keeps to the wall, clear of the bins; in a pause it comes down to where the eye is.</summary>
    private static readonly Place OnTheWall = Place.Box(406, 100, 1304, 104);
    private static readonly Place InThePause = Place.Box(890, 620, 960, 200);
    private static readonly Place UnderTheDemo = Place.Box(310, 732, 1300, 150);
    private static readonly Place UnderTheModal = Place.Box(460, 958, 1000, 104);

    private readonly Node _banner;
    private readonly Node _continue;

    public TutorialOverlay()
    {
        Node = new Node("PizzaTutorial")
        {
            Dim,
            DoughSpotlight.Node,
            SauceSpotlight.Node,
            CheeseSpotlight.Node,
            Ui.Decal("HalfHalfDemo_Card", Place.Box(660, 118, 600, 600), Kit.PanelCream).Hidden().Containing(
                new Node("HalfHalfDemo", Place.Fill.Inset(36, 30, 36, 42)) { Demo }),
            new Node("FundsArrow_Anchor", Place.Box(1417, 160, 0, 0)) { FundsArrow },
            Ui.Decal("TutorialBanner", OnTheWall, Kit.PanelButter).Hidden().As(out _banner).Containing(
                Ui.Text("TutorialBanner_Text", Place.Fill.Inset(124, 15, 34, 23), TextStyle.Body.Sized(38)).As(out Node text),
                Ui.Picture("ChefHat", Place.At(0, 0.54f, 88, 81).Shifted(66, 0), "Bakery/Kitchen/chef_hat"),
                Ui.Decal("TutorialContinue_Label", Place.At(0.5f, 0, 300, 96).Shifted(0, -62), Kit.ButtonGreen).As(out _continue).Containing(
                    Ui.Text("Label", Place.Anchors(0.07f, 0.17f, 0.93f, 0.93f), TextStyle.Button, "Continue"))),
            PickedDough,
            Hand,
        };

        // Two lines close up a little, so that they keep clear of the banner's rim on the wall.
        text.Label.LineSpacing = 0.9f;
    }

    public Node Node { get; }

    /// <summary>During a pause the whole of it is the Continue control.</summary>
    public Node Dim { get; } = new("TutorialDim_Continue", active: false) { new Image(Palette.Dim), new Button { IsBackdrop = true } };

    public Spotlight DoughSpotlight { get; } = new("Dough", new DoughTrayView(Place.Fill).Node);

    public Spotlight SauceSpotlight { get; } = new("Sauce", new ToppingBinSlot(Tomato).Node);

    public Spotlight CheeseSpotlight { get; } = new("Cheese", new ToppingBinSlot(Cheese).Node);

    public Image Demo { get; } = new() { KeepAspect = true, TakesHits = false };

    public Node DemoCard => Demo.Node.Parent!;

    public Node FundsArrow { get; } = Ui.Picture("TutorialFundsArrow", Place.Centre(96, 114), Art + "arrow_up").Hidden();

    public Node PickedDough { get; } = Ui.Picture("PickedDough", Place.Centre(150, 127), "Kitchen/dough_ball").Hidden();

    public Node Hand { get; } = Ui.Picture("TutorialHand", Place.Centre(115, 138).WithPivot(0.4f, 0.98f), Kit.Hand).Hidden();

    /// <param name="isWallTaken">Something else is showing where the banner keeps in play; the banner then waits.</param>
    public void ShowBanner(string text, bool isPause, bool isOverModal, bool isWallTaken)
    {
        Place place = isOverModal ? UnderTheModal : DemoCard.Active ? UnderTheDemo : isPause ? InThePause : OnTheWall;
        bool isHidden = text.Length == 0 || (isWallTaken && place == OnTheWall);
        (_banner.Active, _banner.Label.Text, _continue.Active, _banner.Place) = (!isHidden, text, isPause, place);
    }
}
