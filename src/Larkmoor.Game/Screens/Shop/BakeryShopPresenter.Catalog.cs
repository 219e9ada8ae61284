/*
 * Holds the shop's page tables and works out which page a click leads to and which ids it lists. A
 * page number is an index into InteractiveUpgradePages, while tabs are negative numbers that
 * ComputeNextUpgradePage turns into pages. Headless runs leave those tables aside for upgrades and
 * cut the catalogue into card strips instead.
 */
using Larkmoor.Game.Screens.Shop.Cards;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Screens.Shop;

// What is sold on which page.
public static partial class BakeryShopPresenter
{
    /// <summary>
    /// These three are indexes into InteractiveUpgradePages: 2 to 5 are decor, 6 is the first
    /// premium page and 7 the currency store. Adding or moving a page there means changing them
    /// too.
    /// </summary>
    public const int FirstDecorPage = 2;
    public const int FirstPremiumPage = 6;
    public const int CurrencyStorePage = 7;

    // What a tab asks for in place of a page number.
    public const int UpgradesTab = -1;
    public const int DecorTab = -2;
    public const int PremiumTab = -3;

    private const int HeadlessPages = 3;

    private static readonly string[] KitchenSkins =
        [DecorIds.SpringKitchen, DecorIds.SummerKitchen, DecorIds.AutumnKitchen, DecorIds.WinterKitchen];

    private static readonly string[] KitchenUpgrades =
    [
        "repair_oven", "piping_guide", "speedy_oven", "happy_folks",
        "longer_days", "auto_frosting", "gold_bento_box", "extra_bake_cool_slot",
    ];

    /// <summary>
    /// The order counts: BuildSortedShopItems sorts by group with a stable sort, so items of the
    /// same group keep their order from here.
    /// </summary>
    public static IReadOnlyList<string> OrderedShopItemIds { get; } =
    [
        "frost_pink", "blueberry", "sugar_daisy", "base_chocolate", "sugar_sprinkle", "choco_heart",
        "frost_chocolate", "base_strawberry", "macaron_mint", "frost_butter_yellow", "frost_mint",
    ];

    /// <summary>
    /// An id may stand on several pages, as the kitchen skins do on pages 4 and 6, so it does not
    /// lead back to a single page.
    /// </summary>
    public static IReadOnlyList<IReadOnlyList<string>> InteractiveUpgradePages { get; } =
    [
        KitchenUpgrades,
        KitchenUpgrades,
        [DecorIds.LuckyCat, DecorIds.TipJar, DecorIds.AntiqueRegister, DecorIds.PastryStand, DecorIds.TabletCat],
        [DecorIds.RedCarpet, DecorIds.BlueCarpet, DecorIds.ColorfulTable, DecorIds.PinkTable],
        [DecorIds.Bunting, DecorIds.TulipCanvas, DecorIds.FloorClock, DecorIds.PinkStripesWall, .. KitchenSkins],
        [DecorIds.RedBox, DecorIds.YellowBox, DecorIds.YellowBubble, DecorIds.PinkBubble],
        [
            "bundle_spring_special", "bundle_winter_cocoa", "bundle_strawberry_dream", "bundle_pastel_cafe", "bundle_royal_baker",
            .. KitchenSkins, UpgradeIds.CupcakeMascot, UpgradeIds.InflatableDancer, DecorIds.TabletCat,
        ],
        ["store_funds_bundle", "store_cash_safe"],
    ];

    /// <summary>What can be bought comes first, then what is owned, then what is still to come.</summary>
    public static List<string> BuildSortedShopItems(BakerySaveData save) =>
        [.. OrderedShopItemIds.OrderBy(id => save.OwnsItem(id) ? 1 : BakeryProgressionService.IsItemOfferedInShop(save, id, true) ? 0 : 2)];

    /// <param name="targetPage">A page, or a tab, which stays on the current page when that is one of its own.</param>
    public static int ComputeNextUpgradePage(bool currentlyShowingUpgrades, int currentUpgradePage, int targetPage)
    {
        // Null while the toppings are showing, so that no tab takes the remembered page for the
        // current one.
        int? shown = currentlyShowingUpgrades ? currentUpgradePage : null;
        if (RunMode.IsHeadless)
            return targetPage >= 0 ? targetPage % HeadlessPages : shown == 0 ? 1 : 0;

        // From page 4 the decor tab stays on 4; from page 6 it goes to 2. The upgrades tab has no
        // case of its own: its -1 is clamped to page 0, as a target of 12 is to 7.
        return targetPage switch
        {
            DecorTab => shown is >= FirstDecorPage and < FirstPremiumPage ? currentUpgradePage : FirstDecorPage,
            PremiumTab => shown >= FirstPremiumPage ? currentUpgradePage : FirstPremiumPage,
            _ => Math.Clamp(targetPage, 0, InteractiveUpgradePages.Count - 1),
        };
    }

    /// <summary>
    /// The percentages are fixed words, not worked out from a price. An id that is not listed gets
    /// no tag.
    /// </summary>
    public static string? GetShopSaleTagText(string id) => id switch
    {
        "bundle_strawberry_dream" or "bundle_pastel_cafe" => Tr("SALE • 30% OFF"),
        "bundle_royal_baker" => Tr("SALE • 25% OFF"),
        "bundle_winter_cocoa" => Tr("WINTER SALE • 35% OFF"),
        "bundle_spring_special" => Tr("SPRING SALE • 30% OFF"),
        _ => null,
    };

    internal static int ToppingPages => RunMode.IsHeadless ? CardStrip.CountPages(OrderedShopItemIds.Count) : 1;

    /// <summary>
    /// With a display, all toppings share one page and the page number is ignored.
    /// </summary>
    private static IEnumerable<string> ToppingsOnPage(BakerySaveData save, int page) =>
        RunMode.IsHeadless ? CardStrip.Page(BuildSortedShopItems(save), page) : BuildSortedShopItems(save);

    /// <summary>
    /// With a display the page is used as an index unchecked, so it must be 0 to 7, the range
    /// ComputeNextUpgradePage keeps to.
    /// </summary>
    private static IEnumerable<string> UpgradesOnPage(int page) =>
        RunMode.IsHeadless ? CardStrip.Page(BakeryCatalog.AllUpgrades, page).Select(upgrade => upgrade.Id) : InteractiveUpgradePages[page];
}
