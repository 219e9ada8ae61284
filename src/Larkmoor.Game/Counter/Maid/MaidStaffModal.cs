/*
 * Builds the maid's card once and refreshes it from a save. Build returns the card's node and
 * hands out the modal itself. The constructor lays out fixed nodes without any save data, so the
 * title, tip, wage, note and tab captions are filled by Show. Show has to run before the card is
 * seen and again whenever the save changes. The two wardrobe rows go through one routine, which
 * matches full item ids against the id that the save has active.
 */
using Larkmoor.Game.Counter.Companions;
using static Larkmoor.Game.Counter.Companions.CompanionModal;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;
using static Larkmoor.Rules.Records.Progression.BakeryProgressionService;

namespace Larkmoor.Game.Counter.Maid;

/// <summary>The maid before her mirror, her wage and tip bonus, and her wardrobe on two tabs.</summary>
public sealed class MaidStaffModal
{
    /// <summary>
    /// Item ids are this prefix and a short name, as in "maid_outfit_pink". Show puts the same
    /// prefix before the save's active id, so ownership and the equipped mark both depend on it.
    /// </summary>
    private const string OutfitPrefix = "maid_outfit_";
    private const string HeadpiecePrefix = "maid_acc_";

    private static readonly Place PanelPlace = Box(472, 354, 936, 414);

    /// <summary>The wage's terms are small print, but not faint: they say when she costs money.</summary>
    private static readonly Colour NoteText = new(0.32f, 0.18f, 0.12f);

    /// <summary>
    /// The order of the names sets both the node's number and its column: "classic" is
    /// MaidOutfitSlot_0 in the first column.
    /// </summary>
    private readonly WardrobeSlot[] _outfits = BuildSlots("MaidOutfitSlot_", OutfitPrefix, "classic", "pink", "mint");
    private readonly WardrobeSlot[] _headpieces = BuildSlots("MaidAccSlot_", HeadpiecePrefix, "catears", "giantbow", "bunnyears");
    private readonly TabStrip _tabs;
    private readonly Node _tip;
    private readonly Node _wage;
    private readonly Node _note;

    /// <summary>
    /// Both panels share one place and are handed to the tab strip as well as to the frame. The
    /// text nodes are captured while the frame is being built, so their fitting has to come after
    /// it.
    /// </summary>
    private MaidStaffModal()
    {
        var outfits = new Node("MaidPanel_Outfits", PanelPlace) { _outfits.Select(slot => slot.Node) };
        var headpieces = new Node("MaidPanel_Accessories", PanelPlace) { _headpieces.Select(slot => slot.Node) };
        _tabs = new TabStrip(
            "MaidSubTabs_Row", Box(472, 258, 936, 80), TabLook.Maid, ("MaidTab_OutfitsButton", outfits), ("MaidTab_AccessoriesButton", headpieces));

        Frame = new CompanionModal(
            "MaidStaff",
            Ui.Decal("MaidStaff_Mirror", Box(40, 84, 410, 590), "Bakery/Decor/maid_mirror"),
            Reflection.Node,
            Ui.Decal("MaidStaff_WageBadge", Box(40, 690, 410, 76), Kit.ButtonButter).Containing(
                Ui.Text("Label", Place.Anchors(0.06f, 0.17f, 0.94f, 0.93f), TextStyle.Small.OnOneLine).As(out _wage)),
            Ui.Decal("MaidStaff_TipInset", Box(480, 84, 920, 156), Kit.Inset),
            Ui.Text("MaidStaff_TipText", Box(500, 96, 880, 66), TextStyle.Heading.In(Palette.Leaf)).As(out _tip),
            Ui.Text("MaidStaff_NoteText", Box(610, 158, 660, 72), TextStyle.Note.In(NoteText)).As(out _note),
            _tabs.Node,
            outfits,
            headpieces);
        Frame.TitleLabel.BestFit(18, 32);
        _tip.Label.BestFit(18, 30);
        _wage.Label.BestFit(16, 27);
        _note.Label.BestFit(15, 23);
    }

    internal CompanionModal Frame { get; }

    /// <summary>The card hides the maid at the door, so this is where a new dress is first seen.</summary>
    internal MaidFigure Reflection { get; } = new("MaidStaff_Reflection", Box(70, 136, 350, 500));

    internal IEnumerable<WardrobeSlot> Slots => _outfits.Concat(_headpieces);

    /// <summary>
    /// The modal is assigned before its Frame is read, so one expression gives the caller both.
    /// </summary>
    internal static Node Build(out MaidStaffModal modal) => (modal = new MaidStaffModal()).Frame.Node;

    internal void Show(BakerySaveData save)
    {
        Frame.Title = Tr("MAID_MODAL_TITLE", "MAID MIMI — STAFF & WARDROBE");
        _tip.Label.Text = TrFmt("MAID_TIP_LINE", "Active Tip Bonus: +{0}% Tips", GetMaidTotalTipBonusPercent(save));
        _wage.Label.Text = TrFmt("MAID_WAGE_LINE", "Daily Staff Wage: ${0:F2} / day", MaidWage);
        _note.Label.Text = Tr("MAID_WAGE_NOTE", "Paid at closing only when profitable. Upgrade with Gems for up to +33% tips!");
        _tabs.SetCaptions(Tr("MAID_TAB_OUTFITS", "Outfits"), Tr("MAID_TAB_ACCESSORIES", "Accessories"));
        Reflection.Dress(save);
        // An active id that matches none of the three slots leaves the whole row without an
        // equipped mark.
        PopulateWardrobeSlots(_outfits, OutfitPrefix + GetActiveMaidOutfitId(save), GetMaidOutfitTipBonusPercent, save);
        PopulateWardrobeSlots(_headpieces, HeadpiecePrefix + GetActiveMaidAccessoryId(save), GetMaidAccessoryTipBonusPercent, save);
    }

    private static WardrobeSlot[] BuildSlots(string slotPrefix, string idPrefix, params string[] items) =>
        [.. items.Select((item, i) => new WardrobeSlot($"{slotPrefix}{i}", Column(i, items.Length), idPrefix + item, WardrobeLook.Maid))];

    private static void PopulateWardrobeSlots(WardrobeSlot[] slots, string equippedId, Func<string, int> bonusOf, BakerySaveData save)
    {
        foreach (WardrobeSlot slot in slots)
        {
            bool owned = save.HasUpgrade(slot.Item.Id);
            // Ownership is required too, so an active item that the save does not own is not shown
            // as equipped.
            bool equipped = owned && string.Equals(slot.Item.Id, equippedId, StringComparison.OrdinalIgnoreCase);
            int bonus = bonusOf(slot.Item.Id);
            string caption = equipped ? Tr("Equipped") : owned ? Tr("Equip") : Tr("FREE");
            // A bonus of 5 reads "+5%" and the word for tips; a bonus of 0 reads as the default.
            slot.Show(bonus > 0 ? $"+{bonus}% {Tr("Tips")}" : Tr("Default"), owned, equipped, caption);
            // Only the item already worn is barred from a press; an item not yet owned can still
            // be pressed.
            slot.Button.Interactable = !equipped;
        }
    }
}
