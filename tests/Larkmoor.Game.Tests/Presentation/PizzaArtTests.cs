using Larkmoor.Rules.Content.Pizza;

namespace Larkmoor.Game.Tests.Presentation;

public class PizzaArtTests : IsolatedTest
{
    public PizzaArtTests() => SpriteStore.Overlay = "Pizza/";

    [Fact]
    public void EverythingOnTheMenuAndInTheShopIsDrawn()
    {
        foreach (IngredientDefinition ingredient in Chapter1Database.AllIngredients)
        {
            Assert.Equal($"shop_item_{ingredient.Id}", SpriteAssetCatalog.GetShopIconSprite(ingredient.Id)?.Name);
            Assert.StartsWith("Pizza/Bakery/Bins/", SpriteAssetCatalog.GetMetalIngredientBinSprite(ingredient.Id)?.Key);
            if (ingredient.Category != IngredientCategory.Dough)
                Assert.Equal(ingredient.Id, SpriteAssetCatalog.GetIngredientSprite(ingredient.Id)?.Name);
        }

        foreach (UpgradeDefinition upgrade in Chapter1Database.AllUpgrades)
            Assert.Equal($"shop_item_{upgrade.Id}", SpriteAssetCatalog.GetShopIconSprite(upgrade.Id)?.Name);
    }

    [Theory]
    [InlineData("ch", "ch_baked")]
    [InlineData("pe", "pe")]
    public void OnlyCheeseMelts(string ingredientId, string expected) =>
        Assert.Equal(expected, SpriteAssetCatalog.GetIngredientSprite(ingredientId, isCooked: true)?.Name);

    [Fact]
    public void TheSauceTheCheeseAndTheKitchensGuidesEachHaveAPictureOfTheirOwn()
    {
        string?[] names =
        [
            SpriteAssetCatalog.GetIngredientSprite("tms")?.Key, SpriteAssetCatalog.GetIngredientSprite("pes")?.Key,
            SpriteAssetCatalog.GetIngredientSprite("ch")?.Key, SpriteAssetCatalog.GetPizzaCutSeamSprite()?.Key,
            .. new[] { PizzaSide.Left, PizzaSide.Right, PizzaSide.Both }.Select(side => SpriteAssetCatalog.GetToppingGuideSprite(side)?.Key),
            .. Enumerable.Range(0, 9).Select(stage => SpriteAssetCatalog.GetHalfHalfTutorialDemoSprite(stage)?.Key),
            .. Enumerable.Range(0, 9).Select(stage => SpriteAssetCatalog.GetComboTutorialDemoSprite(stage)?.Key),
        ];

        Assert.All(names, key => Assert.StartsWith("Pizza/", key));
        Assert.Distinct(names);
    }

    [Theory]
    [InlineData(CustomerCharacterType.Rudorevoru, "cust_queen_talk")]
    [InlineData(CustomerCharacterType.Warden, "cust_warden_talk")]
    [InlineData(CustomerCharacterType.RegularFemale, "cust_iris_talk")]
    public void StoryRolesDoNotTakeARegularsFace(CustomerCharacterType type, string expected)
    {
        SpriteAssetCatalog.GetCustomerTalkingSprites(type, CustomerMood.Okay, "Iris", out _, out Sprite? openMouth);

        Assert.Equal(expected, openMouth?.Name);
        Assert.Same(openMouth, SpriteAssetCatalog.GetCustomerPortraitSprite(type, CustomerMood.Happy, "Iris"));
    }

    [Fact]
    public void EachRegularOfThePizzaShopWearsAFaceOfTheirOwn()
    {
        string[] storyRegulars = ["Carlos", "Lucas"];
        string[] names = [.. RegularPersonas.RegularMalePersonaNames, .. RegularPersonas.RegularFemalePersonaNames, .. storyRegulars];

        Assert.Distinct(names.Select(name => SpriteAssetCatalog.ResolveCustomerIdFromKey(CustomerCharacterType.RegularMale, name)));
    }
}
