using Larkmoor.Rules.Content.Pizza;

namespace Larkmoor.Game.Tests.Presentation;

public class PizzaArtTests : SceneTest
{
    public PizzaArtTests()
    {
        SpriteStore.Overlay = "Pizza/";
        RegisterSceneSprites();
    }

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

    // The shop's art goes under the keys the bakery asks for: a topping looks the same baked or not, and the two halves, the
    // whole, the demos and the cut seams all show the one guide ring. Only the sauces and the cheese keep their own colours.
    [Fact]
    public void TheToppingsAndTheGuidesWearTheKeysTheBakeryAsksFor()
    {
        Assert.Equal(["tms", "pes", "ch", "pe"], new[] { "tms", "pes", "ch", "pe" }.Select(id => SpriteAssetCatalog.GetIngredientSprite(id, isCooked: true)?.Name));

        Sprite?[] guides =
        [
            SpriteAssetCatalog.GetPizzaCutSeamSprite(),
            .. new[] { PizzaSide.Left, PizzaSide.Right, PizzaSide.Both }.Select(SpriteAssetCatalog.GetToppingGuideSprite),
            .. Enumerable.Range(0, 9).Select(SpriteAssetCatalog.GetHalfHalfTutorialDemoSprite),
            .. Enumerable.Range(0, 9).Select(SpriteAssetCatalog.GetComboTutorialDemoSprite),
        ];
        Assert.All(guides, guide => Assert.Equal("Bakery/Props/piping_guide_ring", guide?.Key));
    }

    // The story's roles wear the faces the catalogue gives them, also where the pizza shop has drawn its own.
    [Theory]
    [InlineData(CustomerCharacterType.Rudorevoru, "cust_iris_talk")]
    [InlineData(CustomerCharacterType.Warden, "cust_arthur_talk")]
    [InlineData(CustomerCharacterType.RegularFemale, "cust_iris_talk")]
    public void StoryRolesWearTheirFixedFaces(CustomerCharacterType type, string expected)
    {
        SpriteAssetCatalog.GetCustomerTalkingSprites(type, CustomerMood.Okay, "Iris", out _, out Sprite? openMouth);

        Assert.Equal(expected, openMouth?.Name);
        Assert.Same(openMouth, SpriteAssetCatalog.GetCustomerPortraitSprite(type, CustomerMood.Happy, "Iris"));
    }

    [Fact]
    public void EachRegularOfThePizzaShopWearsAFaceOfTheirOwn()
    {
        string[] storyRegulars = ["Lucas"];
        string[] names = [.. RegularPersonas.RegularMalePersonaNames, .. RegularPersonas.RegularFemalePersonaNames, .. storyRegulars];

        Assert.Distinct(names.Select(name => SpriteAssetCatalog.ResolveCustomerIdFromKey(CustomerCharacterType.RegularMale, name)));
    }
}
