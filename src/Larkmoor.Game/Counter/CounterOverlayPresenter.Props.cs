/*
 * Dresses the counter from the day's tips and the record's upgrades, then passes on to the pot and
 * the tablet's notification dots. The tip jars need only the tips, so they are drawn even without
 * a record; the rest is then left as it stands.
 */
using Larkmoor.Game.Counter.Decor;

namespace Larkmoor.Game.Counter;

// The props that follow the day's tips and the pizza shop's upgrades.
public static partial class CounterOverlayPresenter
{
    private const float EmptyJarTips = 0.01f;
    private const float FullJarTips = 8;

    public static void RefreshCounterPropsAndTipJar(CounterView view, Chapter1SaveData? saveData, float todayTips)
    {
        CounterDecor decor = view.Nodes.Decor;
        // Arms are tried in order: 0.01 is still an empty jar, 7.99 shows cash and 8 is full.
        string fill = todayTips switch
        {
            <= EmptyJarTips => "jar",
            < FullJarTips => "cash",
            _ => "full",
        };
        decor.TipJar.Image.Sprite = SpriteAssetCatalog.GetSprite("Counter/tipjar_", fill);
        decor.RibbonTipJar.Image.Sprite = SpriteAssetCatalog.GetSprite("Counter/ribbon_tipjar_", fill);
        if (saveData is null)
            return;

        List<string> upgrades = saveData.UnlockedUpgrades;
        decor.PizzaLuckyCat.Active = upgrades.Contains("lucky_cat");
        decor.PizzaMascot.Active = upgrades.Contains("mascot");
        decor.Warmer.Active = upgrades.Contains("zezezi_warmer");
        // The dome shows only until the pot is unlocked, which is when PresentPot begins to draw.
        decor.CakeDome.Active = !saveData.EggplantPotUnlocked;
        PresentPot(view.Nodes.Pot, saveData);
        view.Nodes.Countertop.Sprite =
            SpriteAssetCatalog.GetSprite("Counter/counter_", upgrades.Contains(DecorIds.GoldenCounter) ? "golden" : "default");
        RefreshDeVadNotificationState(view, saveData);
    }
}
