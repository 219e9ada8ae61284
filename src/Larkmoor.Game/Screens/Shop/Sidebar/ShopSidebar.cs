/*
 * Builds the shop's column of tabs once and afterwards only restyles it. Show picks a
 * SidebarLayout, moves the tabs to its places, marks the active one and fills as many of the
 * ready-made sub-tabs as the layout has labels. A click on a sub-tab goes out through PageChosen
 * as a page number, counted from the first page that the latest Show noted. The main tabs get no
 * click handler here, but can be reached through the indexer.
 */
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Screens.Shop.Sidebar;

/// <summary>
/// The values index both _tabs and SidebarLayout.Tabs, and the names go to Tr as captions, so a
/// member that is moved or renamed needs the same change there.
/// </summary>
public enum ShopTab
{
    Premium,
    Toppings,
    Upgrades,
    Decorations,
}

/// <summary>The four tabs at the shop's left. Premium and Decorations unfold a sub-tab for each of their pages.</summary>
public sealed class ShopSidebar
{
    /// <summary>
    /// Must be no less than the longest SubTabLabels: Decorations takes all four and Premium two,
    /// while a label beyond this count would have no node to show it.
    /// </summary>
    private const int MostSubTabs = 4;
    private const float TabLeft = 0.1f;
    private const float TabRight = 0.92f;
    private const float ActiveTabRight = 0.95f;

    private static readonly Colour RestingSubTab = new(0.92f, 0.82f, 0.89f, 0.95f);
    private static readonly Colour SelectedText = new(0.2f, 0.08f, 0.18f);
    private static readonly Colour RestingText = new(0.32f, 0.18f, 0.28f);

    private readonly Node[] _tabs;
    private readonly Node[] _subTabs;
    private readonly bool _hasPremium;
    private int _firstSubTabPage;

    public ShopSidebar(Place place, bool hasPremium)
    {
        _hasPremium = hasPremium;
        _tabs =
        [
            Tab("Tab_PremiumButton", "UI/ach_icon_gem"),
            Tab("Tab_ToppingsButton", hasPremium ? "Bakery/UI/shop_item_strawberry_slice" : "Shop/badge_pizza"),
            Tab("Tab_UpgradesButton", "UI/ach_icon_upgrade"),
            Tab("Tab_DecorButton", "UI/ach_icon_plant"),
        ];
        _subTabs = Declare.Repeat(
            MostSubTabs, i => Ui.Button($"SubTab_Decor_{i}", Place.Fill, "UI/shop_subtab_pink_btn", style: TextStyle.Small.OnOneLine));
        Node = new Node("LeftVerticalSidebar", place) { _tabs, _subTabs };

        this[ShopTab.Premium].Active = hasPremium;
        UpgradesLock = this[ShopTab.Upgrades].Add(Ui.Picture("UpgradesTabLock", Place.At(0.93f, 0.85f, 52, 52), Kit.IconLock).Hidden());
        // The page is added up at the click, not here, because _firstSubTabPage changes with the
        // layout and the same node serves Premium and Decorations in turn.
        foreach ((int i, Node subTab) in _subTabs.Index())
            subTab.Button.Clicked = () => PageChosen?.Invoke(_firstSubTabPage + i);
    }

    public Node Node { get; }

    public Node UpgradesLock { get; }

    public Action<int>? PageChosen { get; set; }

    public Node this[ShopTab tab] => _tabs[(int)tab];

    public void Show(ShopTab active, int upgradePage)
    {
        // WithoutPremium and Folded have no sub-tab labels, so in those cases the loop below hides
        // all the sub-tabs.
        SidebarLayout layout = !_hasPremium ? SidebarLayout.WithoutPremium
            : RunMode.IsHeadless ? SidebarLayout.Folded
            : SidebarLayout.Of(active);
        foreach (ShopTab tab in Enum.GetValues<ShopTab>())
        {
            (float bottom, float top) = layout.Tabs[(int)tab];
            this[tab].SetAnchors(TabLeft, bottom, tab == active ? ActiveTabRight : TabRight, top);
            // If the catalogue has no such sprite, the tab keeps the one it wears.
            this[tab].Image.Sprite = SpriteAssetCatalog.GetSprite(tab == active ? "UI/tab_white_left" : "UI/nightmenu_purplebutton_normal")
                ?? this[tab].Image.Sprite;
            this[tab].Label.Text = Tr(tab.ToString());
        }

        _firstSubTabPage = layout.FirstPage;
        foreach ((int i, Node subTab) in _subTabs.Index())
        {
            subTab.Active = i < layout.SubTabLabels.Count;
            if (subTab.Active)
                ShowSubTab(subTab, layout, i, isSelected: layout.FirstPage + i == upgradePage);
        }
    }

    private static Node Tab(string name, string iconKey) => new(name)
    {
        new Image(Kit.ButtonLilac),
        new Button(),
        Ui.Picture("Icon", Place.Anchors(0.07f, 0.2f, 0.24f, 0.8f), iconKey),
        Ui.Text("Label", Place.Anchors(0.28f, 0.08f, 0.95f, 0.92f), TextStyle.Body.Left),
    };

    private static void ShowSubTab(Node subTab, SidebarLayout layout, int index, bool isSelected)
    {
        // Places are measured down from the layout's top: the third Decorations sub-tab (index 2)
        // has its top at 0.495 - 0.125 * 2 = 0.245 and its foot at 0.245 - 0.105 = 0.14.
        float top = layout.SubTabTop - layout.SubTabPitch * index;
        subTab.SetAnchors(0.14f, top - layout.SubTabHeight, 0.94f, top);
        subTab.Image.Colour = isSelected ? Colour.White : RestingSubTab;
        subTab.Label.Text = (isSelected ? "▶ " : "") + Tr(layout.SubTabLabels[index]);
        subTab.Label.Colour = isSelected ? SelectedText : RestingText;
    }
}
