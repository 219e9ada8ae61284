namespace Larkmoor.Rules.PizzaKitchen;

/// <summary>Places along the kitchen's strip that the rules look at as well as the view.</summary>
public static class KitchenPanStops
{
    /// <summary>Past this, on a narrow table, the oven is leaving the screen on the way to the cut table.</summary>
    public const float CutAhead = -1400;

    /// <summary>A wider prep table pushes the oven and the cut table, and so this place, further along.</summary>
    public static float CutAheadFor(Chapter1SaveData? save) => CutAhead - PrepGridLayout.GetStationShift(save);
}
