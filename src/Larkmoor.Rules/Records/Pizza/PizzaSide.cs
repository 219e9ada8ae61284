namespace Larkmoor.Rules.Records.Pizza;

/// <summary>The halves of a pizza that must carry a layer or a topping.</summary>
public enum PizzaSide
{
    None = 0,
    Left = 1,
    Right = 2,
    Both = 3,
}
