/*
 * Builds the care modal once and refills it from a save whenever Show is called. The constructor
 * makes the cards first, puts them in three panels, hands the panels to the tab strip and sets
 * everything in the frame. BakeryCatPresenter attaches the click handlers to the exposed cards and
 * calls Show on opening, on a change of tab and after an action. The modal keeps no save of its
 * own, so what it displays is only as fresh as the last Show.
 */
using Larkmoor.Game.Counter.Companions;
using static Larkmoor.Game.Counter.Companions.CompanionModal;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Counter.Cat;

/// <summary>The cat's portrait and needs, over three tabs: care, accessories and supplies.</summary>
public sealed class CatCareModal
{
    /// <summary>
    /// Completed with "happy" or "stray" to name the portrait.
    /// </summary>
    private const string Portraits = "Bakery/Characters/cust_cat_";
    private const float PortraitHeadTilt = 5;

    private static readonly Colour HappyText = new(0.18f, 0.5f, 0.22f);
    private static readonly Colour NeedyText = new(0.76f, 0.28f, 0.16f);
    /// <summary>
    /// Shared by the three panels, so that each tab's content appears in the same area.
    /// </summary>
    private static readonly Place PanelPlace = Box(432, 400, 976, 368);
    /// <summary>
    /// Matched by index to CatCare.All, so it needs at least as many entries as there are kinds of
    /// care; a shorter list would throw while the modal is built.
    /// </summary>
    private static readonly string[] CarePanels = [Kit.PanelButter, Kit.PanelMint, Kit.PanelLilac, Kit.PanelPink];

    /// <summary>The square of the jointed cat, enlarged until its head lies on the portrait's.</summary>
    private static readonly Place AccessoryPlace = Place.Box((560, 760), -301, 12, 783, 783).WithPivot(0.742f, 0.5f);

    /// <summary>Each with what it adds to a tip over wearing nothing.</summary>
    private static readonly (string Id, string Bonus)[] Wardrobe =
        [("cat_acc_bow", "+$0.25"), ("cat_acc_scarf", "+$0.40"), ("cat_acc_chefhat", "+$0.55"), ("cat_acc_crown", "+$0.75")];

    /// <summary>
    /// Each meter is tied to the supply that belongs to its need: food for hunger, milk for thirst
    /// and yarn for mood.
    /// </summary>
    private readonly CatMeter _hunger = new("CatMeter_Hunger", Box(440, 84, 950, 62), CatSupply.Food, new(0.95f, 0.56f, 0.28f));
    private readonly CatMeter _thirst = new("CatMeter_Thirst", Box(440, 152, 950, 62), CatSupply.Milk, new(0.38f, 0.74f, 0.96f));
    private readonly CatMeter _mood = new("CatMeter_Mood", Box(440, 220, 950, 62), CatSupply.Yarn, new(0.95f, 0.48f, 0.64f));
    private readonly TabStrip _tabs;
    private readonly Node _portrait;
    private readonly Node _accessory;
    private readonly Node _status;

    private CatCareModal()
    {
        // Cards take their column from their index and the length of their list, so adding an
        // entry to a list also moves its neighbours.
        CareButtons = [.. CatCare.All.Select((care, i) => new CatCareButton(Column(i, CatCare.All.Length), care, CarePanels[i]))];
        Accessories = [.. Wardrobe.Select((item, i) => new WardrobeSlot($"CatAccSlot_{i}", Column(i, Wardrobe.Length), item.Id, WardrobeLook.Cat))];
        Supplies = [.. CatSupply.All.Select((item, i) => new CatSupplySlot($"CatSupplySlot_{i}", Column(i, CatSupply.All.Length), item))];

        var care = new Node("CatPanel_Care", PanelPlace) { CareButtons.Select(button => button.Node) };
        var accessories = new Node("CatPanel_Accessories", PanelPlace) { new Node("CatAccRow") { Accessories.Select(slot => slot.Node) } };
        var supplies = new Node("CatPanel_Supplies", PanelPlace) { Supplies.Select(slot => slot.Node) };
        // The strip is given the same three panel nodes that the frame takes as children below,
        // pairing each tab button with the panel it stands for.
        _tabs = new TabStrip(
            "CatSubTabs_Row",
            Box(432, 304, 976, 80),
            TabLook.Cat,
            ("CatTab_CareButton", care),
            ("CatTab_AccessoriesButton", accessories),
            ("CatTab_SuppliesButton", supplies));

        Frame = new CompanionModal(
            "CatCare",
            Ui.Decal("CatCare_Nook", Box(40, 84, 370, 500), "Bakery/Decor/cat_nook"),
            Ui.Picture("CatCare_Portrait", Box(45, 36, 360, 489), Portraits + "happy").As(out _portrait).Containing(
                Ui.Decal("CatCare_PortraitAccessory", AccessoryPlace, "Bakery/Decor/cat_acc_bow_portrait").As(out _accessory)),
            Ui.Decal("CatCare_StatusInset", Box(40, 600, 370, 164), Kit.Inset),
            Ui.Text("CatCare_StatusText", Box(58, 608, 334, 148), TextStyle.Small.Sized(28)).As(out _status),
            _hunger.Node,
            _thirst.Node,
            _mood.Node,
            _tabs.Node,
            care,
            accessories,
            supplies);
        // Set once, because Wear only swaps the picture or hides the node and leaves the tilt
        // alone. The turn is about the pivot given in AccessoryPlace.
        _accessory.Rotation = PortraitHeadTilt;
    }

    internal CompanionModal Frame { get; }

    /// <summary>Runs after the player has chosen a tab.</summary>
    internal Action? TabChosen
    {
        set => _tabs.Chosen = value;
    }

    internal CatCareButton[] CareButtons { get; }

    internal WardrobeSlot[] Accessories { get; }

    internal CatSupplySlot[] Supplies { get; }

    /// <summary>
    /// The constructor is private, so a modal is made here: the caller gets the node to place in
    /// the scene and the modal through the out parameter.
    /// </summary>
    internal static Node Build(out CatCareModal modal) => (modal = new CatCareModal()).Frame.Node;

    /// <summary>
    /// Rewrites the captions as well as the values, so each call also picks up the current
    /// language.
    /// </summary>
    internal void Show(BakerySaveData save)
    {
        Frame.Title = Tr("CAT_CARE_TITLE", "ZEVAZ THE BAKERY CAT");
        _tabs.SetCaptions(Tr("CAT_TAB_CARE", "Care"), Tr("CAT_TAB_ACC", "Accessories"), Tr("CAT_TAB_SUPPLIES", "Supplies"));
        ShowWellbeing(save);
        ShowAccessories(save);
        foreach (CatCareButton button in CareButtons)
            button.Show(save);

        // Has to follow the loop, since the common size depends on the texts just set, such as
        // "x3" beside the word for free.
        CatCareButton.MatchPills(CareButtons);

        foreach (CatSupplySlot slot in Supplies)
            slot.Show(save);
    }

    private void ShowWellbeing(BakerySaveData save)
    {
        // One answer picks the portrait, the colour and the wording, so the three cannot disagree.
        // A tip of 0.5 reads as +$0.50 in the happy text.
        bool happy = BakeryProgressionService.IsCatHappyAndFed(save);
        float tip = BakeryProgressionService.GetCatTipBonus(save);
        _portrait.Image.Sprite = SpriteAssetCatalog.GetSprite(Portraits, happy ? "happy" : "stray");
        _status.Label.Colour = happy ? HappyText : NeedyText;
        _status.Label.Text = happy
            ? TrFmt("CAT_STATUS_HAPPY_FMT", "Happy! Customers -15% patience drain & +${0:F2} Tip!", tip)
            : Tr("CAT_STATUS_NEED_CARE", "Zevaz needs food, milk or playtime to cheer up customers!");
        _hunger.Show(Tr("CAT_HUNGER", "Hunger"), save.CatHunger);
        _thirst.Show(Tr("CAT_THIRST", "Thirst"), save.CatThirst);
        _mood.Show(Tr("CAT_MOOD", "Mood"), save.CatMood);
    }

    private void ShowAccessories(BakerySaveData save)
    {
        // The suffix picks the version drawn for the portrait: "bow" gives cat_acc_bow_portrait.
        // With nothing worn the overlay is hidden.
        CatFigure.Wear(_accessory, save, "_portrait");
        // Zip pairs by position, which holds because the slots were made from Wardrobe in the same
        // order.
        foreach ((WardrobeSlot slot, (string id, string bonus)) in Accessories.Zip(Wardrobe))
        {
            bool worn = BakeryProgressionService.IsDecorationActive(save, id);
            bool owned = save.HasUpgrade(id);
            // Being worn is tested before being owned, so a worn bow reads "Wearing", one owned
            // but taken off reads "Wear", and one not yet bought shows its price.
            string value = worn ? Tr("CAT_ACC_ON", "Wearing") : owned ? Tr("CAT_ACC_WEAR", "Wear") : CompanionShop.Price(slot.Item);
            slot.Show(bonus, owned, worn, value);
        }
    }
}
