namespace Larkmoor.Game.Presentation.Animation.Steps;

/// <summary>Moves a node between two offsets from where it was when it was attached, and leaves it at the second.</summary>
/// <param name="onlyWhileShown">Whether its clock stands still while the node is hidden, rather than running on unseen.</param>
internal sealed class Glide(float seconds, Vec2 from, Vec2 to, Func<float, float> ease, bool onlyWhileShown)
{
    private readonly Countdown _clock = new(seconds);
    private Node? _node;
    private Vec2 _home;

    public void Attach(Node? node) => (_node, _home) = (node, node?.Position ?? Vec2.Zero);

    public void Start() => _clock.Start();

    public void Update(float deltaTime)
    {
        if (_node is { } node && (node.ActiveInHierarchy || !onlyWhileShown) && _clock.Advance(deltaTime))
            node.Position = _home + Vec2.Lerp(from, to, ease(_clock.Progress));
    }
}
