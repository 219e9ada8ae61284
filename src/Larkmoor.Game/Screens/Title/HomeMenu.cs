/*
 * Holds the title menu's controls and fills them from a save. TitleScene builds the nodes and sets
 * the properties; ShowUnlockedButtons then decides which tiles appear, and ShowTexts writes the
 * captions and the figures.
 */
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Screens.Title;

/// <summary>Everything of the title that lies over the storefront.</summary>
public sealed class HomeMenu
{
    public required Node Root { get; init; }

    public required TitleAnimationNodes Animation { get; init; }

    public required Label Chapter { get; init; }

    public required Label Funds { get; init; }

    public required Label Gems { get; init; }

    public required Label Summary { get; init; }

    public required Button Continue { get; init; }

    public required Button NewGame { get; init; }

    public required Button DeleteAllData { get; init; }

    public required Button Menu { get; init; }

    public required Button Shop { get; init; }

    public required Button DeVad { get; init; }

    public required Button AddGems { get; init; }

    public required Button CheatToggle { get; init; }

    public void SetActive(bool active) => Root.Active = active;

    /// <summary>
    /// Without a save, Shop is hidden but DeVad shows. On day 1 with one pizza baked and DeVad
    /// still locked it is the other way round, and from day 2 both show.
    /// </summary>
    public void ShowUnlockedButtons(Chapter1SaveData? save)
    {
        Shop.Node.Active = save is { CurrentDay: > 1 } or { TotalPizzasBaked: > 0 };
        DeVad.Node.Active = save is null or { DeVadUnlocked: true } or { CurrentDay: > 1 };
    }

    /// <summary>
    /// The three fixed captions are written even without a save; the figures and the Continue label
    /// then keep whatever they last said.
    /// </summary>
    public void ShowTexts(Chapter1SaveData? save)
    {
        NewGame.Node.Label.Text = Tr("New Game");
        DeleteAllData.Node.Label.Text = Tr("Delete All Data");
        Shop.Node.Label.Text = Tr("SHOP");
        if (save is null)
            return;

        int day = save.CurrentDay;
        Funds.Text = $"{save.PizzaFunds:F2}";
        Gems.Text = $"{save.PizzaGems}";
        Chapter.Text = ChapterLabel.Of(day);
        Continue.Node.Label.Text = IsEnglish ? $"Day {day}" : DayLabel.Number(day);
        // The arguments must follow the template's numbering, and the slot is stored from 0, so 1
        // is added.
        Summary.Text = TrFmt("TITLE_SUMMARY", "SLOT {0} • DAY {1}  |  Funds: ${2:F2}  |  Gems: {3}  |  Toppings: {4}",
            save.ActiveSaveSlot + 1, day, save.PizzaFunds, save.PizzaGems, save.UnlockedIngredients.Count);
    }
}
