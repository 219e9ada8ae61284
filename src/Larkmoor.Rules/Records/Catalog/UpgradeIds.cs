/*
 * Fixes the ids by which rules recognise upgrades, the two mascots and the tip boost, whose id
 * also names its gem purchase in analytics.
 */
namespace Larkmoor.Rules.Records.Catalog;

/// <summary>The shop rows that more than one rule asks for.</summary>
public static class UpgradeIds
{
    public const string RepairOven = "repair_oven";
    public const string SpeedyOven = "speedy_oven";
    public const string LongerDays = "longer_days";
    public const string Mascot = "mascot";
    public const string LuckyCat = "lucky_cat";
    public const string TipBoost = "tip_boost";
    public const string CupcakeMascot = "prem_cupcake_mascot";
    public const string InflatableDancer = "prem_inflatable_dancer";
}
