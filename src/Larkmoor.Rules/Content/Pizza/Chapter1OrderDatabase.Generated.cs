/*
 * Invents the ordinary customers who fill up a day's queue. GenerateUniqueDynamicOrder takes one
 * candidate after another from GenerateDynamicOrder until recipe and opening line are new to the
 * queue, and asks for less as the attempts run out. One seeded Random runs through all attempts
 * and orders of the day, so a rejected candidate also shifts what follows.
 */
using static Larkmoor.Rules.Content.Pizza.Recipes;
using static Larkmoor.Rules.PizzaKitchen.PizzaIngredients;

namespace Larkmoor.Rules.Content.Pizza;

// The customers who fill a day. Saved games depend on the number and the order of the draws.
public static partial class Chapter1OrderDatabase
{
    /// <summary>
    /// Attempts count from 0, so an order gets at most 36 tries: 0 to 19 need a new recipe and a
    /// new line, 20 to 34 only a new line, and 35 is taken as it comes.
    /// </summary>
    private const int LastAttempt = 35;
    private const int AttemptsForANewRecipe = 20;
    private const int Wordings = 8;
    /// <summary>
    /// 17 shares no factor with 100, so one and the same draw gives a different roll on each
    /// attempt: 90 becomes 7, then 24.
    /// </summary>
    private const int KindShiftPerAttempt = 17;

    private static readonly int[] OddSliceCounts = [4, 8, 2];
    private static readonly Dictionary<string, ScriptSection> KindLines = ScriptSection.ReadById("regulars", OrderLines.Folder);

    /// <summary>Tries for an order that is new today. With few toppings a recipe may have to repeat, and at the very last a line.</summary>
    private static CustomerOrderSpec GenerateUniqueDynamicOrder(
        int day, Chapter1SaveData save, Random rng, int index, IReadOnlySet<string> usedRecipeSignatures, IReadOnlySet<string> usedDialogues)
    {
        for (int attempt = 0; ; attempt++)
        {
            CustomerOrderSpec order = GenerateDynamicOrder(day, save, rng, index, attempt);
            bool recipeWillDo = attempt >= AttemptsForANewRecipe || !usedRecipeSignatures.Contains(GetOrderRecipeSignature(order));
            if (attempt == LastAttempt || (recipeWillDo && !usedDialogues.Contains(order.InitialDialogue)))
                return order;
        }
    }

    /// <param name="index">The order's place in the queue.</param>
    /// <param name="attempt">Shifts every choice, so that retries differ even when the draws do not.</param>
    private static CustomerOrderSpec GenerateDynamicOrder(int day, Chapter1SaveData save, Random rng, int index, int attempt)
    {
        bool leansToWomen = (index + attempt + day) % 2 == 0;
        // The > binds before the ==, so a woman comes in about 65 of 100 cases when the order
        // leans to women, and in 35 when it does not.
        Persona persona = Persona.Of(isWoman: rng.NextDouble() > 0.35 == leansToWomen, rng.Next(RegularPersonas.PerFigure) + 1);
        int roll = (rng.Next(100) + KindShiftPerAttempt * attempt) % 100;
        // Here and below, && skips the draw when day or stock rules the twist out, so the number
        // of draws depends on both.
        bool wellDone = day >= 7 && rng.NextDouble() < 0.25;
        bool wheat = day >= 12 && save.Owns(WheatDough) && rng.NextDouble() < 0.28;
        bool pesto = day >= FirstPestoDay && save.Owns(Pesto) && rng.NextDouble() < 0.22;
        int slices = day >= 5 && rng.NextDouble() < 0.24 ? OddSliceCounts[rng.Next(OddSliceCounts.Length)] : UsualSlices;
        int wording = (rng.Next(Wordings) + attempt) % Wordings;

        OrderKind kind = new RegularsMenu(ToppingCandidates(day, save), rng, attempt).Choose(roll, day, index, wheat);
        List<SinglePizzaOrderSpec> pizzas = [.. kind.Pizzas.Select(pizza => pizza.WellDone(wellDone).OnWheat(wheat).WithPesto(pesto).CutInto(slices))];
        ScriptSection lines = KindLines[kind.Id];
        // A section may have several "order" rows and needs at least one, since the wording is
        // reduced by their count: wording 7 of three openings takes index 1.
        string[] openings = [.. lines.Rows.Where(row => row.Key == "order").Select(row => row.Text)];
        return new CustomerOrderSpec
        {
            OrderId = $"dyn_{kind.Id}_{day}_{index}",
            CustomerName = persona.Name,
            CharacterType = persona.Figure,
            InitialDialogue = OrderLines.Fill(openings[wording % openings.Length] + "{done}{cut}", pizzas, day),
            ClarifiedDialogue = OrderLines.Fill(lines["what"] + "{done}{cut}", pizzas, day),
            RecipeHint = OrderLines.Fill(lines["hint"], pizzas, day),
            Pizzas = pizzas,
            BasePrice = kind.Price,
            PatienceDrainPerSec = kind.Drain,
        };
    }

    private static string[] ToppingCandidates(int day, Chapter1SaveData save)
    {
        List<string> toppings =
            [.. PantryOfTheMorning(day, save).Where(id => Chapter1Database.GetIngredient(id) is not null && IsTopping(id))];
        // Eggplants in stock count without the ingredient being unlocked, except on the harvest
        // day.
        if (save.FreeEggplantStock > 0 && save.EggplantReturnVisitDay != day)
            toppings.AddOnce(Eggplant);

        return [.. toppings.DefaultIfEmpty(Pepperoni)];
    }
}
