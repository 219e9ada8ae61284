/*
 * Builds the pot's node tree for the counter and gathers into PotNodes what the view, the
 * presenter and the watering animation move later. The children are placed from the middle of the
 * pot's foot, the same origin that PotShape measures from.
 */
namespace Larkmoor.Game.Counter.Pot;

internal static class PotScene
{
    public const string Art = "Counter/Pot/";

    private static readonly Vec2 Size = (327, 514);

    /// <summary>
    /// The order is the order of flight: fruit i leaves 0.09 s times i into a harvest. The fourth
    /// lands at 0.27 + 0.55 = 0.82 s, inside the harvest's 0.85; a fifth would be cut off.
    /// </summary>
    private static readonly (float X, float Y, float Tilt)[] FruitSpots = [(-112, 122, -8), (116, 140, 8), (-50, 240, -12), (48, 226, 10)];

    public static Node Build(out PotNodes nodes)
    {
        Node[] fruits = Declare.Repeat(FruitSpots.Length, Fruit);
        Place place = Place.At(0.88f, 0.035f, Size.X, Size.Y).WithPivot(0.5f, 0);
        Node pot = Ui.IconButton("EggplantPot_Interactive", place, Art + "pot").Containing(
        [
            Ui.Picture("Plant", Place.Fill, Art + "growth_0").As(out Node plant),
            .. fruits,
            Ui.Picture("StatusIcon", FromFoot(0, 0, 80, 88), Art + "hint_water").As(out Node statusIcon),

            // The counter shows no bubble over the pot; its line is kept up to date all the same.
            new Node("StatusBubble", FromFoot(0, 440, 260, 64), active: false).Containing(
                Ui.Text("StatusText", Place.Fill, TextStyle.Small).As(out Node statusText)),
            new Node("WaterStream", FromFoot(-10, 236, 124, 152), active: false) { new Image { TakesHits = false }.As(out Image stream) },
            Ui.Picture("WateringCan", FromFoot(114, 312, 210, 150), Art + "watering_can").Hidden().As(out Node can),
        ]);

        // Stays hidden until EggplantStoryPresenter finds the pot unlocked in the save.
        pot.Hidden().With(new EggplantPotView(plant.Image, [.. fruits.Select(fruit => fruit.Image)]).As(out EggplantPotView view));
        nodes = new PotNodes(view, statusIcon.Image, statusText.Label, new PotAnimationNodes(pot, can.Image, stream));
        return pot;
    }

    private static Node Fruit(int index)
    {
        (float x, float y, float tilt) = FruitSpots[index];
        Node fruit = Ui.Picture($"Fruit_{index}", FromFoot(x, y, 67, 82), Art + "fruit").Hidden();
        fruit.Rotation = tilt;
        return fruit;
    }

    /// <summary>
    /// Turns the offset into fractions of the pot's size: (-112, 122) becomes 0.5 - 112/327, about
    /// 0.16, and 122/514, about 0.24.
    /// </summary>
    private static Place FromFoot(float x, float y, float width, float height) => Place.At(0.5f + x / Size.X, y / Size.Y, width, height);
}
