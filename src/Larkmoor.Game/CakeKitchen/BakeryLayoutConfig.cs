namespace Larkmoor.Game.CakeKitchen;

/// <summary>Fixed places of the counter's order presentation, and along the kitchen's panorama.</summary>
public static class BakeryLayoutConfig
{
    // Anchors in the counter's unit square. The speech bubble is fitted to the customer's head on our counter art instead.
    public static readonly Vec2 CounterButtonsAnchorMin = (0.32f, 0.355f);
    public static readonly Vec2 CounterButtonsAnchorMax = (0.67f, 0.465f);
    public static readonly Vec2 CounterCardAnchorMin = (0.715f, 0.34f);
    public static readonly Vec2 CounterCardAnchorMax = (0.955f, 0.89f);

    public const int BakingGroup = 1;
    public const int CoolingGroup = 2;
    public const int DecoratingGroup = 3;
    public const int PackingGroup = 4;

    /// <summary>A cooled sponge waits on the rack: the view takes in both the rack and the table.</summary>
    public const int CooledGroup = 25;

    public static float GetPanTargetForStationGroup(int stationGroup) => stationGroup switch
    {
        CooledGroup => -580,
        DecoratingGroup => -1720,
        PackingGroup => -1730,
        _ => 0,
    };
}
