/*
 * Sets the pot's sprite and status line from the watering progress and the days in the record.
 * PresentPot does nothing until the pot is unlocked. PotPicture goes by progress alone, while
 * PotLine asks first whether the plant is ripe.
 */
using Larkmoor.Game.Counter.Pot;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Counter;

// The pot's own picture and its line, by how far the plant has come. The plant itself is drawn over it by the pot's view.
public static partial class CounterOverlayPresenter
{
    private const string PotPictures = "Counter/eggplant_pot_";
    private const int WateringsShown = 2;

    private static void PresentPot(PotNodes pot, Chapter1SaveData saveData)
    {
        if (!saveData.EggplantPotUnlocked)
            return;

        int progress = saveData.EggplantWaterProgress;
        pot.Root.Image.Sprite = SpriteAssetCatalog.GetSprite(PotPictures, PotPicture(progress));
        pot.StatusText.Node.Parent?.Active = false;
        pot.StatusText.Text = PotLine(saveData);
    }

    private static string PotPicture(int progress) => progress switch
    {
        <= 0 => "empty",
        1 => "sprout",
        2 or 4 => "growing",
        3 => "bloom",
        _ => "ready",
    };

    private static string PotLine(Chapter1SaveData saveData)
    {
        if (EggplantStoryService.IsRipe(saveData))
            return Tr("POT_HARVEST", "HARVEST! (+12)");

        // The cap keeps an unripe plant from reading 3/3. Progress 1, last watered on day 3, reads
        // WATER! (1/3) on day 4, and progress 4 still shows 2.
        int shown = Math.Min(saveData.EggplantWaterProgress, WateringsShown);
        return saveData.LastEggplantWateredDay < saveData.CurrentDay
            ? TrFmt("POT_WATER", "WATER! ({0}/3)", shown)
            : TrFmt("POT_WATERED", "Watered ({0}/3)", shown);
    }
}
