namespace Larkmoor.Rules.PizzaKitchen.Tutorial;

/// <summary>What a lesson asks the player to do next.</summary>
public enum Day1TutorialStep
{
    None = 0,
    Step01_SelectDough = 1,
    Step02_PlaceDough = 2,

    /// <summary>On half-and-half and combo orders, the pause for the demonstration.</summary>
    Step03_SelectSauce = 3,
    Step04_SpreadSauce = 4,
    Step05_SelectCheese = 5,
    Step06_SpreadCheese = 6,
    Step06B_SelectTopping = 13,
    Step06C_PlaceToppings = 14,
    Step07_GrabPeelHandle = 7,
    Step08_DragToOven = 8,
    Step09_WaitAndExtractOven = 9,
    Step09B_RebakeWellDone = 15,
    Step10_CutThreeSlices = 10,
    Step11_DragPizzaToBox = 11,
    Step12_ServeCustomer = 12,
}
