/*
 * Turns the lesson's state into the English words on screen. Cards that stop play get theirs from
 * TextOf, while the banner goes through BannerFor, which takes a step already worked out by
 * EvaluateTutorialStep and the situation behind it. BannerFor tries the first day's own wording,
 * then falls back to StepText, which hands toppings and cuts to helpers. Step and situation must
 * belong together, since some texts read details that exist only while that step is due.
 */
using static Larkmoor.Rules.PizzaKitchen.PizzaIngredients;
using static Larkmoor.Rules.PizzaKitchen.Tutorial.Day1TutorialStep;

namespace Larkmoor.Rules.PizzaKitchen.Tutorial;

public static partial class KitchenTutorialDirector
{
    /// <summary>
    /// Shared by the dough card and the banner of Step02_PlaceDough, so new words here show in both
    /// places.
    /// </summary>
    private const string LayDough = "Start by laying out a ball of dough.";
    private const string AddSauce = "Let's put sauce on the pizza.";
    /// <summary>
    /// In the first day's tour this covers both selecting and spreading cheese; other lessons show
    /// it only for the spreading.
    /// </summary>
    private const string AddCheese = "Let's do the same for cheese.";
    private const string MindTheCost = "Every spoonful comes out of your funds. One even layer of sauce and one of cheese is plenty.";

    public static string TextOf(TutorialInstruction instruction) => instruction switch
    {
        TutorialInstruction.DoughIntroduction => LayDough,
        TutorialInstruction.RegularPizzaIngredients => "Every plain pizza needs two things:\nSauce and Cheese.",
        TutorialInstruction.IngredientCost => MindTheCost,
        TutorialInstruction.SauceIntroduction => AddSauce,
        _ => "",
    };

    /// <summary>Empty where there is no lesson, or where the hand says it all.</summary>
    public static string BannerFor(Day1TutorialStep step, in TutorialSituation now)
    {
        // StepText's last arm would answer None with the words for a closed box, so None has to
        // leave here.
        if (step == None)
            return "";
        // Only null from TourText falls through to StepText. Its empty string for the peel and
        // oven steps is a real answer and keeps the banner blank.
        if (now.Order.OrderId == IntroOrderId)
            return TourText(step, now) ?? StepText(step, now);

        // PizzaIndex counts from 0, so index 1 of two pizzas reads "[Pizza 2/2]".
        int pizzas = now.Order.Pizzas.Count;
        return pizzas < 2 ? StepText(step, now) : $"[Pizza {now.PizzaIndex + 1}/{pizzas}] {StepText(step, now)}";
    }

    /// <summary>Where the tour of the first day has words of its own.</summary>
    private static string? TourText(Day1TutorialStep step, in TutorialSituation now) => step switch
    {
        Step04_SpreadSauce when now.Pizza.GetItemCount(Tomato) == 0 => MindTheCost,
        Step05_SelectCheese => AddCheese,
        Step07_GrabPeelHandle or Step08_DragToOven => "",
        Step10_CutThreeSlices when now.Pizza.CutAngles.Count > 0 => "Repeat to complete the next two slices.",
        _ => null,
    };

    /// <summary>
    /// The demonstration borrows Step03_SelectSauce, so its arm must stand before the ordinary
    /// sauce text. The topping arm unwraps FirstIncompleteTopping without a check: ToppingStep
    /// gives those two steps only when a topping is missing, and a situation without one would
    /// throw here.
    /// </summary>
    private static string StepText(Day1TutorialStep step, in TutorialSituation now) => step switch
    {
        Step01_SelectDough when now.WantsWheat => "Whole Wheat Order! Tap the brown Wheat Dough bin on the upper rack.",
        Step01_SelectDough => "First, tap the dough container to pick up fresh dough.",
        Step02_PlaceDough => now.WantsWheat ? "Now tap the prep board to spread Whole Wheat Dough." : LayDough,
        Step03_SelectSauce when IsDemoDue(now) => IsComboOrder(now.Order, now.Save)
            ? "When an order names two toppings, spread each of them over the WHOLE pizza."
            : "For half cheese, half pepperoni, cover the whole pizza with sauce and cheese, then put pepperoni on one half only.",
        Step03_SelectSauce => now.Sauce == Pesto ? "Pesto Order! Tap the green Pesto Sauce bin instead of red tomato sauce." : AddSauce,
        Step04_SpreadSauce => $"Spread the {(now.Sauce == Pesto ? "green Pesto Sauce" : "sauce")} evenly over the dough.",
        Step05_SelectCheese => "Tap the cheese bin to select shredded cheese.",
        Step06_SpreadCheese => AddCheese,
        Step06B_SelectTopping or Step06C_PlaceToppings => ToppingText(now.FirstIncompleteTopping!.Value, step == Step06C_PlaceToppings),
        Step07_GrabPeelHandle => "Grab the wooden peel handle to drag the pizza into the oven.",
        Step08_DragToOven => "Drag the pizza into the oven!",
        Step09_WaitAndExtractOven => "Wait for the pizza to bake golden brown, then move to the cutting table!",
        Step09B_RebakeWellDone => "Well-Done Order! Tap 'Bake Again (2x)' on the oven to bake the pizza a SECOND time for a crispy crust!",
        Step10_CutThreeSlices => CutText(now.Pizza.CutAngles.Count, now.TargetCuts),
        Step11_DragPizzaToBox => "Great! Now drag the sliced pizza into the open pizza box!",
        _ => "Box closed! Serve the fresh pizza to your customer!",
    };

    private static string ToppingText(MissingTopping topping, bool isInHand)
    {
        string name = Chapter1Database.GetIngredient(topping.Id)?.DisplayName ?? "Pepperoni";
        // Read only by the two half-pizza texts, so RIGHT for a topping on both sides never shows.
        string half = topping.Side == PizzaSide.Left ? "LEFT" : "RIGHT";
        // The 18 and 9 are written into the words, but the count in brackets takes its target from
        // PizzaPatterns.PiecesFor; a change there must be repeated here.
        return (topping.Side == PizzaSide.Both, isInHand) switch
        {
            (true, false) => $"New Topping! Tap the {name} bin — a full pizza needs 18 pieces (3 on each slice).",
            (true, true) => "A full topping is 18 pieces: 12 on the outer ring and 6 on the inner one. The same goes for\nevery topping!",
            (false, false) => $"Half & Half! Tap the {name} bin — place 9 pieces on the {half} half (3 per slice).",
            (false, true) => $"Place 9 {name} inside the guide circles on the {half} half ({topping.Placed}/{topping.Target})!",
        };
    }

    /// <summary>
    /// Each cut across the middle makes two slices, so a target of 2 is announced as a 4-slice
    /// order, and 3 cuts give the usual six.
    /// </summary>
    private static string CutText(int made, int target) => target == 3
        ? $"Drag the pizza cutter across the pizza ({made}/{target} cuts)."
        : $"Custom {2 * target}-Slice Order! Drag the cutter along the {target} dashed guide lines ({made}/{target} cuts).";
}
