namespace Larkmoor.Game.CakeKitchen.Stations;

/// <summary>The arrow over the bin or bag whose tool is in hand.</summary>
internal static class SelectionMarker
{
    private const string Name = "SelectedFloatingIndicator";

    public static Node Build(float x, float y) => Ui.Picture(Name, Place.At(x, y, 50, 46), Strip.Art + "selected_marker").Hidden();

    public static void Show(Node item, bool isSelected) => item.Find(Name)?.Active = isSelected;
}
