/*
 * Pins how loosely written ids become catalog items, kitchen words and display text. Some words,
 * such as "chocolate", name both a sponge and a frosting, so the answer depends on which lookup is
 * asked. Missing or unknown input gets a fallback, not an exception.
 */
namespace Larkmoor.Rules.Tests.Records.Catalog;

public class BakeryCatalogTests
{
    [Fact]
    public void ChocolateIsTheSpongeUnlessAFrostingIsAskedFor()
    {
        Assert.Equal("base_chocolate", BakeryCatalog.GetItem("chocolate")?.CanonicalId);
        Assert.Equal("frost_chocolate", BakeryCatalog.GetFrosting("chocolate")?.CanonicalId);
        Assert.True(BakeryCatalog.IsFrostingColor("chocolate"));
        Assert.False(BakeryCatalog.IsFrostingColor("vanilla"));
    }

    /// <summary>
    /// The flavour and the frosting are read from the same id independently. A frosting id says
    /// nothing about the sponge, so frost_chocolate gives vanilla as its flavour, and null gives
    /// both defaults, vanilla and white.
    /// </summary>
    [Theory]
    [InlineData("base_strawberry", "strawberry", "strawberry")]
    [InlineData("frost_chocolate", "vanilla", "chocolate")]
    [InlineData("chocolate", "chocolate", "chocolate")]
    [InlineData("frost_pink", "vanilla", "pink")]
    [InlineData(null, "vanilla", "white")]
    public void IdsAreNormalisedToTheKitchensWords(string? id, string flavor, string frosting) =>
        Assert.Equal((flavor, frosting), (BakeryCatalog.NormalizeFlavorId(id), BakeryCatalog.NormalizeFrostingId(id)));

    /// <summary>
    /// Case and outer spaces are ignored. The plural flag changes sugar daisy but not a flavour
    /// such as vanilla, and an empty id still yields a usable noun.
    /// </summary>
    [Theory]
    [InlineData(" Sugar_Daisy ", true, "sugar daisies")]
    [InlineData("frost_chocolate", false, "chocolate")]
    [InlineData("base_vanilla", true, "vanilla")]
    [InlineData("frost_white", false, "vanilla white")]
    [InlineData("gold_leaf", false, "gold leaf")]
    [InlineData("", true, "decoration")]
    public void NamesReadWellInASentence(string id, bool plural, string name) =>
        Assert.Equal(name, BakeryCatalog.FormatItemDisplayName(id, plural));

    [Theory]
    [InlineData(" Thank_You ", MessagePresetId.ThankYou, "Thank you")]
    [InlineData("invited", MessagePresetId.Invited, "You're invited")]
    [InlineData("birthday", MessagePresetId.None, "")]
    [InlineData(null, MessagePresetId.None, "")]
    public void ACardKeyNamesItsPresetAndText(string? key, MessagePresetId preset, string text)
    {
        Assert.Equal(preset, BakeryCatalog.ParseMessagePreset(key));
        Assert.Equal(text, BakeryCatalog.FormatMessagePreset(preset));
        // A number cast to the enum, as a save might hold, must give empty text too.
        Assert.Equal("", BakeryCatalog.FormatMessagePreset((MessagePresetId)9));
    }
}
