/*
 * Moves the counter's props once a frame through UpdateCounterPropAnimations. The tip jar goes
 * first, because it counts down the caller's timer; the bounce progress taken from that timer then
 * drives the diners and the shop's tip jar, so they keep step with it. Mascots and the tablet
 * follow the clock alone. Poses are set outright instead of added to the last one, so a skipped
 * frame leaves no drift.
 */
namespace Larkmoor.Game.Presentation.Animation;

public static partial class CharacterAndAmbientAnimator
{
    /// <summary>What the counter sets its bounce timer to when a tip comes in.</summary>
    public const float TipJarBounceSeconds = 0.32f;

    private const float WigglePeriod = 3.2f;
    private const float WiggleSeconds = 0.56f;

    private static readonly string[] MascotFrames = ["1", "2", "3", "4"];

    public static Sprite? GetMascotAnimationFrame(bool isCupcake, float time, float fps) => SpriteAssetCatalog.GetSprite(
        isCupcake ? "Bakery/Decor/prem_cupcake_mascot_f" : "Bakery/Decor/prem_inflatable_dancer_f",
        MascotFrames[FlipBook.Index(time, fps, MascotFrames.Length)]);

    /// <summary>The counter calls this every frame; its tip jar counts the counter's bounce timer down.</summary>
    public static void UpdateCounterPropAnimations(float time, float deltaTime, ref float tipJarBounceTimer, CounterPropNodes props)
    {
        if (!RunMode.IsPlaying)
            return;

        // Without the jar the timer stands still, so that a bounce still due plays out once the jar is back.
        if (props.TipJar is { } tipJar)
            BounceTipJar(tipJar, ref tipJarBounceTimer, deltaTime);

        props.LuckyCat?.Rotation = 0;
        props.LuckyCat?.Scale = Vec2.One;
        for (int i = 0; i < props.OutsideMascots.Count; i++)
            SwayMascot(props.OutsideMascots[i], time);

        // Null means no bounce and sends the followers back to their own motion or rest. With 0.08
        // seconds left the progress is 1 - 0.08 / 0.32 = 0.75; the clamp keeps it at 0 should the
        // timer start above the bounce's length.
        float? bounce = tipJarBounceTimer > 0 ? Maths.Clamp01(1 - tipJarBounceTimer / TipJarBounceSeconds) : null;
        for (int i = 0; i < props.Tables.Count; i++)
            AnimateDiner(props.Tables[i], i, time, bounce);

        if (props.DecorTipJar is { ActiveInHierarchy: true } decorTipJar)
            HopDecorTipJar(decorTipJar, bounce);

        if (props.TabletButton is { ActiveInHierarchy: true } tablet)
            WiggleTablet(tablet, props.TabletTaskIcon, time);
    }

    /// <summary>The jar stretches as it squashes, so its height is 1.1 at both ends of the bounce, and 1 once it is over.</summary>
    private static void BounceTipJar(Node tipJar, ref float timer, float deltaTime)
    {
        // The call that brings the timer to 0 still draws the last step of the bounce, so the jar
        // gets its plain size back here, one call later.
        if (timer <= 0)
        {
            tipJar.Scale = Vec2.One;
            return;
        }

        timer = MathF.Max(0, timer - deltaTime);
        float progress = 1 - timer / TipJarBounceSeconds;
        // One full swing that dies away: a quarter through, the width is 1 + 0.75 * 0.14 = 1.105
        // and the height 1.0055.
        float width = 1 + (1 - progress) * 0.14f * MathF.Sin(MathF.Tau * progress);
        tipJar.Scale = (width, 2 - 0.9f * width);
    }

    private static void HopDecorTipJar(Node jar, float? bounce)
    {
        if (bounce is not { } progress)
        {
            jar.Rotation = 0;
            jar.Scale = Vec2.One;
            jar.Position = Vec2.Zero;
            return;
        }

        // At progress 0.25 the wobble is 0.105, which widens the jar and lifts it by 8.4; at 0.75
        // it is -0.035, which narrows the jar and dips it by 2.8.
        float wobble = (1 - progress) * 0.14f * MathF.Sin(MathF.Tau * progress);
        jar.Scale = (1 + wobble, 1 - 0.7f * wobble);
        jar.Position = (0, 80 * wobble);
    }

    private static void SwayMascot(Image mascot, float time)
    {
        if (!mascot.Node.ActiveInHierarchy)
            return;

        string name = mascot.Sprite?.Name ?? "";
        bool isCupcake = name.Contains("cupcake_mascot");
        // A mascot with any other picture keeps it and only sways.
        if (isCupcake || name.Contains("inflatable_dancer"))
            mascot.Sprite = GetMascotAnimationFrame(isCupcake, time, fps: isCupcake ? 6 : 7) ?? mascot.Sprite;

        float squash = 0.025f * MathF.Sin(11.2f * time);
        mascot.Node.Rotation = 3.5f * MathF.Sin(4.5f * time);
        // The absolute value turns the wave into hops that never go below the resting place, four
        // to each full sway; the squash runs through once a hop.
        mascot.Node.Position = (8 * MathF.Sin(2.8f * time), 7 * MathF.Abs(MathF.Sin(5.6f * time)));
        mascot.Node.Scale = (1 + squash, 1 - squash);
    }

    private static void WiggleTablet(Node tablet, Node? taskIcon, float time)
    {
        float swing = 0;
        if (taskIcon is { Active: true })
        {
            taskIcon.Scale = Vec2.All(1 + 0.08f * MathF.Sin(6.5f * time));
            // The wiggle fills the first 0.56 seconds of each period. After that the clamp holds
            // progress at 1, which makes the swing 0 until the next period begins.
            float progress = Maths.Clamp01(time % WigglePeriod / WiggleSeconds);
            swing = (1 - progress) * MathF.Sin(3 * MathF.Tau * progress);
        }

        // Set also when the swing is 0, so the tablet straightens once its task icon goes.
        tablet.Rotation = 9.5f * swing;
        tablet.Position = (5.5f * swing, 3.5f * MathF.Abs(swing));
    }
}
