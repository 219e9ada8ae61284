namespace Larkmoor.Game.Flow;

/// <summary>How far the current customer's visit has come. It is finer than the flow's state, and says what the counter shows.</summary>
public enum CustomerStep
{
    None,
    Ordering,
    Waiting,
    BoxesOnCounter,
    Reacting,
    Declined,
    Leaving,

    /// <summary>Out of the door, with the next customer held back by a pause.</summary>
    Gone,
}
