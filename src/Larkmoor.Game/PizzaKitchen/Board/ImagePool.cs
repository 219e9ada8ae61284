namespace Larkmoor.Game.PizzaKitchen.Board;

/// <summary>
/// A fixed number of images about one centre, shown from the front, so that painting creates nothing. The shown images
/// are always the first ones, so a newly shown one lies over all the others; a large pool keeps them in one cached picture.
/// </summary>
internal sealed class ImagePool
{
    private readonly Image[] _images;
    private readonly CachedLayer? _layer;
    private int _shown;

    public ImagePool(string name, int size, bool isCached)
    {
        _images = [.. Enumerable.Range(0, size).Select(_ => new Image { TakesHits = false })];
        _layer = isCached ? new CachedLayer() : null;
        Node = new Node(name) { _images.Select(image => new Node("Sample", Place.Centre(0, 0), active: false) { image }) };
        if (_layer is not null)
            Node.Add(_layer);
    }

    public Node Node { get; }

    public bool HasRoom => _shown < _images.Length;

    /// <summary>Shows from the front again. The images shown so far stay until <see cref="HideRest"/>, so that showing them again as they were costs no redraw.</summary>
    public void Restart() => _shown = 0;

    public bool TryShow(Sprite? sprite, Vec2 position, Vec2 size, float rotation)
    {
        if (!HasRoom)
            return false;

        Image image = _images[_shown++];
        Node node = image.Node;
        if (!node.Active)
        {
            (image.Sprite, node.Position, node.SizeDelta, node.Rotation, node.Active) = (sprite, position, size, rotation, true);
            _layer?.AddOnTop(node);
        }
        else if (image.Sprite != sprite || node.Position != position || node.SizeDelta != size || node.Rotation != rotation)
        {
            (image.Sprite, node.Position, node.SizeDelta, node.Rotation) = (sprite, position, size, rotation);
            _layer?.Invalidate();
        }

        return true;
    }

    /// <summary>Hides what was shown before the last restart and not since.</summary>
    public void HideRest()
    {
        for (int i = _shown; i < _images.Length && _images[i].Node.Active; i++)
        {
            _images[i].Node.Active = false;
            _layer?.Invalidate();
        }
    }
}
