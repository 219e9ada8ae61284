/*
 * Stores a piped line's points with its colour, length and cost, and copies them for a cloned
 * cake.
 */
namespace Larkmoor.Rules.Records.Cakes;

/// <summary>One piped line, resampled to even spacing.</summary>
public sealed class PipingStrokeData
{
    public string FrostingColorId = BakeryCatalog.DefaultFrostingId;
    public PipingMode Mode = PipingMode.OutlineStroke;
    public List<Vec2> ResampledPoints = [];
    public float ExtrudedLengthNorm;
    public float CostCharged;

    public PipingStrokeData Clone()
    {
        var copy = (PipingStrokeData)MemberwiseClone();
        // MemberwiseClone copies only the list reference; without a new list, both strokes would
        // share their points.
        copy.ResampledPoints = [.. ResampledPoints];
        return copy;
    }
}
