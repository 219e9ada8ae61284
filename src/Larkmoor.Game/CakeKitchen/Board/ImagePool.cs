namespace Larkmoor.Game.CakeKitchen.Board;

/// <summary>
/// A fixed number of like pictures under one node, made with the board, so that drawing a cake creates nothing. The pictures
/// in use are always the first ones; a redraw writes only what changed.
/// </summary>
internal sealed class ImagePool
{
    private readonly Image[] _images;

    public ImagePool(Node root, int size)
    {
        Root = root;
        _images = [.. Enumerable.Range(0, size).Select(_ => new Image { TakesHits = false })];
        for (int i = 0; i < size; i++)
            root.Add(new Node($"Item_{i}", Place.Centre(0, 0), active: false) { _images[i] });
    }

    /// <summary>The node that holds the pictures.</summary>
    public Node Root { get; }

    public int Count { get; private set; }

    public int Capacity => _images.Length;

    public Image? Last => Count > 0 ? _images[Count - 1] : null;

    public Image this[int index] => _images[index];

    /// <summary>Starts a redraw; end it with <see cref="HideRest"/>.</summary>
    public void Rewind() => Count = 0;

    /// <summary>Shows the next picture, unless every one is in use.</summary>
    public void Show(Sprite? sprite, Vec2 position, Vec2 size, float degrees = 0)
    {
        if (Count == _images.Length)
            return;

        Image image = _images[Count++];
        Node node = image.Node;
        node.Active = true;
        node.Position = position;
        node.SizeDelta = size;
        node.Rotation = degrees;
        node.Scale = Vec2.One;
        image.Sprite = sprite;
    }

    public void HideRest()
    {
        for (int i = Count; i < _images.Length && _images[i].Node.Active; i++)
            _images[i].Node.Active = false;
    }
}
