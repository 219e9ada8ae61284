namespace Larkmoor.Game.PizzaKitchen.Board;

/// <summary>A fixed number of images about one centre, shown from the front, so that painting creates nothing.</summary>
internal sealed class ImagePool
{
    private readonly Image[] _images;
    private int _shown;

    public ImagePool(string name, int size)
    {
        _images = [.. Enumerable.Range(0, size).Select(_ => new Image { TakesHits = false })];
        Node = new Node(name) { _images.Select(image => new Node("Sample", Place.Centre(0, 0), active: false) { image }) };
    }

    public Node Node { get; }

    public bool HasRoom => _shown < _images.Length;

    public bool TryShow(Sprite? sprite, Vec2 position, Vec2 size, float rotation)
    {
        if (!HasRoom)
            return false;

        Image image = _images[_shown++];
        Node node = image.Node;
        (image.Sprite, node.Position, node.SizeDelta, node.Rotation, node.Active) = (sprite, position, size, rotation, true);
        return true;
    }

    public void Clear()
    {
        while (_shown > 0)
            _images[--_shown].Node.Active = false;
    }
}
