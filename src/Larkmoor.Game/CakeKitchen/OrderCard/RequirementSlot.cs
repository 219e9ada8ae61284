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

    private static readonly Colour MetTint = Colour.Hex(0xDDF7D6);

    public void Show(Requirement requirement, int index, int total)
    {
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
        Arrange(index, total);
    }

    /// <summary>One centred row, or two of about equal length.</summary>
    private void Arrange(int index, int total)
    {
        int inFirstRow = total <= MostInARow ? total : (total + 1) / 2;
        (int column, int inRow, float y) = index >= inFirstRow ? (index - inFirstRow, total - inFirstRow, 0.25f)
            : (index, inFirstRow, inFirstRow == total ? 0.5f : 0.75f);
        float width = inFirstRow < MostInARow ? PairWidth : 1f / MostInARow;
        float left = 0.5f + (column - inRow / 2f) * width;
        Box.SetAnchors(left + Gap, y - RowHeight / 2, left + width - Gap, y + RowHeight / 2);
    }
}
