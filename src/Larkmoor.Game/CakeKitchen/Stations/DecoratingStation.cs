/*
 * Assembles the decorating area and keeps its controls in step with the station. Shelves, sponge
 * tray and piping bags come from initialisers, so they exist when the constructor places them in
 * the node tree and hands the boards and guides to the DecoratingTable. Wire connects the clicks
 * to a station, and Show then reads that station's state to choose what is visible and marked.
 * SourceOfToolInHand gives one node at most, which Show compares with the bins and both bags, so
 * two sources are not marked at once.
 */
using Larkmoor.Game.CakeKitchen.Board;
using Larkmoor.Game.CakeKitchen.Workspace;
using Larkmoor.Rules.CakeKitchen;

namespace Larkmoor.Game.CakeKitchen.Stations;

/// <summary>The shelves, the table's two boards, the tray of piping bags, and the buttons that move and take back decorations.</summary>
internal sealed class DecoratingStation
{
    private const float BoardDiameter = 460;
    private const string EditIcon = "Bakery/UI/btn_icon_move";

    private static readonly Strip Strip = new(1750, 1180);

    private readonly Node _toolTray;
    private readonly Node _whiteBag = Bag("Tool_PipingBagWhite", "white", 0.278f);
    /// <summary>
    /// On the 200-wide tray the two bags are (0.693 - 0.278) * 200 = 83 apart, just over the 82
    /// width of their hit areas, so a press can't land on both.
    /// </summary>
    private readonly Node _pinkBag = Bag("Tool_PipingBagPink", "pink", 0.693f);
    private readonly Node _undo;

    public DecoratingStation()
    {
        Node = new Node("BakeryStation3_Decorating", Strip.Place)
        {
            Shelves.Nodes,
            Sponges.Node,
            Ui.Decal("DecoToolTray", Strip.Box(2730, 548, 200, 270), Strip.Art + "bag_tray").As(out _toolTray)
                .Containing(_whiteBag, _pinkBag),
            Ui.IconButton("EditMode_Button", Strip.Box(2728, 836, 96, 96), EditIcon).As(out Node edit),
            Ui.IconButton("Undo_Button", Strip.Box(2832, 836, 96, 96), "Bakery/UI/btn_icon_undo").As(out _undo),
            Board("DecoratingCakeBoard", out InteractiveCakeBoard left),
            Board("DecoratingCakeBoard_Slot2", out InteractiveCakeBoard right),
            Guide("DecoSpot1_DashedGuide", 1818).As(out Node leftGuide),
            Guide("DecoSpot2_DashedGuide", 2196).As(out Node rightGuide),
        };
        EditButton = edit;
        Table = new DecoratingTable(left, right, leftGuide, rightGuide);
    }

    public Node Node { get; }

    public DecoratingTable Table { get; }

    public BinShelves Shelves { get; } = new(Strip);

    public DecoSpongeTray Sponges { get; } = new(Strip);

    public Node EditButton { get; }

    /// <summary>Where piping in that colour is picked up.</summary>
    public Node PipingSource(Ingredient frosting) =>
        frosting == Ingredient.White ? _whiteBag : frosting == Ingredient.Pink ? _pinkBag : Shelves[frosting];

    /// <summary>The bin of the spatula in hand, or the bag in hand. A colour piped from its bin marks nothing.</summary>
    public Node? SourceOfToolInHand(BakeryStationController station) => Ingredient.InHand(station) switch
    {
        null => null,
        { } held when station.SelectedPipingMode == PipingMode.None => Shelves[held],
        { HasBag: true } held => PipingSource(held),
        _ => null,
    };

    public void Wire(BakeryStationController station)
    {
        Shelves.Wire(station);
        Sponges.Wire(station);
        _whiteBag.Button.Clicked = () => BakeryStationPresenter.SelectPipingBagSmart(station, Ingredient.White.ToolId);
        _pinkBag.Button.Clicked = () => BakeryStationPresenter.SelectPipingBagSmart(station, Ingredient.Pink.ToolId);
        // Keeps the selected tool but asks for no piping mode, whether edit mode is being switched
        // on or off.
        EditButton.Button.Clicked = () => station.SelectTool(station.SelectedToolId, PipingMode.None, editMode: !station.IsEditModeEnabled);
        _undo.Button.Clicked = () =>
        {
            // The sound plays only when the station reports that it took something back.
            if (station.UndoLastDecoration())
                AudioManager.Instance?.PlaySFX("Button Back", 0.85f);
        };
    }

    public void Show(BakeryStationController station)
    {
        // Worked out once so that shelves and bags agree. Pink in hand without a piping mode marks
        // the pink bin; pink being piped marks the pink bag instead.
        Node? selected = SourceOfToolInHand(station);
        Shelves.Show(station, selected);
        Sponges.Show(station);
        SelectionMarker.Show(_whiteBag, selected == _whiteBag);
        SelectionMarker.Show(_pinkBag, selected == _pinkBag);

        CakeRuntimeData cake = station.ActiveCake;
        (bool canPipe, bool needsPiping) = (station.IsUnlocked("cap_piping"), NeedsPiping(station.CurrentOrder));
        // In play the tray needs both the piping unlock and an order that calls for piping; a
        // headless run accepts either. A cake on its pack hides it in both.
        _toolTray.Active = !cake.IsOnPack() && (RunMode.IsHeadless ? canPipe || needsPiping : canPipe && needsPiping);
        _pinkBag.Active = RunMode.IsHeadless || station.Owns(Ingredient.Pink.ToolId);

        bool isDecorated = cake.PlacedToppings.Count + cake.PipingStrokes.Count + cake.PipingDollops.Count > 0;
        // Edit mode counts by itself, so taking back the last decoration while editing doesn't
        // remove the button that switches the mode off.
        bool isEditable = !cake.IsOnPack() && (RunMode.IsHeadless || isDecorated || station.IsEditModeEnabled);
        EditButton.Active = isEditable && station.IsUnlocked("cap_edit_nudge");
        EditButton.Image.Sprite = SpriteAssetCatalog.GetSprite(EditIcon, station.IsEditModeEnabled ? "_active" : "");
        _undo.Active = isEditable && station.IsUnlocked("cap_undo");
    }

    /// <summary>
    /// One cake in the order that asks for a rim, a dollop or a piping colour is enough. Without an
    /// order the answer is false.
    /// </summary>
    private static bool NeedsPiping(CakeCustomerOrderSpec? order) => order is not null && order.Cakes.Exists(
        static cake => cake.RequireOutlineStroke || cake.RequiredDollopCount > 0 || cake.RequiredPipingColorId.Length > 0);

    private static Node Board(string name, out InteractiveCakeBoard board) =>
        CakeBoardBuilder.Build(name, BoardKind.Decorating, Vec2.Half, BoardDiameter, out board);

    /// <summary>
    /// Guides start hidden and are handed to the DecoratingTable along with the boards.
    /// </summary>
    private static Node Guide(string name, float left) =>
        Ui.Picture(name, Strip.Box(left, 714, 300, 225), Strip.Art + "place_guide").Hidden();

    // The picture is a square, so a narrower area takes the hits and two bags can lie side by side.
    private static Node Bag(string name, string colour, float x) => new(name, Place.At(x, 0.53f, 82, 220))
    {
        Image.HitArea(),
        new Button(),
        Ui.Picture("Bag", Place.Centre(176, 176), $"Bakery/Props/tool_piping_bag_{colour}"),
        SelectionMarker.Build(0.5f, 1.05f),
    };
}
