namespace Larkmoor.Rules.PizzaKitchen;

/// <summary>What the order ticket says about one pizza of an order.</summary>
public readonly record struct TicketText(string Quote, string Hint)
{
    /// <summary>Sets the player's question off to the right of the slip, as the other side of the talk.</summary>
    private static readonly string AnswerIndent = new(' ', 46);

    public static TicketText For(CustomerOrderSpec order, bool askedWhat, int pizzaIndex)
    {
        string quote = QuoteOf(order, askedWhat);
        int count = order.Pizzas.Count;
        if (count < 2)
            return new TicketText(quote, order.RecipeHint ?? "");

        int index = Math.Clamp(pizzaIndex, 0, count - 1);
        SinglePizzaOrderSpec spec = order.Pizzas[index];
        string which = $"Pizza {index + 1}/{count}";
        string bake = spec.TargetBakePasses > 1 ? "Well-Done" : "Normal Bake";
        return new TicketText($"{quote} [{which}]", $"{which} ({count - index} left) — {spec.TargetSlices} slices, {bake}");
    }

    private static string QuoteOf(CustomerOrderSpec order, bool askedWhat)
    {
        bool explainsUnasked = order.CharacterType == CustomerCharacterType.Zozorodo;
        if (!(askedWhat || explainsUnasked) || string.IsNullOrEmpty(order.ClarifiedDialogue) || order.ClarifiedDialogue == order.InitialDialogue)
            return order.InitialDialogue ?? "";

        return $"{order.InitialDialogue}\n{AnswerIndent}<color=#B58575>{(explainsUnasked ? "Yes" : "What?")}</color>\n{order.ClarifiedDialogue}";
    }
}
