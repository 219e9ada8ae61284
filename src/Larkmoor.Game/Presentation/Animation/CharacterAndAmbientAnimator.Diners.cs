/*
 * Works out one table's guest from the clock and the table's index; UpdateCounterPropAnimations
 * calls AnimateDiner for each table in turn. The guest's pose comes first, then the bubble, timed
 * by the meal cycle or, during a bounce, by the tip. The diner's sprite also serves as memory: its
 * name decides whether the pink or the colourful set is used next time.
 */
namespace Larkmoor.Game.Presentation.Animation;

// Every diner takes a bite and beams once in a cycle, each table out of step with the next.
public static partial class CharacterAndAmbientAnimator
{
    private const float MealCycle = 5.4f;
    private const float TableDelay = 1.37f;
    private const float BiteStart = 2.2f;
    private const float BiteEnd = 4.3f;
    private const float BeamStart = 2.65f;
    private const float BeamEnd = 4.15f;

    /// <summary>
    /// Indexed by table, so an active sixth table would throw.
    /// </summary>
    private static readonly string[] DinerNumbers = ["01", "02", "03", "04", "05"];

    /// <param name="tipBounce">The tip jar's progress while it bounces, which all diners cheer.</param>
    private static void AnimateDiner(DiningTableNodes table, int index, float time, float? tipBounce)
    {
        if (!table.TableSet.ActiveInHierarchy)
            return;

        Image diner = table.Diner;
        table.TableSet.Scale = diner.Node.Scale = Vec2.One;

        // Table 2 runs 2.74 seconds ahead, so at time 0 it is already eating and beaming.
        float ownTime = time + TableDelay * index;
        float cycle = ownTime % MealCycle;
        bool isPink = diner.Sprite?.Name.Contains("pink", StringComparison.OrdinalIgnoreCase) ?? false;
        string set = isPink ? "Bakery/Decor/diner_pink_" : "Bakery/Decor/diner_colorful_";
        string pose = cycle is >= BiteStart and <= BiteEnd ? "_eat" : "_idle";
        diner.Sprite = SpriteAssetCatalog.GetSprite(set, DinerNumbers[index], pose) ?? diner.Sprite;

        if (table.ReactionBubble is not { } bubble)
            return;

        bubble.Node.Active = tipBounce is not null || cycle is >= BeamStart and <= BeamEnd;
        if (!bubble.Node.Active)
            return;

        float progress = tipBounce ?? Maths.InverseLerp(BeamStart, BeamEnd, cycle);
        // Whole cycles move a table on to its next face: table 1 at an own time of 6 asks for
        // frame 1 + 1 = 2.
        bubble.ShowFrame(FlipBook.HappyFaces, index + (int)(ownTime / MealCycle));
        bubble.Colour = Colour.White.WithAlpha(Ease.InAndOut(progress, rise: 0.18f, fall: 0.22f));
        bubble.Node.Scale = Vec2.One;
        bubble.Node.Position = (0, 10 * progress);
    }
}
