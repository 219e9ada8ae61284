namespace Larkmoor.Rules.Content.Pizza;

/// <summary>The pizza shop's sixteen regulars: eight men and eight women, each with a name and a look of the same number.</summary>
public static class RegularPersonas
{
    public const int PerFigure = 8;

    public static IReadOnlyList<string> RegularMalePersonaNames { get; } =
        ["Leo", "Marco", "Oliver", "Ethan", "Bruno", "Marcus", "Hank", "Kenji"];

    public static IReadOnlyList<string> RegularFemalePersonaNames { get; } =
        ["Chloe", "Maya", "Emma", "Clara", "Nadia", "Raven", "Iris", "Penny"];

    /// <summary>The look that goes with a name or an order id, from 1 to 8.</summary>
    public static int VariantOf(string? key) => key switch
    {
        null or "" or "d1_cheese_2" or "Chloe" or "d1_cheese_1" or "Leo" => 1,
        "d2_pep_no_cheese" or "Maya" or "d1_sauce_only" or "Marco" => 2,
        "d2_half_pep" or "Emma" or "d2_pep_1" or "Oliver" => 3,
        "d5_four_slices" or "d8_two_pizzas_intro" or "Clara" or "Ethan" => 4,
        "d7_welldone_intro" or "d12_wheat_intro" or "Nadia" or "Bruno" => 5,
        "Raven" or "Marcus" => 6,
        "Iris" or "Hank" => 7,
        "Penny" or "Kenji" => 8,
        _ when key.Contains("pesto_special") => 6,
        [.., '_', 'v', >= '1' and <= '8' and var digit] => digit - '0',
        _ => StableHash(key) % PerFigure + 1,
    };

    /// <summary>Never negative, and the same from one launch to the next, which a string's own hash code is not.</summary>
    public static int StableHash(string key)
    {
        int hash = 0;
        foreach (char unit in key)
            hash = unchecked(hash * 31 + unit);

        return hash & int.MaxValue;
    }
}

/// <param name="Variant">From 1 to 8.</param>
internal readonly record struct Persona(CustomerCharacterType Figure, int Variant)
{
    public const int Count = 2 * RegularPersonas.PerFigure;

    public string Name => (Figure == CustomerCharacterType.RegularFemale
        ? RegularPersonas.RegularFemalePersonaNames
        : RegularPersonas.RegularMalePersonaNames)[Variant - 1];

    public static Persona Of(bool isWoman, int variant) =>
        new(isWoman ? CustomerCharacterType.RegularFemale : CustomerCharacterType.RegularMale, variant);

    public static Persona Of(CustomerOrderSpec regular) => new(regular.CharacterType, RegularPersonas.VariantOf(regular.OrderId));

    /// <summary>The slots go round and round, with men and women taking turns.</summary>
    public static Persona InSlot(int slot) => Of(isWoman: slot % 2 == 1, slot % Count / 2 + 1);
}
