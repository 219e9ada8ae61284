/*
 * Checks which action each stage of a cake's life allows and what the player is told when it is
 * refused. Rules are looked up by a short name, so one table of rows can drive them all through a
 * shared delegate. Each row builds a cake in a given state, runs one rule and compares its verdict
 * together with its message.
 */
using Larkmoor.Rules.CakeKitchen;
using static Larkmoor.Rules.Records.Cakes.CakeLifecycleState;

namespace Larkmoor.Rules.Tests.CakeKitchen;

public class StageRulesTests : IsolatedTest
{
    /// <summary>
    /// Matches the signature of the validator methods, with a nullable cake because the rules must
    /// also answer when there is none.
    /// </summary>
    private delegate bool Rule(CakeRuntimeData? cake, out string? feedback);

    private static readonly Dictionary<string, Rule> Rules = new()
    {
        ["bake"] = BakeryActionValidator.CanStartBaking,
        ["take out"] = BakeryActionValidator.CanPickUpFromOven,
        ["frost"] = BakeryActionValidator.CanApplyFrosting,
        ["decorate"] = BakeryActionValidator.CanDecorate,
        ["pack"] = BakeryActionValidator.CanBeginPacking,
        ["close"] = BakeryActionValidator.CanCloseBentoBox,
        ["serve"] = BakeryActionValidator.CanHandOffToCustomer,
    };

    /// <summary>Each rule checks in a fixed order, so the first thing wrong with the cake is the one the player hears of.</summary>
    [Theory]
    [InlineData("bake", true, BaseSelected, false, null, "This sponge is already prebaked!")]
    [InlineData("bake", false, Cooling, false, null, "Cake cannot enter the oven right now.")]
    [InlineData("take out", false, Baking, false, null, null)]
    [InlineData("take out", false, BaseSelected, false, null, "Wait for the sponge to finish baking!")]
    [InlineData("frost", false, WaitingForPickup, false, null, "Bake and cool the sponge before frosting!")]
    [InlineData("frost", false, ReadyToFrost, false, null, "Too hot! Let the sponge finish cooling on the wire rack first!")]
    [InlineData("frost", true, Packing, false, null, null)]
    [InlineData("decorate", true, ReadyToHandOff, true, null, "Cake is already boxed!")]
    [InlineData("decorate", true, Frosting, false, null, "Spread the base frosting evenly before decorating!")]
    [InlineData("pack", true, Frosting, false, null, "Coat the cake with frosting before boxing!")]
    [InlineData("close", true, Packing, false, null, "Coat the cake with frosting before boxing!")]
    [InlineData("close", true, Packing, true, null, "Place the cake on the bento paper liner first!")]
    [InlineData("close", true, Packing, true, "liner", null)]
    [InlineData("serve", true, Packing, true, "closed", "Close the bento box before serving to the customer!")]
    [InlineData("serve", true, Boxed, true, "closed", null)]
    public void EachStageSaysWhatStandsInItsWay(
        string rule, bool prebaked, CakeLifecycleState state, bool coated, string? packaging, string? expected)
    {
        var cake = new CakeRuntimeData();
        // The base is chosen first and the state assigned afterwards, so the row's state is the
        // one the rule sees. Oven progress is 1 only for Baking, which makes the "take out" row a
        // finished sponge.
        cake.SelectBase("vanilla", prebaked, 0);
        (cake.LifecycleState, cake.OvenProgress01) = (state, state == Baking ? 1 : 0);
        // One sample is enough for these rows to count as coated. In the packaging column, null
        // means no liner, "liner" an open box with a liner, and "closed" a liner in a shut box.
        if (coated)
            cake.AddFrostingSample("white", Vec2.Zero, 0, 1);

        (cake.Packaging.HasLiner, cake.Packaging.BoxClosed) = (packaging is not null, packaging == "closed");

        // Tuple parts are evaluated from left to right, so the rule has set feedback before it is
        // read. An allowed action must also leave the message null.
        Assert.Equal((expected is null, expected), (Rules[rule](cake, out string? feedback), feedback));
    }

    [Fact]
    public void WithoutACakeEveryStageAsksForASponge()
    {
        // A rule that accepted a missing cake would yield an empty text here and break the
        // comparison.
        Assert.Equal(
            ["Select a sponge base first!", "No cake in oven.", "Place a sponge base first!", "No cake prepared!"],
            new[] { "bake", "take out", "frost", "serve" }.Select(rule => Rules[rule](null, out string? feedback) ? "" : feedback));
    }
}
