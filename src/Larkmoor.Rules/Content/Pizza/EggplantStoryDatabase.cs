using static Larkmoor.Rules.Content.Pizza.Recipes;
using static Larkmoor.Rules.PizzaKitchen.PizzaIngredients;

namespace Larkmoor.Rules.Content.Pizza;

/// <summary>The plant lady's two visits: she trades a pot for a pizza, and returns to taste what grew in it.</summary>
public static class EggplantStoryDatabase
{
    public const string HarvestOrderId = "d8_plant_lady_harvest";

    private const float Drain = 1.1f;

    public static CustomerOrderSpec CreateGiftOrder() =>
        new OrderScript("d4_plant_lady") { Tag = EggplantStoryService.GiftTag }.Order(0, Drain, Pie());

    public static CustomerOrderSpec CreateHarvestOrder() =>
        new OrderScript(HarvestOrderId) { Tag = EggplantStoryService.ReturnTag }.Order(8.3f, Drain, WholePie(Eggplant));
}
