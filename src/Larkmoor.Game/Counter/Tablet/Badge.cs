namespace Larkmoor.Game.Counter.Tablet;

/// <summary>The red dot that says something waits to be claimed.</summary>
/// <param name="numberSize">The type of its number; by default half the dot.</param>
internal sealed class Badge(float x, float y, float size, string name = "RedNotificationBadge", float? numberSize = null)
{
    public Node Node { get; } = Ui.Picture(name, Place.At(x, y, size, size), "UI/red_circle_badge").Hidden().Containing(
        Ui.Text("BadgeNumber", Place.Fill.Inset(5), new TextStyle(numberSize ?? size * 0.52f).In(Palette.Paper)));

    public void Show(int count) => Show(count > 0, $"{count}");

    public void Show(bool isShown, string mark)
    {
        Node.Active = isShown;
        Node.Label.Text = mark;
    }
}
