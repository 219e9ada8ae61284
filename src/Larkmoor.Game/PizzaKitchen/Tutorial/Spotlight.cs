using Larkmoor.Game.PizzaKitchen.Stations;

namespace Larkmoor.Game.PizzaKitchen.Tutorial;

/// <summary>A bright double of something on the table, shown above the dimming at the place of the real one.</summary>
internal sealed class Spotlight : Component, IHitFilter
{
    private const float BorderWidth = 11;

    private readonly Node _label;
    private readonly ToppingBinSlot? _bin;

    public Spotlight(string label, Node picture)
    {
        _bin = picture.Get<ToppingBinSlot>();
        _ = new Node($"Spotlight_{label}", Place.Centre(0, 0), active: false)
        {
            this,
            Ui.Decal("Border", Place.Fill.Inset(-BorderWidth), PizzaStations.Art + "spotlight_border"),
            picture,
            Ui.Decal("Label", Place.At(0.5f, 0, 210, 76).Shifted(0, 8), Kit.Pill).As(out _label).Containing(
                Ui.Text("Text", Place.Fill.Inset(16, 4, 16, 10), TextStyle.Heading, label)),
        };
    }

    /// <summary>Presses go through the double, to the dimming or to the real thing.</summary>
    public bool AllowsHit(Vec2 point) => false;

    public void Show(bool isLit, Node target, bool isLabelled = false)
    {
        (Node.Active, _label.Active) = (isLit, isLabelled);
        if (!isLit)
            return;

        (Node.SizeDelta, Node.WorldPosition) = (target.Size, target.WorldCentre);
        _bin?.FitNameTag(target.Size.X);
    }
}
