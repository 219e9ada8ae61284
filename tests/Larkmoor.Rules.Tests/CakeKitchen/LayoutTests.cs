/*
 * Checks where toppings land on a cake, and how an order decides its layout style, the buddy's
 * help and the checklist lines. Positions are asked for in two ways, through the whole-cake
 * preview and through the offsets of one topping, and are held to a spacing rule or to fixed
 * coordinates. The buddy and checklist tests start from a cake built to match an order, then take
 * toppings away or swap in another cake, so the gap shows in what the rules report.
 */
using Larkmoor.Rules.CakeKitchen;
using Larkmoor.Rules.CakeKitchen.Layouts;

namespace Larkmoor.Rules.Tests.CakeKitchen;

public class LayoutTests : IsolatedTest
{
    [Theory]
    [InlineData("center_crown")]
    [InlineData("crescent_wreath")]
    [InlineData("concentric_rings")]
    [InlineData("diagonal_ribbon")]
    [InlineData("quincunx_crown")]
    [InlineData("twin_arcs")]
    [InlineData("heart_ring")]
    [InlineData("split_halves")]
    [InlineData("")]
    public void EveryPieceGetsItsOwnPlaceOnTheCake(string style)
    {
        // One to six blueberries plus two daisies make 3 to 8 pieces, so the limit of 14 below
        // never cuts the list, while the limit of 2 always does.
        for (int count = 1; count <= 6; count++)
        {
            var spec =
                new SingleCakeOrderSpec { RequiredLayoutStyle = style, RequiredToppings = { ["blueberry"] = count, ["sugar_daisy"] = 2 } };

            AssertSpread(count + 2, [.. PreviewLayout.BuildPatisseriePreviewLayout(spec, 14).Select(item => item.Position)]);
            AssertSpread(count, LayoutStyles.ComputePatisserieOffsetsForTopping(spec, "blueberry", count));
            Assert.Equal(2, PreviewLayout.BuildPatisseriePreviewLayout(spec, 2).Count);
        }

        static void AssertSpread(int count, List<Vec2> places)
        {
            Assert.Equal(count, places.Count);
            Assert.All(places, place => Assert.InRange(place.Length, 0, 1.05));
            // A place lies at distance 0 from itself, so the single match is the place itself and
            // a second piece closer than 0.1 fails the test.
            Assert.All(places, place => Assert.Single(places, other => Vec2.Distance(place, other) < 0.1f));
        }
    }

    [Theory]
    [InlineData("blueberry", 4, LayoutStyle.QuincunxCrown)]
    [InlineData("strawberry_slice", 4, LayoutStyle.PlainRing)]
    [InlineData("sugar_daisy", 4, LayoutStyle.DiagonalRibbon)]
    [InlineData("sugar_daisy", 6, LayoutStyle.CenterCrown)]
    [InlineData("macaron_mint", 2, LayoutStyle.QuincunxCrown)]
    public void AnOrderThatNamesNoStyleAlwaysGetsTheSameOneFromItsToppings(string toppingId, int count, LayoutStyle style)
    {
        var spec = new SingleCakeOrderSpec { RecipeId = "", RequiredToppings = { [toppingId] = count } };

        // The style is still unset here, so it must come from the topping and its count: four
        // daisies give a ribbon, six a crown.
        Assert.Equal(style, LayoutStyles.SelectLayoutStyle(spec, 1, count));
        // The same order is then given a name, which must win over whatever its toppings
        // suggested.
        spec.RequiredLayoutStyle = "center_crown";
        Assert.Equal(LayoutStyle.CenterCrown, LayoutStyles.SelectLayoutStyle(spec, 1, 1));
    }

    [Fact]
    public void TheBuddyCrownsACakeFromItsCentreAndRingsEachFurtherKindCloserIn()
    {
        var spec = new SingleCakeOrderSpec { RequiredLayoutStyle = "center_crown", RequiredToppings = { ["sugar_daisy"] = 5, ["blueberry"] = 2 } };

        // The first daisy takes the centre and the other four stand a quarter turn apart at radius
        // 0.85. The blueberries, as the second kind, move in to 0.64.
        Assert.Equal(
            new Vec2[] { (0, 0), (0, 0.85f), (-0.85f, 0), (0, -0.85f), (0.85f, 0) },
            LayoutStyles.ComputePatisserieOffsetsForTopping(spec, "sugar_daisy", 5).Select(Rounded));
        // The id has a leading space and a capital, yet must still find the "blueberry" entry.
        Assert.Equal(new Vec2[] { (-0.64f, 0), (0.64f, 0) }, LayoutStyles.ComputePatisserieOffsetsForTopping(spec, " Blueberry", 2).Select(Rounded));

        // Rounding hides small float errors, and adding 0 turns a negative zero into a plain one.
        static Vec2 Rounded(Vec2 place) => (MathF.Round(place.X, 3) + 0, MathF.Round(place.Y, 3) + 0);
    }

    [Fact]
    public void TheToppingBuddyAddsOnlyWhatIsMissing()
    {
        var spec = new SingleCakeOrderSpec { RequiredLayoutStyle = "diagonal_ribbon", RequiredToppings = { ["blueberry"] = 3 } };
        CakeRuntimeData cake = BakeryProgressionService.BuildPerfectCakeForSpec(spec, 0);
        cake.LifecycleState = CakeLifecycleState.Decorating;
        // Keeps the first of three blueberries, so exactly two are missing.
        cake.PlacedToppings.RemoveRange(1, 2);

        // Daisies were not ordered, so nothing is placed. The first blueberry call fills both gaps
        // at once, which leaves the repeated call nothing to do.
        Assert.False(BuddyRules.TryPlaceMissingToppings(spec, cake, null, "sugar_daisy", out _));
        Assert.True(BuddyRules.TryPlaceMissingToppings(spec, cake, null, "blueberry", out _));
        Assert.False(BuddyRules.TryPlaceMissingToppings(spec, cake, null, "blueberry", out _));
        Assert.Equal([0, 19.5], cake.PlacedToppings.Skip(1).Select(topping => Math.Round(topping.NormalizedPos.X, 2)));
    }

    [Fact]
    public void TheToppingBuddyReadsAnOrderAsItWasSaved()
    {
        // Only the saved list is filled, not RequiredToppings, so the buddy has to read the count
        // of 2 from there.
        var saved = new SingleCakeOrderSpec { SerializedToppings = [new CakeToppingCountEntry { ToppingId = "blueberry", Count = 2 }] };
        CakeRuntimeData cake = BakeryProgressionService.BuildPerfectCakeForSpec(new SingleCakeOrderSpec(), 0);
        cake.LifecycleState = CakeLifecycleState.Decorating;

        Assert.True(BuddyRules.TryPlaceMissingToppings(saved, cake, null, "blueberry", out _));
        Assert.Equal(2, cake.GetToppingCount("blueberry"));
    }

    [Theory]
    [InlineData(5, "Coat Rim Dollops Topping Topping")]
    [InlineData(4, "Rim Dollops Topping Topping")]
    [InlineData(3, "RimAndDollops Topping Topping")]
    [InlineData(1, "Topping")]
    public void AShortChecklistDropsTheCoatAndThenJoinsThePiping(int slots, string lines)
    {
        var spec = new SingleCakeOrderSpec
        {
            RequireOutlineStroke = true,
            RequiredDollopCount = 2,
            RequiredToppings = { ["blueberry"] = 2, ["sugar_daisy"] = 1 },
        };
        var checklist = new Requirement[slots];

        // A perfect cake meets its lines, so filtering on IsMet shows which kinds were given a
        // slot. Five lines fit five slots; with three, the rim and dollops share one.
        OrderChecklist.Fill(checklist, spec, BakeryProgressionService.BuildPerfectCakeForSpec(spec, 0));
        Assert.Equal(lines, string.Join(' ', checklist.Where(line => line.IsMet).Select(line => line.Kind)));

        // The same array is filled again, so a line left over from the perfect cake would still be
        // met and fail the check.
        OrderChecklist.Fill(checklist, spec, new CakeRuntimeData());
        Assert.DoesNotContain(checklist, line => line.IsMet);
    }
}
