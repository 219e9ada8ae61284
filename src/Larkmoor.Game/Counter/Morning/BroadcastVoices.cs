/*
 * Chooses a volume and a set of clips for a turn and hands both to the audio manager; without a
 * manager nothing sounds. A conversation chooses by side alone, while the news looks up its
 * right-hand guest by sprite key.
 */
using Larkmoor.Rules.Content.Story;

namespace Larkmoor.Game.Counter.Morning;

/// <summary>The wordless chirps that go with a turn.</summary>
public static class BroadcastVoices
{
    private const float NewsVolume = 0.62f;

    private static readonly string[] Baker = ["Female 01", "Female 02"];
    private static readonly string[] Nora = ["Female 02", "Female 03"];
    private static readonly string[] BothHosts = ["Female 01", "Female 02", "Male talk 02"];
    private static readonly string[] Man = ["Male talk 01", "Male talk 02", "Male talk 03"];

    /// <summary>The first row with a word that is in the guest's sprite key.</summary>
    private static readonly (string[] Words, string[] Clips)[] Guests =
    [
        (["rival", "gaston"], ["Rival talk 01", "Rival talk 02"]),
        (["drifter", "benny"], ["Drifter talk 01", "Drifter talk 02"]),
        (
            [
                "female", "girl", "plant", "influencer", "bride", "sophie", "hana", "amara", "lily", "yuki", "zara",
                "nora", "penny", "mae", "jun", "nadia", "clara",
            ],
            ["Female 01", "Female 02", "Female 03"]
        ),
    ];

    /// <summary>
    /// The arms are tried in order. Conversations come first, so there any speaker but the left one
    /// gets Nora's clips. In the news, Both and Left are settled before the sprite key is looked
    /// at.
    /// </summary>
    public static void TriggerBroadcastTurnAudio(DEZBroadcastData broadcast, int stepIndex, bool playTransitionChime)
    {
        if (playTransitionChime)
            AudioManager.Instance?.PlaySFX("Button Click", 0.75f);

        (float volume, string[] clips) = (Chapter1StoryViCatalog.IsMorningConversation(broadcast), broadcast.SpeakerAt(stepIndex)) switch
        {
            (true, Speaker.Left) => (0.85f, Baker),
            (true, _) => (0.85f, Nora),
            (_, Speaker.Both) => (0.58f, BothHosts),
            (_, Speaker.Left) => (NewsVolume, Man),
            _ => (NewsVolume, VoiceOf(broadcast.TurnAt(stepIndex)?.RightHostIdleKey)),
        };
        AudioManager.Instance?.PlayRandomSFX(volume, clips);
    }

    private static string[] VoiceOf(string? spriteKey)
    {
        // Without a key the usual co-host is meant; her key contains "girl", so she gets the
        // female clips.
        string key = string.IsNullOrEmpty(spriteKey) ? DEZBroadcastPresenter.CoHostIdle : spriteKey;
        // When no row matches, the default tuple has null clips and the man's are used. Earlier
        // rows win.
        return Guests.FirstOrDefault(guest => guest.Words.Any(word => key.Contains(word, StringComparison.OrdinalIgnoreCase))).Clips ?? Man;
    }
}
