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

    /// <summary>The counter calls this every frame; it counts the counter's bounce timer down.</summary>
    public static void UpdateCounterPropAnimations(float time, float deltaTime, ref float tipJarBounceTimer, CounterPropNodes props)
    {
        tipJarBounceTimer = MathF.Max(0, tipJarBounceTimer - deltaTime);
        float? bounce = tipJarBounceTimer > 0 ? Maths.Clamp01(1 - tipJarBounceTimer / TipJarBounceSeconds) : null;
        BounceTipJars(props, bounce ?? 1);

        for (int i = 0; i < props.OutsideMascots.Count; i++)
            SwayMascot(props.OutsideMascots[i], time);

        if (props.TabletButton is { ActiveInHierarchy: true } tablet)
            WiggleTablet(tablet, props.TabletTaskIcon, time);

        for (int i = 0; i < props.Tables.Count; i++)
            AnimateDiner(props.Tables[i], i, time, bounce);
    }

    private static void BounceTipJars(CounterPropNodes props, float progress)
    {
        float wobble = (1 - progress) * 0.14f * MathF.Sin(MathF.Tau * progress);
        props.TipJar?.Scale = progress < 1 ? (1 + wobble, 1.1f - 0.9f * wobble) : Vec2.One;
        props.DecorTipJar?.Scale = (1 + wobble, 1 - 0.7f * wobble);
        props.DecorTipJar?.Position = (0, 80 * wobble);
    }

    private static void SwayMascot(Image mascot, float time)
    {
        if (!mascot.Node.ActiveInHierarchy)
            return;

        string name = mascot.Sprite?.Name ?? "";
        bool isCupcake = name.Contains("cupcake_mascot");
        if (isCupcake || name.Contains("inflatable_dancer"))
            mascot.Sprite = GetMascotAnimationFrame(isCupcake, time, fps: isCupcake ? 6 : 7) ?? mascot.Sprite;

        float squash = 0.025f * MathF.Sin(11.2f * time);
        mascot.Node.Rotation = 3.5f * MathF.Sin(4.5f * time);
        mascot.Node.Position = (8 * MathF.Sin(2.8f * time), 7 * MathF.Abs(MathF.Sin(5.6f * time)));
        mascot.Node.Scale = (1 + squash, 1 - squash);
    }

    private static void WiggleTablet(Node tablet, Node? taskIcon, float time)
    {
        float swing = 0;
        if (taskIcon is { Active: true })
        {
            taskIcon.Scale = Vec2.All(1 + 0.08f * MathF.Sin(6.5f * time));
            float progress = Maths.Clamp01(time % WigglePeriod / WiggleSeconds);
            swing = (1 - progress) * MathF.Sin(3 * MathF.Tau * progress);
        }

        tablet.Rotation = 9.5f * swing;
        tablet.Position = (5.5f * swing, 3.5f * MathF.Abs(swing));
    }
}
