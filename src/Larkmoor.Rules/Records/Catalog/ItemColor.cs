namespace Larkmoor.Rules.Records.Catalog;

/// <summary>The display colour of an ingredient, each channel from 0 to 1.</summary>
public readonly record struct ItemColor(float R, float G, float B, float A = 1)
{
    public static ItemColor White => new(1, 1, 1);
}
