/*
 * Grades baking from least to most, as PizzaRuntimeData.GetBakeState returns it.
 */
namespace Larkmoor.Rules.Records.Pizza;

public enum PizzaBakeState
{
    Raw = 0,
    Undercooked = 1,
    Normal = 2,
    WellDone = 3,
    Burnt = 4,
}
