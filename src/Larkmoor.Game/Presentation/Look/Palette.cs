/*
 * Fixes the interface's colours as 0xRRGGBB values in one place, from which TextStyle also draws
 * its defaults.
 */
namespace Larkmoor.Game.Presentation.Look;

/// <summary>The colours that the art is painted in.</summary>
public static class Palette
{
    /// <summary>
    /// TextStyle.Label outlines its texts in this, whatever their own colour.
    /// </summary>
    public static readonly Colour Ink = Colour.Hex(0x5B3A2E);
    /// <summary>
    /// The colour of a TextStyle that names none, so changing it recolours those texts together.
    /// </summary>
    public static readonly Colour Text = Colour.Hex(0x4A2818);
    public static readonly Colour SoftText = Colour.Hex(0x8A6252);
    public static readonly Colour Cream = Colour.Hex(0xFFF1DC);
    public static readonly Colour Paper = Colour.Hex(0xFFFDF8);
    public static readonly Colour Pink = Colour.Hex(0xF7B7C3);
    public static readonly Colour Berry = Colour.Hex(0xDE3F58);
    public static readonly Colour Mint = Colour.Hex(0xA9DCC8);
    public static readonly Colour Leaf = Colour.Hex(0x3C7F4A);
    public static readonly Colour Butter = Colour.Hex(0xFFE29A);
    public static readonly Colour Lilac = Colour.Hex(0xCFC4EC);

    /// <summary>What lies over the screen behind a modal.</summary>
    public static readonly Colour Dim = Colour.Hex(0x3A2219, alpha: 0.6f);
}
