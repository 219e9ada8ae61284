/*
 * Holds one day's limits and costs, with defaults for whatever a tuning entry leaves out, and
 * turns its closing rule from text into an enum value.
 */
namespace Larkmoor.Rules.Records.Pizza;

/// <summary>What happens when the day's clock runs out.</summary>
public enum EndOfDayPolicy
{
    CompleteCurrentCustomer = 0,
    CloseImmediately = 1,
}

/// <summary>The rules of one pizza day.</summary>
public sealed class DayTuningSpec
{
    public int DayNumber = 1;
    public float DayDurationSeconds = 190;
    public int TargetCustomerCount = 5;
    public float PatienceDrainMultiplier = 1;
    public int OrderDifficulty = 1;
    public float BaseRent = 5;
    /// <summary>
    /// Inside this class the bare name means this string, so enum values need the Pizza prefix.
    /// </summary>
    public string EndOfDayPolicy = nameof(Pizza.EndOfDayPolicy.CompleteCurrentCustomer);

    /// <summary>
    /// Letter case is ignored. Any text other than CloseImmediately, null included, lets the
    /// current customer finish.
    /// </summary>
    public EndOfDayPolicy GetPolicy() =>
        string.Equals(EndOfDayPolicy, nameof(Pizza.EndOfDayPolicy.CloseImmediately), StringComparison.OrdinalIgnoreCase)
            ? Pizza.EndOfDayPolicy.CloseImmediately
            : Pizza.EndOfDayPolicy.CompleteCurrentCustomer;
}
