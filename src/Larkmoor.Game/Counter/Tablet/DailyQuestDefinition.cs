namespace Larkmoor.Game.Counter.Tablet;

/// <summary>One of today's quests, and how far the player has come with it.</summary>
/// <param name="Caption">In English, which is also its translation key.</param>
/// <param name="Amount">The reward, in gems or in dollars.</param>
public sealed record DailyQuestDefinition(string QuestId, string Caption, string IconPath, int Progress, int Target, bool IsGem, int Amount)
{
    public bool IsReached => Progress >= Target;
}
