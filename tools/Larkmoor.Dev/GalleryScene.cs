/*
 * Builds a single node tree that shows the widgets side by side at fixed coordinates, with the
 * paragraphs on the left and the samples and controls on the right. Build puts the tree together
 * from the small helpers below it. Two parts are live: the slider turns the last sample, and
 * ClickCounter counts the clicks on "Okay". Both also write to the report callback, which may be
 * null.
 */
namespace Larkmoor.Dev;

/// <summary>Every widget and every language on one screen, for looking at the engine without the game.</summary>
public static class GalleryScene
{
    /// <summary>
    /// Added to the end of each paragraph, so that the symbols are drawn next to each language's
    /// own letters.
    /// </summary>
    private const string Symbols = " ★ ✓ • ← ▶ ⚡ 🌐 💎";

    private static readonly string[] Paragraphs =
    [
        "A <b>little</b> cake, <i>warm</i> from the <u>oven</u>, with <color=#DE3F58>three</color> <size=36>strawberries</size> on top.",
        "Một chiếc bánh nhỏ, còn ấm từ lò nướng, với ba quả dâu tây ở trên.",
        "¡Un pastelito recién salido del horno, con tres fresas y mucho cariño!",
        "Un petit gâteau, tout chaud, où trônent trois fraises en forme de cœur.",
        "Ein süßes Törtchen, ofenwarm und mit drei großen Erdbeeren gekrönt.",
        "Um bolinho quentinho, com três morangos e um coração de açúcar.",
        "オーブンから出したばかりの小さなケーキに、いちごを三つのせて、箱に入れました。",
        "Маленький торт, ещё тёплый из печи, с тремя ягодами клубники сверху.",
    ];

    /// <param name="report">Hears of each click on "Okay" and each change of the slider, for checking input from outside.</param>
    public static Node Build(Action<string>? report = null) => new("Gallery")
    {
        new Image(Palette.Cream),
        Ui.Panel("Languages", Place.Box(30, 30, 960, 1020), Kit.PanelPaper).Containing(Declare.Repeat(Paragraphs.Length, Paragraph)),
        Ui.Text("Outlined", Place.Box(1030, 30, 860, 90), TextStyle.OnArt.Sized(64), "Outlined 💎 text"),
        Ui.Button("Okay", Place.Box(1030, 140, 280, 100), Kit.ButtonGreen, "Okay").As(out Node okay),
        Ui.Button("Shrunk", Place.Box(1330, 155, 260, 70), Kit.ButtonButter, "A text that has to shrink to fit"),
        new Node("Off", Place.Box(1610, 140, 160, 100)) { new Image(Kit.ButtonPink), new Button { Interactable = false } },
        Ui.RoundButton("Round", Place.Box(1790, 140, 100, 100), Kit.IconGear),
        Sample(0, new Image(Kit.IconHeart) { FillAmount = 0.6f }),
        Sample(1, new Image(Kit.IconCoin) { Fill = ImageFill.Radial, FillAmount = 0.7f }),
        Sample(2, new Image(Kit.IconStar) { Mode = ImageMode.Tiled, BorderScale = 0.4f }),
        Sample(3, new Image(Kit.Circle) { Colour = Palette.Mint }),
        Sample(4, new Image(Kit.Hand) { KeepAspect = true }).As(out Node turned),
        Slider(Place.Box(1060, 490, 800, 40), value =>
        {
            // The sample assigned to this variable has to stay ahead of the slider in the list,
            // since the lambda captures it. The same goes for the "Okay" button and the click
            // counter.
            turned.Rotation = value;
            // Rounded to a whole number in the invariant culture, so a reader of the output sees
            // "slider 30" whatever the system's language.
            report?.Invoke(FormattableString.Invariant($"slider {value:0}"));
        }),
        List(Place.Box(1030, 590, 860, 460)),
        Ui.Text("Clicks", Place.Box(1030, 540, 860, 40), TextStyle.Note).With(new ClickCounter(okay.Button, report)),
    };

    /// <summary>
    /// Paragraphs are 120 apart and 116 high. The eighth starts at 30 + 7 * 120 = 870 and ends at
    /// 986, inside the panel's 1020; a ninth would run past it.
    /// </summary>
    private static Node Paragraph(int index) =>
        Ui.Text($"Paragraph_{index}", Place.Box((960, 1020), 40, 30 + index * 120, 880, 116), TextStyle.Body.Left, Paragraphs[index] + Symbols);

    /// <summary>
    /// A step of 175 leaves 15 between samples. The fifth ends at 1030 + 700 + 160 = 1890, level
    /// with the right edge of the list.
    /// </summary>
    private static Node Sample(int index, Image image) => new($"Sample_{index}", Place.Box(1030 + index * 175, 280, 160, 160)) { image };

    private static Node Slider(Place place, Action<float> changed) => new("Slider", place)
    {
        new Image(Kit.Inset),
        Ui.Decal("Fill", Place.Fill, Kit.Flat, Palette.Pink).As(out Node fill),
        Ui.Panel("Handle", Place.At(0, 0.5f, 70, 70), Kit.RoundButton).As(out Node handle),
        new Slider { Max = 360, Value = 30, FillNode = fill, Handle = handle, ValueChanged = changed },
    };

    private static Node List(Place place)
    {
        const int rows = 12;
        const float rowHeight = 100;

        Node list = Ui.ScrollList("List", place, out Node content);
        // Twelve rows of 100 make 1200, more than the 460 of the list's box, so there is something
        // to scroll.
        content.SizeDelta = (0, rows * rowHeight);
        // The box is measured in rows: row 3 runs from 3 to 3.9 of 12, which leaves a tenth of a
        // row as the gap.
        content.Add(Declare.Repeat(rows, row =>
            Ui.Button($"Row_{row}", Place.Box((1, rows), 0, row, 1, 0.9f), row % 2 == 0 ? Kit.ButtonMint : Kit.ButtonLilac, $"Row {row + 1}")));
        return list;
    }

    private sealed class ClickCounter(Button button, Action<string>? report) : Behaviour
    {
        private int _clicks;

        /// <summary>
        /// This assigns the handler, so it replaces one set on the button earlier.
        /// </summary>
        protected override void OnCreate() => button.Clicked = () =>
        {
            Node.Label.Text = $"Clicks: {++_clicks}";
            report?.Invoke($"click {button.Node.Name}");
        };
    }
}
