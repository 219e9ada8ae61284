/*
 * Drives the animation controller through a windowless host and reads back what it put on screen.
 * The constructor builds a small counter and hands its nodes to the driver; a test then triggers
 * an effect, lets time pass where that matters, and looks at the pictures of one pool through
 * Shown. Tests about missing art register a smaller set of sprites before the trigger, because the
 * picture is looked up for the burst.
 */
using Larkmoor.Dev.Host;

namespace Larkmoor.Game.Tests.Presentation;

/// <summary>Where the counter's and the board's bursts start, how big they are, and which pictures they fall back to.</summary>
public class BurstRecipeTests : SceneTest
{
    private static readonly Vec2 BoardPoint = (40, -30);

    private readonly UIAnimationAndVFXController _driver = new();
    private readonly Node _customer;
    private readonly Node _board = new("Board");
    private readonly WindowlessHost _host;

    public BurstRecipeTests()
    {
        // As fills the fields and locals while the tree is being built, so the driver is attached
        // below to the very nodes that are shown.
        Node counter = new Node("Counter")
        {
            Ui.Picture("Customer", Place.At(0.15f, 0.45f, 560, 756), "Bakery/Characters/cust_nora_neutral").As(out _customer),
            new Node("Bubble").As(out Node bubble),
            new Node("Effects").As(out Node effects),
            _board,
        };
        _host = WindowlessHost.Show(new Node("Driver") { _driver }, counter, EffectsOverlay.Build());
        _driver.Attach(new CounterAnimationNodes { Panel = counter, Customer = _customer, Portrait = _customer.Image, SpeechBubble = bubble, Effects = effects });
        _driver.AttachBoardEffects(_board);
    }

    public override void Dispose()
    {
        // The host goes first, so the scene is gone before the base class cleans up.
        _host.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACelebrationBurstsFromEveryReactionImageInARowBesideTheHeadAndOneBelowIt(bool hasFaces)
    {
        if (!hasFaces)
            RegisterSpritesWithout("VFX/emoji_happy");

        _driver.TriggerCustomerReactionVFX(isHappy: true, isMad: false);

        List<Node> bursts = Shown("Reaction_Pool");
        // Offsets from the customer's centre, in the order of the pool. Both rows advance by (55,
        // 32): the first from (194.5, 226) to (304.5, 290), the second from (289.5, 16) to (399.5,
        // 80).
        Assert.Equal(
            [(194.5f, 226), (249.5f, 258), (304.5f, 290), (289.5f, 16), (344.5f, 48), (399.5f, 80)],
            bursts.Select(burst => Rounded(burst.WorldCentre - _customer.WorldCentre)));
        // The part of the name before the first underscore tells the kinds apart. With faces they
        // take turns with sparkles; without them sparkles fill the same six places.
        Assert.Equal(
            hasFaces ? ["emoji", "shine", "emoji", "shine", "emoji", "shine"] : Enumerable.Repeat("shine", 6),
            bursts.Select(burst => burst.Image.Sprite!.Name.Split('_')[0]));
    }

    [Fact]
    public void AHandPlacedToppingPuffsUpAtOneSize()
    {
        _driver.TriggerToppingPlaceVFX(BoardPoint);
        Node puff = Assert.Single(Shown("Dust_Pool"));
        float atStart = puff.Scale.X;
        _host.Wait(0.15f);

        // The scale is read at the trigger and again 0.15 seconds later, so a puff that grew or
        // shrank in between would fail.
        Assert.Equal((0.92f, 0.92f), (atStart, puff.Scale.X));
    }

    [Fact]
    public void WithoutSparkleFramesTheBuddysToppingPuffsDustInstead()
    {
        RegisterSpritesWithout("VFX/shine");

        _driver.TriggerToppingPlaceVFX(BoardPoint, isAutoBuddy: true);

        List<Node> puffs = Shown("Dust_Pool");
        Assert.Equal(4, puffs.Count);
        Assert.All(puffs, puff => Assert.StartsWith("dust", puff.Image.Sprite!.Name));
    }

    /// <summary>A burst's picture is made white and opaque at once, but keeps its turn until the burst's first step turns it.</summary>
    [Fact]
    public void ABurstStartsWhiteAndOpaqueAndTurnsOnlyFromItsFirstStep()
    {
        // The pooled picture is given a foreign colour and turn beforehand, as if left over from
        // an earlier burst. On a fresh node a missing reset would go unnoticed.
        Node sparkle = _host.Canvas.FindDeep("Reaction_1")!;
        (sparkle.Image.Colour, sparkle.Rotation) = (new Colour(0.2f, 0.4f, 0.6f, 0.3f), 30);

        _driver.TriggerCustomerReactionVFX(isHappy: true, isMad: false);
        Assert.Equal((Colour.White, 30f), (sparkle.Image.Colour, sparkle.Rotation));

        _host.Step(0.1f);
        // The step sets the turn outright: it reads 6, not the left-over 30 plus 6.
        Assert.Equal(6, sparkle.Rotation, tolerance: 0.01);
    }

    [Fact]
    public void WithoutSparkleFramesTheReceiptThrowsNoConfetti()
    {
        RegisterSpritesWithout("VFX/shine");

        _driver.TriggerReceiptPrintAnimation(positiveProfit: true);

        Assert.Empty(Shown("Confetti_Pool"));
    }

    /// <summary>
    /// Were the picture also taken into an earlier free slot, its old burst would run on beside the new one and hide it when the
    /// old one ended.
    /// </summary>
    [Fact]
    public void ABurstRestartedOnItsPictureRunsItsWholeNewLifeAlsoWhenAnEarlierSlotHasComeFree()
    {
        // The dust starts first and ends first. Once it has gone, its slot is free ahead of the
        // shop's confetti, which is the situation the test needs.
        _driver.TriggerToppingPlaceVFX(BoardPoint);
        _driver.TriggerShopPurchaseVFX();
        _host.Wait(0.3f);
        Assert.Empty(Shown("Dust_Pool"));

        _driver.TriggerReceiptPrintAnimation(positiveProfit: true);
        // Now 0.8 seconds after the shop's burst but 0.5 after the receipt's, so an old burst
        // still running on these pictures would have had time to hide some of the eight.
        _host.Wait(0.5f);

        Assert.Equal(8, Shown("Confetti_Pool").Count);
    }

    /// <summary>
    /// Leaves the sprites in the store and drops them from the catalogue alone. The prefix is
    /// matched with case.
    /// </summary>
    private static void RegisterSpritesWithout(string prefix) => SpriteAssetCatalog.RegisterPreloadedSprites(
        SpriteStore.All.Where(entry => !entry.Key.StartsWith(prefix, StringComparison.Ordinal))
            .Select(entry => new NamedSpriteEntry(entry.Key, entry.Sprite)));

    private static Vec2 Rounded(Vec2 v) => (MathF.Round(v.X, 1), MathF.Round(v.Y, 1));

    private List<Node> Shown(string pool) => [.. _host.ShownNodes().Where(node => node.Parent?.Name == pool)];
}
