/*
 * Builds the HUD's node tree, which starts inactive, and hands its parts to the HUDView that draws
 * on them. The tree is written top to bottom, and each As(out ...) keeps a node or behaviour as it
 * is made, so the HUDView at the end can be given it. Pill, Icon and Words give the row's pills
 * their common layout. The sprites named here are the day's; HUDView.SetNightMode swaps them.
 */
namespace Larkmoor.Game.Screens.Hud;

internal static class HudScene
{
    /// <summary>
    /// The pills span 18 to 98. PauseCardLayout.BelowTopRow keeps the pause card's ribbon clear of
    /// this row, so check it when moving or enlarging the row.
    /// </summary>
    private const float Top = 18;
    private const float PillHeight = 80;
    /// <summary>
    /// The share added at the height of a pop: the funds pill reaches 1.09 times its size halfway
    /// through a usual one.
    /// </summary>
    private const float FundsSwell = 0.09f;
    private const float GemsSwell = 0.11f;

    private static readonly TextStyle Figure = new(36);

    public static Node Build() => new Node("HUD_FloatingTop", active: false)
    {
        new Node("TopChrome")
        {
            // The day's words end at 456 - 202 = 254 and the clock's begin at 272, which leaves
            // the divider its place between them at 0.575 of 456, about 262.
            Pill("TopLeft_DayClockBadge", 24, 456, "UI/day_full").As(out Node dayClock).Containing(
                Icon("SunMoonIcon", "UI/sun", size: 58).As(out Node sunMoon),
                Words("DayBadgeText", 78, 202, Figure.Sized(33)).As(out Node day),
                Ui.Decal("Divider", Place.At(0.575f, 0.53f, 4, 38), Kit.Flat, Palette.Ink.WithAlpha(0.25f)),
                Words("ClockDigitalText", 272, 20, Figure.Sized(33)).As(out Node clock)),

            Pill("TopLeft_PatienceBadge", 496, 204, Kit.Pill).Containing(
                    Icon("PatienceSmiley", "UI/UI2_happiness_happy").As(out Node smiley),
                    Words("PatiencePercentText", 74, 20, Figure).As(out Node percent))
                .With(new PatienceBadge(smiley.Image, percent.Label).As(out PatienceBadge patience)).Hidden(),

            Pill("TopRight_FundsPill", 1292, 250, "UI/money_day_frame").Containing(
                    Icon("FundsIcon", Kit.IconCoin),
                    Words("FundsAmountText", 74, 22, Figure).As(out Node fundsText))
                .With(new AmountPill(fundsText.Label, FundsSwell).As(out AmountPill funds)),

            Pill("TopRight_GemsPill", 1558, 238, "UI/gem_day_frame").Containing(
                    Icon("GemsIcon", Kit.IconGem),
                    Words("GemsAmountText", 74, 68, Figure).As(out Node gemsText),
                    Ui.IconButton("AddGemsPlusButton", Place.At(1, 0.53f, 56, 56).Shifted(-41, 0), "UI/hudbutton_plus")
                        .As(out Node addGems))
                .With(new AmountPill(gemsText.Label, GemsSwell).As(out AmountPill gems)),

            // At the inner end of the row, where it leaves no gap when night takes it away.
            Ui.RoundButton("TopRight_CollapseChevronButton", Place.Box(1192, Top - 3, 84, 84), "UI/icon_arrow_up").As(out Node collapse),
            Ui.IconButton("TopRight_MenuButton", Place.Box(1812, Top - 3, 84, 84), "UI/hudbutton_top_normal").As(out Node menu),
        }.As(out Node chrome),

        SaveLoadScene.Build().As(out SaveLoadCard saveLoad).Modal,

        Ui.Decal("ToastBanner", Place.Centre(0, 0), "UI/toast_frame").Hidden()
            .Containing(Words("ToastBannerText", ToastBanner.Padding, ToastBanner.Padding, TextStyle.Body).As(out Node toastText))
            .With(new ToastBanner(toastText.Label).As(out ToastBanner toast)),
    }.With(new HUDView
    {
        TopChrome = chrome,
        DayClockFrame = dayClock.Image,
        SunMoonIcon = sunMoon.Image,
        DayBadgeText = day.Label,
        ClockText = clock.Label,
        Patience = patience,
        Funds = funds,
        Gems = gems,
        AddGemsButton = addGems.Button,
        CollapseButton = collapse.Button,
        CollapseArrow = collapse.Children[0].Image,
        MenuButton = menu.Button,
        Toast = toast,
        SaveLoad = saveLoad,
    });

    /// <summary>
    /// Neighbours in the row stand 16 apart, as the funds pill's 1292 + 250 = 1542 and the gems
    /// pill's 1558 show, so widening one means moving the next.
    /// </summary>
    private static Node Pill(string name, float left, float width, string spriteKey) =>
        Ui.Decal(name, Place.Box(left, Top, width, PillHeight), spriteKey);

    private static Node Icon(string name, string spriteKey, float size = 54) =>
        Ui.Picture(name, Place.At(0, 0.53f, size, size).Shifted(44, 0), spriteKey);

    /// <summary>
    /// The text gets what the insets leave: 238 - 74 - 68 = 96 in the gems pill, whose right inset
    /// makes room for the plus button.
    /// </summary>
    private static Node Words(string name, float left, float right, TextStyle style) =>
        Ui.Text(name, Place.Fill.Inset(left, 8, right, 14), style);
}
