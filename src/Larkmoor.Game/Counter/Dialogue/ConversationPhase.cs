namespace Larkmoor.Game.Counter.Dialogue;

public enum ConversationPhase
{
    Silent,
    Ordering,

    /// <summary>The player has asked "What?".</summary>
    Clarifying,

    Reacting,
}
