using Larkmoor.Rules.CakeKitchen.Frosting;

namespace Larkmoor.Rules.CakeKitchen;

/// <summary>
/// Tells a press that picks up the whole board from one that works on the cake. The less the tool in hand can do, the larger the
/// grip.
/// </summary>
public static class BoardGrabZones
{
    private const float FrontLip = -73.6f;

    // The piping bag needs the very edge of the cake for its border.
    private static readonly Rim BeyondBag = new(Front: -75.52f, Radius: 78.08f);
    private static readonly Rim BeyondSpatula = new(Front: -56.32f, Radius: 62.72f);
    private static readonly Rim BeyondToppings = new(Front: -56.32f, Radius: 58.88f);

    public static bool Grabs(CakeRuntimeData cake, string toolId, PipingMode pipingMode, Vec2 press)
    {
        bool isPiping = pipingMode != PipingMode.None;
        bool holdsFrosting = BakeryCatalog.IsFrostingColor(toolId);
        if (!cake.HasCompleteFrosting && !cake.IsBurnt)
            return !isPiping && press.Y < FrontLip;
        if (isPiping)
            return (holdsFrosting ? BeyondBag : BeyondSpatula).Holds(press);
        if (toolId.Length == 0 || (holdsFrosting && FrostingService.HasCoatOf(cake, toolId)))
            return true;

        return (holdsFrosting ? BeyondSpatula : BeyondToppings).Holds(press);
    }

    /// <summary>A near miss of a topping must not send the cake off, so the move tool carries it only by its side or its plate.</summary>
    public static bool GrabsWhileEditing(Vec2 press) => BeyondToppings.Holds(press);

    private readonly record struct Rim(float Front, float Radius)
    {
        public bool Holds(Vec2 press) => press.Y < Front || press.Length > Radius;
    }
}
