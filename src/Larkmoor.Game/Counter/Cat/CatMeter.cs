/*
 * Draws one need as a row: the constructor builds the icon, the label and the rimmed bar once,
 * keeping the two nodes that change. Show then rewrites the text, width and colour from a
 * percentage, and no value is held between calls.
 */
using Larkmoor.Game.Counter.Companions;

namespace Larkmoor.Game.Counter.Cat;

/// <summary>One of the cat's needs as a bar, which turns red when it runs low.</summary>
internal sealed class CatMeter
{
    private const float LowBelow = 35;
    private const float LeastFill = 0.02f;

    private static readonly Colour Low = new(0.88f, 0.28f, 0.24f);

    private readonly Colour _colour;
    private readonly Node _label;
    private readonly Node _fill;

    public CatMeter(string name, Place place, CatSupply remedy, Colour colour)
    {
        _colour = colour;
        Node = new Node(name, place).Containing(
            Ui.Picture("Icon", Place.Anchors(0, 0, 0.07f, 1), CompanionShop.IconKey(remedy.Id)),
            Ui.Text("Label", Place.Anchors(0.085f, 0, 0.37f, 1), TextStyle.Body.Left).As(out _label),
            Ui.Decal("BarRim", Place.Anchors(0.38f, 0.16f, 1, 0.84f), Kit.Flat, Palette.Ink),
            Ui.Decal("BarBg", Place.Anchors(0.38f, 0.16f, 1, 0.84f).Inset(4), Kit.Flat, Palette.Cream).Containing(
                Ui.Decal("BarFill", Place.Fill, Kit.Flat).Containing(
                    Ui.Decal("Gloss", Place.Anchors(0.06f, 0.62f, 0.94f, 0.82f), Kit.Flat, Colour.White.WithAlpha(0.4f))).As(out _fill)));
    }

    public Node Node { get; }

    public void Show(string need, float percent)
    {
        _label.Label.Text = $"{need}: {Maths.RoundToInt(percent)}%";
        // The right anchor is the share filled, so 50 reaches half way; 0 still leaves a 2%
        // sliver, and above 100 the bar stays full.
        _fill.SetAnchors(0, 0, Math.Clamp(percent / 100, LeastFill, 1), 1);
        // Compares the unrounded value, so 34.6 is labelled 35% yet already red.
        _fill.Image.Colour = percent < LowBelow ? Low : _colour;
    }
}
