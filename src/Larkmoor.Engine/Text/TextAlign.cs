namespace Larkmoor.Engine.Text;

/// <summary>Where a text sits in its rectangle: three rows of three, in reading order.</summary>
public enum TextAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
