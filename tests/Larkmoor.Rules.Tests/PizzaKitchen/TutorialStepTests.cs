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
}
