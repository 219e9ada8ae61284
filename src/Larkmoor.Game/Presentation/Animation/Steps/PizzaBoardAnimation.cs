namespace Larkmoor.Game.Presentation.Animation.Steps;

/// <summary>The dough's fling onto the prep board.</summary>
internal sealed class PizzaBoardAnimation
{
    private readonly Countdown _fling = new(0.32f);
    private Sprite[] _frames = [];
    private Sprite? _finalDough;

    public PizzaBoardAnimationNodes? Nodes { get; set; }

    /// <summary>Without a picture of dough in the air there is no fling: the next step lays the finished base down at once.</summary>
    public void FlingDough(Sprite? finalDough)
    {
        (_frames, _finalDough) = (SpriteAssetCatalog.GetDoughFlingFrames(), finalDough);
        _fling.Start();
    }

    public void Update(float deltaTime)
    {
        if (!_fling.Advance(deltaTime) || Nodes?.Dough is not { } dough)
            return;

        if (_frames.Length == 0)
            _fling.Stop();

        dough.Sprite = _finalDough ?? dough.Sprite;
        dough.Node.Scale = Vec2.All(_fling.IsRunning ? 0.85f + 0.22f * Ease.Arc(_fling.Progress) : 1);
        if (_fling.IsRunning)
            dough.ShowProgress(_frames, _fling.Progress);
    }
}
