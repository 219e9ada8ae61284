using Larkmoor.Dev.Host;
using Larkmoor.Rules.PizzaKitchen;

namespace Larkmoor.Dev.Bench;

/// <summary>The pizza kitchen at its busiest: a full table, and cheese being painted over a layer of sauce.</summary>
internal static class PizzaScenario
{
    private const int LateDay = 30;
    private const float BrushRadius = 95;

    public static BenchScenario Painting { get; } = new("pizza painting", BeginPainting, Paint);

    private static WindowlessHost BeginPainting()
    {
        var rig = new PizzaKitchenRig(PizzaKitchenRig.SaveOn(LateDay));
        rig.Take(new CustomerOrderSpec { Pizzas = [new()] });
        rig.Baker.TakeDough();
        rig.Baker.Spread(PizzaIngredients.Tomato, PizzaSide.Both);
        rig.Baker.Pick(PizzaIngredients.Cheese);
        rig.Host.Press(rig.Station.PrepBoard.Node.WorldCentre);
        return rig.Host;
    }

    /// <summary>A rosette about the press, so that the brush keeps finding something new to cover.</summary>
    private static void Paint(WindowlessHost host, int frame) =>
        host.Stage.Input.MoveTo(Pointer.PressPosition + Vec2.Polar(0.21f * frame, BrushRadius * MathF.Sin(0.037f * frame)));
}
