namespace Larkmoor.Rules.Records.Pizza;

/// <summary>The cutting rule for one number of slices.</summary>
public sealed class SliceOptionSpec
{
    public int SliceCount = 6;
    public int CutCount = 3;

    /// <summary>The smallest angle allowed between two cuts.</summary>
    public float MinSeparationDeg = 22;

    public string GuideSpriteId = "Cutting_Guide_06";
}
