using Larkmoor.Game.PizzaKitchen;
using Larkmoor.Rules.CakeKitchen;
using Larkmoor.Rules.CakeKitchen.Frosting;
using Larkmoor.Rules.Content;

namespace Larkmoor.Dev.Autoplay;

// The work at the decorating table. Radii are in board units.
public sealed partial class CakeBaker
{
    private const float RimRadius = 50;
    private const float DollopRadius = 38;
    private const float ToppingRadius = 24;
    private const int PointsPerTurn = 24;

    /// <summary>A point in front of the cake, where a press takes hold of the board whatever is in hand.</summary>
    public Vec2 Grip => Board.ToCanvas((0, -CakeSurfaceGeometry.BoardRadius - 4));

    /// <summary>Does whatever the cake still lacks. Ingredients that the bakery does not own are left out.</summary>
    public void Decorate(SingleCakeOrderSpec spec)
    {
        string frosting = ToolOf(BuddyRules.FrostingFor(spec, Station.CurrentSave!));
        if (!FrostingService.HasCoatOf(Cake, frosting))
            Frost(frosting);

        string piping = ToolOf(spec.RequiredPipingColorId);
        if (spec.RequireOutlineStroke && Cake.PipingStrokes.Count == 0 && TryPickUpPiping(piping))
            host.Drag(Ring(PointsPerTurn, RimRadius, closed: true));
        if (Cake.PipingDollops.Count < spec.RequiredDollopCount && TryPickUpPiping(piping))
            TapAll(Ring(spec.RequiredDollopCount, DollopRadius).Skip(Cake.PipingDollops.Count));

        foreach ((int kind, (string id, int count)) in spec.RequiredToppings.Index())
        {
            if (Cake.GetToppingCount(id) >= count || !Station.CurrentSave!.OwnsItem(id))
                continue;

            // A topping buddy places the pieces as soon as the bin is tapped.
            PickUp(id);
            TapAll(ToppingPlaces(spec, kind, count).Skip(Cake.GetToppingCount(id)));
        }
    }

    public void Frost(string frostingId)
    {
        PickUp(frostingId);
        if (!FrostingService.HasCoatOf(Cake, frostingId))
            host.Drag([Board.ToCanvas(Vec2.Zero), .. Ring(PointsPerTurn, CakeSurfaceGeometry.FrostingRadius, closed: true)]);

        Expect(FrostingService.HasCoatOf(Cake, frostingId), $"spread {frostingId}");
    }

    /// <summary>Takes a frosting or a topping from its bin, unless it is in hand already.</summary>
    public void PickUp(string toolId)
    {
        PanTo(KitchenView.BakeryMinPanX);
        if (Station.SelectedToolId != toolId || Station.SelectedPipingMode != PipingMode.None || Station.IsEditModeEnabled)
            Tap(BinOf(toolId));
    }

    private static string ToolOf(string frostingId) => $"frost_{BakeryCatalog.NormalizeFrostingId(frostingId)}";

    private static string BinOf(string toolId) => $"Bin_{PascalCase(toolId)}";

    private bool TryPickUpPiping(string frostingId)
    {
        PanTo(KitchenView.BakeryMinPanX);
        if (Station.SelectedToolId == frostingId && Station.SelectedPipingMode != PipingMode.None)
            return true;

        string source = frostingId switch
        {
            "frost_white" => "Tool_PipingBagWhite",
            "frost_pink" => "Tool_PipingBagPink",
            _ => BinOf(frostingId),
        };
        if ((host.TryLocate(source) ?? host.TryLocate("Tool_PipingBagWhite")) is { } node)
            host.Click(node);

        return Station.SelectedPipingMode != PipingMode.None;
    }

    /// <summary>An even ring for each kind, turned so that kinds alternate; or each kind on its own half.</summary>
    private IEnumerable<Vec2> ToppingPlaces(SingleCakeOrderSpec spec, int kind, int count)
    {
        int kinds = spec.RequiredToppings.Count;
        if (spec.RequiredLayoutStyle == ToppingLayouts.SplitHalves && kinds > 1)
            return Enumerable.Range(0, count).Select(i => OnCake((kind % 2 == 0 ? 0.25f : -0.25f) + (i + 0.5f) / count / 2, ToppingRadius));

        return count == 1 && kind == 0 ? [Board.ToCanvas(Vec2.Zero)] : Ring(count, ToppingRadius, (kind + 0.5f) / kinds);
    }

    /// <param name="offset">How far the first point is turned, as a share of the step between points.</param>
    private Vec2[] Ring(int count, float radius, float offset = 0.5f, bool closed = false) =>
        [.. Enumerable.Range(0, closed ? count + 1 : count).Select(i => OnCake((i + offset) / count, radius))];

    private Vec2 OnCake(float turns, float radius) => Board.ToCanvas(Vec2.Polar(turns * MathF.Tau, radius));

    private void TapAll(IEnumerable<Vec2> points)
    {
        foreach (Vec2 point in points)
            host.Click(point);
    }
}
