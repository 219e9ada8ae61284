/*
 * Assembles the whole title screen as one node tree: the moving street at the back, then the
 * cutscene, the home menu, the cheat panel, the loading page and the age card. Build calls each
 * part's own builder and hands the results to a TitleView, which is added to the same panel.
 * Street and Cloud set their pictures moving with Drift, while BuildHome lays out the menu and
 * returns its controls as a HomeMenu.
 */
using Larkmoor.Game.Screens.Loading;

namespace Larkmoor.Game.Screens.Title;

/// <summary>The street in front of the shop, with the logo and the way in on its left.</summary>
public static class TitleScene
{
    /// <summary>
    /// Each puff starts a fifth of the trip after the last, so with a trip of 7 seconds one leaves
    /// the chimney every 1.4 seconds.
    /// </summary>
    private const int SmokePuffs = 5;
    /// <summary>
    /// Should share no factor with 7: the petals' columns come from i * 7 % Petals, which with 16
    /// runs 0, 7, 14, 5 and so on and uses each column once. With 14 there would be only two
    /// columns.
    /// </summary>
    private const int Petals = 16;

    public static Node Build()
    {
        // The menu, cheat panel, cutscene and age card all come back hidden, as does the loading
        // page below, so at first only the street shows.
        HomeMenu home = BuildHome();
        var cheats = CheatPanel.Build();
        var cutscene = OpeningCutscene.Build();
        var ageGate = AgeGate.Build();

        // Later children lie over earlier ones, which puts the age card on top. TitleView has to
        // come after the loading page, whose line assigns the two out variables that it takes.
        return new Node("Title_Panel")
        {
            Street(),
            cutscene.Root,
            home.Root,
            cheats.Root,
            LoadingScene.BuildPage("KitchenLoading_SubView", out LoadingPage loadingPage).Hidden().As(out Node loading),
            ageGate.Root,
            new TitleView(home, cheats, cutscene, ageGate, loading, loadingPage),
        };
    }

    /// <summary>
    /// The order is the depth: clouds and smoke come before the storefront and so pass behind it,
    /// while the petals fall in front. Trip lengths, paths and turns vary with the index, so that
    /// the petals do not move as one sheet. The casts to float matter, since whole-number division
    /// would give every puff and petal a head start of 0.
    /// </summary>
    private static Node[] Street() =>
    [
        Ui.Panel("TitleDaytimeSky_Bg", Place.Fill, "Title/home_sky"),
        Cloud(top: 30, width: 360, seconds: 170, head01: 0.47f),
        Cloud(top: 150, width: 250, seconds: 230, head01: 0.8f),
        Cloud(top: 430, width: 300, seconds: 200, head01: 0.16f),
        Cloud(top: 330, width: 200, seconds: 260, head01: 0.42f),
        .. Declare.Repeat(SmokePuffs, i => Ui.Picture("Smoke", Place.Box(1524, 92, 56, 56), "Title/smoke")
            .With(new Drift((90, 150), 7, (float)i / SmokePuffs) { Sway = 6, Growth = 2.4f, FadeOutShare = 0.7f })),
        Ui.Decal("TitleStorefront_Backdrop", Place.Fill, "Title/home_storefront_composite"),
        .. Declare.Repeat(Petals, i => Ui.Picture("Petal", Place.Box(1900 - 53 * (i * 7 % Petals), 37 * (i * 5 % 9), 24, 24), "Title/petal")
            .With(new Drift((-900, 30 * (i % 5) - 800), 13 + i % 4 * 2, (float)i / Petals) { Sway = 30, Turns = 1 + i % 3 })),
    ];

    /// <summary>
    /// The cloud starts just off the left edge and travels the screen's width plus its own, so it
    /// is wholly out of sight when the trip begins again: on a screen 1920 wide, one of 360 goes
    /// from -360 to 1920. The screen's size is read once, when the cloud is built.
    /// </summary>
    private static Node Cloud(float top, float width, float seconds, float head01) =>
        Ui.Picture("Cloud", Place.Box(-width, top, width, width * 0.45f), "Title/cloud")
            .With(new Drift((Screen.Size.X + width, 0), seconds, head01));

    // New Game and Delete All Data throw a played save away, so they keep to the corner farthest from Continue.
    private static HomeMenu BuildHome()
    {
        // Stays hidden until HomeMenu.SetActive shows it. Most captions are left empty here
        // because HomeMenu.ShowTexts writes them in the current language; only CHEAT and DeVad are
        // given on the spot. The nodes caught with As are those that the HomeMenu below needs.
        Node root = new Node("TitleOverlay", active: false).Containing(
            Ui.Picture("TitleLogo_Doily", Place.Box(195, 62, 500, 500), "Title/logo_doily").As(out Node doily),
            Ui.Picture("TitleLogo_Sign", Place.Box(45, 122, 800, 320), "Title/logo").As(out Node logo),
            Ui.Decal("ChapterHeader_Ribbon", Place.Box(225, 432, 440, 92), Kit.Ribbon).Containing(
                Ui.Text("ChapterHeaderText", Place.Fill.Inset(70, 6, 70, 24), TextStyle.Button).As(out Node chapter)),
            new Node("Continue_Button", Place.Box(215, 800, 460, 140)) { new Image(Kit.ButtonBerry) { BorderScale = 1.4f }, new Button() }
                .As(out Node proceed).Containing(
                    Ui.Picture("Icon", Place.At(0.17f, 0.55f, 84, 84), "UI/icon_settings_resume"),
                    Ui.Text("Label", Place.Anchors(0.28f, 0.2f, 0.9f, 0.92f), TextStyle.OnArt.Sized(64))),
            Ui.Decal("SaveSummary_Strip", Place.Box(610, 1014, 700, 46), Kit.Flat, Palette.Paper.WithAlpha(0.8f)).Containing(
                Ui.Text("SaveSummaryText", Place.Fill.Inset(18, 2), TextStyle.Note.Sized(22).In(Palette.Text).OnOneLine).As(out Node summary)),
            new Node("HomeTopRight_HUD").Containing(
                Purse("HomeFunds_Frame", Place.Box(1380, 22, 250, 74), Kit.IconCoin, rightMargin: 22).As(out Node funds),
                Purse("HomeGems_Frame", Place.Box(1646, 22, 250, 74), Kit.IconGem, rightMargin: 70).As(out Node gems).Containing(
                    Ui.IconButton("HomeAddGems_Button", Place.At(0.85f, 0.54f, 52, 52), "UI/hudbutton_plus").As(out Node addGems))),
            Ui.RoundButton("HomeMenu_Button", Place.Box(24, 20, 96, 96), Kit.IconGear).As(out Node menu),
            Ui.Button("CheatToggle_Button", Place.Box(132, 36, 150, 64), Kit.ButtonGrey, "CHEAT", TextStyle.Small).As(out Node cheat),
            new Node("HomeBottomLeft_Group").Containing(
                Tile("HomeShop_Button", 24, Kit.PanelButter, "UI/ach_icon_open", "", out Node shopIcon).As(out Node shop),
                Tile("HomeDeVad_Button", 24 + 140, Kit.PanelLilac, "UI/ach_icon_devad", "DeVad", out Node deVadIcon).As(out Node deVad)),
            Ui.Button("NewGame_Button", Place.Box(1400, 1002, 220, 64), Kit.ButtonPaper, style: TextStyle.Small)
                .As(out Node newGame),
            Ui.Button("DeleteAllData_Button", Place.Box(1650, 1002, 250, 64), Kit.ButtonPaper, style: TextStyle.Note.In(Palette.Berry))
                .As(out Node delete));

        // The menu is switched on only as the title comes up, too late to have its large logo made on its first frame.
        if (RunMode.HasWindow)
            _ = SpritePreloader.WarmAhead(root);

        // Mind the names: the doily goes in as the animation's Logo, and the local called logo,
        // which is the sign, as its SignBanner. Funds and Gems are read from the purse frames,
        // though the text itself is a child of each.
        return new HomeMenu
        {
            Root = root,
            Animation = new() { Logo = doily, SignBanner = logo, PlayButton = proceed, BottomIcons = [shopIcon, deVadIcon] },
            Chapter = chapter.Label,
            Funds = funds.Label,
            Gems = gems.Label,
            Summary = summary.Label,
            Continue = proceed.Button,
            NewGame = newGame.Button,
            DeleteAllData = delete.Button,
            Menu = menu.Button,
            Shop = shop.Button,
            DeVad = deVad.Button,
            AddGems = addGems.Button,
            CheatToggle = cheat.Button,
        };
    }

    /// <summary>
    /// The amount starts at 70, clear of the icon, which ends at about 66 in a purse 250 wide. The
    /// right margin is the caller's: gems need 70, so that the text ends at 180, before the plus
    /// button that begins at about 186, while funds have no button and need only 22.
    /// </summary>
    private static Node Purse(string name, Place place, string iconKey, float rightMargin) => Ui.Panel(name, place, Kit.Pill).Containing(
        Ui.Picture("Icon", Place.At(0.16f, 0.54f, 52, 52), iconKey),
        Ui.Text("Amount", Place.Fill.Inset(70, 6, rightMargin, 12), TextStyle.Body));

    // The caption keeps off the tile's round lower corners, where a long word would run into the outline.
    private static Node Tile(string name, float left, string panelKey, string iconKey, string caption, out Node icon) =>
        Ui.Panel(name, Place.Box(left, 946, 128, 122), panelKey).With(new Button()).Containing(
            Ui.Picture("SquareIcon", Place.At(0.5f, 0.64f, 78, 78), iconKey).As(out icon),
            Ui.Text("Label", Place.Anchors(0.16f, 0.1f, 0.84f, 0.36f), TextStyle.Small.Sized(22).OnOneLine, caption));
}
