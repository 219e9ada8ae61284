namespace Larkmoor.Game.Counter.Morning;

/// <summary>The ribbon over a morning conversation, which stretches to keep the day's title on one line.</summary>
internal static class TitleRibbon
{
    public const float Top = 14;
    public const float Height = 88;
    public const float NarrowestWidth = 660;

    /// <summary>The folded tails and the label's margins, left and right together.</summary>
    public const float Tails = 140;

    private const float WidestWidth = 1500;
    private const float Breath = 24;

    public static Place Spanning(float width) => Place.Box((Screen.Width - width) / 2, Top, width, Height);

    public static void Fit(Node ribbon, string title)
    {
        Label label = ribbon.Label;
        label.Wraps = false;
        label.Text = title;
        ribbon.Place = Spanning(WidestWidth);
        float width = Math.Clamp(label.TextSize.X + Tails + Breath, NarrowestWidth, WidestWidth);
        ribbon.Place = Spanning(width);
    }
}
