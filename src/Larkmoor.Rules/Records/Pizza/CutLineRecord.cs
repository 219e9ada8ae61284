namespace Larkmoor.Rules.Records.Pizza;

/// <summary>One stroke of the cutter, in board units. A cut right through the pizza is 150 long.</summary>
public struct CutLineRecord
{
    public Vec2 StartNormPos;
    public Vec2 EndNormPos;
    public float AngleDeg;
    public float CenterOffsetNorm;
    public float LengthNorm;
    public bool IsValid;
}
