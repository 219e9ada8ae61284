namespace Larkmoor.Rules.Records.Cakes;

/// <summary>How the piping bag is used. Saves store the numbers.</summary>
public enum PipingMode
{
    None = 0,
    OutlineStroke = 1,
    DollopTip = 2,
}
