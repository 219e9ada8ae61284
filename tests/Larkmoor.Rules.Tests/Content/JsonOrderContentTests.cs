/*
 * Checks how order content written as JSON is parsed, completed with defaults and turned into
 * customer orders. Most tests load the Content text into the static order database and then
 * resolve an order or draw a queue from it. Others feed it unusable text, or let it search for
 * order files on disk. Loaded content is shared static state, so each test depends on starting
 * without any.
 */
using System.Text.Json;
using Larkmoor.Rules.Content.Json;
using static Larkmoor.Rules.Content.BakeryOrderDatabase;

namespace Larkmoor.Rules.Tests.Content;

public sealed class JsonOrderContentTests : IsolatedTest
{
    /// <summary>
    /// Holds gaps on purpose: a null customer, a repeated "theo", a decoration without an
    /// ingredient, a recipe id that does not exist, and orders listed against their sequence. The
    /// tests below rely on these, so tidying the text would empty them of meaning.
    /// </summary>
    private const string Content = """
        {
          "customers": [{"id": "theo", "name": "Old"}, null, {"id": "theo", "name": "Theo", "okay": "Hm."}],
          "recipes": [
            {"recipeId": "r_starter_berry", "summary": {"en": "a starter"}},
            {"recipeId": "plain", "summary": {"en": "a plain cake"}},
            {
              "recipeId": "fancy", "availableFromDay": 2, "requiredOwnedItems": ["frost_pink"], "requiredCapabilities": ["cap_piping"],
              "baseFlavorId": "base_strawberry", "frostingColorId": "frost_pink", "summary": {"en": "a fancy cake"},
              "decorationRequirements": [
                {"ingredientId": "blueberry", "region": "ring"}, {}, {"ingredientId": "sugar_daisy", "quantity": {"min": 0}}
              ],
              "pipingRequirement": {"mode": "dollop"}
            }
          ],
          "orders": [
            {
              "orderId": "pair", "day": 8, "sequence": 2, "customerId": "theo", "orderType": "story", "timePolicyId": "protected_tutorial",
              "cakeRequests": [
                {"preferredRecipeId": "fancy", "fallbackRecipeId": "plain", "baseSource": "baked",
                 "packaging": {"messagePresetId": " Love_You "}},
                {"preferredRecipeId": "lost", "packaging": {"stickerId": "star"}}
              ],
              "onSettlement": {"setFlagsOnce": ["met"]}
            },
            {"orderId": "bare", "day": 8, "sequence": 1, "customerId": null}
          ]
        }
        """;

    [Fact]
    public void An_order_is_resolved_priced_and_worded_from_its_recipes()
    {
        InitializeFromJson(Content);
        // Day 4 with the pink frosting meets all of the "fancy" recipe's demands, so the first
        // cake is made from it and not from its fallback.
        CakeCustomerOrderSpec order = ResolveOrderById("pair", Saves.Owning(4, "frost_pink"))!;

        // The name is "Theo" and not "Old", so the later of two customers with the same id wins.
        Assert.Equal(
            ("Theo", CustomerCharacterType.FoodCritic, true, 0f),
            (order.CustomerName, order.CharacterType, order.IsStoryEvent, order.PatienceDrainPerSec));
        // A known customer without a happy line keeps it empty; the default "Thank you!" is not
        // filled in.
        Assert.Equal(("", "Hm."), (order.HappyReaction, order.OkayReaction));
        Assert.Equal(["met"], order.SetFlagsOnce);
        // A decoration without a quantity counts as 3, a minimum of 0 is raised to 1, and a
        // missing region becomes "ring". The entry without an ingredient is dropped.
        Assert.Equal(
            [("blueberry", 3, "ring"), ("sugar_daisy", 1, "ring")],
            order.Cakes[0].SerializedToppings.Select(t => (t.ToppingId, t.Count, t.Region)));
        Assert.Equal(7.96f + 5f, order.BasePrice, 0.001f);
        // The hint counts both cakes but describes only the first. Its dollops get the defaults of
        // 4 and white, and " Love_You " is trimmed and read as 'Love You'.
        Assert.Equal("[2 Cakes] Fresh Baked strawberry + berry pink cream + 4 vanilla white Dollops + 'Love You'", order.RecipeHint);
        // The unknown recipe "lost" has no fallback, so the second cake becomes the starter berry
        // recipe. Parts missing from the packaging are spelled out as "no card" or "no sticker".
        Assert.Equal(
            "Please make two cakes: first, a fancy cake; second, a starter. "
            + "First box: Pack it in a basic pink box with a 'Love You' card and no sticker. "
            + "Second box: Pack it in a basic pink box with no card and a star sticker.",
            order.ClarifiedDialogue);
    }

    /// <summary>
    /// Each row fails one demand. On day 3 the frosting is owned and the recipe's own start day has
    /// passed, but piping is not available yet; on day 4 piping is there but the frosting is
    /// missing.
    /// </summary>
    [Theory]
    [InlineData(3, "frost_pink")]
    [InlineData(4, "blueberry")]
    public void A_recipe_that_cannot_be_made_yet_gives_way_to_its_fallback(int day, string owned)
    {
        InitializeFromJson(Content);

        Assert.Equal("plain", ResolveOrderById("pair", Saves.Owning(day, owned))!.Cakes[0].RecipeId);
    }

    [Fact]
    public void Headless_days_past_the_eighth_repeat_it_in_sequence_with_defaults_filled_in()
    {
        RunMode.IsHeadless = true;
        InitializeFromJson(Content);
        // Day 40 has no orders in the content, so day 8 is served again. "bare" comes first by its
        // sequence number although the text lists it last.
        List<CakeCustomerOrderSpec> queue = GenerateDayQueue(40, null);

        Assert.Equal(["bare", "pair"], queue.Select(order => order.OrderId));
        // "bare" names no customer, cake or time policy, so these values are purely the defaults.
        Assert.Equal(
            ("Nora", 4.5f, 0.65f, "Could I get a small bento cake?", "Thank you!"),
            (queue[0].CustomerName, queue[0].BasePrice, queue[0].PatienceDrainPerSec, queue[0].InitialDialogue, queue[0].HappyReaction));
    }

    [Theory]
    [InlineData(null, "prebaked", true)]
    [InlineData("", "prebaked", false)]
    [InlineData("baked", "baked", false)]
    public void Only_a_missing_or_prebaked_source_allows_a_ready_sponge(string? source, string expected, bool allowed)
    {
        // Permission is judged on the source as given, before the default is filled in. That is
        // why the second row ends up as "prebaked" and still does not allow a ready sponge.
        SingleCakeOrderSpec cake = BuildSingleCakeSpec(null, new CakeRequestDto(null, null, source, null));

        Assert.Equal((expected, allowed), (cake.BaseSource, cake.AllowPrebaked));
    }

    [Fact]
    public void A_useless_text_leaves_the_content_in_place()
    {
        InitializeFromJson(Content);

        // Blank text and a list without orders are passed over quietly, while malformed JSON
        // throws. In each case the earlier content must survive, so it may be replaced only after
        // the new text has proved usable.
        InitializeFromJson("");
        InitializeFromJson("""{"orders": []}""");
        Assert.Throws<JsonException>(() => InitializeFromJson("[oops"));

        Assert.NotNull(ResolveOrderById("bare", null));
    }

    [Fact]
    public void Without_content_the_order_files_are_searched_and_a_broken_one_is_skipped()
    {
        WriteOrderFile("data/_Game/Configs", "{broken");
        WriteOrderFile("Docs/BakeryContent", Content);
        // Shows that nothing is loaded yet, so the later hit must come from the files.
        Assert.Null(ResolveOrderById("bare", null));

        // The broken file lies inside the data folder and the good one in Docs beside it. The
        // search has to go on after the failure, which leaves exactly one warning.
        EnsureLoaded(Path.Combine(Folder, "data"));

        Assert.NotNull(ResolveOrderById("bare", null));
        Assert.Single(Warnings);
    }

    /// <summary>
    /// Missing parent folders are created along the way, and both places use the same file name
    /// because the search looks for it.
    /// </summary>
    private void WriteOrderFile(string folder, string text) =>
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(Folder, folder)).FullName, "orders_day01_08.json"), text);
}
