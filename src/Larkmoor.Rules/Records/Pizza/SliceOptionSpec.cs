namespace Larkmoor.Rules.Records.Pizza;

/// <summary>The cutting rule for one number of slices.</summary>
public sealed class SliceOptionSpec
{
    public int SliceCount = 6;
    public int CutCount = 3;

    /// <summary>The smallest angle allowed between two cuts.</summary>
    public float MinSeparationDeg = 22;

    /// <summary>The farthest a cut line may pass from the centre, in board units.</summary>
    public float MaxCenterOffsetNorm = 30;

    public string GuideSpriteId = "Cutting_Guide_06";

    /// <summary>The cutter to offer, by the name of a <see cref="CutterMode"/>.</summary>
    public string DefaultCutterMode = nameof(CutterMode.DragCutter);
}
