using Larkmoor.Rules.PizzaKitchen;
using Larkmoor.Rules.PizzaKitchen.Tutorial;

namespace Larkmoor.Rules.Tests.PizzaKitchen;

public sealed class TutorialStepTests : IsolatedTest
{
    private static Day1TutorialStep StepOf(CustomerOrderSpec order, PizzaRuntimeData pizza, float targetPanX = 0) =>
        KitchenTutorialDirector.EvaluateTutorialStep(
            order, pizza, selectedToolId: "", isDraggingPeel: false, pizza.IsInOven, targetPanX, pizzaIndex: 0, new Chapter1SaveData());

    // A golden pizza taken out of the oven before its state caught up: the lesson keeps saying "take it out" while the
    // view slides to the cut table, and asks for the cuts once the view stays at the oven.
    [Theory]
    [InlineData(true, Day1TutorialStep.Step09_WaitAndExtractOven)]
    [InlineData(false, Day1TutorialStep.Step10_CutThreeSlices)]
    public void AGoldenPizzaOnItsWayToTheCutTableIsStillBeingTakenOut(bool isHeadingToCut, Day1TutorialStep expected)
    {
        var pizza = new PizzaRuntimeData { HasDough = true, CookPasses = 1 };
        pizza.LifecycleState = PizzaLifecycleState.BakingInOven;
        var order = new CustomerOrderSpec { OrderId = KitchenTutorialDirector.IntroOrderId, Pizzas = [new()] };

        float targetPanX = isHeadingToCut ? KitchenPanStops.CutAhead - 1 : KitchenPanStops.CutAhead + 1;

        Assert.Equal(expected, StepOf(order, pizza, targetPanX: targetPanX));
    }

    // Once the pizza has been baked, sauce, cheese and toppings can no longer go on, nor can a sliced pizza go back into the
    // oven: the lesson moves on to what can still be done rather than point for good at a bin or a button that refuses.
    [Theory]
    [InlineData(KitchenTutorialDirector.IntroOrderId, 1, 0, 0, Day1TutorialStep.Step03_SelectSauce)]
    [InlineData(KitchenTutorialDirector.IntroOrderId, 1, 1, 0, Day1TutorialStep.Step10_CutThreeSlices)]
    [InlineData("d7_welldone_intro", 2, 1, 0, Day1TutorialStep.Step09B_RebakeWellDone)]
    [InlineData("d7_welldone_intro", 2, 1, 1, Day1TutorialStep.None)]
    public void WhatCanNoLongerBeDoneIsNotAskedFor(string orderId, int passes, int baked, int cuts, Day1TutorialStep expected)
    {
        var order = new CustomerOrderSpec { OrderId = orderId, Pizzas = [new() { TargetBakePasses = passes }] };
        var pizza = new PizzaRuntimeData { HasDough = true, CookPasses = baked, CutAngles = [.. Enumerable.Repeat(0f, cuts)] };

        Assert.Equal(expected, StepOf(order, pizza));
    }

    // A combo is told by its toppings, but an order without an id is no lesson, nor its demonstration due.
    [Theory]
    [InlineData("dyn_combo2_3_1", Day1TutorialStep.Step03_SelectSauce)]
    [InlineData("", Day1TutorialStep.None)]
    [InlineData(null, Day1TutorialStep.None)]
    public void OnlyAnOrderWithAnIdIsALesson(string? orderId, Day1TutorialStep expected)
    {
        var spec = new SinglePizzaOrderSpec { RequiredToppings = { ["pe"] = PizzaSide.Both, ["sg"] = PizzaSide.Both } };
        var order = new CustomerOrderSpec { OrderId = orderId, Pizzas = [spec] };
        var pizza = new PizzaRuntimeData { HasDough = true };

        var now = new TutorialSituation(order, 0, pizza, new Chapter1SaveData());

        Assert.Equal(
            (expected, expected != Day1TutorialStep.None),
            (StepOf(order, pizza), KitchenTutorialDirector.IsDemoDue(now)));
    }

    [Fact]
    public void TheFirstOrdersCardsComeOneAfterAnotherUntilSauceIsOnTheDough()
    {
        var progress = new TutorialInstructionProgress();
        Assert.Equal(TutorialInstruction.None, progress.Evaluate(enabled: false, hasDough: false, sauceSamples: 0));
        Assert.Equal(TutorialInstruction.DoughIntroduction, progress.Evaluate(enabled: true, hasDough: false, sauceSamples: 2));

        progress.Acknowledge(TutorialInstruction.DoughIntroduction);
        Assert.Equal(TutorialInstruction.None, progress.Evaluate(enabled: true, hasDough: false, sauceSamples: 0));
        Assert.Equal(TutorialInstruction.None, progress.Evaluate(enabled: true, hasDough: true, sauceSamples: 1));

        TutorialInstruction[] seen = [.. CardsUntilNone(progress)];
        Assert.Equal(
            [TutorialInstruction.RegularPizzaIngredients, TutorialInstruction.IngredientCost, TutorialInstruction.SauceIntroduction], seen);

        static IEnumerable<TutorialInstruction> CardsUntilNone(TutorialInstructionProgress progress)
        {
            for (var card = progress.Evaluate(true, true, 0); card != TutorialInstruction.None; card = progress.Evaluate(true, true, 0))
            {
                yield return card;
                progress.Acknowledge(card);
            }
        }
    }

    // The lesson's own line break: the banner's wrapping must not be left to split it elsewhere.
    [Fact]
    public void TheFullToppingLessonKeepsItsLineBreak()
    {
        var spec = new SinglePizzaOrderSpec { RequiredToppings = { ["pe"] = PizzaSide.Both } };
        var order = new CustomerOrderSpec { OrderId = KitchenTutorialDirector.PepperoniOrderId, Pizzas = [spec] };
        var pizza = new PizzaRuntimeData { HasDough = true };

        var now = new TutorialSituation(order, 0, pizza, new Chapter1SaveData()) { Tool = "pe" };

        Assert.Equal(
            "A full topping is 18 pieces: 12 on the outer ring and 6 on the inner one. The same goes for\nevery topping!",
            KitchenTutorialDirector.BannerFor(Day1TutorialStep.Step06C_PlaceToppings, now));
    }

    // A topping that goes on neither half is never due; a half is full at 9 pieces and a whole pizza at 18.
    [Theory]
    [InlineData(0, 0, "pe", PizzaSide.Left, 9)]
    [InlineData(9, 0, "sg", PizzaSide.Both, 18)]
    [InlineData(9, 17, "sg", PizzaSide.Both, 18)]
    [InlineData(9, 18, "", PizzaSide.Both, 18)]
    public void TheFirstIncompleteToppingSkipsWhatGoesOnNeitherHalf(int pepperoni, int sausage, string id, PizzaSide side, int count)
    {
        var spec = new SinglePizzaOrderSpec
        {
            RequiredToppings = { ["on"] = PizzaSide.None, ["pe"] = PizzaSide.Left, ["sg"] = PizzaSide.Both },
        };
        var order = new CustomerOrderSpec { OrderId = KitchenTutorialDirector.PepperoniOrderId, Pizzas = [spec] };
        var pizza = new PizzaRuntimeData { HasDough = true };
        pizza.PlacedItems["pe"] = [.. Enumerable.Repeat(Vec2.Zero, pepperoni)];
        pizza.PlacedItems["sg"] = [.. Enumerable.Repeat(Vec2.Zero, sausage)];

        bool isDue = KitchenTutorialDirector.TryGetFirstIncompleteTopping(order, pizza, out string due, out PizzaSide dueSide, out int target, 0);

        Assert.Equal((id.Length > 0, id, side, count), (isDue, due, dueSide, target));
        Assert.True(KitchenTutorialDirector.TryGetFirstIncompleteTopping(order, activePizza: null, out due, out _, out _, 0));
        Assert.Equal("pe", due);
    }

    // Each half's circles lie on its own side of the pizza, and a half's nine pieces take nine different circles.
    [Theory]
    [InlineData(PizzaSide.Left)]
    [InlineData(PizzaSide.Right)]
    public void AHalfsGuideCirclesLieOnThatHalf(PizzaSide side)
    {
        Vec2[] circles = [.. Enumerable.Range(0, 9).Select(placed => KitchenTutorialDirector.GetGuidedToppingCircleHandPos(placed, side, 0))];

        Assert.All(circles, circle => Assert.Equal(side == PizzaSide.Left, circle.X < 0));
        Assert.Equal(9, circles.Distinct().Count());
        Assert.Equal(circles[0], KitchenTutorialDirector.GetGuidedToppingCircleHandPos(9, side, 0));
    }
}
