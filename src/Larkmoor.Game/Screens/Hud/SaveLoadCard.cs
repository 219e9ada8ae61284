namespace Larkmoor.Game.Screens.Hud;

/// <summary>The nodes of the card that serves as save dialog, pause menu, settings and rate prompt.</summary>
public sealed class SaveLoadCard
{
    public required Node Modal { get; init; }

    public required Node Card { get; init; }

    public required Label Heading { get; init; }

    public required Button Close { get; init; }

    /// <summary>A line of text that is also a button.</summary>
    public required Node Status { get; init; }

    /// <summary>Lies behind the status line while that switches the language.</summary>
    public required Node StatusPlate { get; init; }

    public required IReadOnlyList<SaveSlotRow> Slots { get; init; }

    /// <summary>The pictures on either side of the pause menu's summary.</summary>
    public required Node SummaryTrimmings { get; init; }

    public required Node QuickActions { get; init; }

    public required FramelessButton Music { get; init; }

    public required FramelessButton Sound { get; init; }

    public required FramelessButton Adverts { get; init; }

    public required FramelessButton Privacy { get; init; }

    public required FramelessButton Resume { get; init; }

    public required FramelessButton Title { get; init; }
}

public sealed record SaveSlotRow(Node Card, Label Summary, Button Save, Button Load);
