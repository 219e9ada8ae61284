/*
 * Answers each reported event with a sound and a pop, dust or oven effect. The audio and effects
 * singletons are called through null checks, so a missing one only drops its own effect. Pop and
 * RaiseDust climb from a node to its kitchen through SceneOf and do nothing when there is none.
 * The oven's loop spans two calls: NotifyBakeStarted starts it and NotifyOvenStateChanged ends it.
 */
using Larkmoor.Game.CakeKitchen.Board;
using Larkmoor.Game.CakeKitchen.Stations;

namespace Larkmoor.Game.CakeKitchen;

// The sound and the motion of each thing that the controller and the boards report.
public static partial class BakeryStationPresenter
{
    private const float FrostingCompleteQuietSeconds = 0.25f;

    public static void NotifySpongePlaced(InteractiveCakeBoard board)
    {
        AudioManager.Instance?.PlaySFX("Placing Dough", 0.9f);
        Pop(board.SpongeLayer, Pops.SpongeSeconds);
        RaiseDust(board.Node);
    }

    public static void NotifyToolSelected(BakeryStationController station)
    {
        // An empty tool id means the hand is empty, which makes no tap outside edit mode.
        if (station.SelectedToolId.Length > 0 || station.IsEditModeEnabled)
            AudioManager.Instance?.PlayUIBubbleTap(0.88f);
        if (station.Stations.Decorating.SourceOfToolInHand(station) is { } source)
            station.Stations.Pops.Swell(source);
    }

    public static void NotifyBakeStarted()
    {
        AudioManager.Instance?.PlaySFX("oven_fire", 0.85f);
        AudioManager.Instance?.SetOvenLoop(true);
        UIAnimationAndVFXController.Instance?.SetOvenBakingVFX(isBaking: true, isBoosted: false);
    }

    public static void NotifyOvenStateChanged(OvenSlotState state, InteractiveCakeBoard bakingBoard)
    {
        Pop(bakingBoard.SpongeLayer, Pops.SpongeSeconds);
        // Any other state only pops the sponge and leaves the oven's loop running.
        if (state is not (OvenSlotState.Ready or OvenSlotState.Burnt))
            return;

        (string sound, float volume) = state == OvenSlotState.Ready ? ("OvenDing", 0.95f) : ("Trash", 0.9f);
        AudioManager.Instance?.SetOvenLoop(false);
        AudioManager.Instance?.PlaySFX(sound, volume);
        UIAnimationAndVFXController.Instance?.TriggerOvenDoneSteamVFX();
    }

    /// <summary>A coat announced twice within a quarter of a second is celebrated once.</summary>
    public static void NotifyFrostingCompleted(InteractiveCakeBoard board)
    {
        // The time is kept on the kitchen, so its boards share one quiet spell; a board outside
        // any kitchen is celebrated each time.
        if (SceneOf(board.Node) is { } scene)
        {
            float now = Time.UnscaledNow;
            // A skipped call leaves the noted time alone, so the wait runs from the last
            // celebrated coat: of calls at 10.0, 10.2 and 10.3 seconds, the second is dropped and
            // the third is celebrated.
            if (RunMode.IsPlaying && now - scene.CoatFinishedAt < FrostingCompleteQuietSeconds)
                return;

            scene.CoatFinishedAt = now;
        }

        AudioManager.Instance?.PlaySFX("Add Toppings", 0.8f);
        Pop(board.CoatLayer);
    }

    public static void NotifyDecorationPlaced(InteractiveCakeBoard board, Image? newest)
    {
        AudioManager.Instance?.PlayRandomSFX(0.85f, "Placing toppings 01", "Placing toppings 02", "Placing toppings 03");
        // Without a new image the dust rises from the board's centre and nothing pops.
        RaiseDust(newest?.Node ?? board.Node);
        if (newest is not null)
            Pop(newest.Node, Pops.DecorationSeconds);
    }

    public static void NotifyMessageTagPlaced(BakeryStationController station)
    {
        AudioManager.Instance?.PlaySFX("Button Confirm", 0.85f);
        Pop(station.PackingBox.Accessories.Tag);
    }

    public static void NotifyStickerPlaced(BakeryStationController station)
    {
        AudioManager.Instance?.PlaySFX("stamp", 0.85f);
        Pop(station.PackingBox.Accessories.Sticker);
    }

    public static void NotifyBoxClosed(BakeryStationController station)
    {
        AudioManager.Instance?.PlaySFX("Box Close", 0.9f);
        Pop(station.PackingBox.Box);
    }

    public static void NotifyFeedbackShown(BakeryStationController station, string message) => station.Stations.Lines.ShowFeedback(message);

    /// <summary>A board may also stand on its own, outside any kitchen.</summary>
    private static KitchenStations? SceneOf(Node node) => node.GetInParents<BakeryStationController>()?.Stations;

    private static void Pop(Node node, float seconds = Pops.UsualSeconds) => SceneOf(node)?.Pops.Pop(node, seconds);

    private static void RaiseDust(Node at)
    {
        // The effect is placed in the effects layer's own space, so the world centre is converted
        // first.
        if (SceneOf(at) is { } scene)
            UIAnimationAndVFXController.Instance?.TriggerToppingPlaceVFX(scene.BoardEffects.ToLocal(at.WorldCentre));
    }
}
