/*
 * Picks one of three writers by the current screen and passes its success flag back. The title and
 * morning arms hand over no day state; the remaining arms go through one local function that adds
 * it.
 */
using Larkmoor.Rules.PizzaFlow;

namespace Larkmoor.Game.PizzaFlow;

/// <summary>Turns the screen that the pizza shop is at into the checkpoint that brings it back.</summary>
public static class FlowCheckpointService
{
    /// <returns>Whether the slot was written.</returns>
    public static bool Save(Chapter1SaveData save, GameFlowState state, PizzaDay day, int slot)
    {
        // Order matters: a settled day is stored as Receipt whatever later screen is up. A served
        // reaction resumes at the next customer, so order index 2 is stored as 3 with patience 1.
        return state switch
        {
            GameFlowState.TitleScreen => SaveDataRepository.Save(save, slot),
            GameFlowState.DEZBroadcast => DayProgressionService.SaveMorning(save, slot),
            _ when day.Settlement is not null => Checkpoint(SavedPhase.Receipt, day.OrderIndex, day.Patience01),
            GameFlowState.KitchenMaking => Checkpoint(SavedPhase.Kitchen, day.OrderIndex, day.Patience01),
            GameFlowState.CounterReaction when day.Runtime.IsServed => Checkpoint(SavedPhase.Counter, day.OrderIndex + 1, 1),
            GameFlowState.CounterReaction => Checkpoint(SavedPhase.Reaction, day.OrderIndex, day.Patience01),
            _ => Checkpoint(SavedPhase.Counter, day.OrderIndex, day.Patience01),
        };

        // Clock, stats and runtime come from the day unchanged, even when the order index is
        // advanced.
        bool Checkpoint(int phase, int orderIndex, float patience01) =>
            DayProgressionService.SaveProgressCheckpoint(save, phase, orderIndex, day.Clock01, patience01, day.Stats, slot, day.Runtime);
    }
}
