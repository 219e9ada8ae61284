namespace Larkmoor.Game.CakeKitchen.Stations;

internal static class Wisps
{
    /// <summary>A row of steam wisps across their parent, clear until they are animated.</summary>
    public static Node[] Row(string name, int count) => Declare.Repeat(
        count,
        i => Ui.Decal($"{name}_{i}", Place.At((i + 0.5f) / count, 0.5f + 0.12f * (i % 2), 42, 92), Strip.Art + "steam_wisp", Colour.Clear));
}
