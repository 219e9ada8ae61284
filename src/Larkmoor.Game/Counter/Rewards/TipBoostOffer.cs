/*
 * Builds the wall badge and the offer card once, then rewrites their texts from the seconds that
 * ShowRemaining is given; it keeps no countdown of its own. Wiggle works in the same way from the
 * time passed in. Open shows the card, and its button closes it and calls Confirmed, whose handler
 * has to see to the advert and the boost and then report the new time through ShowRemaining.
 */
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Counter.Rewards;

/// <summary>The badge on the wall that offers better tips for an advert, and the card that it opens.</summary>
public sealed class TipBoostOffer
{
    private const float WigglePeriod = 5.5f;
    private const float WigglePhase = 1.8f;
    private const float WiggleSeconds = 0.45f;

    /// <summary>
    /// Starts with the line break, so each benefit added to a description gets its own line.
    /// </summary>
    private const string Tick = "\n<color=#2A6E2E><b>✓</b></color> ";
    private const string Stacks = Tick + "Stacks with Lucky Cat, Maid Mimi & Zevaz tip bonuses!";

    private const string IdleDescription = "<color=#C83A32><b>★ +50% GOLDEN TIP BOOST • 30 MINUTES ★</b></color>"
        + Tick + "Watch 1 short video to boost ALL customer Tips by +50%!" + Stacks;

    /// <summary>
    /// The two places take minutes and seconds from ShowRemaining, in that order.
    /// </summary>
    private const string ActiveDescription = "<color=#2A6E2E><b>★ +50% GOLDEN TIP BOOST IS ACTIVE ({0:00}:{1:00}) ★</b></color>"
        + Tick + "Every happy & okay customer gives +50% extra Tips!" + Stacks;

    // The caption's pill grows with its words, so that a longer language keeps the size of the type; past the widest it shrinks.
    private const float NarrowestCaption = 144;
    private const float WidestCaption = 214;
    private const float CaptionHeight = 50;
    private const float CaptionMargin = 12;

    // The title and the button keep to one line, and a long language sets them a little smaller: on two, the title broke in
    // the middle of a word and the button's words ran into its rim.
    private const float TitleMinSize = 30;
    private const float ButtonMinSize = 28;

    private const float DescriptionMinSize = 11;
    private const float DescriptionLineSpacing = 1.04f;

    private static readonly TextStyle DescriptionStyle = TextStyle.Small.Sized(19);

    /// <summary>
    /// Sized for the widest pill, 214 - 24 = 190 across, whatever the pill's present width. The
    /// text is thus measured in a constant space, and only the pill is resized around it.
    /// </summary>
    private static readonly Place CaptionText = Place.Centre(WidestCaption - 2 * CaptionMargin, CaptionHeight - 17).Shifted(0, 2.5f);

    private readonly Node _captionPill;
    private readonly Label _caption;
    private readonly Label _title;
    private readonly Label _timer;
    private readonly Label _description;
    private readonly Node _watch;

    public TipBoostOffer()
    {
        OnWall = new Node("TipBoostPromo", Place.Box(1594, 184, 112, 112), active: false)
        {
            Ui.IconButton("TipBoostPromo_Button", Place.Fill, "Counter/tip_boost_badge").As(out Node badge).Containing(
                Ui.Panel("Caption", Place.At(0.5f, -0.08f, NarrowestCaption, CaptionHeight), Kit.Pill).As(out _captionPill).Containing(
                    Ui.Text("Label", CaptionText, TextStyle.Small).As(out Node caption))),
        };
        Modal = Ui.Modal("TipBoostOffer_Modal").Containing(
            Ui.Card("TipBoostOffer_Card", Place.At(0.5f, 0.46f, 900, 820), Kit.PanelCream).Containing(
                Ui.Picture("TipBoostOffer_BannerArt", Place.Anchors(0.055f, 0.425f, 0.945f, 0.875f), "UI/tip_boost_pack_banner"),
                Ui.Decal("TipBoostOffer_Ribbon", Place.At(0.5f, 0.985f, 740, 116), Kit.Ribbon).Containing(
                    Ui.Text("TipBoostOffer_TitleText", Place.Fill.Inset(90, 10, 90, 30), TextStyle.Heading).As(out Node title)),
                Ui.Decal("TipBoostOffer_Timer", Place.At(0.5f, 0.465f, 200, 70), Kit.Pill).Containing(
                    Ui.Text("TipBoostOffer_TimerText", Place.Fill.Inset(16, 6, 16, 12), TextStyle.Button).As(out Node timer)),
                Ui.Decal("TipBoostOffer_OfferDesc", Place.Anchors(0.055f, 0.205f, 0.945f, 0.405f), Kit.Inset).Containing(
                    Ui.Text("TipBoostOffer_OfferDesc_Text", Place.Anchors(0.04f, 0.12f, 0.96f, 0.88f), DescriptionStyle).As(out Node description)),
                Ui.Button("TipBoostOffer_BuyGreenButton", Place.At(0.5f, 0.112f, 460, 108), "UI/ach_btn_claim_ready").As(out _watch),
                Ui.RoundButton("TipBoostOffer_CloseButton", Place.At(0.985f, 0.98f, 92, 92), Kit.IconClose).As(out Node close)));

        (Badge, _caption, _title, _timer, _description) = (badge, caption.Label, title.Label, timer.Label, description.Label);
        (_description.MinFontSize, _description.LineSpacing, _description.Truncates) = (DescriptionMinSize, DescriptionLineSpacing, true);
        (_title.Wraps, _title.MinFontSize) = (false, TitleMinSize);
        (_watch.Label.Wraps, _watch.Label.MinFontSize) = (false, ButtonMinSize);
        close.Button.Clicked = Close;
        _watch.Button.Clicked = Confirm;
    }

    public Node OnWall { get; }

    public Node Badge { get; }

    public Node Modal { get; }

    /// <summary>
    /// Read at the click, so it can be set long after construction. While it is null, the button
    /// only closes the card.
    /// </summary>
    public Action? Confirmed { get; set; }

    /// <summary>Off until the bakery turns it on: the pizza shop has no such boost.</summary>
    public bool IsOffered
    {
        get => OnWall.Active;
        set => OnWall.Active = value;
    }

    public void Open()
    {
        AudioManager.Instance?.PlaySFX("Popup Appears", 0.85f);
        UIAnimationAndVFXController.ShowModal(Modal);
    }

    public void Wiggle(float time)
    {
        // Progress runs from 0 to 1 in the first 0.45 s of every 5.5 s and then stays at 1, where
        // the factor 1 - progress brings scale and rotation to rest. With the phase of 1.8 the
        // first wiggle starts at time 3.7; at 3.9 the remainder is 0.2 and progress about 0.44.
        float progress = Maths.Clamp01((time + WigglePhase) % WigglePeriod / WiggleSeconds);
        Badge.Scale = Vec2.All(1 + 0.05f * (1 - progress) * Ease.Arc(progress));
        // Three half waves: to one side, to the other and back, each weaker than the last.
        Badge.Rotation = 6 * (1 - progress) * MathF.Sin(3 * MathF.PI * progress);
    }

    public void ShowRemaining(float remainingSeconds)
    {
        bool isIdle = remainingSeconds <= 0;
        // With no boost running, the clock shows the full length on offer instead of zero.
        float shownSeconds = isIdle ? BakeryMonetizationService.TipBoostSeconds : remainingSeconds;
        (int minutes, int seconds) = Math.DivRem((int)MathF.Ceiling(shownSeconds), 60);
        string countdown = $"{minutes:00}:{seconds:00}";
        _caption.Text = isIdle ? Tr("PROMO_TIP_BADGE", "+50% Tips") : countdown;
        // Measured after the text is set, since the width follows the words. A text 150 wide gives
        // a pill of 174; one of 100 is held at 144 and one of 230 at 214.
        _captionPill.SizeDelta = (Math.Clamp(_caption.TextSize.X + 2 * CaptionMargin, NarrowestCaption, WidestCaption), CaptionHeight);
        // The caption is always on the wall, but the card is filled only while open, so whoever
        // opens it has to call this afterwards.
        if (!Modal.Active)
            return;

        _title.Text = Tr("Golden Tip Boost (30m)");
        _timer.Text = countdown;
        // A running boost locks the button, and it opens again at the first call with no time
        // left.
        _watch.Button.Interactable = isIdle;
        _watch.Label.Text = isIdle ? Tr("Watch Ad (30m)") : TrFmt("PROMO_ACTIVE_FMT", "Active ({0:00}:{1:00})", minutes, seconds);
        _description.Text = isIdle
            ? Tr("PROMO_TIP_IDLE_DESC", IdleDescription)
            : TrFmt("PROMO_TIP_ACTIVE_DESC", ActiveDescription, minutes, seconds);
    }

    private void Close()
    {
        AudioManager.Instance?.PlaySFX("Button Back", 0.8f);
        UIAnimationAndVFXController.HideModal(Modal);
    }

    private void Confirm()
    {
        // Hidden before the handler runs, so a ShowRemaining called from it changes the caption
        // and leaves the card alone.
        Modal.Active = false;
        Confirmed?.Invoke();
    }
}
