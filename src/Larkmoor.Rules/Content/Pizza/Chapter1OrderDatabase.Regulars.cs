namespace Larkmoor.Rules.Content.Pizza;

// No regular comes twice in a day.
public static partial class Chapter1OrderDatabase
{
    // Each day looks for a free regular further along the roster, so that the same ones are not always picked first.
    private const int RosterSlotsPerDay = 3;

    /// <summary>The lessons are found by their ids, so their customers are never swapped for others.</summary>
    public static bool IsLockedTutorialOrderId(string? orderId) =>
        orderId is "d2_pep_1" or "d2_pep_no_cheese" or "d5_four_slices" or "d7_welldone_intro" or "d8_two_pizzas_intro" or "d12_wheat_intro"
        || orderId?.Contains("pesto_special") == true;

    public static string StripVariantSuffix(string? orderId) => orderId switch
    {
        null or "" => "order",
        [.. var stem, '_', 'v', >= '1' and <= '8'] => stem,
        _ => orderId,
    };

    /// <summary>Gives the order of a regular whose name or look is taken to the next regular who is free.</summary>
    public static void EnsureUniqueDailyRegularCustomers(int day, List<CustomerOrderSpec> queue)
    {
        if (day <= 1)
            return;

        ILookup<bool, CustomerOrderSpec> swappable = queue.ToLookup(order => IsRegular(order) && !IsLockedTutorialOrderId(order.OrderId));
        HashSet<string> names = [.. swappable[false].Select(order => order.CustomerName ?? "")];
        HashSet<Persona> looks = [.. swappable[false].Where(IsRegular).Select(Persona.Of)];
        // Worked out in a long and brought round the roster first, so that no day a save can hold runs over.
        int nextSlot = (int)((long)day * RosterSlotsPerDay % Persona.Count);
        foreach (CustomerOrderSpec order in swappable[true])
        {
            if (!IsFree(Persona.Of(order), order.CustomerName ?? ""))
                Recast(order);

            names.Add(order.CustomerName ?? "");
            looks.Add(Persona.Of(order));
        }

        bool IsFree(Persona look, string name) => !looks.Contains(look) && name.Length > 0 && !names.Contains(name);

        void Recast(CustomerOrderSpec order)
        {
            for (int tries = 0; tries < Persona.Count; tries++)
            {
                Persona persona = Persona.InSlot(nextSlot++);
                if (!IsFree(persona, persona.Name))
                    continue;

                (order.CustomerName, order.CharacterType) = (persona.Name, persona.Figure);
                order.OrderId = $"{StripVariantSuffix(order.OrderId)}_v{persona.Variant}";
                return;
            }
        }
    }

    private static bool IsRegular(CustomerOrderSpec order) =>
        order.CharacterType is CustomerCharacterType.RegularMale or CustomerCharacterType.RegularFemale;
}
