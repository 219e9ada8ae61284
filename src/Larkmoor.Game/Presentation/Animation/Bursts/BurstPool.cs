namespace Larkmoor.Game.Presentation.Animation.Bursts;

/// <summary>Images that bursts borrow in turn. The pool shows nothing until a screen gives it a home.</summary>
internal sealed class BurstPool
{
    private readonly Node _root;
    private readonly Image[] _images;

    public BurstPool(string name, int count, float imageSize)
    {
        _images = [.. Enumerable.Range(0, count).Select(_ => new Image { KeepAspect = true, TakesHits = false })];
        _root = new Node($"{name}_Pool")
        {
            Declare.Repeat(count, i => new Node($"{name}_{i}", Place.Centre(imageSize, imageSize), active: false) { _images[i] }),
        };
    }

    public int Count => _images.Length;

    /// <summary>The place in the pool of the image that comes next.</summary>
    public int NextIndex { get; private set; }

    public void MoveTo(Node home) => home.Add(_root);

    public Image Take() => Take(Count);

    /// <summary>The next of the first <paramref name="among"/> images only.</summary>
    public Image Take(int among)
    {
        Image image = _images[NextIndex % among];
        NextIndex = (NextIndex + 1) % among;
        return image;
    }

    /// <summary>A canvas point as a position in the pool.</summary>
    public Vec2 PositionOf(Vec2 world) => _root.ToLocal(world);
}
