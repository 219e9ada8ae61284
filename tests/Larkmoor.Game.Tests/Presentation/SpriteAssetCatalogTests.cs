/*
 * Pins down how the catalogue looks pictures up: its fallbacks, its matching of keys, its frame
 * sequences and caches, and the faces and looks it derives from a text key. The tests start with
 * an empty catalogue, unlike those built on SceneTest, and those that need pictures register a
 * chosen few, mostly through RegisterOnly. What was looked for in vain is then read from Misses.
 * The last test covers the atlas preload, which reports its progress separately.
 */
namespace Larkmoor.Game.Tests.Presentation;

public class SpriteAssetCatalogTests : IsolatedTest
{
    /// <summary>
    /// The plain panel, which the tests expect at the end of a fallback chain.
    /// </summary>
    private const string Panel = "UI/whitebgpanel";

    [Fact]
    public void MissingArtFallsBackAlongItsChainAndIsRecorded()
    {
        const string thanks = "Bakery/Packaging/tag_thank_you";
        const string stamp = "Bakery/Frosting/stamp_white";
        // Three pictures are enough to see where the chains lead: the welcome tag borrows the
        // thank-you tag, the birthday tag goes straight to the panel, and chocolate frosting
        // borrows the white stamp.
        RegisterOnly(Panel, thanks, stamp);

        Assert.Equal(thanks, SpriteAssetCatalog.GetMessageTagSprite(MessagePresetId.Welcome)?.Key);
        Assert.Equal(Panel, SpriteAssetCatalog.GetMessageTagSprite(MessagePresetId.HappyBirthday)?.Key);
        Assert.Equal(stamp, SpriteAssetCatalog.GetFrostingStampSprite("frost_chocolate")?.Key);
        Assert.Equal(Panel, SpriteAssetCatalog.GetPaperDoilySprite()?.Key);
        Assert.Null(SpriteAssetCatalog.FindSprite("Nothing/here"));
        // A miss names the key asked for first, not the steps of the chain. "Nothing/here" is
        // absent because FindSprite returns null without recording. Sorting keeps the order of the
        // calls out of the comparison.
        Assert.Equal(
            ["Bakery/Frosting/stamp_chocolate", "Bakery/Packaging/tag_happy_birthday", "Bakery/Packaging/tag_welcome", "Bakery/Props/paper_doily"],
            Misses.All.Select(miss => miss.Subject).Order());
    }

    // A later key that differs only in case replaces the earlier; a sauce without a picture of its own is spread with the white dab.
    [Fact]
    public void KeysIgnoreCaseAndTheLaterEntryWins()
    {
        // Serves as a picture that can be told from the panel; which one it is does not matter.
        Sprite? green = SpriteStore.Get("Bakery/Frosting/stamp_mint");
        SpriteAssetCatalog.RegisterPreloadedSprites(
        [
            new("Bakery/Frosting/stamp_white", SpriteStore.Get(Panel)), new("Bakery/Toppings/pes_baked", green),
            new("Bakery/Toppings/Olive", SpriteStore.Get(Panel)), new("bakery/toppings/OLIVE", green),
        ]);

        Assert.Same(green, SpriteAssetCatalog.GetIngredientSprite("olive"));
        // The sauce gets what is registered as the white stamp, although a pes_baked picture is
        // there.
        Assert.Same(SpriteStore.Get(Panel), SpriteAssetCatalog.GetIngredientSprite("pes", isCooked: true));
        // Registering null leaves the earlier entries in place, so the olive is still found.
        SpriteAssetCatalog.RegisterPreloadedSprites(null);
        Assert.Same(green, SpriteAssetCatalog.GetSprite("Bakery/Toppings/olive"));
    }

    // The loading screen asks for the doily before the game scene has registered anything.
    [Fact]
    public void BeforeTheSceneRegistersItsSpritesNothingIsFoundAndNothingIsMissed()
    {
        // The picture exists in the store, so the null below comes from the catalogue having
        // nothing registered yet.
        Assert.NotNull(SpriteStore.Find("Bakery/Props/paper_doily"));
        Assert.Null(SpriteAssetCatalog.GetPaperDoilySprite());
        Assert.Empty(Misses.All);

        RegisterOnly("Bakery/Props/paper_doily");
        Assert.Equal("paper_doily", SpriteAssetCatalog.GetPaperDoilySprite()?.Name);
    }

    [Fact]
    public void ASequenceSkipsItsMissingFrames()
    {
        RegisterOnly("VFX/dust_01", "VFX/dust_03");

        // The count is how many numbers are tried, not how many frames come back: 3 tries 01 to 03
        // and finds two, 2 tries 01 and 02 and finds one.
        Assert.Equal(["dust_01", "dust_03"], SpriteAssetCatalog.LoadSpriteSequence("VFX/dust", 3).Select(frame => frame.Name));
        Assert.Single(SpriteAssetCatalog.LoadSpriteSequence("VFX/dust", 2));
    }

    [Fact]
    public void TheBoxClosesOverFourFramesWithAGapWhereAPictureIsMissing()
    {
        RegisterOnly(Panel, "Bakery/Packaging/bento_box_closed");

        Sprite?[] frames = SpriteAssetCatalog.GetBoxClosingFrames();
        // Here the gaps stay as nulls, unlike in a sequence, so a frame keeps its place in the
        // timing.
        Assert.Equal([null, null, "bento_box_closed", "bento_box_closed"], frames.Select(frame => frame?.Name));
        // The array is cached and shared between callers, so writing to it would change the
        // animation for the others.
        Assert.Same(frames, SpriteAssetCatalog.GetBoxClosingFrames());
        Assert.Empty(SpriteAssetCatalog.GetOvenBottomBeltFrames());
        // The key is matched without case, and passing a border still gives the registered sprite
        // itself rather than a copy.
        Assert.Same(SpriteAssetCatalog.GetSprite(Panel), SpriteAssetCatalog.LoadResourceSprite("ui/WhiteBgPanel", new Border(8, 8, 8, 8)));
        Assert.Null(SpriteAssetCatalog.LoadResourceSprite(""));
    }

    [Fact]
    public void AskingAgainAllocatesNothing()
    {
        // Twice: the first hit in a cache sets its comparers up.
        AskForMany();
        AskForMany();
        // Counts this thread's allocations, so tests running on other threads do not disturb the
        // figure.
        long before = GC.GetAllocatedBytesForCurrentThread();
        AskForMany();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static void AskForMany()
        {
            SpriteAssetCatalog.GetBentoSpongeSprite("choco", isBaked: true);
            SpriteAssetCatalog.GetPipingDollopSprite("frost_pink");
            // An id without a picture has to be remembered too, or repeated failures would
            // allocate.
            SpriteAssetCatalog.GetShopIconSprite("no_such_item");
            SpriteAssetCatalog.LoadSpriteSequence("VFX/shine", 5);
            SpriteAssetCatalog.GetCustomerTalkingSprites(CustomerCharacterType.RegularMale, CustomerMood.Mad, "Day3_Maya", out _, out _);
        }
    }

    /// <summary>
    /// The type can settle the face before the key is read: a postman is sam even with the key
    /// "maya". Otherwise a name within the key counts, whatever its case, as in "day3_Maya". Keys
    /// without a usable name, even an empty one, still give a fixed face, so changing the rule
    /// would change who appears.
    /// </summary>
    [Theory]
    [InlineData(CustomerCharacterType.RegularMale, "", "leo")]
    [InlineData(CustomerCharacterType.Postman, "maya", "sam")]
    [InlineData(CustomerCharacterType.RegularMale, "day3_Maya", "maya")]
    [InlineData(CustomerCharacterType.RegularMale, "x_buddy_gaston_", "benny")]
    [InlineData(CustomerCharacterType.RegularMale, "Buddy_Gaston", "penny")]
    [InlineData(CustomerCharacterType.RegularMale, "abc", "lily")]
    [InlineData(CustomerCharacterType.RegularMale, "x", "sophie")]
    [InlineData(CustomerCharacterType.RegularMale, "Carlos", "maya")]
    [InlineData(CustomerCharacterType.Rudorevoru, "Carlos", "iris")]
    [InlineData(CustomerCharacterType.Warden, "", "arthur")]
    public void AKeyAlwaysGivesTheSameFace(CustomerCharacterType type, string key, string id) =>
        Assert.Equal(id, SpriteAssetCatalog.ResolveCustomerIdFromKey(type, key));

    /// <summary>
    /// The first look is the bare prefix without a number. The digit after "v" is not simply copied
    /// for every key: "order_v5" gives 5, but "d9_pesto_special_v2" gives 6.
    /// </summary>
    [Theory]
    [InlineData("order_v1", "Regular")]
    [InlineData("order_v5", "Regular5")]
    [InlineData("d9_pesto_special_v2", "Regular6")]
    [InlineData("abc", "Regular3")]
    public void AKeyPicksALookVariant(string key, string prefix) =>
        Assert.Equal(prefix, SpriteAssetCatalog.ResolveVariantPrefix("Regular", key));

    [Theory]
    [InlineData(0, 8)]
    [InlineData(1.75f, 3)]
    [InlineData(6.3f, 0)]
    public void TheTutorialDemoLoops(float elapsed, int stage) =>
        Assert.Equal(stage, SpriteAssetCatalog.GetHalfHalfTutorialDemoStageForTime(elapsed));

    [Fact]
    public async Task ThePreloadSettles()
    {
        // An atlas that does not exist counts as finished, so a screen waiting for the preload is
        // not held up by it.
        SpriteAtlasLateBinding.PreloadAtlas("No_Such_Atlas");
        Assert.Equal((1, true), (SpriteAtlasLateBinding.GetPreloadProgress01(out bool settled), settled));

        SpriteAtlasLateBinding.PreloadAtlas("UI_Atlas");
        await SpritePreloader.Preload([]);
        Assert.Equal((1, true), (SpriteAtlasLateBinding.GetPreloadProgress01(out settled), settled));
        Assert.Empty(Misses.All);
    }

    /// <summary>
    /// Puts the store's own sprites under their own keys, so a test can compare either the key or
    /// the instance.
    /// </summary>
    private static void RegisterOnly(params string[] keys) =>
        SpriteAssetCatalog.RegisterPreloadedSprites(keys.Select(key => new NamedSpriteEntry(key, SpriteStore.Get(key))));
}
