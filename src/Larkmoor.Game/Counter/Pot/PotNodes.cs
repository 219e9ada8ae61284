namespace Larkmoor.Game.Counter.Pot;

/// <param name="StatusIcon">Floats over the plant, anchored on the pot's foot.</param>
public sealed record PotNodes(EggplantPotView View, Image StatusIcon, PotAnimationNodes Watering)
{
    public Node Root => View.Node;
}
