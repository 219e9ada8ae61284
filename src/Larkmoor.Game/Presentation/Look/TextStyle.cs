namespace Larkmoor.Game.Presentation.Look;

/// <summary>A text's look. Every styled text shrinks to fit, since its translations differ in length.</summary>
public sealed record TextStyle(float Size)
{
    private const float SmallestShare = 0.55f;

    public static readonly TextStyle Title = new(56);
    public static readonly TextStyle Heading = new(42);
    public static readonly TextStyle Button = new(38);
    public static readonly TextStyle Body = new(32);
    public static readonly TextStyle Small = new(26);
    public static readonly TextStyle Note = new(24) { Colour = Palette.SoftText };

    /// <summary>Paper-white with an ink outline, to stand on a picture.</summary>
    public static readonly TextStyle OnArt = new(40) { Colour = Palette.Paper, Outline = 4 };

    public Colour Colour { get; init; } = Palette.Text;

    public TextAlign Align { get; init; } = TextAlign.Centre;

    public float Outline { get; init; }

    /// <summary>False for a text that must stay on one line, as in a pill: it shrinks instead of wrapping.</summary>
    public bool Wraps { get; init; } = true;

    public TextStyle Left => Aligned(TextAlign.Left);

    public TextStyle Right => Aligned(TextAlign.Right);

    public TextStyle OnOneLine => this with { Wraps = false };

    public TextStyle Aligned(TextAlign align) => this with { Align = align };

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle In(Colour colour) => this with { Colour = colour };

    public Label Label(string text = "") => new(text)
    {
        FontSize = Size,
        MinFontSize = MathF.Round(Size * SmallestShare),
        Colour = Colour,
        Align = Align,
        Wraps = Wraps,
        OutlineWidth = Outline,
        OutlineColour = Palette.Ink,
    };
}
