using Larkmoor.Rules.PizzaKitchen.Tutorial;

namespace Larkmoor.Rules.Tests.PizzaKitchen;

public sealed class TutorialStepTests : IsolatedTest
{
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

        var now = new TutorialSituation(order, 0, pizza, new Chapter1SaveData()) { IsHeadingToCut = isHeadingToCut };

        Assert.Equal(expected, KitchenTutorialDirector.EvaluateTutorialStep(now));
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

        Assert.Equal(expected, KitchenTutorialDirector.EvaluateTutorialStep(new TutorialSituation(order, 0, pizza, new Chapter1SaveData())));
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
            (KitchenTutorialDirector.EvaluateTutorialStep(now), KitchenTutorialDirector.IsDemoDue(now)));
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
}
