namespace Larkmoor.Game.Presentation.Animation;

public static partial class CharacterAndAmbientAnimator
{
    private const float ShortestPopIn = 0.08f;
    private const float ShortestPopOut = 0.06f;

    private static readonly ActiveModalPop[] ModalPops = new ActiveModalPop[12];

    /// <summary>Reopening a modal that is popping out keeps it open, and the callback of that closing never runs.</summary>
    public static void StartModalPopInAnimation(Node modal, float duration)
    {
        if (!RunMode.IsPlaying)
        {
            modal.Scale = Vec2.One;
            return;
        }

        if (SlotFor(modal) is not { } slot)
            return;

        ModalPops[slot] = new ActiveModalPop(modal, IsOut: false, MathF.Max(duration, ShortestPopIn), OnComplete: null);
        modal.Scale = Vec2.All(ModalPops[slot].Scale);
    }

    /// <summary>Starts the pop afresh also over one that is under way, whose callback is then dropped unrun.</summary>
    public static void StartModalPopOutAnimation(Node modal, Action? onComplete, float duration)
    {
        if (!RunMode.IsPlaying || !modal.ActiveInHierarchy || SlotFor(modal) is not { } slot)
            HideModalAtOnce(modal, onComplete);
        else
            ModalPops[slot] = new ActiveModalPop(modal, IsOut: true, MathF.Max(duration, ShortestPopOut), onComplete);
    }

    /// <summary>Steps the pop-outs too.</summary>
    public static void UpdateModalPopInAnimations(float deltaTime)
    {
        foreach (ref ActiveModalPop pop in ModalPops.AsSpan())
        {
            if (pop.Target is not { } modal)
                continue;

            pop.Elapsed += deltaTime;
            if (modal.ActiveInHierarchy && pop.Elapsed < pop.Duration)
            {
                modal.Scale = Vec2.All(pop.Scale);
                continue;
            }

            // The slot is freed first: the callback may well open the next modal. A closing modal whose screen went away
            // is switched off too, or it would come back with that screen.
            (ActiveModalPop ended, pop) = (pop, default);
            if (ended.IsOut)
                HideModalAtOnce(modal, ended.OnComplete);
            else
                modal.Scale = Vec2.One;
        }
    }

    /// <summary>Whether the node lies on a modal that is popping out, which a second click on its button would start afresh.</summary>
    internal static bool IsClosing(Node node)
    {
        for (Node? onIt = node; onIt is not null; onIt = onIt.Parent)
        {
            foreach (ActiveModalPop pop in ModalPops)
            {
                if (pop.IsOut && pop.Target == onIt)
                    return true;
            }
        }

        return false;
    }

    internal static void HideModalAtOnce(Node modal, Action? onComplete)
    {
        modal.Scale = Vec2.One;
        modal.Active = false;
        onComplete?.Invoke();
    }

    /// <summary>The modal's own slot before any free one, or an old pop-out would go on to hide the reopened modal.</summary>
    private static int? SlotFor(Node modal) => SlotHolding(modal) ?? SlotHolding(null);

    private static int? SlotHolding(Node? modal)
    {
        for (int i = 0; i < ModalPops.Length; i++)
        {
            if (ModalPops[i].Target == modal)
                return i;
        }

        return null;
    }

    /// <summary>A slot without a target is free.</summary>
    private record struct ActiveModalPop(Node? Target, bool IsOut, float Duration, Action? OnComplete)
    {
        public float Elapsed { get; set; }

        public readonly float Scale => IsOut
            ? 1 - 0.16f * Ease.SmoothStep(Elapsed / Duration)
            : 0.82f + 0.18f * Ease.SmoothStep(Elapsed / Duration) + 0.06f * Ease.Arc(Elapsed / Duration);
    }
}
