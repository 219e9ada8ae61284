namespace Larkmoor.Game.CakeKitchen.Stations;

/// <summary>How a row of steam wisps moves: each rises, sways, grows and fades in a loop of its own.</summary>
internal sealed record Wisps(Wisps.Cycle Rise, Wisps.Cycle Sway, Vec2 Travel, float StartY, float StartScale, float Growth, bool Alternates)
{
    public static readonly Wisps InOven =
        new(Rise: new(0.65f, 0.25f), Sway: new(3.1f, 1.7f), Travel: (9, 36), StartY: -8, StartScale: 0.75f, Growth: 0.4f, Alternates: false);

    public static readonly Wisps OverRack =
        new(Rise: new(0.58f, 0.33f), Sway: new(2.8f, 2.1f), Travel: (7, 40), StartY: -6, StartScale: 0.82f, Growth: 0.33f, Alternates: true);

    public static readonly Wisps OverRackOutOfStep =
        OverRack with { Rise = OverRack.Rise with { Offset = 0.17f }, Sway = OverRack.Sway with { Offset = 1.1f } };

    /// <summary>A row of steam wisps across their parent, clear until they are animated.</summary>
    public static Node[] Row(string name, int count) => Declare.Repeat(
        count,
        i => Ui.Decal($"{name}_{i}", Place.At((i + 0.5f) / count, 0.5f + 0.12f * (i % 2), 42, 92), Strip.Art + "steam_wisp", Colour.Clear));

    public void Drift(Node row, Colour thickest, float time)
    {
        for (int i = 0; i < row.Children.Count; i++)
        {
            Node wisp = row.Children[i];
            float rise = Maths.Repeat(Rise.At(time, i), 1);
            float scale = StartScale + Growth * rise;
            wisp.Position = (Travel.X * MathF.Sin(Sway.At(time, i)), StartY + Travel.Y * rise);
            wisp.Scale = (Alternates && i % 2 == 1 ? -scale : scale, scale);
            wisp.Image.Colour = thickest.WithAlpha(thickest.A * Ease.Arc(rise));
        }
    }

    /// <param name="Stagger">How far each wisp is ahead of the one before it.</param>
    internal readonly record struct Cycle(float Speed, float Stagger, float Offset = 0)
    {
        public float At(float time, int wisp) => Speed * time + Stagger * wisp + Offset;
    }
}
