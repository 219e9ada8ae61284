/*
 * Moves a scan line over the monitor and flaps the anchor's mouth while a talk lasts. Attach comes
 * first: it hands over the nodes and records the resting place to which each posing returns the
 * anchor. SetTalking only starts or stops the clock, which Update then spends while the anchor is
 * on screen.
 */
namespace Larkmoor.Game.Presentation.Animation.Steps;

/// <summary>The monitor's climbing scan line and the anchor's mouth.</summary>
internal sealed class NewsStudioAnimation
{
    private const float ScanSpeed = 28;
    private const float ScanHeight = 24;
    private const float MouthFps = 7.5f;

    private readonly Countdown _talk = new(3.8f);
    private NewsAnimationNodes _nodes = new();
    private Vec2 _anchorHome;

    public void Attach(NewsAnimationNodes nodes) => (_nodes, _anchorHome) = (nodes, nodes.Anchor?.Node.Position ?? Vec2.Zero);

    public void SetTalking(bool talking)
    {
        if (talking)
            _talk.Start();
        else
            _talk.Stop();
    }

    public void Update(float deltaTime, float time)
    {
        // Repeat yields 0 up to 24, so the line runs from -12 to just under 12 and jumps back,
        // about every 0.86 seconds.
        if (_nodes.Scanline is { ActiveInHierarchy: true } scanline)
            scanline.Position = (0, Maths.Repeat(ScanSpeed * time, ScanHeight) - ScanHeight / 2);

        if (_nodes.Anchor is { Node.ActiveInHierarchy: true } anchor)
            PoseAnchor(anchor, deltaTime, time);

        if (_nodes.Monitor is { ActiveInHierarchy: true } monitor)
            monitor.Scale = Vec2.One;
    }

    private void PoseAnchor(Image anchor, float deltaTime, float time)
    {
        // Advance stands first so that the clock also runs through the closed-mouth frames.
        bool isMouthOpen = _talk.Advance(deltaTime) && FlipBook.Index(time, MouthFps, 2) == 0;
        anchor.Sprite = (isMouthOpen ? SpriteAssetCatalog.GetSprite("DEZ/anchor_full_talk") : null)
            ?? SpriteAssetCatalog.GetSprite("DEZ/anchor_full")
            ?? anchor.Sprite;
        (anchor.Node.Position, anchor.Node.Scale) = (_anchorHome, Vec2.One);
    }
}
