using Larkmoor.Game.CakeKitchen.Boosters;
using Larkmoor.Game.CakeKitchen.OrderCard;
using Larkmoor.Game.CakeKitchen.Photo;
using Larkmoor.Game.CakeKitchen.Tutorial;
using Larkmoor.Game.PizzaKitchen;
using Larkmoor.Rules.Localisation;

namespace Larkmoor.Game.CakeKitchen.Stations;

/// <summary>The cake kitchen's scene: the stations along the strip, left to right, and what lies over them.</summary>
public sealed class KitchenStations
{
    private static readonly Strip Baking = new(0, 1200);

    internal KitchenStations()
    {
        Tray = new SpongeTray(Baking);
        Oven = new Oven(Baking.Box(550, 225, Oven.Size.X, Oven.Size.Y));
        Root = new Node("BakeryStations_PanoramaRoot")
        {
            Ui.Decal("BakeryKitchen_Room", Place.Fill, Strip.Art + "kitchen_room"),
            new Node("BakeryStation1_Baking", Baking.Place) { Tray.Nodes, Oven.Node },
            Rack.Node,
            Decorating.Node,
            Packing.Node,
            TrashCan,
            BoardEffects,
        };
    }

    internal Node Root { get; }

    internal SpongeTray Tray { get; }

    internal Oven Oven { get; }

    internal CoolingRack Rack { get; } = new();

    internal DecoratingStation Decorating { get; } = new();

    internal PackingStation Packing { get; } = new();

    internal Node TrashCan { get; } =
        Ui.IconButton("BakeryDeco_TrashCanProp", Strip.Whole.Box(3466, 852, 178, 234), Strip.Art + "trash_can");

    internal Node BoardEffects { get; } = new("BakeryBoard_Effects");

    internal StatusLines Lines { get; } = new();

    internal TutorialOverlay Tutorial { get; } = new();

    internal OutOfSpongesPanel OutOfSponges { get; } = new();

    internal CakePhotoView Photo { get; } = CakePhotoScene.Build();

    internal Pops Pops { get; } = new();

    /// <summary>The station that the view last went to by itself; null when it is due to go there again.</summary>
    internal int? AutoPannedGroup { get; set; }

    /// <summary>When a coat was last announced as finished.</summary>
    internal float CoatFinishedAt { get; set; } = float.NegativeInfinity;

    /// <summary>What the ticket was last written for.</summary>
    internal (CakeCustomerOrderSpec?, BakeryLocale) TicketKey { get; set; }

    /// <summary>Puts the stations on the panel's strip and their overlays above it, with the controller that runs them.</summary>
    internal void Furnish(Node panel, KitchenView view)
    {
        view.PanoramicContent.Add(Root);
        view.IsCovered = () => OutOfSponges.Modal.Active || Photo.IsShowing;
        panel.Containing(
            CakeOrderCardScene.Build("KitchenOrderCard", Place.Box(1584, 104, 320, 413), withCakeTab: true, out CakeOrderCardView card)
                .With(Image.HitArea()),
            Lines.Status,
            Tutorial.Node,
            Lines.Feedback,
            OutOfSponges.Modal,
            Photo.Node);
        panel.Add(new BakeryStationController
        {
            View = view,
            Stations = this,
            BakingBoard = Oven.Board,
            FirstRackPlace = Rack.FirstPlace,
            SecondRackPlace = Rack.SecondPlace,
            Table = Decorating.Table,
            PackingBox = Packing.Box,
            KitchenOrderCardView = card,
        });
    }
}
