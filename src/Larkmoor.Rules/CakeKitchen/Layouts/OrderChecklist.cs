using Larkmoor.Rules.CakeKitchen.Frosting;

namespace Larkmoor.Rules.CakeKitchen.Layouts;

public enum RequirementKind
{
    Coat,
    Rim,
    Dollops,
    RimAndDollops,
    Topping,
}

/// <summary>One line of the order card. The id is a frosting colour or a topping.</summary>
public readonly record struct Requirement(RequirementKind Kind, string Id, int Count, bool IsMet);

/// <summary>What a cake must have, ticked against the cake in progress.</summary>
public static class OrderChecklist
{
    /// <summary>
    /// Fills the slots and returns how many were used. Short of room, the coat goes first, then rim and dollops share a slot.
    /// </summary>
    public static int Fill(Span<Requirement> slots, SingleCakeOrderSpec spec, CakeRuntimeData? cake)
    {
        int dollops = spec.RequiredDollopCount;
        int pipingLines = (spec.RequireOutlineStroke ? 1 : 0) + (dollops > 0 ? 1 : 0);
        int room = slots.Length - spec.RequiredToppings.Count;
        int used = 0;
        if (pipingLines < room && !string.IsNullOrEmpty(spec.RequiredFrostingId))
        {
            bool coated = cake is not null && FrostingService.HasCoatOf(cake, spec.RequiredFrostingId);
            slots[used++] = new Requirement(RequirementKind.Coat, spec.RequiredFrostingId, 1, coated);
        }

        string colour = spec.RequiredPipingColorId;
        bool rimDone = cake is not null && !spec.LacksBorder(cake);
        bool dollopsDone = cake is not null && spec.MissingDollops(cake) == 0;
        if (pipingLines == 2 && room == 1)
        {
            slots[used++] = new Requirement(RequirementKind.RimAndDollops, colour, dollops, rimDone && dollopsDone);
        }
        else if (room > 0)
        {
            if (spec.RequireOutlineStroke)
                slots[used++] = new Requirement(RequirementKind.Rim, colour, 1, rimDone);
            if (dollops > 0)
                slots[used++] = new Requirement(RequirementKind.Dollops, colour, dollops, dollopsDone);
        }

        foreach ((string id, int count) in spec.RequiredToppings)
        {
            if (used < slots.Length)
                slots[used++] = new Requirement(RequirementKind.Topping, id, count, cake?.GetToppingCount(id) >= count);
        }

        return used;
    }
}
