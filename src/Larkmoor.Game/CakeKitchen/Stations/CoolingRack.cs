/*
 * Builds the cooling rack with two cake places and a cooling boost panel. The field initialisers
 * create the rack picture and the panel before the constructor body runs, which AddPlace relies on
 * when it hangs each place's nodes on the rack. Each resulting RackPlace holds the board, guide,
 * badge, fire and steam for other code to drive, while Show only tints the rack to match the oven
 * skin.
 */
using Larkmoor.Game.CakeKitchen.Board;
using Larkmoor.Game.CakeKitchen.Boosters;
using Larkmoor.Game.CakeKitchen.Workspace;

namespace Larkmoor.Game.CakeKitchen.Stations;

/// <summary>Declares the wire rack. The workspace lays its two places out.</summary>
internal sealed class CoolingRack
{
    private const float BoardDiameter = 280;

    private static readonly Strip Strip = new(1200, 550);

    private readonly Node _rack = Ui.Decal("WireCoolingRack_Prop", Strip.Box(1216, 612, 510, 290), Strip.Art + "cooling_rack");

    public CoolingRack()
    {
        FirstPlace = AddPlace("CoolingCakeBoard", "");
        SecondPlace = AddPlace("CoolingCakeBoard_Slot2", "2");
        Node = new Node("BakeryStation2_Cooling", Strip.Place) { _rack, Turbo.Node };
    }

    public Node Node { get; }

    public RackPlace FirstPlace { get; }

    public RackPlace SecondPlace { get; }

    public BoostPanel Turbo { get; } = new(KitchenBoost.Cool, Strip.Box(1416, 846, 110, 110));

    public void Show(OvenSkin skin) => _rack.Image.Colour = skin.RackTint;

    /// <summary>The badge's fire is wiped away as the sponge cools, and leaves the ice beneath it.</summary>
    private RackPlace AddPlace(string boardName, string suffix)
    {
        _rack.Containing(
            Ui.Picture($"CoolingReadyGuide_Circle{suffix}", Place.Fill, Strip.Art + "place_guide").As(out Node guide),
            CakeBoardBuilder.Build(boardName, BoardKind.Rack, Vec2.Half, BoardDiameter, out InteractiveCakeBoard board),
            new Node($"CoolingSteamWisps_Group{suffix}") { Wisps.Row("SteamWisp", 3) }.As(out Node steam),
            Ui.Picture($"CoolingStatusBadge_Pill{suffix}", Place.Centre(80, 80).Shifted(0, 14), Strip.Art + "badge_cool")
                .As(out Node badge)
                .Containing(Ui.Decal("CoolingFire_RadialFill", Place.Fill, Strip.Art + "badge_hot").As(out Node fire)));
        // The radial fill lets the fire be uncovered by degrees. Its image goes into the RackPlace
        // separately from the badge, so the fire can shrink while the badge stays whole.
        fire.Image.Fill = ImageFill.Radial;
        return new RackPlace(board, guide, badge, fire.Image, steam);
    }
}
