namespace Larkmoor.Rules.Records.Pizza;

/// <summary>Who makes a cut: the player's hand on the wheel, or the shop's helper.</summary>
public enum CutterMode
{
    DragCutter = 0,
    AutoCutter = 1,
}
