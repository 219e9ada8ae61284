using Larkmoor.Game.Presentation.Street;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Screens.Hud;

/// <summary>The bar along the top of the screen in both modes, with the toast and the pause card. It draws what it is given.</summary>
public sealed partial class HUDView : Behaviour
{
    public const float ToastSeconds = 2.6f;

    // Longer than the usual pop, so that the pill first gives a little as the reward lands, then swells.
    private const float GemRewardPopSeconds = 0.28f;

    private static readonly Colour DebtColour = new(0.9f, 0.22f, 0.2f);
    private static readonly Colour DayFundsColour = new(0.32f, 0.18f, 0.14f);
    private static readonly Colour DayGemsColour = new(0.28f, 0.34f, 0.62f);
    private static readonly Colour NightGemsColour = new(0.95f, 0.96f, 1);

    private readonly HUDValueCache _displayCache = new();
    private bool _isNightMode;
    private bool _isInDebt;

    public Action? OnMenuButtonClicked { get; set; }

    /// <summary>The switch between the counter and the kitchen.</summary>
    public Action? OnCollapseButtonClicked { get; set; }

    /// <summary>Holds the pills and the round buttons, which the title's settings card does without.</summary>
    public required Node TopChrome { get; init; }

    public required Image DayClockFrame { get; init; }

    public required Image SunMoonIcon { get; init; }

    public required Label DayBadgeText { get; init; }

    public required Label ClockText { get; init; }

    public required PatienceBadge Patience { get; init; }

    public required AmountPill Funds { get; init; }

    public required AmountPill Gems { get; init; }

    /// <summary>Left for the reward entry points to bind.</summary>
    public required Button AddGemsButton { get; init; }

    public required Button CollapseButton { get; init; }

    public required Image CollapseArrow { get; init; }

    public required Button MenuButton { get; init; }

    public required ToastBanner Toast { get; init; }

    /// <summary>Where a reward's gems fly to.</summary>
    public Node GemsPillRect => Gems.Node;

    /// <summary>The pop after a gem reward has landed.</summary>
    public void PulseGemsPill() => Gems.Pop(GemRewardPopSeconds);

    public void ShowToastBanner(string? message, float duration = ToastSeconds)
    {
        if (!string.IsNullOrEmpty(message))
            Toast.Show(message, duration, keepLow: IsSaveLoadModalOpen);
    }

    public void SetNightMode(bool isNight, int nightDayNumber, bool isKitchen)
    {
        _isNightMode = isNight;
        Dress(DayClockFrame, "UI/day_full", "UI/night_full");
        Dress(SunMoonIcon, "UI/sun", "UI/moon_icon");
        Dress(Funds.Node.Image, "UI/money_day_frame", "UI/money_night_frame");
        Dress(Gems.Node.Image, "UI/gem_day_frame", "UI/gem_night_frame");
        Dress(MenuButton.Node.Image, "UI/hudbutton_top_normal", "UI/hudbutton_top_night_normal");
        ColourFunds(isNight);
        Gems.Amount.Colour = isNight ? NightGemsColour : DayGemsColour;
        CollapseButton.Node.Active = !isNight;
        CollapseArrow.Sprite = SpriteAssetCatalog.GetSprite(isKitchen ? "UI/icon_arrow_down" : "UI/icon_arrow_up");
        if (!isNight)
            return;

        Patience.Node.Active = false;
        DrawDayAndClock(nightDayNumber, 1, hasExtendedHours: false, isNight);
        _displayCache.Forget();
    }

    /// <summary>Cheap enough for every frame.</summary>
    public void UpdateHUD(int day, float time01, bool hasExtendedHours, float funds, int gems, bool isNight)
    {
        isNight |= _isNightMode;
        OutdoorStreetWeatherPresenter.SetDayAndClockState(day, time01, isNight);
        if (!_displayCache.ShouldRefresh(day, time01, hasExtendedHours, funds, gems, isNight))
            return;

        DrawDayAndClock(day, time01, hasExtendedHours, isNight);
        Funds.Show(funds, $"{funds:F2}");
        Gems.Show(gems, $"{gems}");
        _isInDebt = funds < 0;
        ColourFunds(isNight);
    }

    public void UpdatePatienceBadge(bool visible, float patience01)
    {
        Patience.Node.Active = visible && !_isNightMode;
        if (Patience.Node.Active)
            Patience.Show(patience01);
    }

    protected override void OnCreate()
    {
        MenuButton.Clicked = () => OnMenuButtonClicked?.Invoke();
        CollapseButton.Clicked = () => ClickAndRaise(OnCollapseButtonClicked);
        BindSaveLoadModal();
    }

    private static void ClickAndRaise(Action? handler)
    {
        AudioManager.Instance?.PlaySFX("Button Click", 0.8f);
        handler?.Invoke();
    }

    private void Dress(Image image, string dayKey, string nightKey) =>
        image.Sprite = SpriteAssetCatalog.GetSprite(_isNightMode ? nightKey : dayKey);

    private void DrawDayAndClock(int day, float time01, bool hasExtendedHours, bool isNight)
    {
        DayBadgeText.Text = isNight ? $"{Tr("NIGHT", "NIGHT")}: {day}" : DayLabel.Badge(day);
        ClockText.Text = ShopClock.Format(time01, hasExtendedHours, isNight);
    }

    /// <summary>A debt is red by day and night alike.</summary>
    private void ColourFunds(bool isNight) => Funds.Amount.Colour = _isInDebt ? DebtColour
        : isNight ? Colour.White
        : DayFundsColour;
}
