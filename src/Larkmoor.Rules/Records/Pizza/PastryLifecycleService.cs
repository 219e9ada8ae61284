/*
 * Settles a restored pizza's lifecycle state from its flags, which outrank the saved state;
 * SavedPizzaSnapshot.ToRuntime runs it last, once the saved fields are in place.
 */
namespace Larkmoor.Rules.Records.Pizza;

public static class PastryLifecycleService
{
    /// <summary>Puts a pizza that was saved in mid-gesture down where the kitchen can resume with it.</summary>
    public static void RestoreStableState(PizzaRuntimeData? pizza)
    {
        if (pizza is null)
            return;

        // The first match wins, so a pizza both boxed and served becomes ServedToCustomer. States
        // that match no branch, such as CuttingInProgress, stay as saved.
        if (!pizza.HasDough)
            pizza.LifecycleState = PizzaLifecycleState.Empty;
        else if (pizza.IsServed)
            pizza.LifecycleState = PizzaLifecycleState.ServedToCustomer;
        else if (pizza.IsBoxed)
            pizza.LifecycleState = PizzaLifecycleState.BoxClosedReadyToServe;
        else if (pizza.IsInOven)
            pizza.LifecycleState = PizzaLifecycleState.BakingInOven;
        else if (pizza.LifecycleState == PizzaLifecycleState.DraggingToOven)
            pizza.LifecycleState = PizzaLifecycleState.PreparedOnPeel;
        else if (pizza.LifecycleState is PizzaLifecycleState.DraggingToBox or PizzaLifecycleState.PlacedInOpenBox)
        {
            // The flag is cleared with the state, or the pizza would still count as lying in the
            // box.
            pizza.LifecycleState = PizzaLifecycleState.CutCompleted;
            pizza.IsPlacedInOpenBox = false;
        }
    }
}
