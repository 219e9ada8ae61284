/*
 * Resolves an order row against a save. ResolveOrderDto lets ChooseRecipe settle each request's
 * recipe, has BuildSingleCakeSpec build the cake, and then derives the price and texts from the
 * finished cakes. Missing keys arrive as null and get their defaults here. Recipes and customers
 * come from the shared _json, so EnsureLoaded has to run before ResolveOrderDto; CanSatisfyRecipe
 * calls it itself.
 */
using Larkmoor.Rules.Content.Json;

namespace Larkmoor.Rules.Content;

// Turns the JSON content's records into the game's orders.
public static partial class BakeryOrderDatabase
{
    /// <summary>
    /// The last recipe ChooseRecipe tries, and the id a cake carries when no recipe was found at
    /// all.
    /// </summary>
    private const string StarterRecipeId = "r_starter_berry";
    private const string Prebaked = "prebaked";
    /// <summary>
    /// A floor for the whole order, not for each cake: an order without cakes costs 4.50.
    /// </summary>
    private const float MinimumOrderPrice = 4.5f;
    private const float RelaxedDrainPerSec = 0.65f;
    private const int DefaultToppingCount = 3;

    /// <summary>
    /// Lends its name and reactions to an order whose customer has no record. The order keeps its
    /// own CustomerId, and the character type is still mapped from that id.
    /// </summary>
    private static readonly CustomerDto UnknownCustomer = new("nora", "Nora", "", "Thank you!", "Thanks.", "This doesn't match the order.");

    /// <summary>Whether the recipe may be asked for on the save's day. Without a save, ownership is not tested.</summary>
    public static bool CanSatisfyRecipe(string? recipeId, BakerySaveData? save)
    {
        EnsureLoaded();
        // Without a save the day is 1, so recipes and capabilities that open later are refused.
        int day = DayOf(save);
        // A null or unknown id fails here, while a missing requirement list demands nothing.
        return _json.FindRecipe(recipeId) is { } recipe
            && day >= recipe.AvailableFromDay
            && (recipe.RequiredCapabilities ?? []).All(capability => BakeryProgressionService.IsCapabilityAvailable(day, capability))
            && (save is null || (recipe.RequiredOwnedItems ?? []).All(save.OwnsItem));
    }

    private static CakeCustomerOrderSpec ResolveOrderDto(OrderDto dto, BakerySaveData? save)
    {
        string customerId = dto.CustomerId ?? "nora";
        CustomerDto customer = _json.FindCustomer(customerId) ?? UnknownCustomer;
        // A null request still yields a cake, so the order has as many cakes as the row has
        // requests.
        List<SingleCakeOrderSpec> cakes =
            [.. (dto.CakeRequests ?? []).Select(request => BuildSingleCakeSpec(ChooseRecipe(request, save), request))];
        OrderDialogueDto? lines = dto.Dialogue;

        // Reactions fall back from the order to the customer to an empty text. Only null falls
        // through: an empty text in the order is kept.
        return new CakeCustomerOrderSpec
        {
            OrderId = dto.OrderId ?? "",
            Day = dto.Day,
            Sequence = dto.Sequence,
            CustomerId = customerId,
            CustomerName = customer.Name ?? "",
            CustomerRole = customer.Role ?? "",
            CharacterType = MapCustomerCharacterType(customerId),
            OrderType = dto.OrderType ?? OrderTypes.Regular,
            IsStoryEvent = dto.OrderType is OrderTypes.Story or OrderTypes.Tutorial,
            StoryBeatId = dto.StoryBeatId ?? "",
            StoryTag = dto.StoryBeatId ?? "",
            TutorialId = dto.TutorialId ?? "",
            TimePolicyId = dto.TimePolicyId ?? TimePolicies.Relaxed,
            PatienceDrainPerSec = DrainOf(dto.TimePolicyId),
            SetFlagsOnce = [.. dto.OnSettlement?.SetFlagsOnce ?? []],
            RewardPolicyIds = [.. dto.OnSettlement?.RewardPolicyIds ?? []],
            Cakes = cakes,
            BasePrice = Money.RoundToCents(Math.Max(cakes.Sum(ComputeCakeBasePrice), MinimumOrderPrice)),
            InitialDialogue = Fill(lines?.Initial?.En ?? "Could I get {cakeSummary}?"),
            ClarifiedDialogue = Fill(lines?.What?.En ?? "Please make {cakeSummary}. {packingSummary}"),
            HappyReaction = lines?.Happy?.En ?? customer.Happy ?? "",
            OkayReaction = lines?.Okay?.En ?? customer.Okay ?? "",
            AngryReaction = lines?.Upset?.En ?? customer.Upset ?? "",
            RecipeHint = BuildShortBlueprintHint(cakes),
        };

        string Fill(string template) => SubstitutePlaceholders(template, BuildOrderCakeSummary(cakes), BuildOrderPackingSummary(cakes));
    }

    /// <summary>
    /// Both arguments may be null: no recipe gives the starter id and the vanilla summary, and no
    /// request allows a prebaked sponge without card or sticker.
    /// </summary>
    public static SingleCakeOrderSpec BuildSingleCakeSpec(RecipeDto? recipe, CakeRequestDto? req)
    {
        var cake = new SingleCakeOrderSpec
        {
            RecipeId = recipe?.RecipeId ?? StarterRecipeId,
            AllowPrebaked = req?.BaseSource is null or Prebaked,
            BaseSource = OrDefault(req?.BaseSource, Prebaked),
            RequiredFlavorId = BakeryCatalog.NormalizeFlavorId(recipe?.BaseFlavorId),
            RequiredFrostingId = BakeryCatalog.NormalizeFrostingId(recipe?.FrostingColorId),
            OptionalDecorationPolicy = OrDefault(recipe?.OptionalDecorationPolicy, "allow_owned_in_limits"),
            ForbiddenDecorations = [.. recipe?.ForbiddenDecorations ?? []],
            SummaryEn = recipe?.Summary?.En ?? "a vanilla cake with white frosting",
            RequiredMessagePreset = BakeryCatalog.ParseMessagePreset(req?.Packaging?.MessagePresetId),
            RequiredStickerId = OrDefault(req?.Packaging?.StickerId, PackagingSelectionData.NoSticker),
        };

        foreach (DecorationReqDto? topping in recipe?.DecorationRequirements ?? [])
        {
            // The id becomes a dictionary key, which must not be null; null entries are skipped
            // here too.
            if (string.IsNullOrEmpty(topping?.IngredientId))
                continue;

            // An ingredient listed twice keeps the later count; the counts are not added.
            cake.RequiredToppings[topping.IngredientId] = CountOf(topping.Quantity, DefaultToppingCount);
            // One topping with an even region makes the demand for symmetry hold for the whole
            // cake.
            cake.RequireSymmetricToppings |= IsSymmetric(topping.Region);
        }

        if (recipe?.PipingRequirement is { Mode.Length: > 0 } piping)
            RequirePiping(cake, piping);

        // Has to follow the loop, because it brings the saved topping list in step with
        // RequiredToppings.
        cake.SyncBeforeSerialize();
        return cake;
    }

    /// <summary>
    /// Only the preferred recipe is tested against the save. The fallback is taken as soon as its
    /// id is found, and the result is null when the starter recipe is missing as well.
    /// </summary>
    private static RecipeDto? ChooseRecipe(CakeRequestDto? request, BakerySaveData? save) =>
        CanSatisfyRecipe(request?.PreferredRecipeId, save)
            ? _json.FindRecipe(request?.PreferredRecipeId)
            : _json.FindRecipe(request?.FallbackRecipeId) ?? _json.FindRecipe(StarterRecipeId);

    /// <summary>
    /// The colour is set for any mode, but only a border or a dollop mode adds something to pipe. A
    /// border ignores the quantity.
    /// </summary>
    private static void RequirePiping(SingleCakeOrderSpec cake, PipingReqDto piping)
    {
        cake.RequiredPipingColorId = BakeryCatalog.NormalizeFrostingId(piping.ColorId);
        if (piping.Mode == PipeModes.Border)
        {
            cake.RequireOutlineStroke = true;
            cake.PipingCompletionPolicy = piping.CompletionPolicyId ?? PipeModes.ContinuousRimPolicy;
        }
        else if (piping.Mode == PipeModes.Dollop)
        {
            cake.RequiredDollopCount = CountOf(piping.Quantity, PipeModes.DefaultDollops);
            cake.RequireSymmetricDollops = IsSymmetric(piping.Region);
        }
    }

    /// <summary>
    /// A missing or unknown policy drains at the relaxed rate, in keeping with the order's default
    /// TimePolicyId.
    /// </summary>
    private static float DrainOf(string? timePolicyId) => timePolicyId switch
    {
        TimePolicies.Protected => 0,
        TimePolicies.Normal => 1,
        _ => RelaxedDrainPerSec,
    };

    /// <summary>
    /// With a default of 3, no quantity gives 3, a Min of 5 gives 5, and a Min of 0 or a missing
    /// Min gives 1.
    /// </summary>
    private static int CountOf(QuantityRangeDto? quantity, int whenAbsent) => Math.Max(quantity?.Min ?? whenAbsent, 1);

    private static bool IsSymmetric(string? region) => region is "ring" or "symmetric";

    /// <summary>
    /// Unlike ??, this treats an empty text as missing too.
    /// </summary>
    private static string OrDefault(string? text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;
}
