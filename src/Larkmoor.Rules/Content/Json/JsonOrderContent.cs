using System.Text.Json;

namespace Larkmoor.Rules.Content.Json;

/// <summary>One accepted JSON text, indexed by id. Of two customers or recipes with one id, the later counts.</summary>
internal sealed class JsonOrderContent
{
    // Not RecordJson: this format tells a null string from an empty one.
    private static readonly JsonSerializerOptions Options = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    private readonly Dictionary<string, CustomerDto> _customerById;
    private readonly Dictionary<string, RecipeDto> _recipeById;

    private JsonOrderContent(BakeryContentRootDto root)
    {
        _customerById = Index(root.Customers, customer => customer.Id);
        _recipeById = Index(root.Recipes, recipe => recipe.RecipeId);
        Orders = [.. (root.Orders ?? []).OfType<OrderDto>()];
    }

    public static JsonOrderContent Empty { get; } = new(new BakeryContentRootDto([], [], []));

    /// <summary>In file order.</summary>
    public List<OrderDto> Orders { get; }

    /// <summary>Null when the text is empty or lists no orders.</summary>
    public static JsonOrderContent? Parse(string? text) =>
        !string.IsNullOrEmpty(text) && JsonSerializer.Deserialize<BakeryContentRootDto>(text, Options) is { Orders.Length: > 0 } root
            ? new JsonOrderContent(root)
            : null;

    public CustomerDto? FindCustomer(string id) => _customerById.GetValueOrDefault(id);

    public RecipeDto? FindRecipe(string? id) => _recipeById.GetValueOrDefault(id ?? "");

    private static Dictionary<string, T> Index<T>(T?[]? entries, Func<T, string?> idOf) where T : class
    {
        var byId = new Dictionary<string, T>();
        foreach (T entry in (entries ?? []).OfType<T>())
        {
            if (idOf(entry) is { Length: > 0 } id)
                byId[id] = entry;
        }

        return byId;
    }
}
