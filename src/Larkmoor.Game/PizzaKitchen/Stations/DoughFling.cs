using Larkmoor.Game.Presentation.Animation.Steps;

namespace Larkmoor.Game.PizzaKitchen.Stations;

/// <summary>The ring of flour that flies out from under fresh dough.</summary>
internal sealed class DoughFling
{
    private static readonly string[] Frames = ["0", "1", "2", "3"];

    private readonly Countdown _countdown = new(0.28f);

    public Node Node { get; } = new("DoughFling", Place.Centre(520, 520), active: false) { new Image { TakesHits = false } };

    public bool IsRunning => _countdown.IsRunning;

    public void Start() => _countdown.Start();

    /// <summary>Has the frames made before the first dough lands, as the ring shows only then.</summary>
    public void WarmAhead()
    {
        foreach (string frame in Frames)
        {
            if (SpriteAssetCatalog.GetSprite("Kitchen/flour_puff_", frame) is { } sprite)
                SpritePreloader.Prefetch(sprite, Node.Image);
        }
    }

    public void Stop() => _countdown.Stop();

    public void Advance(float deltaTime)
    {
        _countdown.Advance(deltaTime);
        Node.Active = IsRunning;
        if (IsRunning)
            Node.Image.Sprite = SpriteAssetCatalog.GetSprite("Kitchen/flour_puff_", Frames[(int)(_countdown.Progress * Frames.Length) % Frames.Length]);
    }
}
