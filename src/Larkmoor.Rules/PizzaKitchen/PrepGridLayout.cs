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

    private static readonly string[] GridBinIds = [Sausage, Eggplant, "mu", "ba", "ol", "on"];

    private static readonly Dictionary<string, TableRect> NarrowSlots = new()
    {
        [Tomato] = new(29.4f, 616.4f, 352.8f, 266.8f),
        [Cheese] = new(401.8f, 616.4f, 264.6f, 266.8f),
        [Pepperoni] = new(686, 616.4f, 264.6f, 266.8f),
    };

    private static readonly Dictionary<string, TableRect> WideSlots = new()
    {
        [WheatDough] = new(18, 894, 315, 92),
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
        ["bp"] = new(1623, 378, 217, 211),
        ["bn"] = new(1623, 147, 217, 211),
        ["pi"] = new(1188, 378, 155, 211),
        ["an"] = new(1188, 147, 155, 211),
        ["hm"] = new(1023, 378, 155, 211),
        ["sh"] = new(1023, 147, 155, 211),
        ["co"] = new(858, 378, 155, 211),
        ["ck"] = new(858, 147, 155, 211),
    };

    public static IEnumerable<string> BinIds => WideSlots.Keys;

    public static bool IsWideTable(Chapter1SaveData save) => save.CurrentDay >= FirstWideDay;

    /// <summary>A topping gets its pan on the morning after it is first sold.</summary>
    private static bool IsExtraPanAvailable(Chapter1SaveData save, string id) =>
        save.CurrentDay >= FirstDayWithExtraPans && Chapter1Database.GetIngredient(id)?.UnlockDay < save.CurrentDay && IsInStock(save, id);

    public static float GetTableWidth(Chapter1SaveData save) =>
        IsWideTable(save) ? WideWidth : NarrowWidth + ExtraPanPitch * ExtraPans(save).Count;

    /// <summary>How far the table's growth pushes the oven and the cut table to the right.</summary>
    public static float GetStationShift(Chapter1SaveData save) => IsWideTable(save) ? WideShift : GetTableWidth(save) - NarrowWidth;

    /// <summary>Where an ingredient's bin stands today; false when it is not on the table. Pepperoni's always is, if need be under a lid.</summary>
    public static bool TryGetSlotRect(Chapter1SaveData save, string id, out TableRect rect)
    {
        if (IsWideTable(save))
        {
            bool isShown = WideSlots.TryGetValue(id, out rect) && (id == Pepperoni || IsIngredientUnlocked(id, save));
            if (id is Tomato or Pesto && IsInStock(save, Pesto))
                rect = rect with { X = rect.X + (id == Pesto ? rect.Width / 2 : 0), Width = rect.Width / 2 };

            return isShown;
        }

        if (NarrowSlots.TryGetValue(id, out rect))
            return true;

        int pan = ExtraPans(save).IndexOf(id);
        rect = new TableRect(970 + ExtraPanPitch * pan, 616.4f, 230, 266.8f);
        return pan >= 0;
    }

    private static List<string> ExtraPans(Chapter1SaveData save) => [.. GridBinIds.Where(id => IsExtraPanAvailable(save, id))];
}
