namespace Larkmoor.Rules.Content.Json;

// The JSON order content as it is written: the keys are these names in camel case, and null stands for a missing key.

public sealed record BakeryContentRootDto(CustomerDto?[]? Customers, RecipeDto?[]? Recipes, OrderDto?[]? Orders);

/// <summary>The three reactions are used when an order has none of its own.</summary>
public sealed record CustomerDto(string? Id, string? Name, string? Role, string? Happy, string? Okay, string? Upset);

public sealed record RecipeDto(
    string? RecipeId,
    int AvailableFromDay,
    string[]? RequiredOwnedItems,
    string[]? RequiredCapabilities,
    string? BaseFlavorId,
    string? FrostingColorId,
    DecorationReqDto?[]? DecorationRequirements,
    PipingReqDto? PipingRequirement,
    string? OptionalDecorationPolicy,
    string[]? ForbiddenDecorations,
    LocalizedTextDto? Summary);

/// <param name="Region">"ring" or "symmetric" asks for an even spread.</param>
public sealed record DecorationReqDto(string? IngredientId, QuantityRangeDto? Quantity, string? Region);

/// <param name="Mode">"border" or "dollop".</param>
public sealed record PipingReqDto(string? Mode, string? ColorId, string? Region, string? CompletionPolicyId, QuantityRangeDto? Quantity);

public sealed record QuantityRangeDto(int Min);

public sealed record LocalizedTextDto(string? En);

public sealed record OrderDto(
    string? OrderId,
    int Day,
    int Sequence,
    string? CustomerId,
    string? OrderType,
    string? StoryBeatId,
    string? TutorialId,
    CakeRequestDto?[]? CakeRequests,
    OrderDialogueDto? Dialogue,
    string? TimePolicyId,
    OnSettlementDto? OnSettlement);

/// <param name="FallbackRecipeId">Asked for while the save cannot make the preferred recipe.</param>
/// <param name="BaseSource">"prebaked" allows a ready sponge; anything else needs the oven.</param>
public sealed record CakeRequestDto(string? PreferredRecipeId, string? FallbackRecipeId, string? BaseSource, PackagingReqDto? Packaging);

public sealed record PackagingReqDto(string? MessagePresetId, string? StickerId);

/// <summary><paramref name="Initial"/> and <paramref name="What"/> may hold {cakeSummary} and {packingSummary}.</summary>
public sealed record OrderDialogueDto(
    LocalizedTextDto? Initial,
    LocalizedTextDto? What,
    LocalizedTextDto? Happy,
    LocalizedTextDto? Okay,
    LocalizedTextDto? Upset);

public sealed record OnSettlementDto(string[]? SetFlagsOnce, string[]? RewardPolicyIds);
