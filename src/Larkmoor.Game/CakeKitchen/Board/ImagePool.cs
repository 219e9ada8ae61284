namespace Larkmoor.Game.CakeKitchen.Board;

/// <summary>
/// Like pictures under one node, reused from one redraw to the next. It grows when it must, so no picture is ever dropped
/// and a board that only shows bare sponges carries no spare nodes.
/// </summary>
internal sealed class ImagePool(Node root)
{
    private readonly List<Image> _images = [];

    public int Count { get; private set; }

    public Image? Last => Count > 0 ? _images[Count - 1] : null;

    public Image this[int index] => _images[index];

    /// <summary>Starts a redraw; end it with <see cref="HideRest"/>.</summary>
    public void Rewind() => Count = 0;

    public void Show(Sprite? sprite, Vec2 position, float size, float degrees = 0)
    {
        if (Count == _images.Count)
            root.Add(new Node($"Item_{Count}", Place.Centre(0, 0), active: false) { Grow() });

        Image image = _images[Count++];
        Node node = image.Node;

        // A picture that is already showing may be in the middle of its pop.
        if (!node.Active)
            node.Scale = Vec2.One;

        node.Active = true;
        node.Position = position;
        node.SizeDelta = Vec2.All(size);
        node.Rotation = degrees;
        image.Sprite = sprite;
    }

    public void HideRest()
    {
        for (int i = Count; i < _images.Count && _images[i].Node.Active; i++)
            _images[i].Node.Active = false;
    }

    private Image Grow()
    {
        _images.Add(new Image { TakesHits = false });
        return _images[^1];
    }
}
