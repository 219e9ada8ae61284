/*
 * Checks the two texts on an order ticket, the customer's quote and the recipe hint, which
 * TicketText.For puts together from the order, the "What?" question and the pizza's index.
 */
using Larkmoor.Rules.PizzaKitchen;

namespace Larkmoor.Rules.Tests.PizzaKitchen;

public sealed class TicketTextTests
{
    private const string Asked = "\n                                              <color=#B58575>What?</color>\nA large one.";

    /// <summary>
    /// The clarification is added only if it was asked for, isn't empty and differs from the first
    /// words; the last row repeats them, so nothing is added.
    /// </summary>
    [Theory]
    [InlineData(false, "A large one.", "Pizza, please.")]
    [InlineData(true, "A large one.", "Pizza, please." + Asked)]
    [InlineData(true, "", "Pizza, please.")]
    [InlineData(true, "Pizza, please.", "Pizza, please.")]
    public void TheTicketQuotesTheClarificationOnlyWhenItWasAskedForAndSaysSomethingNew(bool askedWhat, string clarified, string quote)
    {
        var order = new CustomerOrderSpec
        {
            InitialDialogue = "Pizza, please.",
            ClarifiedDialogue = clarified,
            RecipeHint = "Cheese",
            Pizzas = [new()],
        };

        Assert.Equal(new TicketText(quote, "Cheese"), TicketText.For(order, askedWhat, pizzaIndex: 0));
    }

    /// <summary>
    /// The index counts from 0, so 1 is shown as pizza 2, and "1 left" includes the pizza being
    /// made. With no hint in the order, one is made from the slices and the bake.
    /// </summary>
    [Fact]
    public void EachPizzaOfALargerOrderIsNumberedOnTheTicket()
    {
        var order = new CustomerOrderSpec { InitialDialogue = "Two, please.", Pizzas = [new(), new()] };

        Assert.Equal(
            new TicketText("Two, please. [Pizza 2/2]", "Pizza 2/2 (1 left) — 6 slices, Normal Bake"),
            TicketText.For(order, askedWhat: false, pizzaIndex: 1));
    }
}
