using static Larkmoor.Rules.PizzaKitchen.PizzaIngredients;

namespace Larkmoor.Rules.PizzaKitchen;

/// <summary>A rectangle on the prep table, from the table's lower left corner.</summary>
public readonly record struct TableRect(float X, float Y, float Width, float Height)
{
    public bool Overlaps(TableRect other) =>
        X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;
}

/// <summary>The prep table grows by a pan for each new topping in the first week, and is then swapped for a wide one with a grid of bins.</summary>
public static class PrepGridLayout
{
    private const float NarrowWidth = 980;

    private const float WideWidth = 1850;
    private const float WideShift = 695;
    private const float ExtraPanPitch = 250;
    private const int FirstDayWithExtraPans = 3;
    private const int FirstWideDay = 8;

    // Where the lesson's hand hovers over a bin, from the middle of the table's view; the hand bobs by the pulse times these.
    private const float WideHandOffsetX = 22 - WideWidth / 2;
    private const float WideHandOffsetY = -560;
    private const float WideHandHighest = 390;
    private static readonly Vec2 DoughBob = (12, 8);
    private static readonly Vec2 NarrowBinBob = (12, 8);
    private static readonly Vec2 NarrowPepperoniBob = (10, 8);
    private static readonly Vec2 WideBinBob = (8, 6);

    private static readonly TableRect ExtraPan = new(970, 616.4f, 230, 266.8f);

    /// <summary>The bins that stand on the grid of the wide table or, in the first week, in the extra pans.</summary>
    public static IReadOnlyList<string> GridBinIds { get; } = [Sausage, Eggplant, "mu", "ba", "ol", "on"];

    private static readonly Dictionary<string, TableRect> NarrowSlots = new()
    {
        [Tomato] = new(29.4f, 616.4f, 352.8f, 266.8f),
        [Cheese] = new(401.8f, 616.4f, 264.6f, 266.8f),
        [Pepperoni] = new(686, 616.4f, 264.6f, 266.8f),
    };

    /// <summary>The grid of the wide table. The two sauces share one place; olives and onions stand below the mushrooms.</summary>
    private static readonly Dictionary<string, TableRect> WideSlots = new()
    {
        [Tomato] = new(18, 616, 315, 267),
        [Pesto] = new(18, 616, 315, 267),
        [Cheese] = new(355, 616, 225, 267),
        [Pepperoni] = new(603, 616, 230, 267),
        [Sausage] = new(858, 616, 230, 267),
        [Eggplant] = new(1113, 616, 230, 267),
        ["mu"] = new(1368, 616, 230, 267),
        ["ba"] = new(1623, 616, 217, 267),
        ["ol"] = new(1368, 378, 230, 211),
        ["on"] = new(1368, 147, 230, 211),
    };

    /// <summary>Where the wide table keeps the bins of the toppings that came after its grid was laid out.</summary>
    private static readonly Dictionary<string, TableRect> LaterWideBins = new()
    {
        [WheatDough] = new(18, 894, 315, 92),
        ["bp"] = new(1623, 378, 217, 211),
        ["bn"] = new(1623, 147, 217, 211),
        ["pi"] = new(1188, 378, 155, 211),
        ["an"] = new(1188, 147, 155, 211),
        ["hm"] = new(1023, 378, 155, 211),
        ["sh"] = new(1023, 147, 155, 211),
        ["co"] = new(858, 378, 155, 211),
        ["ck"] = new(858, 147, 155, 211),
    };

    /// <summary>Every ingredient that has a bin on the table at one time or another, the wheat dough's shelf first.</summary>
    public static IReadOnlyList<string> BinIds { get; } = [WheatDough, .. WideSlots.Keys, .. LaterWideBins.Keys.Where(id => id != WheatDough)];

    public static bool IsWideTable(Chapter1SaveData? save) => save?.CurrentDay >= FirstWideDay;

    /// <summary>A topping gets its pan on the morning after it is first sold.</summary>
    public static bool IsExtraPanAvailable(Chapter1SaveData? save, string id) =>
        save?.CurrentDay >= FirstDayWithExtraPans && Chapter1Database.GetIngredient(id)?.UnlockDay < save.CurrentDay && IsInStock(save, id);

    public static float GetTableWidth(Chapter1SaveData? save) =>
        IsWideTable(save) ? WideWidth : NarrowWidth + ExtraPanPitch * ExtraPans(save).Count;

    /// <summary>How far the table's growth pushes the oven and the cut table to the right.</summary>
    public static float GetStationShift(Chapter1SaveData? save) => IsWideTable(save) ? WideShift : GetTableWidth(save) - NarrowWidth;

    /// <summary>Whether bins beyond the first three are out: a bought grid topping past its first day, or the wide table.</summary>
    public static bool NeedsExpandedIngredientRack(Chapter1SaveData? save)
    {
        if (save is null)
            return false;
        if (IsWideTable(save))
            return true;
        if (save.CurrentDay < FirstDayWithExtraPans || save.UnlockedIngredients is null)
            return false;

        return GridBinIds.Any(id => Chapter1Database.GetIngredient(id)?.UnlockDay < save.CurrentDay && save.UnlockedIngredients.Contains(id));
    }

    /// <summary>A bin's place on the wide table's grid; false, with an empty rectangle, for an ingredient off the grid.</summary>
    public static bool TryGetSlotRect(string ingredientId, out TableRect rect) => WideSlots.TryGetValue(ingredientId, out rect);

    /// <summary>
    /// Where an ingredient's bin stands today; false when it is not on the table. Pepperoni's always is, if need be under a lid.
    /// With pesto in stock, the two sauces halve their shared place, or one would hide the other.
    /// </summary>
    public static bool TryGetBinPlace(Chapter1SaveData save, string id, out TableRect rect)
    {
        if (IsWideTable(save))
        {
            bool isShown = (TryGetSlotRect(id, out rect) || LaterWideBins.TryGetValue(id, out rect)) && (id == Pepperoni || IsIngredientUnlocked(id, save));
            if (id is Tomato or Pesto && IsInStock(save, Pesto))
                rect = rect with { X = rect.X + (id == Pesto ? rect.Width / 2 : 0), Width = rect.Width / 2 };

            return isShown;
        }

        if (NarrowSlots.TryGetValue(id, out rect))
            return true;

        int pan = NeedsExpandedIngredientRack(save) ? ExtraPans(save).IndexOf(id) : -1;
        rect = ExtraPan with { X = ExtraPan.X + ExtraPanPitch * pan };
        return pan >= 0;
    }

    /// <summary>Where the lesson's hand points at a bin, bobbing with the pulse; false for a bin it has no place for.</summary>
    public static bool TryGetHandPos(string ingredientId, float pulse, bool isWide, out float x, out float y)
    {
        (x, y) = (0, 0);
        Vec2 at;
        if (IsDough(ingredientId))
            at = (isWide ? -700 : -565, -155) + DoughBob * pulse;
        else if (isWide)
        {
            if (!TryGetSlotRect(ingredientId == Pesto ? Tomato : ingredientId, out TableRect rect))
                return false;

            float middleX = rect.X + rect.Width / 2 + WideHandOffsetX;
            float middleY = MathF.Min(rect.Y + rect.Height / 2 + WideHandOffsetY, WideHandHighest);
            at = (middleX, middleY) + WideBinBob * pulse;
        }
        else
        {
            Vec2? narrow = (ingredientId == Pesto ? Tomato : ingredientId) switch
            {
                Tomato => (-485, 195) + NarrowBinBob * pulse,
                Cheese => (-160, 195) + NarrowBinBob * pulse,
                Pepperoni => (125, 195) + NarrowPepperoniBob * pulse,
                _ => null,
            };
            if (narrow is not { } point)
                return false;

            at = point;
        }

        (x, y) = (at.X, at.Y);
        return true;
    }

    private static List<string> ExtraPans(Chapter1SaveData? save) => [.. GridBinIds.Where(id => IsExtraPanAvailable(save, id))];
}
