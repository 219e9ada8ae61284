namespace Larkmoor.Game.Counter.Pot;

/// <param name="StatusIcon">Floats over the plant, anchored on the pot's foot.</param>
/// <param name="StatusText">What the pot wants, in words, in a bubble that stays hidden.</param>
public sealed record PotNodes(EggplantPotView View, Image StatusIcon, Label StatusText, PotAnimationNodes Watering)
{
    public Node Root => View.Node;
}
