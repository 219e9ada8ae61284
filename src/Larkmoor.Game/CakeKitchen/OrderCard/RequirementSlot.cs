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

    private static readonly Colour MetTint = Colour.Hex(0xDDF7D6);

    /// <summary>Shows the requirement at <paramref name="index"/> of the checklist, placed among the others.</summary>
    public void Show(ReadOnlySpan<Requirement> checklist, int index)
    {
        Requirement requirement = checklist[index];
        string id = requirement.Id;
        (Icon.Sprite, Count.Text) = requirement.Kind switch
        {
            RequirementKind.Coat => (SpriteAssetCatalog.GetFrostingBadgeSprite(id), Tr("Coat")),
            RequirementKind.Rim => (SpriteAssetCatalog.GetPipingSegmentSprite(id), Tr("Rim")),
            RequirementKind.RimAndDollops =>
                (SpriteAssetCatalog.GetPipingDollopSprite(id), TrFmt("RIM_PLUS_COUNT", "Rim+{0}", requirement.Count)),
            RequirementKind.Dollops => (SpriteAssetCatalog.GetPipingDollopSprite(id), $"x{requirement.Count}"),
            _ => (SpriteAssetCatalog.GetBakeryToppingSprite(id), $"x{requirement.Count}"),
        };
        Check.Active = requirement.IsMet;
        Box.Image.Colour = requirement.IsMet ? MetTint : Colour.White;
        Arrange(checklist, index);
    }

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

    private static (float Left, float Width) ShareOf(ReadOnlySpan<Requirement> row, int column)
    {
        float before = 0, all = 0;
        for (int i = 0; i < row.Length; i++)
        {
            all += Weight(row[i]);
            if (i < column)
                before += Weight(row[i]);
        }

        return (before / all, Weight(row[column]) / all);
    }

    private static float Weight(Requirement requirement) =>
        requirement.Kind is RequirementKind.Topping or RequirementKind.Dollops ? 1 : WordWeight;
}
