namespace Larkmoor.Game.Counter.Morning;

/// <summary>The morning screen's nodes, apart from the stinger and the sponsor page.</summary>
public sealed class StudioNodes
{
    public required Image Backdrop { get; init; }

    public required ConversationStage Conversation { get; init; }

    /// <summary>What the sponsor page replaces.</summary>
    public required Node Page { get; init; }

    /// <summary>The part of the page that only the news shows.</summary>
    public required Node NewsSet { get; init; }

    public required Image WallLogo { get; init; }

    public required Image Anchor { get; init; }

    public required Image CoAnchor { get; init; }

    public required Image Monitor { get; init; }

    /// <summary>The monitor with its bezel, around <see cref="Monitor"/>.</summary>
    public required Node MonitorSet { get; init; }

    public required Node Scanline { get; init; }

    public required Label DayBanner { get; init; }

    public required Label Headline { get; init; }

    /// <summary>Carries a conversation's headline.</summary>
    public required Node TitleRibbon { get; init; }

    public required Image Desk { get; init; }

    public required Label Dialogue { get; init; }

    public required Button Advance { get; init; }
}
