namespace Larkmoor.Rules.Records.Pizza;

/// <summary>One spoken line of a morning scene.</summary>
public sealed class DEZBroadcastTurn
{
    public string SpeakerName = "";
    public string SpeakerRoleBadge = "";
    public string Dialogue = "";

    /// <summary>The sprite on the studio's TV, or the background of a conversation.</summary>
    public string TVVisualKey = "";

    public string TVCaption = "";

    /// <summary>In the first turn, "morning_conversation" marks the scene as a conversation rather than the news.</summary>
    public string RightHostIdleKey = "";

    public string RightHostTalkKey = "";

    /// <summary>0 is the anchor, 1 the person on the right, 2 both.</summary>
    public int ActiveSpeaker;
}
