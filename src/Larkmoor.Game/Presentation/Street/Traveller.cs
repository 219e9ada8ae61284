namespace Larkmoor.Game.Presentation.Street;

/// <summary>Someone who goes up and down the street.</summary>
internal sealed class Traveller
{
    /// <summary>From the middle of the street.</summary>
    public float X { get; set; }

    /// <summary>1 to the right, -1 to the left.</summary>
    public int Direction { get; set; }

    /// <summary>Which outfit, or which vehicle.</summary>
    public int Look { get; set; }

    /// <summary>True when the move reached the limit and turned the traveller round.</summary>
    public bool MoveAndTurn(float distance, float limit)
    {
        X += distance * Direction;
        if (MathF.Abs(X) <= limit)
            return false;

        X = Math.Clamp(X, -limit, limit);
        Direction = -MathF.Sign(X);
        return true;
    }
}
