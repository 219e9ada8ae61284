using Larkmoor.Game.PizzaKitchen;

namespace Larkmoor.Game.CakeKitchen.Stations;

/// <summary>A stretch of the kitchen's strip, whose contents are placed in the coordinates of the room's picture.</summary>
internal readonly record struct Strip(float Left, float Width)
{
    public const string Art = "Bakery/Kitchen/";

    public static Strip Whole => new(0, KitchenView.StripWidth);

    public Place Place => Whole.Box(Left, 0, Width, Screen.Size.Y);

    public Place Box(float left, float top, float width, float height) =>
        Place.Box((Width, Screen.Size.Y), left - Left, top, width, height);

    /// <summary>A point of the picture as fractions of this stretch.</summary>
    public Vec2 Anchor(float x, float y) => ((x - Left) / Width, 1 - y / Screen.Size.Y);
}
