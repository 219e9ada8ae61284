/*
 * Runs a rewarded advert as a small state machine whose events tell the caller how far it has
 * come. Load goes from Empty to Loading, and a frame later FinishLoading settles on Ready or falls
 * back to Empty. Show needs Ready and a SponsorBreakView in the scene; when the view reports the
 * end, End returns to Empty, so each showing needs its own Load.
 */
using Larkmoor.Game.Services.Adverts;
using Larkmoor.Rules.Analytics;

namespace Larkmoor.Game.Services.Sponsors;

/// <summary>Shows the sponsors in turn on the scene's <see cref="SponsorBreakView"/>.</summary>
internal sealed class SponsorAd(string unitId) : IRewardedAd
{
    private static readonly AdInfo Info = new("sponsor_break");
    private static readonly AdReward Reward = new(1, "reward");

    private State _state;
    private int _turn;
    private SponsorBreakView? _view;

    public event Action<AdInfo>? Loaded;

    public event Action<string>? LoadFailed;

    public event Action<AdInfo>? Displayed;

    public event Action<string>? DisplayFailed;

    public event Action<AdInfo, AdReward>? Rewarded;

    public event Action? Closed;

    public event Action<AdInfo>? Clicked;

    /// <summary>A sponsor break is always this network's own, so what is known of it never changes.</summary>
    public event Action<AdInfo>? InfoChanged { add { } remove { } }

    public event Action<AdImpression>? ImpressionDataReady;

    private enum State
    {
        Empty,
        Loading,
        Ready,
        Showing,
        Destroyed,
    }

    public bool IsReady => _state == State.Ready;

    /// <summary>
    /// The turn wraps around: with three sponsors, turns 0 to 3 give mill, honey, tea and mill
    /// again.
    /// </summary>
    private Sponsor Next => Sponsor.All[_turn % Sponsor.All.Count];

    public void Load()
    {
        if (_state != State.Empty)
            return;

        _state = State.Loading;
        Timers.NextFrame(FinishLoading);
    }

    public void Show()
    {
        _view = Stage.Find<SponsorBreakView>();
        // Failing here leaves the state alone, so a loaded advert stays ready for a scene that has
        // the view.
        if (!IsReady || _view is null)
        {
            DisplayFailed?.Invoke(IsReady ? "this scene has no sponsor break" : "no advert is loaded");
            return;
        }

        _state = State.Showing;
        _view.Open(Next, onPosterClicked: () => Clicked?.Invoke(Info), onEnded: End);
        Displayed?.Invoke(Info);
        ImpressionDataReady?.Invoke(new AdImpression("local", Info.NetworkName, "rewarded", unitId, Next.Id, Revenue: 0));
    }

    public void Destroy()
    {
        // Dismiss drops the view's callback, so neither Closed nor Rewarded is raised.
        if (_state == State.Showing)
            _view?.Dismiss();

        _state = State.Destroyed;
    }

    private void FinishLoading()
    {
        // Destroy may have run since Load; going on would bring the advert back to life.
        if (_state != State.Loading)
            return;

        // Falling back to Empty lets Load try again, with the same sponsor, since the turn has not
        // moved.
        _state = SpriteStore.Get(Next.PosterKey) is null ? State.Empty : State.Ready;
        if (IsReady)
            Loaded?.Invoke(Info);
        else
            LoadFailed?.Invoke($"no poster {Next.PosterKey}");
    }

    private void End(bool watched)
    {
        // Set before Closed is raised, so a handler can already call Load for the next sponsor.
        _state = State.Empty;
        _turn++;

        // Closing comes first, so that the audio is back for the reward's sound.
        Closed?.Invoke();
        if (watched)
            Rewarded?.Invoke(Info, Reward);
    }
}
