using static Larkmoor.Rules.PizzaKitchen.Coverage.BaseLayerCoverageAnalyzer;

namespace Larkmoor.Rules.PizzaKitchen.Coverage;

/// <summary>
/// The cells that one layer of one pizza covers. A dab is measured and then usually added, so the cells of the last
/// measured one are kept and merged without drawing it again.
/// </summary>
internal sealed class CoverageState
{
    private const int GridSize = 256;
    private const int HalfGrid = GridSize / 2;
    private const float CellsPerUnit = 2;
    private const float LeastCoveringAlpha = 0.08f;

    /// <summary>More than the bounding box of a dab holds, however it is turned.</summary>
    private const int MostCellsPerStamp = 16384;

    /// <summary>A dab this close to the one measured last is that dab: its listed cells are taken as they are.</summary>
    private const float SamePointSquared = 1e-10f;

    private readonly bool[] _cells = new bool[GridSize * GridSize];
    private readonly int[] _pendingCells = new int[MostCellsPerStamp];
    private Vec2? _pendingCenter;
    private int _pendingCount;
    private float _pendingFraction;
    private int _stampCount;
    private BrushMask _brush;
    private int _resetRevision;

    /// <summary>Merges the samples that are new since the last call, or starts over when the pizza or the brush has changed.</summary>
    public void CatchUp(IReadOnlyList<Vec2> samples, BrushMask brush, int resetRevision)
    {
        if (samples.Count < _stampCount || brush != _brush || resetRevision != _resetRevision)
        {
            Array.Clear(_cells);
            (_stampCount, _brush, _resetRevision, _pendingCenter) = (0, brush, resetRevision, null);
        }

        for (; _stampCount < samples.Count; _stampCount++)
        {
            Measure(samples[_stampCount]);
            foreach (int cell in _pendingCells.AsSpan(0, _pendingCount))
                _cells[cell] = true;

            _pendingCenter = null;
        }
    }

    public float Measure(Vec2 center)
    {
        if (!IsPending(center))
            Rasterize(center);

        return _pendingFraction;
    }

    private bool IsPending(Vec2 center) => _pendingCenter is { } pending && (pending - center).LengthSquared < SamePointSquared;

    private void Rasterize(Vec2 center)
    {
        (float sin, float cos) = MathF.SinCos(RotationAt(center) * Maths.DegToRad);
        float reach = StampSize / 2 * (MathF.Abs(cos) + MathF.Abs(sin));
        (int firstColumn, int lastColumn) = CellsWithin(center.X, reach);
        (int firstRow, int lastRow) = CellsWithin(center.Y, reach);

        int fresh = 0;
        (_pendingCenter, _pendingCount) = (center, 0);
        for (int row = firstRow; row <= lastRow; row++)
        {
            for (int column = firstColumn; column <= lastColumn; column++)
            {
                Vec2 offset = (new Vec2(column, row) / CellsPerUnit - center) / StampSize;
                if (_brush.Alpha(cos * offset.X + sin * offset.Y + 0.5f, cos * offset.Y - sin * offset.X + 0.5f) < LeastCoveringAlpha)
                    continue;

                int cell = column + HalfGrid + GridSize * (row + HalfGrid);
                _pendingCells[_pendingCount++] = cell;
                fresh += _cells[cell] ? 0 : 1;
            }
        }

        _pendingFraction = _pendingCount == 0 ? 0 : (float)fresh / _pendingCount;
    }

    private static (int First, int Last) CellsWithin(float middle, float reach) => (
        Math.Max(Maths.CeilToInt((middle - reach) * CellsPerUnit), -HalfGrid),
        Math.Min(Maths.FloorToInt((middle + reach) * CellsPerUnit), HalfGrid - 1));
}
