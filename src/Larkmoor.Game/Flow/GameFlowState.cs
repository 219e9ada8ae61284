namespace Larkmoor.Game.Flow;

/// <summary>The screen that a day is at, in either mode.</summary>
public enum GameFlowState
{
    TitleScreen,
    DEZBroadcast,
    CounterOrder,
    KitchenMaking,
    CounterReaction,
    EndOfDayReceipt,
}

public static class GameFlowStates
{
    extension(GameFlowState state)
    {
        public bool IsAtCounter => state is GameFlowState.CounterOrder or GameFlowState.CounterReaction;

        /// <summary>A customer's patience and the day's clock are running.</summary>
        public bool IsServing => state is GameFlowState.CounterOrder or GameFlowState.KitchenMaking;

        public bool IsShopOpen => state.IsAtCounter || state == GameFlowState.KitchenMaking;

        public bool IsNight => state == GameFlowState.EndOfDayReceipt;

        public bool ShowsHud => state.IsShopOpen || state.IsNight;

        /// <summary>Where the player lingers and nothing hurries: the title, the morning news, a customer tasting, the night.</summary>
        public bool IsRestingPoint => state is GameFlowState.TitleScreen or GameFlowState.DEZBroadcast or GameFlowState.CounterReaction
            or GameFlowState.EndOfDayReceipt;
    }
}
