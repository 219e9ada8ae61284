using Larkmoor.Rules.Content.Story;

namespace Larkmoor.Game.Counter.Morning;

/// <summary>The scene before each day, told turn by turn: the TV news or a conversation, and then a sponsor's offer.</summary>
public sealed class DEZView(StudioNodes studio, IntroStinger stinger, SponsorPage sponsor) : Behaviour
{
    private const float IntroVoiceSeconds = 0.04f;
    private const float MidTurnVoiceSeconds = 1.15f;
    private const float PrepareDelaySeconds = 0.05f;

    private DEZBroadcastData? _currentBroadcastData;
    private int _dialogueStep;
    private bool _sponsorShown;
    private float _turnElapsed;
    private bool _playedIntroVoice;
    private bool _playedMidTurnVoice;

    public Action? OnStartDayClicked { get; set; }

    public Action? OnWatchSponsorRewardClicked { get; set; }

    private bool IsConversation => Chapter1StoryViCatalog.IsMorningConversation(_currentBroadcastData);

    public void ShowBroadcast(DEZBroadcastData? broadcastData)
    {
        if (broadcastData is null)
            return;

        _currentBroadcastData = broadcastData;
        _dialogueStep = 0;
        _sponsorShown = false;
        _playedIntroVoice = false;
        sponsor.Hide();
        DEZBroadcastPresenter.SetStage(studio, broadcastData);
        DEZBroadcastPresenter.ApplyTurnToStudioHierarchy(studio, broadcastData, _dialogueStep);

        // The stinger is a show for the player: a screen dressed outside play opens straight on its first turn.
        if (RunMode.IsPlaying && !IsConversation)
            stinger.Play();
        else
            SpeakAnew(broadcastData, withChime: false);
    }

    /// <summary>
    /// Dresses the hidden screen for each of its turns in turn, so that the pictures of all of them, the stinger's and the
    /// sponsor's are made before it is shown, and leaves it on the first. It waits a moment, so as not to lengthen the first frame of the screen that asks,
    /// and does nothing once the show has begun.
    /// </summary>
    public void Prepare(DEZBroadcastData? broadcastData)
    {
        if (broadcastData is null || !RunMode.HasWindow)
            return;

        Timers.After(PrepareDelaySeconds, () =>
        {
            if (Node.Active)
                return;

            _ = SpritePreloader.WarmAhead(stinger.Root);
            _ = SpritePreloader.WarmAhead(sponsor.Root);
            DEZBroadcastPresenter.SetStage(studio, broadcastData);
            for (int step = StepsOf(broadcastData) - 1; step >= 0; step--)
            {
                DEZBroadcastPresenter.ApplyTurnToStudioHierarchy(studio, broadcastData, step);
                _ = SpritePreloader.WarmAhead(Node);
                if (broadcastData.TurnAt(step) is { } turn && Chapter1StoryViCatalog.IsMorningConversation(broadcastData))
                    studio.Conversation.PrefetchTalk(turn);
            }
        });
    }

    /// <summary>As a press of the advance button.</summary>
    public void AdvanceBroadcastStep() => HandleAdvanceBroadcastOrOpenSponsor();

    /// <summary>Puts the sponsor page up in the studio's place, as it is, for a picture of it.</summary>
    public void ShowSponsorPreviewForScreenshot()
    {
        studio.Page.Active = false;
        sponsor.Root.Active = true;
    }

    private void HandleAdvanceBroadcastOrOpenSponsor()
    {
        if (_currentBroadcastData is not { } broadcast)
            return;

        if (stinger.IsPlaying)
        {
            Speak(broadcast, withChime: true);
        }
        else if (_dialogueStep + 1 < GetTotalBroadcastSteps())
        {
            DEZBroadcastPresenter.ApplyTurnToStudioHierarchy(studio, broadcast, ++_dialogueStep);
            SpeakAnew(broadcast, withChime: true);
        }
        else if (_sponsorShown)
        {
            StartDay();
        }
        else
        {
            AudioManager.Instance?.PlaySFX("Popup Appears", 0.85f);
            ShowSponsor();
        }
    }

    public int GetTotalBroadcastSteps() => StepsOf(_currentBroadcastData);

    private static int StepsOf(DEZBroadcastData? broadcast) => broadcast switch
    {
        { Turns.Count: > 0 and var turns } => turns,
        { ReporterNote.Length: > 0 } => 2,
        _ => 1,
    };

    protected override void OnCreate()
    {
        studio.Advance.Clicked = studio.Desk.Node.Button.Clicked = HandleAdvanceBroadcastOrOpenSponsor;
        sponsor.Watch.Clicked = WatchSponsor;
        sponsor.Later.Clicked = StartDay;
        UIAnimationAndVFXController.Instance?.Attach(new NewsAnimationNodes
        {
            Scanline = studio.Scanline,
            Anchor = studio.Anchor,
            Monitor = studio.MonitorSet,
        });
    }

    protected override void Update()
    {
        if (_currentBroadcastData is not { } broadcast)
            return;

        if (stinger.IsPlaying)
        {
            stinger.Advance(Time.Delta);
            if (!stinger.IsPlaying)
                Speak(broadcast, withChime: false);
        }
        else if (_sponsorShown)
        {
            sponsor.Advance(Time.Delta);
        }
        else
        {
            AdvanceTurn(broadcast);
        }
    }

    /// <summary>A turn that begins without the stinger has its first chirp already.</summary>
    private void SpeakAnew(DEZBroadcastData broadcast, bool withChime)
    {
        _playedIntroVoice = AudioManager.Instance is not null;
        Speak(broadcast, withChime);
    }

    /// <summary>After the stinger the turn's first chirp follows a moment later, so the anchor begins with two.</summary>
    private void Speak(DEZBroadcastData broadcast, bool withChime)
    {
        stinger.Stop();
        _turnElapsed = 0;
        _playedMidTurnVoice = false;
        BroadcastVoices.TriggerBroadcastTurnAudio(broadcast, _dialogueStep, withChime);
        UIAnimationAndVFXController.Instance?.TriggerDEZAnchorTalk(broadcast.SpeakerAt(_dialogueStep) != Speaker.Right);
    }

    private void AdvanceTurn(DEZBroadcastData broadcast)
    {
        float before = _turnElapsed;
        _turnElapsed += Time.Delta;

        // The driver's flip-book would keep the anchor's mouth moving a little past the turn's talk.
        if (before < DEZBroadcastPresenter.TalkSeconds && _turnElapsed >= DEZBroadcastPresenter.TalkSeconds)
            UIAnimationAndVFXController.Instance?.TriggerDEZAnchorTalk(false);

        if (!_playedIntroVoice && _turnElapsed >= IntroVoiceSeconds && AudioManager.Instance is not null)
        {
            _playedIntroVoice = true;
            BroadcastVoices.TriggerBroadcastTurnAudio(broadcast, _dialogueStep, playTransitionChime: false);
        }

        if (!_playedMidTurnVoice && _turnElapsed >= MidTurnVoiceSeconds)
        {
            _playedMidTurnVoice = true;
            BroadcastVoices.TriggerBroadcastTurnAudio(broadcast, _dialogueStep, playTransitionChime: false);
        }

        DEZBroadcastPresenter.UpdateLiveStudioAnimation(studio, broadcast, _dialogueStep, Time.Now, _turnElapsed);
    }

    private void ShowSponsor()
    {
        _sponsorShown = true;
        studio.Page.Active = false;
        studio.Conversation.Rest();

        if (IsConversation)
            sponsor.PresentMorningRewardOffer();
        else
            sponsor.RestoreClassicSponsorLayout();
    }

    private void WatchSponsor()
    {
        if (OnWatchSponsorRewardClicked is null)
            AudioManager.Instance?.PlaySFX("gem_collect", 0.9f);

        (OnWatchSponsorRewardClicked ?? OnStartDayClicked)?.Invoke();
    }

    private void StartDay()
    {
        AudioManager.Instance?.PlaySFX("Button Confirm", 0.85f);
        OnStartDayClicked?.Invoke();
    }
}
