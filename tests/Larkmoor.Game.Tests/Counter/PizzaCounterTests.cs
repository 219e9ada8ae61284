using Larkmoor.Game.Counter.Pot;

namespace Larkmoor.Game.Tests.Counter;

public sealed class PizzaCounterTests() : CounterTest(GameMode.Pizza)
{
    [Fact]
    public void The_return_visit_orders_only_after_a_watering_and_a_harvest()
    {
        var save = new Chapter1SaveData { EggplantPotUnlocked = true, EggplantWaterProgress = 2, LastEggplantWateredDay = 1 };
        var visit = new CustomerOrderSpec { StoryTag = "eggplant_harvest_visit", ClarifiedDialogue = "Eggplant, dear." };
        View.OnEggplantPotClicked = () =>
        {
            EggplantStoryService.Interact(save, visit);
            View.RefreshEggplantPot(null);
        };

        View.ShowCustomerOrder(visit, askedWhat: false, save);
        Assert.Contains("some water", Line);
        TapPot();
        Assert.Contains("eggplants are ready", Line);
        Assert.Empty(Answers);

        TapPot();
        Assert.Contains("pizza with our garden eggplants", Line);
        Assert.Equal(["Okay", "What?"], Answers);
        Assert.Equal((15, 0), (save.FreeEggplantStock, save.EggplantWaterProgress));
        Assert.Contains("ep", save.UnlockedIngredients);

        View.ShowCustomerOrder(visit, askedWhat: true, save);
        Assert.Equal("Eggplant, dear.", Line);
    }

    [Fact]
    public void A_ripe_plant_on_the_return_visit_asks_for_water_before_it_shows_its_fruit()
    {
        var save = new Chapter1SaveData { EggplantPotUnlocked = true, EggplantWaterProgress = 5, LastEggplantWateredDay = 1, CurrentDay = 2 };
        var visit = new CustomerOrderSpec { StoryTag = "eggplant_harvest_visit" };
        View.OnEggplantPotClicked = () =>
        {
            EggplantStoryService.Interact(save, visit);
            View.RefreshEggplantPot(null);
        };

        View.ShowCustomerOrder(visit, askedWhat: false, save);
        Assert.Equal("hint_water", Nodes.Pot.StatusIcon.Sprite?.Name);
        TapPot();
        Assert.Equal("hint_harvest", Nodes.Pot.StatusIcon.Sprite?.Name);
    }

    [Fact]
    public void The_pot_takes_one_watering_a_day_and_keeps_its_first_fruit_for_its_giver()
    {
        var save = new Chapter1SaveData();
        Assert.Equal(EggplantStoryService.NothingToDo, EggplantStoryService.Interact(save, null));

        EggplantStoryService.GrantPot(save);
        for (save.CurrentDay = 1; save.CurrentDay < Chapter1SaveData.EggplantReadyStage; save.CurrentDay++)
        {
            Assert.Equal(EggplantStoryService.Watered, EggplantStoryService.Interact(save, null));
            Assert.Equal(EggplantStoryService.AlreadyWatered, EggplantStoryService.Interact(save, null));
        }

        EggplantStoryService.Interact(save, null);
        EggplantStoryService.GrantPot(save);
        Assert.Equal(EggplantStoryService.NothingToDo, EggplantStoryService.Interact(save, null));
        Assert.True(EggplantStoryService.IsRipe(save));
    }

    [Theory]
    [InlineData(0, false, 177)]
    [InlineData(2, false, 256)]
    [InlineData(0, true, 396)]
    [InlineData(2, true, 333)]
    public void A_plant_that_has_borne_fruit_stays_tall(int progress, bool wasHarvested, float top) =>
        Assert.Equal(top, PotShape.PlantTop(new() { EggplantWaterProgress = progress, EggplantFirstHarvestCompleted = wasHarvested }));

    [Fact]
    public void The_letter_speaks_of_pizza_and_reading_it_is_saved()
    {
        var save = new Chapter1SaveData { CurrentDay = 2 };
        View.ShowCustomerOrder(new CustomerOrderSpec { StoryTag = "postman_devad" }, askedWhat: false, save);
        AnswerOkay();
        AnswerOkay();
        Host.Wait(0.3f);
        Assert.True(Host.Shows("world of pizza"));

        Host.Click(Nodes.Letter.Close.Node);
        Assert.True(SaveDataRepository.LoadSlot(save.ActiveSaveSlot)!.DeVadUnlocked);
    }
}
