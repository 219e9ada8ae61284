namespace Larkmoor.Game.Presentation.Look;

/// <summary>The ready-made nodes that screens are declared from.</summary>
public static class Ui
{
    /// <summary>A picture that keeps its proportions and lets the pointer through.</summary>
    public static Node Picture(string name, Place place, string spriteKey) =>
        new(name, place) { new Image(spriteKey) { KeepAspect = true, TakesHits = false } };

    /// <summary>A stretched or nine-sliced picture that stops the pointer: a card, a backdrop.</summary>
    public static Node Panel(string name, Place place, string spriteKey) => new(name, place) { new Image(spriteKey) };

    /// <summary>A stretched or nine-sliced picture that lets the pointer through.</summary>
    public static Node Decal(string name, Place place, string spriteKey, Colour? tint = null) =>
        new(name, place) { new Image(spriteKey) { Colour = tint ?? Colour.White, TakesHits = false } };

    public static Node Text(string name, Place place, TextStyle style, string text = "") => new(name, place) { style.Label(text) };

    /// <summary>A pill button with a text, which sits a little high to clear the pill's lower lip.</summary>
    public static Node Button(string name, Place place, string spriteKey, string text = "", TextStyle? style = null, string labelName = "Label") =>
        new(name, place)
        {
            new Image(spriteKey),
            new Button(),
            Text(labelName, Place.Anchors(0.07f, 0.17f, 0.93f, 0.93f), style ?? TextStyle.Button, text),
        };

    /// <summary>A picture that is itself the button.</summary>
    public static Node IconButton(string name, Place place, string spriteKey) =>
        new(name, place) { new Image(spriteKey) { KeepAspect = true }, new Button() };

    /// <summary>A round button with an icon on it.</summary>
    public static Node RoundButton(string name, Place place, string iconKey) =>
        IconButton(name, place, Kit.RoundButton).Containing(Picture("Icon", Place.Anchors(0.22f, 0.25f, 0.78f, 0.81f), iconKey));

    /// <summary>A modal's hidden, dimmed, full-screen root. Its button hears the clicks beside the <see cref="Card"/>.</summary>
    public static Node Modal(string name) => new(name, active: false)
    {
        Image.HitArea(),
        new Button { IsBackdrop = true },

        // Larger than the screen, so that it still covers it, and takes its clicks, while the modal pops.
        new Node("Dim", Place.Anchors(-0.15f, -0.15f, 1.15f, 1.15f)) { new Image(Palette.Dim) },
    };

    /// <summary>A modal's card: presses on it do not reach the backdrop.</summary>
    public static Node Card(string name, Place place, string spriteKey = Kit.PanelPaper) => Panel(name, place, spriteKey).With(new PressBlocker());

    /// <summary>A clipped list that scrolls up and down. Its rows go into <paramref name="content"/>, whose height is the caller's to set.</summary>
    public static Node ScrollList(string name, Place place, out Node content) => new(name, place)
    {
        Image.HitArea(),
        new Mask(),
        new ScrollList(),
        new Node("Content", Engine.Widgets.ScrollList.ContentPlace(0)).As(out content),
    };
}
