/*
 * Turns a broadcast and a step into pictures and text on the studio's nodes, and keeps no state of
 * its own: the view owns the step and the clocks. SetStage comes first, since it decides which set
 * is visible; ApplyTurnToStudioHierarchy follows for each turn, and UpdateLiveStudioAnimation runs
 * on each frame of a turn. Conversations branch off to their own stage in the last two.
 */
using System.Globalization;
using Larkmoor.Game.Screens;
using Larkmoor.Rules.Content.Story;
using Larkmoor.Rules.Localisation;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Counter.Morning;

/// <summary>Dresses the morning screen for a scene and its turns. The anchor's mouth is the animation driver's.</summary>
public static class DEZBroadcastPresenter
{
    internal const string StudioBackdrop = "DEZ/news_bg";
    /// <summary>
    /// BroadcastVoices also searches this key for a word that picks the voice, so a new name here
    /// can change the co-host's chirps.
    /// </summary>
    internal const string CoHostIdle = "DEZ/newsgirl_full";

    private const string CoHostTalk = "DEZ/newsgirl_full_talk";
    /// <summary>How long into a turn its speakers move their mouths.</summary>
    internal const float TalkSeconds = 3.2f;

    internal static readonly Colour ConversationText = new(1, 0.94f, 0.78f);
    private static readonly Colour NewsText = new(1, 0.88f, 0.28f);

    public static void SetStage(StudioNodes studio, DEZBroadcastData broadcast)
    {
        bool isConversation = Chapter1StoryViCatalog.IsMorningConversation(broadcast);
        // The sponsor page hides this node, so each new scene has to bring it back.
        studio.Page.Active = true;
        studio.NewsSet.Active = !isConversation;
        studio.Conversation.Root.Active = studio.TitleRibbon.Active = isConversation;
        studio.Desk.Sprite = SpriteAssetCatalog.GetSprite(isConversation ? "DEZ/morning_board" : "DEZ/news_board");
        studio.Dialogue.Colour = isConversation ? ConversationText : NewsText;
        studio.Dialogue.FontSize = isConversation ? 27 : 31;
        studio.DayBanner.Text = DayBanner(broadcast.Day);
        studio.Headline.Text = LocalizeDynamicDialogue(broadcast.Headline);
        // Comes after the headline is set, because the ribbon is fitted to the localised text.
        TitleRibbon.Fit(studio.TitleRibbon, studio.Headline.Text);
    }

    public static void ApplyTurnToStudioHierarchy(StudioNodes studio, DEZBroadcastData broadcast, int stepIndex)
    {
        DEZBroadcastTurn? turn = broadcast.TurnAt(stepIndex);
        // A scene without turns has no turn at any step: step 0 takes the anchor's line and the
        // next the reporter's note.
        string line = turn?.Dialogue ?? (stepIndex == 0 ? broadcast.AnchorDialogue : broadcast.ReporterNote);
        studio.Dialogue.Text = LocalizeDynamicDialogue(line);

        if (turn is not null && Chapter1StoryViCatalog.IsMorningConversation(broadcast))
        {
            studio.Backdrop.Sprite = SpriteOr(turn.TVVisualKey, StudioBackdrop);
            studio.Conversation.Show(turn);
            return;
        }

        // A conversation puts its own room on this same node, so the news has to put the studio
        // back.
        studio.Backdrop.Sprite = SpriteAssetCatalog.GetSprite(StudioBackdrop);
        studio.Monitor.Sprite = SpriteOr(turn?.TVVisualKey, stepIndex == 0 ? "DEZ/TV_visuals_2" : "DEZ/TV_visuals_1");
        studio.CoAnchor.Sprite = SpriteOr(turn?.RightHostIdleKey, CoHostIdle);
    }

    public static void UpdateLiveStudioAnimation(
        StudioNodes studio, DEZBroadcastData broadcast, int stepIndex, float elapsedTime, float turnElapsed)
    {
        if (Chapter1StoryViCatalog.IsMorningConversation(broadcast))
        {
            studio.Conversation.Animate(elapsedTime, turnElapsed);
            return;
        }

        DEZBroadcastTurn? turn = broadcast.TurnAt(stepIndex);
        // The turn's own clock limits the talk to its first 3.2 seconds, while the running clock
        // drives the flapping.
        bool coHostTalks = turnElapsed < TalkSeconds && broadcast.SpeakerAt(stepIndex) != Speaker.Left && IsEvenFrame(elapsedTime, 7.8f);

        studio.WallLogo.Sprite = SpriteAssetCatalog.GetSprite(IsEvenFrame(elapsedTime, 2.5f) ? "DEZ/DEZ_logo01" : "DEZ/DEZ_logo02");

        // The pattern fails alike for no turn, a null key and an empty key, and each then takes
        // the usual talking picture.
        string talkKey = turn is { RightHostTalkKey.Length: > 0 } ? turn.RightHostTalkKey : CoHostTalk;
        // A closed beat and a missing talking picture both give null here, and so both fall
        // through to the idle face.
        studio.CoAnchor.Sprite = (coHostTalks ? SpriteAssetCatalog.GetSprite(talkKey) : null)
            ?? SpriteOr(turn?.RightHostIdleKey, CoHostIdle);
    }

    /// <summary>The day's word and then its number. Japanese counts days with a suffix, which must follow the number.</summary>
    private static string DayBanner(int day) =>
        CurrentLocale == BakeryLocale.Ja ? DayLabel.Number(day) : string.Format(CultureInfo.InvariantCulture, "{0} {1}", Tr("DAY"), day);

    internal static bool IsEvenFrame(float time, float fps) => FlipBook.Index(time, fps, 2) == 0;

    private static Sprite? SpriteOr(string? key, string fallbackKey) =>
        SpriteAssetCatalog.GetSprite(key) ?? SpriteAssetCatalog.GetSprite(fallbackKey);
}
