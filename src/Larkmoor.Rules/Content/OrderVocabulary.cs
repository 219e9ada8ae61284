/*
 * Fixed strings for the fields of an order and for the piping it asks for, kept in one place so
 * that tables and code compare the same spelling.
 */
namespace Larkmoor.Rules.Content;

/// <summary>The values of <see cref="CakeCustomerOrderSpec.OrderType"/>.</summary>
public static class OrderTypes
{
    public const string Regular = "regular";
    public const string Story = "story";
    public const string Tutorial = "tutorial";
    public const string Charity = "charity";
    public const string WalkBy = "walkby";
    public const string Express = "express";
    public const string Riddle = "riddle";
}

/// <summary>The values of <see cref="CakeCustomerOrderSpec.TimePolicyId"/>.</summary>
public static class TimePolicies
{
    public const string Protected = "protected_tutorial";
    public const string Relaxed = "relaxed_customer";
    public const string Normal = "normal_customer";
    /// <summary>
    /// Not the same string as OrderTypes.Express: "express" names the kind of order, "express_rush"
    /// its time policy, so the two constants cannot stand in for each other.
    /// </summary>
    public const string Express = "express_rush";
}

/// <summary>The values of <see cref="SingleCakeOrderSpec.RequiredLayoutStyle"/>.</summary>
public static class ToppingLayouts
{
    public const string SplitHalves = "split_halves";
    public const string CrescentWreath = "crescent_wreath";
    public const string HeartRing = "heart_ring";
}

/// <summary>How the order tables ask for piping.</summary>
internal static class PipeModes
{
    /// <summary>
    /// Both is a word of its own, so a check for Border or Dollop alone does not match it.
    /// </summary>
    public const string Border = "border";
    public const string Dollop = "dollop";
    public const string Both = "both";

    public const int DefaultDollops = 4;
    public const string ContinuousRimPolicy = "continuous_rim_v1";
}
