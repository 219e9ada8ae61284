namespace Larkmoor.Game.Screens.Shop.Sidebar;

/// <summary>Where the tabs hang, in fractions of the sidebar's height, and which sub-tabs are unfolded between them.</summary>
/// <param name="Tabs">In the order of <see cref="ShopTab"/>.</param>
internal sealed record SidebarLayout(params (float Bottom, float Top)[] Tabs)
{
    public static readonly SidebarLayout Folded = new((0.78f, 0.95f), (0.56f, 0.73f), (0.34f, 0.51f), (0.12f, 0.29f));

    public static readonly SidebarLayout WithoutPremium = new((0, 0), (0.7f, 0.84f), (0.48f, 0.62f), (0.26f, 0.4f));

    private static readonly SidebarLayout Premium = new((0.865f, 0.975f), (0.315f, 0.42f), (0.178f, 0.283f), (0.04f, 0.145f))
    {
        SubTabLabels = ["Special & Mascots", "Gems & Cash"],
        FirstPage = BakeryShopPresenter.FirstPremiumPage,
        SubTabTop = 0.84f,
        SubTabHeight = 0.086f,
        SubTabPitch = 0.1f,
    };

    private static readonly SidebarLayout Decorations = new((0.875f, 0.98f), (0.755f, 0.86f), (0.635f, 0.74f), (0.515f, 0.62f))
    {
        SubTabLabels = ["Counter Area", "Floors & Tables", "Wall & Kitchen", "Cake Boxes"],
        FirstPage = BakeryShopPresenter.FirstDecorPage,
        SubTabTop = 0.495f,
        SubTabHeight = 0.105f,
        SubTabPitch = 0.125f,
    };

    public IReadOnlyList<string> SubTabLabels { get; private init; } = [];

    /// <summary>The page of the first sub-tab; the others follow on.</summary>
    public int FirstPage { get; private init; }

    public float SubTabTop { get; private init; }

    public float SubTabHeight { get; private init; }

    /// <summary>From the top of one sub-tab to the top of the next below it.</summary>
    public float SubTabPitch { get; private init; }

    public static SidebarLayout Of(ShopTab active) => active switch
    {
        ShopTab.Premium => Premium,
        ShopTab.Decorations => Decorations,
        _ => Folded,
    };
}
