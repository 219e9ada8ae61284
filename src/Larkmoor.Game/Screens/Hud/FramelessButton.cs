/*
 * Sets a button's picture and caption together: Show chooses both, while ShowSwitch rewrites the
 * caption and recolours the two for on or off.
 */
namespace Larkmoor.Game.Screens.Hud;

/// <summary>An icon with a word under it.</summary>
public sealed record FramelessButton(Node Node, Image Icon, Label Label)
{
    private static readonly Colour DimmedIcon = new(0.75f, 0.72f, 0.72f, 0.48f);
    private static readonly Colour DimmedText = new(0.56f, 0.42f, 0.38f);

    public Button Button => Node.Button;

    public void Show(string iconKey, string text, Colour textColour)
    {
        // The icon's tint is left as it was, so one dimmed by ShowSwitch stays dimmed.
        Icon.Sprite = SpriteAssetCatalog.GetSprite(iconKey);
        (Label.Text, Label.Colour) = (text, textColour);
    }

    /// <summary>A setting that is off is dimmed.</summary>
    public void ShowSwitch(string text, bool isOn)
    {
        Icon.Colour = isOn ? Colour.White : DimmedIcon;
        (Label.Text, Label.Colour) = (text, isOn ? Palette.Text : DimmedText);
    }
}
