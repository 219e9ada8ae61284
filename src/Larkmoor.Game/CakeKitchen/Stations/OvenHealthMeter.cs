/*
 * Turns a health figure into a number of lit bars and one colour shared by them, on a row built
 * once and recoloured at each call.
 */
namespace Larkmoor.Game.CakeKitchen.Stations;

/// <summary>The oven's health as a row of bars, of which one is always lit.</summary>
internal sealed class OvenHealthMeter(Place place)
{
    private const int Bars = 8;

    private static readonly Colour Green = new(0.55f, 0.9f, 0.28f);
    private static readonly Colour Amber = new(0.96f, 0.76f, 0.2f);
    private static readonly Colour Red = new(0.92f, 0.28f, 0.24f);
    private static readonly Colour Unlit = new(0.22f, 0.16f, 0.14f, 0.45f);

    public Node Node { get; } = new("OvenTopMeter_Frame", place) { Declare.Repeat(Bars, Bar) };

    public void Show(float health)
    {
        // Rounding up lets a part bar count as a whole one, and the clamp keeps one to eight lit:
        // 51 gives 4.08, so five green bars; 50 gives four amber; 25 gives two red; 0 still gives
        // one.
        int lit = Math.Clamp(Maths.CeilToInt(health / 100 * Bars), 1, Bars);
        Colour colour = lit >= 5 ? Green : lit >= 3 ? Amber : Red;
        for (int i = 0; i < Bars; i++)
            Node.Children[i].Image.Colour = i < lit ? colour : Unlit;
    }

    private static Node Bar(int index) => new($"OvenHealthBar_{index}", Place.At((index + 0.5f) / Bars, 0.5f, 23, 36))
    {
        new Image(Kit.Flat) { BorderScale = 0.3f, TakesHits = false },
    };
}
