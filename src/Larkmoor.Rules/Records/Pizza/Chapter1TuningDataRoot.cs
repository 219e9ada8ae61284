namespace Larkmoor.Rules.Records.Pizza;

/// <summary>The shape of the tuning file. What it leaves out keeps its built-in value.</summary>
public sealed class Chapter1TuningDataRoot
{
    public CookOptionSpec CookOptions = new();
    public List<SliceOptionSpec> SliceOptions = [];
    public List<DayTuningSpec> DayTunings = [];
}
