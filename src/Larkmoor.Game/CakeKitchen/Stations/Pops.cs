namespace Larkmoor.Game.CakeKitchen.Stations;

/// <summary>The overshooting pop of whatever was just placed, and the small swell of whatever was just picked up.</summary>
internal sealed class Pops
{
    public const float SpongeSeconds = 0.28f;
    public const float DecorationSeconds = 0.24f;
    public const float UsualSeconds = 0.26f;

    private const float SwellSeconds = 0.18f;

    private readonly List<(Node Node, float StartedAt, float Seconds, Func<float, float> Curve)> _running = [];

    private static float EvaluateElasticPop(float progress) => progress switch
    {
        < 0.45f => Maths.Lerp(0.58f, 1.15f, progress / 0.45f),
        < 0.78f => Maths.Lerp(1.15f, 0.96f, Maths.InverseLerp(0.45f, 0.78f, progress)),
        _ => Maths.Lerp(0.96f, 1, Maths.InverseLerp(0.78f, 1, progress)),
    };

    public void Pop(Node node, float seconds = UsualSeconds) => _running.Add((node, Time.UnscaledNow, seconds, EvaluateElasticPop));

    public void Swell(Node node) => _running.Add((node, Time.UnscaledNow, SwellSeconds, static progress => 1 + 0.08f * Ease.Arc(progress)));

    /// <summary>Oldest first, so that of two pops on one node the later shows.</summary>
    public void Update()
    {
        for (int i = 0; i < _running.Count; i++)
        {
            (Node node, float startedAt, float seconds, Func<float, float> curve) = _running[i];
            float progress = (Time.UnscaledNow - startedAt) / seconds;
            node.Scale = Vec2.All(progress < 1 ? curve(progress) : 1);
            if (progress >= 1)
                _running.RemoveAt(i--);
        }
    }
}
