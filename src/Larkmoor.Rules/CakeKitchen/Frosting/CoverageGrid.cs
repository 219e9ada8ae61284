namespace Larkmoor.Rules.CakeKitchen.Frosting;

/// <summary>The cells of a cake's top, one board unit each, that the stamps of one coat have covered.</summary>
internal sealed class CoverageGrid
{
    private const int Reach = 80;
    private const int Side = 2 * Reach;
    private const float SurfaceRadiusSquared = 2132.1306f;
    private const float FaintestAlpha = 0.08f;
    private const float StampHalfSize = 12.21f;
    private const float HeadlessStampHalfSize = 18.5f;

    private static readonly bool[] IsSurface = [.. Enumerable.Range(0, Side * Side).Select(IsSurfaceCell)];

    private readonly bool[] _covered = new bool[Side * Side];

    // A stamp is measured for its price and then painted; remembering its fresh cells saves rasterising it twice.
    private readonly List<int> _freshCells = [];
    private Vec2? _measuredCentre;
    private StampMeasure _measure;

    private StampAlphaMask _mask = StampAlphaMask.Round;
    private string _colour = "";
    private int _resetRevision;
    private int _mergedStamps;

    public static int TotalSurfaceCells { get; } = IsSurface.Count(isSurface => isSurface);

    /// <summary>
    /// The cells that a stamp of either size, centred anywhere on the frosting surface, can reach. A stamp is painted only
    /// where it finds a fresh cell, so no coat holds more stamps than this.
    /// </summary>
    public static int ReachableCells { get; } = Enumerable.Range(0, Side * Side).Count(IsReachableCell);

    public int CoveredSurfaceCells { get; private set; }

    /// <summary>Merges the samples painted since the last call, starting afresh when the coat or the stamp is another.</summary>
    public void CatchUp(string colour, IReadOnlyList<Vec2> samples, int resetRevision, StampAlphaMask mask)
    {
        if (samples.Count < _mergedStamps || colour != _colour || resetRevision != _resetRevision || mask != _mask)
        {
            Array.Clear(_covered);
            (_colour, _resetRevision, _mask) = (colour, resetRevision, mask);
            (CoveredSurfaceCells, _mergedStamps, _measuredCentre) = (0, 0, null);
        }

        for (; _mergedStamps < samples.Count; _mergedStamps++)
        {
            CoveredSurfaceCells += Measure(CakeSurfaceGeometry.ClampToFrostingSurface(samples[_mergedStamps])).NewSurfaceCells;
            foreach (int cell in _freshCells)
                _covered[cell] = true;

            _measuredCentre = null;
        }
    }

    /// <summary>What a stamp would add. The centre must lie on the frosting surface, which keeps the stamp inside the grid.</summary>
    public StampMeasure Measure(Vec2 centre)
    {
        if (_measuredCentre == centre)
            return _measure;

        float half = RunMode.IsPlaying && !RunMode.IsHeadless ? StampHalfSize : HeadlessStampHalfSize;
        int cells = 0;
        int newSurfaceCells = 0;
        _freshCells.Clear();
        for (int y = Maths.CeilToInt(centre.Y - half); y <= centre.Y + half; y++)
        {
            for (int x = Maths.CeilToInt(centre.X - half); x <= centre.X + half; x++)
            {
                if (_mask.SampleAlpha((x - centre.X) / (2 * half) + 0.5f, (y - centre.Y) / (2 * half) + 0.5f) < FaintestAlpha)
                    continue;

                cells++;
                int cell = x + Reach + (y + Reach) * Side;
                if (_covered[cell])
                    continue;

                _freshCells.Add(cell);
                newSurfaceCells += IsSurface[cell] ? 1 : 0;
            }
        }

        _measuredCentre = centre;
        return _measure = new StampMeasure(cells == 0 ? 0 : _freshCells.Count / (float)cells, newSurfaceCells);
    }

    /// <summary>Whether the square of the larger stamp around some point of the frosting surface holds the cell.</summary>
    private static bool IsReachableCell(int cell)
    {
        Vec2 centre = (cell % Side - Reach, cell / Side - Reach);
        Vec2 nearest = (NearestToZero(centre.X), NearestToZero(centre.Y));
        return nearest.Length <= CakeSurfaceGeometry.FrostingRadius;
    }

    private static float NearestToZero(float cellCoordinate) =>
        MathF.Sign(cellCoordinate) * MathF.Max(0, MathF.Abs(cellCoordinate) - HeadlessStampHalfSize);

    private static bool IsSurfaceCell(int cell) => new Vec2(cell % Side - Reach, cell / Side - Reach).LengthSquared <= SurfaceRadiusSquared;

    internal readonly record struct StampMeasure(float FreshShare, int NewSurfaceCells);
}
