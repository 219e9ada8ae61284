/*
 * Lays out the raw sponges and the flavour buttons, and keeps them in step with the save. Wire
 * sends clicks to the station controller; Show then repaints the slots in the selected flavour and
 * gates each slot and flavour by what the save allows. That gating also sets the Interactable
 * flags by which the first remaining sponge is found, so the search is as fresh as the last Show.
 */
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.CakeKitchen.Stations;

/// <summary>The day's six sponges, and the row of flavours above them.</summary>
internal sealed class SpongeTray
{
    private const float SlotSize = 132;

    private static readonly Vec2 Size = (490, 320);

    private readonly Node[] _slots = Declare.Repeat(BakerySaveData.SpongeTrayCapacity, Slot);
    /// <summary>
    /// The order here must match the indices in ButtonOf, and the last number is the button's
    /// column in the row.
    /// </summary>
    private readonly Flavour[] _flavours =
        [new("Vanilla", "vanilla", 0), new("Chocolate", "chocolate", 1), new("Strawberry", "strawberry", 2)];
    private readonly Node _refill;

    public SpongeTray(Strip strip)
    {
        // The slots are children of the tray, so their places are measured from its corner and not
        // from the strip's.
        Tray = Ui.Decal("SpongeTray_6Slot", strip.Box(36, 636, Size.X, Size.Y), Strip.Art + "sponge_tray").Containing(_slots);
        FlavourRow = new Node("SpongeFlavorSelector_Row", strip.Box(40, 534, 476, 96)) { _flavours.Select(flavour => flavour.Button) };
        _refill = Ui.Button("RefillTray_Button", strip.Box(150, 540, 260, 86), Kit.ButtonButter);
    }

    public Node Tray { get; }

    public Node FlavourRow { get; }

    public Node[] Nodes => [Tray, FlavourRow, _refill];

    /// <summary>The first sponge that is left, or else the tray.</summary>
    public Node FindFirstActiveSlot() => Array.Find(_slots, static slot => slot.Button.Interactable) ?? Tray;

    /// <summary>
    /// An unknown flavour falls back to vanilla at index 0.
    /// </summary>
    public Node ButtonOf(string flavourId) => _flavours[flavourId switch { "chocolate" => 1, "strawberry" => 2, _ => 0 }].Button;

    public void Wire(BakeryStationController station)
    {
        // The index captured here is the slot's number, the same one that Show passes when it asks
        // whether the slot is available.
        foreach ((int index, Node slot) in _slots.Index())
            slot.Button.Clicked = () => station.HandleSpongeSlotClicked(index);

        foreach (Flavour flavour in _flavours)
            flavour.Button.Button.Clicked = WithSound("Button Click", () => station.CycleBaseFlavor(flavour.Id));

        _refill.Button.Clicked = WithSound("Placing Dough", station.RefillSpongeTray);
    }

    public void Show(BakeryStationController station)
    {
        Sprite? sponge = SpriteAssetCatalog.GetBentoSpongeSprite(station.SelectedBaseFlavorId, isBaked: false);
        for (int i = 0; i < _slots.Length; i++)
        {
            _slots[i].Image.Sprite = sponge;
            // An unavailable slot loses its picture and its clicks together, so a used sponge
            // leaves a gap and the others stay where they are.
            _slots[i].GateBinButton(BakeryProgressionService.IsSpongeSlotAvailable(station.CurrentSave, i));
        }

        // The row and the refill button lie over the same part of the strip, so their run mode
        // tests keep them from showing together. The row also waits until there is a second base
        // to choose.
        FlavourRow.Active = !RunMode.IsHeadless && (station.Owns("base_chocolate") || station.Owns("base_strawberry"));
        // Vanilla is the house sponge and is never for sale, whatever the save holds.
        foreach (Flavour flavour in _flavours)
            flavour.Button.GateBinButton(flavour.Id == BakeryCatalog.DefaultFlavorId || station.Owns(flavour.Id));

        _refill.Active = RunMode.IsHeadless;
        if (_refill.Active)
            _refill.Label.Text = Tr("Refill");
    }

    /// <summary>
    /// Three slots to a row by integer division: index 4 is column 1, row 1, so left 176 and top
    /// 134.
    /// </summary>
    private static Node Slot(int index) =>
        new Node($"SpongeSlot_{index}", Place.Box(Size, 34 + index % 3 * 142, 20 + index / 3 * 114, SlotSize, SlotSize))
            .With(new Image(), new Button());

    /// <summary>
    /// The sound comes before the action and does not depend on its outcome; without an audio
    /// manager the action still runs.
    /// </summary>
    private static Action WithSound(string sound, Action action) => () =>
    {
        AudioManager.Instance?.PlaySFX(sound, 0.85f);
        action();
    };

    /// <summary>
    /// The lid must carry the name in Gates, because gating finds it by that name to show it over a
    /// flavour that is not owned. Column 1 of three is centred at 1.5 / 3, the middle of the row.
    /// </summary>
    private sealed class Flavour(string name, string id, int column)
    {
        public string Id => id;

        public Node Button { get; } = Ui.Panel($"FlavorBtn_{name}", Place.At((column + 0.5f) / 3, 0.5f, 148, 94), Kit.ButtonPaper)
            .With(new Button())
            .Containing(
                Ui.Picture("Sponge", Place.At(0.5f, 0.6f, 78, 78), $"Bakery/Cakes/sponge_{id}_baked"),
                Ui.Panel(Gates.LidName, Place.Fill, Kit.ButtonGrey).Containing(
                    Ui.Picture("Lock", Place.At(0.5f, 0.57f, 52, 52), Kit.IconLock)));
    }
}
