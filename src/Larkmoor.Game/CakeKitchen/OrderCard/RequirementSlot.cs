using Larkmoor.Rules.CakeKitchen.Layouts;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.CakeKitchen.OrderCard;

/// <summary>One box of the order card's checklist.</summary>
internal sealed record RequirementSlot(Node Box, Image Icon, Label Count, Node Check)
{
    private const int MostInARow = 3;
    private const float Gap = 0.008f;
    private const float RowHeight = 0.47f;

    /// <summary>A row of one or two boxes spreads them nearly across the card, so that a long word for a coat keeps its size.</summary>
    private const float PairWidth = 0.48f;

    /// <summary>How much wider than a count ("x4") a box with a word ("Coat", "Rim") is in a row of three.</summary>
    private const float WordWeight = 1.45f;

    /// <summary>The room a box's picture takes, in letters of its word.</summary>
    private const float IconInLetters = 4;

    /// <summary>The count's type before a row shrinks it to one size.</summary>
    public const float TextSize = 18;

    public const float SmallestTextSize = 11;

    private static readonly Colour MetTint = Colour.Hex(0xDDF7D6);

    /// <summary>Shows the requirement at <paramref name="index"/> of the checklist, placed among the others.</summary>
    public void Show(ReadOnlySpan<Requirement> checklist, int index)
    {
        Requirement requirement = checklist[index];
        string id = requirement.Id;
        Icon.Sprite = requirement.Kind switch
        {
            RequirementKind.Coat => SpriteAssetCatalog.GetFrostingBadgeSprite(id),
            RequirementKind.Rim => SpriteAssetCatalog.GetPipingSegmentSprite(id),
            RequirementKind.RimAndDollops or RequirementKind.Dollops => SpriteAssetCatalog.GetPipingDollopSprite(id),
            _ => SpriteAssetCatalog.GetBakeryToppingSprite(id),
        };
        Count.Text = TextOf(requirement);
        Check.Active = requirement.IsMet;
        Count.Node.Place = CountPlace(requirement.IsMet);
        Box.Image.Colour = requirement.IsMet ? MetTint : Colour.White;
        Arrange(checklist, index);
    }

    /// <summary>A tick takes the lower half of the box beneath the words.</summary>
    public static Place CountPlace(bool isMet) => Place.Anchors(0.42f, isMet ? 0.5f : 0.14f, 0.95f, 0.94f);

    /// <summary>One centred row, or two of about equal length. A row of three gives a word more room than a count.</summary>
    private void Arrange(ReadOnlySpan<Requirement> checklist, int index)
    {
        int total = checklist.Length;
        int inFirstRow = total <= MostInARow ? total : (total + 1) / 2;
        (int first, int inRow, float y) = index >= inFirstRow ? (inFirstRow, total - inFirstRow, 0.25f)
            : (0, inFirstRow, inFirstRow == total ? 0.5f : 0.75f);
        (float left, float width) = inRow < MostInARow
            ? (0.5f + (index - first - inRow / 2f) * PairWidth, PairWidth)
            : ShareOf(checklist.Slice(first, inRow), index - first);
        Box.SetAnchors(left + Gap, y - RowHeight / 2, left + width - Gap, y + RowHeight / 2);
    }

    /// <summary>
    /// A count takes one share and a word <see cref="WordWeight"/>; the words of the row then split their shares by length,
    /// so that a long word borrows from a short one rather than from a count.
    /// </summary>
    private static (float Left, float Width) ShareOf(ReadOnlySpan<Requirement> row, int column)
    {
        float words = 0, letters = 0;
        foreach (Requirement requirement in row)
        {
            if (IsWord(requirement))
                (words, letters) = (words + 1, letters + LettersAndIcon(requirement));
        }

        float before = 0, all = 0;
        for (int i = 0; i < row.Length; i++)
        {
            all += Weight(row[i]);
            if (i < column)
                before += Weight(row[i]);
        }

        return (before / all, Weight(row[column]) / all);

        float Weight(Requirement requirement) => IsWord(requirement) ? WordWeight * words * LettersAndIcon(requirement) / letters : 1;
    }

    private static bool IsWord(Requirement requirement) => requirement.Kind is not (RequirementKind.Topping or RequirementKind.Dollops);

    private static string TextOf(Requirement requirement) => requirement.Kind switch
    {
        RequirementKind.Coat => Tr("Coat"),
        RequirementKind.Rim => Tr("Rim"),
        RequirementKind.RimAndDollops => TrFmt("RIM_PLUS_COUNT", "Rim+{0}", requirement.Count),
        _ => $"x{requirement.Count}",
    };

    /// <summary>How wide a box's contents are, in letters: its picture counts as a few.</summary>
    private static float LettersAndIcon(Requirement requirement) => TextOf(requirement).Length + IconInLetters;

    /// <summary>The boxes of each row show their words at one size, that of the one that had to shrink most.</summary>
    public static void MatchSizes(ReadOnlySpan<RequirementSlot> slots, int used)
    {
        int inFirstRow = used <= MostInARow ? used : (used + 1) / 2;
        MatchSizesOf(slots[..inFirstRow]);
        MatchSizesOf(slots[inFirstRow..used]);
    }

    private static void MatchSizesOf(ReadOnlySpan<RequirementSlot> row) => OneSize.Match(row, static slot => slot.Count, TextSize);
}
