using static Larkmoor.Rules.PizzaKitchen.PizzaIngredients;

namespace Larkmoor.Rules.PizzaKitchen.Tutorial;

/// <summary>Knows which orders teach something, what the player should do next in them, and what the banner says of it.</summary>
public static partial class KitchenTutorialDirector
{
    public const string IntroOrderId = "d1_zozorodo_intro";
    public const string PepperoniOrderId = "d2_zozorodo_pep";
    private const string HalfOrderId = "d2_half_pep";
    private const string FourSlicesOrderId = "d5_four_slices";
    private const string WellDoneOrderId = "d7_welldone_intro";
    private const string TwoPizzasOrderId = "d8_two_pizzas_intro";
    private const string WheatOrderId = "d12_wheat_intro";

    /// <summary>Stands among the completed tutorials for all combo orders.</summary>
    public const string ComboTutorialId = "combo_pizza_tut";

    private const string ToppingGuideUpgrade = "topping_guide";

    static KitchenTutorialDirector() => StaticState.Register(ResetOrderPauses);

    /// <summary>The half-and-half or combo demonstration of the order in hand is over.</summary>
    public static bool IsHalfDemoDismissed { get; set; }

    /// <summary>The demonstration's pause is on screen, and stops play.</summary>
    public static bool IsHalfPauseShowing { get; set; }

    /// <summary>A new order starts with its demonstration still to come.</summary>
    public static void ResetOrderPauses() => IsHalfDemoDismissed = IsHalfPauseShowing = false;

    /// <summary>The guided tour of the first day, until it has been passed.</summary>
    public static bool IsTutorialOrder(CustomerOrderSpec order, Chapter1SaveData save) => order.OrderId == IntroOrderId && !IsCompleted(order, save);

    /// <summary>Pepperoni and sausage all over, unless the save has had that lesson.</summary>
    public static bool IsComboOrder(CustomerOrderSpec? order, Chapter1SaveData? save) =>
        save?.CompletedTutorialIds.Contains(ComboTutorialId) != true
        && KitchenActionValidator.GetActivePizzaSpec(order, 0) is { } spec
        && WantsAllOver(spec, Pepperoni)
        && WantsAllOver(spec, Sausage);

    /// <summary>Every teaching order but the tour of the first day.</summary>
    public static bool IsToppingTutorialOrder(CustomerOrderSpec? order) =>
        order is not null
        && (order.OrderId is PepperoniOrderId or HalfOrderId or FourSlicesOrderId or WellDoneOrderId or TwoPizzasOrderId or WheatOrderId
            || EggplantStoryService.IsReturnVisit(order)
            || IsPestoOrder(order)
            || IsComboOrder(order, save: null));

    private static bool HasDemo(CustomerOrderSpec order, Chapter1SaveData save) => order.OrderId == HalfOrderId || IsComboOrder(order, save);

    public static bool ShouldDisplayToppingGuide(CustomerOrderSpec order, Chapter1SaveData save, string toolId)
    {
        if (!IsTopping(toolId))
            return false;

        return save.UnlockedUpgrades.Contains(ToppingGuideUpgrade)
            || (!IsCompleted(order, save) && (TeachesToppings(order, save) || EggplantStoryService.IsReturnVisit(order)));
    }

    public static PizzaSide GetPrepToppingGuideSide(CustomerOrderSpec order, string toolId, int pizzaIndex) =>
        SideOf(KitchenActionValidator.GetActivePizzaSpec(order, pizzaIndex), toolId) is var side and not PizzaSide.None ? side : PizzaSide.Both;

    private static bool TeachesToppings(CustomerOrderSpec order, Chapter1SaveData save) => order.OrderId == PepperoniOrderId || HasDemo(order, save);

    private static bool IsPestoOrder(CustomerOrderSpec order) => order.OrderId?.Contains("pesto_special", StringComparison.Ordinal) == true;

    private static bool IsCompleted(CustomerOrderSpec order, Chapter1SaveData save) => order.OrderId is { } id && save.CompletedTutorialIds.Contains(id);

    private static bool WantsAllOver(SinglePizzaOrderSpec spec, string id) =>
        spec.RequiredToppings.TryGetValue(id, out PizzaSide side) && side == PizzaSide.Both;
}
