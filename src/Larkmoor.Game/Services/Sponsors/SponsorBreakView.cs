/*
 * Plays one timed break on the card: Open fills it and stops game time, Update counts real
 * seconds, and End closes it and reports whether it was watched. The break can end by running out,
 * by the close button or by the node being destroyed. The stored callback also marks a break as
 * open; Dismiss clears it, so a break reports at most once.
 */
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Services.Sponsors;

/// <summary>The card that stands in for a video advert. Game time stands still behind it, so that no cake burns meanwhile.</summary>
public sealed class SponsorBreakView : Behaviour
{
    public const float Seconds = 5;

    private const float PopSeconds = 0.25f;
    private const float PopFromScale = 0.85f;

    /// <summary>The bar never gets narrower than its round ends.</summary>
    private const float LeastProgress = 0.07f;

    private Sponsor _sponsor = Sponsor.All[0];
    private Action<bool>? _onEnded;
    private float _elapsed;
    /// <summary>
    /// The number now on the countdown. Open resets it to 0, which differs from the first value of
    /// 5, so the first Refresh writes the text.
    /// </summary>
    private int _secondsShown;
    private float _timeScaleBefore;

    public required Node Card { get; init; }

    public required Node Poster { get; init; }

    public required Node Accent { get; init; }

    public required Node Progress { get; init; }

    public required Label Title { get; init; }

    public required Label SponsorName { get; init; }

    public required Label Slogan { get; init; }

    public required Label Countdown { get; init; }

    public required Label Hint { get; init; }

    public required Button CloseButton { get; init; }

    /// <param name="onEnded">Told whether the break was watched to its end.</param>
    public void Open(Sponsor sponsor, Action onPosterClicked, Action<bool> onEnded)
    {
        _sponsor = sponsor;
        _onEnded = onEnded;
        _elapsed = 0;
        _secondsShown = 0;
        // Kept so that Dismiss can restore the speed the game had, which need not be 1.
        _timeScaleBefore = Time.Scale;
        Time.Scale = 0;

        Title.Text = Tr("SPONSOR_TITLE", "Sponsor Break");
        Hint.Text = Tr("SPONSOR_HINT", "Close early and there is no reward.");
        (SponsorName.Text, Slogan.Text) = sponsor.Words();
        Poster.Image.Sprite = SpriteStore.Get(sponsor.PosterKey);
        Poster.Button.Clicked = onPosterClicked;
        Accent.Image.Sprite = SpriteStore.Get(sponsor.AccentKey);
        Accent.Place = sponsor.AccentPlace;
        // Done before the node is activated, so the card does not appear with the last break's
        // pose and countdown.
        Refresh();

        Node.Active = true;
    }

    /// <summary>Closes the card without telling anyone.</summary>
    public void Dismiss()
    {
        // Without this check, destroying a view that was never opened would set the time scale to
        // the field's initial 0 and freeze the game.
        if (_onEnded is null)
            return;

        _onEnded = null;
        Time.Scale = _timeScaleBefore;
        Node.Active = false;
    }

    protected override void OnCreate() => CloseButton.Clicked = () => End(watched: false);

    protected override void Update()
    {
        // Scaled time stands still during the break, so only the unscaled delta can bring it to an
        // end.
        _elapsed += Time.UnscaledDelta;
        if (_elapsed >= Seconds)
            End(watched: true);
        else
            Refresh();
    }

    protected override void OnDestroy() => End(watched: false);

    private void End(bool watched)
    {
        // Taken out first because Dismiss clears the field. The callback runs last, when game time
        // is restored and the card is hidden.
        Action<bool>? onEnded = _onEnded;
        Dismiss();
        onEnded?.Invoke(watched);
    }

    private void Refresh()
    {
        Card.Scale = Vec2.One * float.Lerp(PopFromScale, 1, Ease.OutBack(_elapsed / PopSeconds));
        // Halfway, at 2.5 seconds, the bar reaches 0.07 + 0.93 × 0.5 = 0.535 of the groove.
        Progress.AnchorMax = (float.Lerp(LeastProgress, 1, _elapsed / Seconds), 1);
        (Accent.Position, Accent.Rotation) = _sponsor.Pose(_elapsed);

        // Rounded up, so 4.2 seconds in shows 1. Zero is not shown, because Update ends the break
        // at 5 seconds instead of refreshing.
        int secondsLeft = Maths.CeilToInt(Seconds - _elapsed);
        if (secondsLeft == _secondsShown)
            return;

        _secondsShown = secondsLeft;
        Countdown.Text = TrFmt("SPONSOR_COUNTDOWN_FMT", "Reward in {0}", secondsLeft);
    }
}
