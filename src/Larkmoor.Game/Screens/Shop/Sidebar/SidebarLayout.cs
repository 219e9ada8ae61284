namespace Larkmoor.Game.Screens.Shop.Sidebar;

/// <summary>Where the tabs hang, in fractions of the sidebar's height, and which sub-tabs are unfolded between them.</summary>
/// <param name="Tabs">In the order of <see cref="ShopTab"/>.</param>
internal sealed record SidebarLayout(params (float Bottom, float Top)[] Tabs)
{
    public static readonly SidebarLayout Folded = new((0.795f, 0.935f), (0.575f, 0.715f), (0.355f, 0.495f), (0.135f, 0.275f));

    public static readonly SidebarLayout WithoutPremium = new((0, 0), (0.7f, 0.84f), (0.48f, 0.62f), (0.26f, 0.4f));

    private static readonly SidebarLayout Premium = new((0.865f, 0.975f), (0.5f, 0.61f), (0.363f, 0.473f), (0.226f, 0.336f))
    {
        SubTabLabels = ["Special & Mascots", "Gems & Cash"],
        FirstPage = BakeryShopPresenter.FirstPremiumPage,
        SubTabTop = 0.845f,
    };

    private static readonly SidebarLayout Decorations = new((0.875f, 0.98f), (0.755f, 0.86f), (0.635f, 0.74f), (0.515f, 0.62f))
    {
        SubTabLabels = ["Counter Area", "Floors & Tables", "Wall & Kitchen", "Cake Boxes"],
        FirstPage = BakeryShopPresenter.FirstDecorPage,
        SubTabTop = 0.495f,
    };

    public IReadOnlyList<string> SubTabLabels { get; private init; } = [];

    /// <summary>The page of the first sub-tab; the others follow on.</summary>
    public int FirstPage { get; private init; }

    public float SubTabTop { get; private init; }

    public static SidebarLayout Of(ShopTab active) => active switch
    {
        ShopTab.Premium => Premium,
        ShopTab.Decorations => Decorations,
        _ => Folded,
    };
}
