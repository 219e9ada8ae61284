namespace Larkmoor.Game.CakeKitchen;

/// <summary>Fixed places along the kitchen's panorama.</summary>
public static class BakeryLayoutConfig
{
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
