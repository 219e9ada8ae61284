/*
 * Turns a fixed set of lines to evenly spaced cut angles, and hides those whose cut is already
 * made.
 */
using Larkmoor.Game.PizzaKitchen.Stations;
using Larkmoor.Rules.PizzaKitchen;

namespace Larkmoor.Game.PizzaKitchen.Board;

/// <summary>Dashed lines where the cuts that are still wanted should go.</summary>
internal sealed class SliceGuide(string name, float length)
{
    private const float LineWidth = 12;

    public Node Node { get; } = new(name, active: false)
    {
        Declare.Repeat(RadialSliceGeometry.MostCuts, i => Ui.Decal($"Line_{i}", Place.Centre(length, LineWidth), PizzaStations.Art + "slice_guide")),
    };

    /// <param name="cuts">Null hides the guide.</param>
    public void Show(IReadOnlyList<float>? cuts, int targetCuts)
    {
        // A null count compares as false, so this hides the guide both without a cut list and once
        // enough cuts exist.
        Node.Active = cuts?.Count < targetCuts;
        if (cuts is null || !Node.Active)
            return;

        for (int i = 0; i < Node.Children.Count; i++)
        {
            Node line = Node.Children[i];
            line.Rotation = RadialSliceGeometry.EvenCutAngle(i, targetCuts);
            // Lines past the target are spare and stay hidden.
            line.Active = i < targetCuts && !RadialSliceGeometry.IsAlreadyCut(cuts, line.Rotation, targetCuts);
        }
    }
}
