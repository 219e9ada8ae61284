namespace Larkmoor.Rules.Content.Pizza;

/// <summary>One authored customer of assets/text/pizza/story.txt, ready to be given a recipe.</summary>
/// <param name="key">The heading in that file. It is the order's id too, with the day in place of {day}.</param>
internal sealed class OrderScript(string key, int day = 0)
{
    private static readonly Dictionary<string, ScriptSection> Sections = ScriptSection.ReadById("story", OrderLines.Folder);

    private readonly ScriptSection _section = Sections[key];

    /// <summary>An order with a tag is a story event.</summary>
    public string Tag { get; init; } = "";

    /// <summary>Where the section has a row "key-variant", that stands in for the row "key".</summary>
    public string Variant { get; init; } = "";

    /// <summary>An order for pizzas that costs nothing is charity.</summary>
    public CustomerOrderSpec Order(float price, float drain, params SinglePizzaOrderSpec[] pizzas)
    {
        var order = new CustomerOrderSpec
        {
            OrderId = OrderLines.Fill(key, [], day),
            CustomerName = _section["name"],
            CharacterType = Enum.Parse<CustomerCharacterType>(_section.Heading[1]),
            Pizzas = [.. pizzas],
            BasePrice = price,
            PatienceDrainPerSec = drain,
            StoryTag = Tag,
            IsStoryEvent = Tag.Length > 0,
            IsFreeCharityOrder = price == 0 && pizzas.Length > 0,
        };
        WriteLines(order);
        return order;
    }

    private void WriteLines(CustomerOrderSpec order)
    {
        string variant = IsWithoutItsStar(order) ? "without" : Variant;
        order.InitialDialogue = Line("order") ?? "";
        order.ClarifiedDialogue = Line("what") ?? RecipeWording.SpelledOut(order.Pizzas);
        order.RecipeHint = Line("hint") ?? RecipeWording.Ticket(order.Pizzas);
        order.HappyReaction = Line("happy") ?? order.HappyReaction;
        order.OkayReaction = Line("okay") ?? order.OkayReaction;
        order.AngryReaction = Line("upset") ?? order.AngryReaction;

        string Row(string name) => _section[$"{name}-{variant}"] is { Length: > 0 } special ? special : _section[name];

        string? Line(string name) => Row(name) is { Length: > 0 } line ? OrderLines.Fill(line, order.Pizzas, day, Row("recipe")) : null;
    }

    /// <summary>Whether the customer came for a topping, named in the heading, that the kitchen does not have yet.</summary>
    private bool IsWithoutItsStar(CustomerOrderSpec order) =>
        _section.Heading is [_, _, var star] && !order.Pizzas.Exists(pizza => pizza.RequiredToppings.ContainsKey(star));
}
