namespace Larkmoor.Game.Screens.Shop.Sidebar;

/// <summary>Where the tabs hang, in fractions of the sidebar's height, and which sub-tabs are unfolded between them.
/// An unfolded group keeps the tabs under it close, and all of it clear of the pot at the sidebar's foot.</summary>
/// <param name="Tabs">In the order of <see cref="ShopTab"/>.</param>
internal sealed record SidebarLayout(params (float Bottom, float Top)[] Tabs)
{
    public static readonly SidebarLayout Folded = new((0.78f, 0.95f), (0.56f, 0.73f), (0.34f, 0.51f), (0.12f, 0.29f));

    public static readonly SidebarLayout WithoutPremium = new((0, 0), (0.7f, 0.84f), (0.48f, 0.62f), (0.26f, 0.4f));

    private static readonly SidebarLayout Premium = new((0.865f, 0.975f), (0.5f, 0.605f), (0.355f, 0.46f), (0.21f, 0.315f))
    {
        SubTabLabels = ["Special & Mascots", "Gems & Cash"],
        FirstPage = BakeryShopPresenter.FirstPremiumPage,
        SubTabTop = 0.84f,
        SubTabHeight = 0.086f,
        SubTabPitch = 0.1f,
    };

    private static readonly SidebarLayout Decorations = new((0.885f, 0.98f), (0.78f, 0.875f), (0.675f, 0.77f), (0.57f, 0.665f))
    {
        SubTabLabels = ["Counter Area", "Floors & Tables", "Wall & Kitchen", "Cake Boxes"],
        FirstPage = BakeryShopPresenter.FirstDecorPage,
        SubTabTop = 0.55f,
        SubTabHeight = 0.09f,
        SubTabPitch = 0.105f,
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
