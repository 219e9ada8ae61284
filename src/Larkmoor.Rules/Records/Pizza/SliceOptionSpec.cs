namespace Larkmoor.Rules.Records.Pizza;

public enum CutterMode
{
    DragCutter = 0,
    AutoCutter = 1,
}

/// <summary>The cutting rule for one number of slices.</summary>
public sealed class SliceOptionSpec
{
    public int SliceCount = 6;
    public int CutCount = 3;

    /// <summary>The smallest angle allowed between two cuts.</summary>
    public float MinSeparationDeg = 22;

    /// <summary>How far a cut may miss the centre, in board units.</summary>
    public float MaxCenterOffsetNorm = 30;

    public string GuideSpriteId = "Cutting_Guide_06";
    public string DefaultCutterMode = nameof(CutterMode.DragCutter);
}
