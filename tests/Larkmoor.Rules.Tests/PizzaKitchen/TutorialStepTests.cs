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
