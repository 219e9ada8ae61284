namespace Larkmoor.Rules.Content.Live;

// Fits a day's cakes to the player's pantry: nothing that is not owned, and a turn for everything that is.
public static partial class BakeryLiveContentDatabase
{
    /// <summary>The day on which regulars keep to their sponge whatever is owned.</summary>
    private const int PlainSpongeDay = 2;

    private const int FirstDayOfExtraDollops = 9;

    /// <summary>Prices stay as they were built.</summary>
    public static void ApplyPurchasedIngredientVariations(List<CakeCustomerOrderSpec> list, int day, BakerySaveData? save)
    {
        if (save is null || day <= 1)
            return;

        var pantry = new Pantry(save);
        int regulars = 0;
        foreach (CakeCustomerOrderSpec order in list.Where(order => order.Cakes.Count > 0))
        {
            bool changed = false;
            foreach (SingleCakeOrderSpec cake in order.Cakes)
            {
                // Once an order has changed, none of its cakes from there on is split with fewer than two toppings.
                changed |= pantry.SwapMissingIngredients(cake);
                if (changed && cake.RequiredToppings.Count <= 1 && cake.RequiredLayoutStyle == ToppingLayouts.SplitHalves)
                    cake.RequiredLayoutStyle = "";
            }

            if (order.OrderType == OrderTypes.Regular)
                changed |= Vary(order.Cakes[0], pantry, new RegularTurn(day, regulars++));
            if (!changed)
                continue;

            order.Cakes.ForEach(Resummarise);
            RewriteAdaptedOrderDialoguePreservingHook(order);
        }
    }

    /// <summary>The first topping from the seed's place onward that is neither of the two; null when there is none.</summary>
    private static string? PickDistinctTopping(List<string> pool, long seed, string? excludeA, string? excludeB) =>
        pool.Select((_, i) => pool[(int)(Math.Abs(seed + i) % pool.Count)]).FirstOrDefault(id => id != excludeA && id != excludeB);

    /// <summary>Like <see cref="PickDistinctTopping"/>, but prefers anything to the two berries at the head of the pool.</summary>
    private static string? PickExtraUnlockedTopping(List<string> pool, long seed, string? excludeA, string? excludeB) =>
        pool.Count <= 2
            ? null
            : PickDistinctTopping(pool[2..], seed, excludeA, excludeB) ?? PickDistinctTopping(pool, seed, excludeA, excludeB);

    private static bool Vary(SingleCakeOrderSpec cake, Pantry pantry, RegularTurn turn)
    {
        bool changed = VaryFlavor(cake, pantry.Flavors, turn) | VaryFrosting(cake, pantry.Frostings, turn);
        if (cake.RequiredLayoutStyle.Length > 0)
            return changed;

        changed |= cake.RequiredToppings.Keys.ToArray() switch
        {
            [var only] => AddToppings(cake, pantry.Toppings, turn, only),
            [var first, var second] => MixInTopping(cake, pantry.Toppings, turn, first, second),
            _ => false,
        };
        return changed | AddDollops(cake, turn);
    }

    private static bool VaryFlavor(SingleCakeOrderSpec cake, List<string> flavors, RegularTurn turn)
    {
        if (flavors.Count < 2 || cake.RequiredFlavorId != "vanilla" || !turn.IsOdd || turn.Day == PlainSpongeDay)
            return false;

        cake.RequiredFlavorId = flavors[(int)(turn.Seed / 3 % (flavors.Count - 1)) + 1];
        return true;
    }

    private static bool VaryFrosting(SingleCakeOrderSpec cake, List<string> frostings, RegularTurn turn)
    {
        if (frostings.Count <= 2 || cake.RequiredFrostingId is not ("white" or "pink") || turn.Index % 2 != 0)
            return false;

        cake.RequiredFrostingId = frostings[(int)(turn.Seed / 2 % (frostings.Count - 2)) + 2];
        return true;
    }

    private static bool AddToppings(SingleCakeOrderSpec cake, List<string> toppings, RegularTurn turn, string first)
    {
        if (toppings.Count < 2 || PickDistinctTopping(toppings, turn.Seed + 1, first, null) is not { } second)
            return false;

        string? third = turn.IsOdd ? null : PickDistinctTopping(toppings, turn.Seed + 3, first, second);
        cake.RequiredToppings[first] = 3;
        cake.RequiredToppings[second] = third is null ? 3 : 2;
        RequireTopping(cake, third, 2);
        cake.RecipeId = $"patisserie_{turn.Day}_{turn.Index}_{first}_{second}_{third}";
        return true;
    }

    private static bool MixInTopping(SingleCakeOrderSpec cake, List<string> toppings, RegularTurn turn, string first, string second)
    {
        if (PickExtraUnlockedTopping(toppings, turn.Seed + turn.Index, first, second) is not { } extra)
            return false;

        if (turn.IsOdd)
        {
            cake.RequiredToppings.Remove(second, out int replacedCount);
            cake.RequiredToppings[extra] = replacedCount > 2 ? 3 : 2;
        }
        else
        {
            cake.RequiredToppings[first] = 3;
            cake.RequiredToppings[second] = 2;
            cake.RequiredToppings[extra] = 2;
        }

        cake.RecipeId = $"patisserie_combo_{turn.Day}_{turn.Index}_{first}_{extra}";
        return true;
    }

    private static bool AddDollops(SingleCakeOrderSpec cake, RegularTurn turn)
    {
        bool hasOnlyBorder = cake.RequireOutlineStroke && cake.RequiredDollopCount == 0;
        if (turn.Day < FirstDayOfExtraDollops || !hasOnlyBorder || turn.Sum % 3 != 0)
            return false;

        cake.RequiredDollopCount = turn.IsOdd ? 3 : 4;
        return true;
    }

    /// <summary>A regular order's day and its place among that day's regulars, which stand in for dice.</summary>
    private readonly record struct RegularTurn(int Day, int Index)
    {
        // Long, so that no day a save can hold runs over.
        public long Seed => Day * 11L + Index * 7;

        public long Sum => (long)Day + Index;

        public bool IsOdd => Sum % 2 == 1;
    }
}
