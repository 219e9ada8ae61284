/*
 * Lays the panel's buttons out on one grid, four to a row, and returns them in lists whose order
 * is their meaning. The save slots and the resources button share the first row, and the day jumps
 * fill the rows below.
 */
namespace Larkmoor.Game.Screens.Title;

/// <summary>The developers' panel, which only opens behind the debug switch.</summary>
/// <param name="DayJumps">One for each of <see cref="JumpDays"/>.</param>
public sealed record CheatPanel(
    Node Root, Label Heading, Button Close, Button AddResources, IReadOnlyList<Button> SaveSlots, IReadOnlyList<Button> DayJumps)
{
    private const int Columns = 4;

    /// <summary>
    /// Eight days fill the second and third rows; a ninth would fall to a height of 0.73 - 0.27 * 3
    /// = -0.08, below the card.
    /// </summary>
    public static IReadOnlyList<int> JumpDays { get; } = [1, 8, 9, 16, 17, 24, 25, 33];

    public static CheatPanel Build()
    {
        // Slots count from cell 0 and the resources button holds cell 3, so there is room for
        // three.
        Node[] slots = Declare.Repeat(SaveDataRepository.SlotCount,
            i => Cell($"SaveSlotSelect_{i + 1}", i, Kit.ButtonLilac, $"SLOT {i + 1}"));
        Node[] jumps = Declare.Repeat(JumpDays.Count,
            i => Cell($"JumpDay_{JumpDays[i]}", Columns + i, Kit.ButtonButter, $"Day {JumpDays[i]}"));

        Node root = Ui.Card("TitleBottomSidewalk_Bar", Place.Centre(1600, 620), Kit.PanelCream).Hidden().Containing(
        [
            Ui.Decal("CheatModal_RedRibbon", Place.At(0.5f, 0.97f, 1400, 100), "UI/ui_ribbon").Containing(
                Ui.Text("CheatRibbonText", Place.Fill.Inset(100, 10, 100, 28), TextStyle.Small.In(Palette.Paper), "CHEAT EDITOR")
                    .As(out Node heading)),
            Ui.IconButton("CheatClose_Button", Place.At(0.99f, 0.97f, 88, 88), "UI/xbutton_normal").As(out Node close),
            Cell("CheatAddResources_Button", Columns - 1, Kit.ButtonGreen, "+$100, +10 Gems").As(out Node resources),
            .. slots,
            .. jumps,
        ]);

        // Position links a button to its slot or to its entry in JumpDays, so keep the order.
        return new CheatPanel(root, heading.Label, close.Button, resources.Button,
            [.. slots.Select(slot => slot.Button)], [.. jumps.Select(jump => jump.Button)]);
    }

    /// <summary>
    /// Index 5 gives column 1 of row 1, centred at 0.38 across and 0.46 up.
    /// </summary>
    private static Node Cell(string name, int index, string spriteKey, string text) =>
        Ui.Button(name, Place.At(0.14f + 0.24f * (index % Columns), 0.73f - 0.27f * (index / Columns), 364, 136),
            spriteKey, text, TextStyle.Small);
}
