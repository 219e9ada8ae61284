namespace Larkmoor.Rules.Records.Orders;

/// <summary>A customer's figure and voice. Saves store the numbers.</summary>
public enum CustomerCharacterType
{
    RegularMale = 0,
    RegularFemale = 1,
    Zozorodo = 2,
    BuddyDrifter = 3,
    PlantLady = 4,
    FoodCritic = 5,
    Postman = 6,
    Rudorevoru = 7,
    Warden = 8,
}
