/*
 * Dresses the counter for a save and does its work for each frame. The badge, the maid and the cat
 * move at every tick of a visible counter, while the boost's time and the tablet wait for a new
 * second or a forced call. A tick takes its save from the reward desk, so before the desk is wired
 * the badge shows the idle offer.
 */
using Larkmoor.Game.Counter.Cat;
using Larkmoor.Game.Counter.Decor;
using Larkmoor.Game.Counter.Maid;

namespace Larkmoor.Game.Counter.Rewards;

// The counter's dressing, and what ticks while it is on screen.
public static partial class BakeryMonetizationPresenter
{
    /// <summary>
    /// A clock counting up from zero never gives this value, so the first tick always redraws.
    /// </summary>
    private const int NeverTicked = -1;

    private static int _lastTickedSecond = NeverTicked;

    public static void RefreshCounterMonetization(Node? counterRoot, BakerySaveData? save)
    {
        if (counterRoot?.Get<CounterView>() is not { } counter)
            return;

        counter.Nodes.TipBoost.IsOffered = !RunMode.IsHeadless;
        new BakeryDresser(counter.Nodes, save).Dress();
        BakeryCatPresenter.RefreshCatActor(counterRoot, save);
        BakeryMaidPresenter.RefreshMaidActorBinding(counterRoot, save);
    }

    public static void OpenPromoFromCounter(Node counterRoot)
    {
        CounterView.Of(counterRoot).Nodes.TipBoost.Open();
        // The card takes its texts only while it is open, so it is opened first and then filled by
        // force.
        TickLivePromoAndDeVadTimers(counterRoot, forceRefresh: true);
    }

    /// <summary>Called every frame. The texts are redrawn once a second, or at once when forced.</summary>
    public static void TickLivePromoAndDeVadTimers(Node counterRoot, bool forceRefresh)
    {
        CounterView counter = CounterView.Of(counterRoot);
        float now = Time.UnscaledNow;
        BakerySaveData? save = _desk?.Save;
        if (RunMode.IsPlaying && counterRoot.ActiveInHierarchy)
        {
            counter.Nodes.TipBoost.Wiggle(now);
            BakeryMaidPresenter.AnimateMaidOutsideRig(counterRoot, now);
            BakeryCatPresenter.TickCatAnimation(counterRoot, save, now);
        }

        if (!forceRefresh && (int)now == _lastTickedSecond)
            return;

        // The fraction is dropped: ticks at 12.1 and 12.9 share one redraw, and 13.0 brings the
        // next.
        _lastTickedSecond = (int)now;
        BakeryMonetizationService.SyncTipBoost(save);
        counter.Nodes.TipBoost.ShowRemaining(save?.TipBoostRemainingSec ?? 0);
        counter.RefreshTablet();
    }
}
