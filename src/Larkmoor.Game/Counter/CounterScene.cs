using Larkmoor.Game.CakeKitchen;
using Larkmoor.Game.CakeKitchen.OrderCard;
using Larkmoor.Game.Counter.Cat;
using Larkmoor.Game.Counter.Decor;
using Larkmoor.Game.Counter.Dialogue;
using Larkmoor.Game.Counter.Maid;
using Larkmoor.Game.Counter.Pot;
using Larkmoor.Game.Counter.Tablet;
using Larkmoor.Game.Presentation.Street;

namespace Larkmoor.Game.Counter;

/// <summary>The shop as the baker sees it, from the street at the back to the modals in front.</summary>
internal static class CounterScene
{
    private static readonly Place OrderCardPlace = Place.Fill with
    {
        AnchorMin = BakeryLayoutConfig.CounterCardAnchorMin,
        AnchorMax = BakeryLayoutConfig.CounterCardAnchorMax,
    };

    private const float StreetTop = 90;

    /// <summary>
    /// The served box's column on the counter. The bakery's box starts at 0.32, where its hand-off puts it, and is lifted by
    /// 0.035 of the screen: any lower and the tag that hangs from its ribbon is cut off by the screen's foot. The pizza box
    /// hangs no tag, and stands in the column as it is.
    /// </summary>
    private static Place ServedBoxPlace => GameLauncher.Mode == GameMode.Pizza
        ? Place.Anchors(0.325f, -0.025f, 0.495f, 0.461f)
        : Place.Anchors(0.32f, 0.01f, 0.495f, 0.496f);

    private static readonly Vec2 StreetSize = (1920, 480);

    /// <summary>
    /// The walls, the floor and the fittings hold still, so they are drawn once into a picture of their own. It stops
    /// just below the countertop's ink rim, which hides the rest of the floor.
    /// </summary>
    private static readonly Vec2 RoomSize = (1920, 923);

    /// <summary>
    /// The holes in the wall art, the shop window and the door's glass, with a unit to spare for their soft edges. The
    /// street is drawn only there, as the walls hide the rest of it.
    /// </summary>
    private static readonly Rect[] StreetOpenings = [SeenThrough(59, 199, 1251, 571), SeenThrough(1339, 219, 1541, 571)];

    public static Node Build()
    {
        var decor = new CounterDecor();
        var tipBoost = new TipBoostOffer();
        var deVad = new TabletDevice();
        Node panel = new Node("Counter_Panel", active: false).Containing(
            // The street and the walls.
            StreetScene.Build(Place.Box(0, StreetTop, StreetSize.X, StreetSize.Y), StreetOpenings),
            decor.Outside,
            new Node("Counter_Room", Place.Box(0, 0, RoomSize.X, RoomSize.Y)) { new CachedLayer().As(out CachedLayer room) }.Containing(
                Ui.Panel("LeftBrickWall", Place.Box(RoomSize, 0, 0, 1290, 680), "Counter/Room/wall_left").As(out Node leftWall),
                Ui.Panel("RightBrickWall", Place.Box(RoomSize, 1280, 0, 640, 680), "Counter/Room/wall_right").As(out Node rightWall),
                Ui.Panel("CheckeredTileFloor", Place.Box(RoomSize, 0, 670, 1920, 410), "Counter/Room/floor").As(out Node floor),
                Ui.Panel("RoomFittings", Place.Box(RoomSize, 0, 0, 1920, 920), "Counter/Room/fittings")),

            // What hangs on the walls.
            decor.InRoom,
            tipBoost.OnWall,

            // Who and what stands on the floor: the maid, the cat, the tables. The cat walks among the tables, and a guest sits
            // at each one in the same picture; drawn in front of them, the cat covered the guests' legs.
            MaidFigure.Build(Place.Box(1320, 350, 266, 380), out MaidFigure maid),
            CatFigure.Build(out CatFigure cat),
            decor.DiningArea,

            new Node("CustomerStage_Area", Place.Anchors(0.005f, 0.115f, 0.295f, 0.815f))
            {
                new Node("CustomerCharacter_Slot", active: false) { new Image { KeepAspect = true, TakesHits = false }.As(out Image portrait) },
            },
            Ui.Panel("Foreground_Countertop", Place.Box(0, 920, 1920, 160), "Counter/counter_default").As(out Node countertop),

            // What stands on the counter.
            decor.OnCounter,
            Ui.IconButton("CounterDeVad_Button", CounterDecor.StandingIn(0.695f, 0.01f, 0.795f, 0.25f), "Counter/devad_device")
                .Containing(deVad.TaskIcon).Hidden().As(out Node tablet),
            PotScene.Build(out PotNodes pot),

            // The conversation.
            SpeechBubble.Build(out SpeechBubble bubble),
            DialogueButtons.Build(out DialogueButtons buttons),
            CakeOrderCardScene.Build("CounterCakeOrderCard", OrderCardPlace, false, out CakeOrderCardView orderCard).Hidden(),
            Ui.IconButton("PostmanParcel_Button", Place.Box(660, 820, 250, 220), "Counter/parcel").Hidden().As(out Node parcel),
            new Node("ServedClosedPizzaBox", ServedBoxPlace, active: false)
            {
                new Image("Counter/served_box") { KeepAspect = true },
            }.As(out Node servedBox),
            PaymentPopup.Build(out PaymentPopup payment),
            new Node("CounterEffects").As(out Node effects),
            TutorialHand.Build(out TutorialHand hand),

            // The modals, the companions' over the tablet and the tablet over the letter.
            Letter.Build(out Letter letter),
            deVad.Modal,
            tipBoost.Modal,
            CatCareModal.Build(out CatCareModal catCare),
            MaidStaffModal.Build(out MaidStaffModal maidStaff));

        return panel.With(new CounterView(new CounterNodes
        {
            Room = room,
            Floor = floor.Image,
            Walls = [leftWall.Image, rightWall.Image],
            Countertop = countertop.Image,
            Portrait = portrait,
            Bubble = bubble,
            Buttons = buttons,
            OrderCard = orderCard,
            Payment = payment,
            ServedBox = servedBox,
            Parcel = parcel,
            Letter = letter,
            Tablet = tablet,
            DeVad = deVad,
            Pot = pot,
            Cat = cat,
            CatCare = catCare,
            Maid = maid,
            MaidStaff = maidStaff,
            Hand = hand,
            Effects = effects,
            Decor = decor,
            TipBoost = tipBoost,
            Props = decor.Animated(tablet, deVad.TaskIcon),
        }));
    }

    /// <summary>A rectangle of the screen, measured from its top left, as fractions of the street.</summary>
    private static Rect SeenThrough(float left, float top, float right, float bottom)
    {
        Place box = Place.Box(StreetSize, left, top - StreetTop, right - left, bottom - top);
        return Rect.Between(box.AnchorMin, box.AnchorMax);
    }
}
