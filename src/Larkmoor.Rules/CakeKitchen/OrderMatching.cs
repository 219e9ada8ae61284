using Larkmoor.Rules.CakeKitchen.Evaluation;

namespace Larkmoor.Rules.CakeKitchen;

/// <summary>
/// Tells which cake of an order each real cake is, so that they can be made and boxed in any sequence.
/// A box counts as the cake it is most like among those still wanted; of equally good ones, as the earliest.
/// </summary>
public sealed class OrderMatching(CakeCustomerOrderSpec? order)
{
    private readonly CakeRuntimeData?[] _boxes = new CakeRuntimeData?[order.RequiredCakeCount()];
    private (CakeRuntimeData? Cake, int Revision, int Index) _lastMatch;

    /// <summary>The first cake of the order that has no box yet, or the last when all have.</summary>
    public int FirstWanted => Array.IndexOf(_boxes, null) is >= 0 and var index ? index : _boxes.Length - 1;

    /// <summary>The finished boxes in the sequence of the order's cakes.</summary>
    public CakeRuntimeData[] Boxes => [.. _boxes.OfType<CakeRuntimeData>()];

    public CakeRuntimeData? BoxFor(int specIndex) => _boxes[specIndex];

    public void Add(CakeRuntimeData box)
    {
        _boxes[Match(box)] ??= box;
        _lastMatch = default;
    }

    /// <summary>What the cake would count as if it were boxed now. Cheap to ask again while the cake stays the same.</summary>
    public int Match(CakeRuntimeData cake)
    {
        if (_lastMatch.Cake != cake || _lastMatch.Revision != cake.ContentRevision)
            _lastMatch = (cake, cake.ContentRevision, FindBestFit(cake));

        return _lastMatch.Index;
    }

    /// <summary>Whether, by their sponges and coats, the left cake is rather the order's second and the right one its first.</summary>
    public bool AreReversed(CakeRuntimeData? left, CakeRuntimeData? right) =>
        Likeness(left, 1) + Likeness(right, 0) > Likeness(left, 0) + Likeness(right, 1);

    private int FindBestFit(CakeRuntimeData cake) => Enumerable.Range(0, _boxes.Length)
        .Where(index => _boxes[index] is null)
        .DefaultIfEmpty(FirstWanted)
        .MaxBy(index => Fit(cake, index));

    // Without the packaging: which card and sticker a box needs follows from the match.
    private float Fit(CakeRuntimeData cake, int specIndex)
    {
        CakeScore score = CakeOrderEvaluator.EvaluateSingleCake(order.CakeAt(specIndex), cake, out _, out _);
        return score.BaseAndBakeScore + score.FrostingScore + score.PipingScore + score.ToppingScore;
    }

    // The sponge weighs more, since a coat can still be changed.
    private int Likeness(CakeRuntimeData? cake, int specIndex)
    {
        if (!cake.IsOccupied() || order.CakeAt(specIndex) is not { } spec)
            return 0;

        bool hasSponge = cake.FlavorId == BakeryCatalog.NormalizeFlavorId(spec.RequiredFlavorId);
        bool hasCoat = cake.AppliedFrostingId == BakeryCatalog.NormalizeFrostingId(spec.RequiredFrostingId);
        return (hasSponge ? 2 : 0) + (hasCoat ? 1 : 0);
    }
}
