/*
 * Holds the delivered pictures against what the game asks for. FirstChoices pairs the name a
 * getter should find first with the sprite it really returns, so a fallback shows up as a wrong
 * name. The other tests run the generated order queues to see that their customers have a face,
 * and load the whole sprite library. Misses.All is read last, after the lookups or loads that
 * could add to it.
 */
using System.Text.Json;
using Larkmoor.Rules.Content;
using static Larkmoor.Game.Presentation.Sprites.SpriteAssetCatalog;

namespace Larkmoor.Game.Tests.Presentation;

/// <summary>The getters fall back on other art, so a gap would show as the wrong picture rather than as none.</summary>
public class ShippedArtTests : SceneTest
{
    /// <summary>
    /// These ids need a neutral, a talking and an angry picture; FirstChoices asks for the three.
    /// </summary>
    private static readonly string[] Cast = [.. RegularCustomerRoster, "gaston", "benny", "theo", "maid", "cat"];

    /// <summary>
    /// Customer ids whose pictures go by another name, so "buddy" is expected as
    /// cust_benny_neutral. An id that is not listed here is looked for under its own name.
    /// </summary>
    private static readonly Dictionary<string, string> StageNames = new()
    {
        ["zozorodo"] = "gaston",
        ["buddy"] = "benny",
        ["plant_lady"] = "mae",
        ["zevaz"] = "cat",
        ["mimi"] = "maid",
    };

    [Fact]
    public void EveryGetterOfTheBakeryFindsTheKeyItAsksForFirst()
    {
        Assert.All(FirstChoices(), choice => Assert.Equal(choice.Name, choice.Sprite?.Name));
        // Must come after the line above: FirstChoices is lazy, so the getters run while that
        // assertion walks through it.
        Assert.Empty(Misses.All);
    }

    [Fact]
    public void EveryCustomerOfTheStoryAndBeyondIsOneOfTheCast()
    {
        // The range starts at 1 and its second argument is a count, so the days run to ten past
        // the last story day.
        IEnumerable<string> customers = Enumerable.Range(1, BakeryOrderDatabase.LastStoryDay + 10)
            .SelectMany(day => BakeryOrderDatabase.GenerateDayQueue(day, new BakerySaveData { CurrentDay = day }))
            .Select(order => order.CustomerId);

        Assert.All(customers.Distinct(), id =>
            Assert.Equal($"cust_{StageNames.GetValueOrDefault(id, id)}_neutral", GetBakeryCustomerSprite(id, CustomerMood.Okay)?.Name));
    }

    [Fact]
    public void EverySpriteOfBothModesCanBeDrawn()
    {
        foreach (Sprite sprite in SpriteStore.Library.Sprites)
            sprite.Load();

        // Finding the same instance by its key also shows that no two sprites share a key, since a
        // lookup can return just one of them.
        Assert.All(SpriteStore.Library.Sprites, sprite => Assert.Same(sprite, SpriteStore.Find(sprite.Key)));
        Assert.Empty(Misses.All);
    }

    private static IEnumerable<(string Name, Sprite? Sprite)> FirstChoices()
    {
        foreach (string id in Cast)
        {
            yield return ($"cust_{id}_neutral", GetBakeryCustomerSprite(id, CustomerMood.Okay));
            yield return ($"cust_{id}_talk", GetBakeryCustomerSprite(id, CustomerMood.Okay, talking: true));
            yield return ($"cust_{id}_angry", GetBakeryCustomerSprite(id, CustomerMood.Mad));
        }

        foreach (string flavour in ItemIds(DecorationCategory.SpongeBase))
        {
            yield return ($"sponge_{flavour}_raw", GetBentoSpongeSprite(flavour, isBaked: false));
            yield return ($"sponge_{flavour}_baked", GetBentoSpongeSprite(flavour, isBaked: true));
            // Burnt wins over baked when both are set.
            yield return ($"sponge_{flavour}_burnt", GetBentoSpongeSprite(flavour, isBaked: true, isBurnt: true));
        }

        // Item ids are normalised first because the expected picture names are built from the
        // normalised key.
        foreach (string frosting in ItemIds(DecorationCategory.BaseFrosting).Select(NormalizeFrostingKey))
        {
            yield return ($"stamp_{frosting}", GetFrostingStampSprite(frosting));
            yield return ($"full_{frosting}", GetFrostingFullSprite(frosting));
            yield return ($"piping_segment_{frosting}", GetPipingSegmentSprite(frosting));
            yield return ($"dollop_{frosting}", GetPipingDollopSprite(frosting));
        }

        foreach (string topping in ItemIds(DecorationCategory.DiscreteTopping))
            yield return (topping, GetBakeryToppingSprite(topping));
        // Stickers are listed by hand, so a new one has to be added here to be checked.
        foreach (string sticker in (string[])["heart", "star", "daisy", "bow"])
            yield return ($"sticker_{sticker}", GetStickerSprite(sticker));
        // The presets come from the enum, so a new one needs its picture at once. HappyBirthday
        // becomes tag_happy_birthday; None has no tag and is left out.
        foreach (MessagePresetId preset in Enum.GetValues<MessagePresetId>().Except([MessagePresetId.None]))
            yield return ($"tag_{JsonNamingPolicy.SnakeCaseLower.ConvertName($"{preset}")}", GetMessageTagSprite(preset));
        foreach (string id in BakeryCatalog.AllItems.Select(item => item.Id).Concat(BakeryCatalog.AllShopRows.Select(row => row.Id)))
            yield return ($"shop_item_{id}", GetShopIconSprite(id));
        // The achievements store a whole key, of which the last segment is the sprite's name.
        foreach (string key in BakeryAchievementCatalog.GetAll().Select(entry => entry.IconSpritePath))
            yield return (Path.GetFileName(key), GetSprite(key));

        yield return ("bento_box_open", GetBentoBoxSprite(isOpen: true));
        yield return ("bento_box_closed", GetBentoBoxSprite(isOpen: false));
        yield return ("paper_doily", GetPaperDoilySprite());
        yield return ("whitebgpanel", GetSolidSprite());
        yield return ("counter_button_frame", GetRoundedRectSprite());
    }

    private static IEnumerable<string> ItemIds(DecorationCategory category) =>
        BakeryCatalog.AllItems.Where(item => item.Category == category).Select(item => item.Id);
}
