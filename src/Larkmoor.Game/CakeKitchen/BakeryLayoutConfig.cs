namespace Larkmoor.Game.CakeKitchen;

/// <summary>Fixed places on the counter, as fractions of the screen, and along the kitchen's panorama.</summary>
public static class BakeryLayoutConfig
{
    public const int BakingGroup = 1;
    public const int CoolingGroup = 2;
    public const int DecoratingGroup = 3;
    public const int PackingGroup = 4;

    /// <summary>A cooled sponge waits on the rack: the view takes in both the rack and the table.</summary>
    public const int CooledGroup = 25;

    public static readonly Vec2 CounterBubbleAnchorMin = (0.295f, 0.49f);
    public static readonly Vec2 CounterBubbleAnchorMax = (0.695f, 0.885f);
    public static readonly Vec2 CounterButtonsAnchorMin = (0.32f, 0.355f);
    public static readonly Vec2 CounterButtonsAnchorMax = (0.67f, 0.465f);
    public static readonly Vec2 CounterCardAnchorMin = (0.715f, 0.34f);
    public static readonly Vec2 CounterCardAnchorMax = (0.955f, 0.89f);

    public static float GetPanTargetForStationGroup(int stationGroup) => stationGroup switch
    {
        CooledGroup => -580,
        DecoratingGroup => -1720,
        PackingGroup => -1730,
        _ => 0,
    };
}
