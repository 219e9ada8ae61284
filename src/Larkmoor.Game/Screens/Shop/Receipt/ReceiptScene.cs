/*
 * Builds the receipt's node tree and returns a ReceiptPaper, whose print methods fill in the words
 * and figures later. The paper hangs inside a masked feed, which clips whatever part of the sheet
 * has slid out of it. Positions on the paper go through OnSheet, so they are measured on the sheet
 * and travel with it.
 */
namespace Larkmoor.Game.Screens.Shop.Receipt;

/// <summary>The back room after closing time, with the day's receipt hanging out of the printer.</summary>
internal static class ReceiptScene
{
    /// <summary>
    /// Both the size of the hanging sheet and the frame for OnSheet, so the printed parts keep to
    /// the paper.
    /// </summary>
    private static readonly Vec2 SheetSize = (700, 850);
    /// <summary>
    /// Anchor and pivot are both the middle of the top edge, so the sheet hangs from the top of the
    /// feed at its resting place.
    /// </summary>
    private static readonly Place HangingSheet = Place.At(0.5f, 1, SheetSize.X, SheetSize.Y).WithPivot(0.5f, 1);
    /// <summary>
    /// Both columns take their size from this one style. With different sizes, a name and its
    /// amount would no longer stand on the same line.
    /// </summary>
    private static readonly TextStyle Item = TextStyle.Body.Sized(35);

    public static ReceiptPaper Build()
    {
        // The printer reaches down to 84 + 150 = 234 and the feed begins at 204, so they overlap
        // by 30 and no gap shows where the paper comes out. The register and the cat share a spot
        // too, and ReceiptPaper.ShowCat leaves one of them active.
        var subView = new Node("ReceiptPaper_SubView")
        {
            Ui.Panel("Room", Place.Fill, "Shop/receipt_room"),
            Ui.Picture("Register", Place.Box(130, 666, 236, 220), "Counter/register_default").As(out Node register),
            Ui.Picture("SleepingCat", Place.Box(75, 660, 350, 230), "Shop/sleeping_cat").As(out Node cat),
            new Node("PaperFeed", Place.Box(560, 204, 800, 876))
            {
                new Mask(),
                Ui.Decal("ReceiptPaper", HangingSheet, "Shop/receipt_paper").As(out Node sheet).Containing(
                    Ui.Text("DayBanner", OnSheet(110, 52, 470, 76), TextStyle.Title).As(out Node banner),
                    new Node("Items", OnSheet(64, 164, 562, 340))
                    {
                        Column("ItemizedLeft", Item.Left).As(out Node names),
                        Column("ItemizedRight", Item.Right).As(out Node amounts),
                        Ui.Picture("SuppliesIcon", Place.At(0.04f, 0.5f, 50, 50), "UI/ach_icon_frost").As(out Node suppliesIcon),
                    },
                    Ui.Text("NetProfitCaption", OnSheet(70, 542, 260, 76), TextStyle.Heading.Left).As(out Node caption),
                    Ui.Text("NetProfit", OnSheet(340, 542, 222, 76), TextStyle.Title.Right).As(out Node profit),
                    Ui.Picture("Coin", OnSheet(572, 554, 52, 52), Kit.IconCoin),
                    Ui.Text("StoryNote", OnSheet(45, 634, 600, 128), TextStyle.Note).As(out Node note)),
            },
            Ui.Decal("Printer", Place.Box(560, 84, 800, 150), "Shop/receipt_printer"),
            new Node("WatchBonusCash_YellowButton", Place.Box(200, 920, 320, 116))
            {
                new Image(Kit.ButtonButter),
                new Button(),
                Ui.Picture("Icon", Place.At(0.28f, 0.55f, 76, 76), Kit.IconPlayVideo),
                Ui.Text("Label", Place.Anchors(0.42f, 0.17f, 0.9f, 0.93f), TextStyle.Button.Sized(48)),
            }.As(out Node bonus),
            Ui.Button("ReceiptNext_Button", Place.Box(1400, 920, 320, 116), Kit.ButtonGreen, style: TextStyle.Button.Sized(46))
                .As(out Node next),
        };

        // The supplies icon must stay anchored at half the height of the items, because
        // PrintTotals moves it from there. With four lines, its line lies 0.5 - 3.5 / 4 = -0.375
        // of the text's height from the middle.
        return new ReceiptPaper
        {
            SubView = subView,
            Sheet = sheet,
            Register = register,
            Cat = cat,
            DayBanner = banner.Label,
            ItemNames = names.Label,
            ItemAmounts = amounts.Label,
            SuppliesIcon = suppliesIcon,
            NetProfitCaption = caption.Label,
            NetProfit = profit.Label,
            Note = note.Label,
            BonusButton = bonus,
            NextButton = next,
        };
    }

    /// <summary>
    /// Left and top are counted from the sheet's corner: the profit ends at 340 + 222 = 562, and
    /// the coin follows at 572.
    /// </summary>
    private static Place OnSheet(float left, float top, float width, float height) => Place.Box(SheetSize, left, top, width, height);

    // Neither wraps nor shrinks, or the lines of the two columns would part.
    private static Node Column(string name, TextStyle style) =>
        new(name) { new Label { FontSize = style.Size, Colour = style.Colour, Align = style.Align, Wraps = false } };
}
