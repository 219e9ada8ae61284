namespace Larkmoor.Game.Counter.Cat;

/// <summary>
/// The stretches of the floor in front of the seated guests. The cat walks past them, but stops beside them, so that it
/// never stands between the baker and a guest.
/// </summary>
internal sealed class GuestSeats
{
    /// <summary>Half the standing cat, head to haunches, as a fraction of the screen's width.</summary>
    private const float CatHalfWidth = 0.036f;

    /// <summary>A cat arrives near its spot rather than on it, so a spot is chosen this far clear of a guest.</summary>
    private const float Margin = 0.012f;

    private (float Min, float Max)[] _blocked = [];

    /// <param name="guests">Each guest's left and right edge, as fractions of the screen's width.</param>
    public void Seat(IEnumerable<(float Left, float Right)> guests) =>
        _blocked = [.. guests.Select(guest => (guest.Left - CatHalfWidth, guest.Right + CatHalfWidth))];

    public bool Blocks(float x) => Array.Exists(_blocked, span => x > span.Min && x < span.Max);

    /// <returns>The spot itself when it is clear, else the nearest clear one on the floor at the same depth, else the spot.</returns>
    public Vec2 Clear(Vec2 spot, float floorLeft, float floorRight)
    {
        if (!Blocks(spot.X))
            return spot;

        float? nearest = null;
        foreach ((float min, float max) in _blocked)
        {
            foreach (float edge in (ReadOnlySpan<float>)[min - Margin, max + Margin])
            {
                if (edge >= floorLeft && edge <= floorRight && !Blocks(edge) && MathF.Abs(edge - spot.X) < MathF.Abs((nearest ?? float.MaxValue) - spot.X))
                    nearest = edge;
            }
        }

        return nearest is { } x ? spot with { X = x } : spot;
    }
}
