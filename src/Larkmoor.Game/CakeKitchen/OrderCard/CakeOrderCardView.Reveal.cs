/*
 * Draws the entrance from one clock. PlayOrderCardReveal binds the order and starts the clock,
 * Update advances it and calls Pose, and StopReveal puts the parts at rest and clears both clock
 * and callback. A null _revealElapsed means that nothing is playing.
 */
namespace Larkmoor.Game.CakeKitchen.OrderCard;

// The entrance: the card unrolls from its top edge and its parts fly in, one after another.
public sealed partial class CakeOrderCardView
{
    private const float RevealSeconds = 1.15f;
    private const float UnrollSeconds = 0.32f;

    private float? _revealElapsed;
    private Action? _onRevealComplete;

    private bool IsRevealing => _revealElapsed is not null;

    /// <summary>Shows the order's first cake with an entrance. Binding again meanwhile drops the callback.</summary>
    public void PlayOrderCardReveal(CakeCustomerOrderSpec? order, Action? onComplete)
    {
        // Binding comes first, because it ends a running entrance through StopReveal and would
        // clear the clock and callback set below.
        BindOrderSpec(order, 0, null);
        if (RunMode.IsHeadless || !IsActive)
        {
            onComplete?.Invoke();
            return;
        }

        (_revealElapsed, _onRevealComplete) = (0, onComplete);
        Pose(0);
    }

    protected override void Update()
    {
        if (_revealElapsed is not { } before)
            return;

        _revealElapsed = before + Time.Delta;
        if (_revealElapsed < RevealSeconds)
        {
            Pose(_revealElapsed.Value);
            return;
        }

        // Taken before StopReveal clears it and called last, so that the callback can start a new
        // entrance without having it wiped.
        Action? onComplete = _onRevealComplete;
        StopReveal();
        onComplete?.Invoke();
    }

    private void StopReveal()
    {
        // Infinity clamps to a progress of 1 for the card and its parts, which lands them at zero
        // offset even if they were still in flight.
        if (IsRevealing)
            Pose(float.PositiveInfinity);

        (_revealElapsed, _onRevealComplete) = (null, null);
    }

    private void Pose(float elapsed)
    {
        float open = Maths.Clamp01(elapsed / UnrollSeconds);
        Node.Pivot = open < 1 ? (0.5f, 1) : Vec2.Half;
        Node.Scale = (0.92f + 0.08f * open, MathF.Max(0.05f, Ease.SmoothStep(open) + Overshoot(open, 0.04f)));

        CakePreview cake = _nodes.Preview;
        FlyIn(_nodes.Title, elapsed - 0.2f, 0.18f, (0, 22));
        FlyIn(cake.Doily, elapsed - 0.25f, 0.2f, (0, 30));
        FlyIn(cake.Sponge, elapsed - 0.34f, 0.2f, (0, 36));
        FlyIn(cake.Frosting, elapsed - 0.43f, 0.2f, (0, 32));
        FlyIn(_nodes.Tag, elapsed - 0.56f, 0.2f, (18, -22));
        for (int i = 0; i < cake.Pieces.Count; i++)
            FlyIn(cake.Pieces[i], elapsed - 0.5f - 0.045f * i, 0.18f, (22, 34));

        // Slot 2 sets out at 0.54 + 0.24 = 0.78 seconds and lands at 1.00.
        for (int i = 0; i < _nodes.Slots.Length; i++)
            FlyIn(_nodes.Slots[i].Box, elapsed - 0.54f - 0.12f * i, 0.22f, (44, -20));
    }

    private static void FlyIn(Node part, float elapsed, float seconds, Vec2 from)
    {
        // Before a part's turn elapsed is negative and clamps to 0, which holds the part at its
        // whole offset.
        float progress = Maths.Clamp01(elapsed / seconds);
        float arrived = Ease.OutCubic(progress);
        part.Scale = Vec2.All(arrived + Overshoot(progress, 0.14f));
        part.Position = from * (1 - arrived);
    }

    private static float Overshoot(float progress, float strength) => (1 - progress) * strength * Ease.Arc(progress);
}
