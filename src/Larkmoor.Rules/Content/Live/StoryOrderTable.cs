/*
 * Reads the story's orders from a text table and builds those of one day. ParseRow splits each
 * line once into a Row, whose Cells hold plain words and settings; BuildDay then picks the day's
 * rows and BuildOrder makes orders of them through WalkBy or Order. Each enumeration builds new
 * orders, so the later steps of the day can change them without touching the rows.
 */
using static Larkmoor.Rules.Content.Live.BakeryLiveContentDatabase;

namespace Larkmoor.Rules.Content.Live;

/// <summary>The authored customers of the story days, from assets/data/story_orders.txt, which describes its columns.</summary>
internal static class StoryOrderTable
{
    /// <summary>
    /// Rows keep the file's order within a day, and Sequence does not sort them. A malformed row
    /// throws when the table is first loaded, whichever day is asked for.
    /// </summary>
    private static readonly ILookup<int, Row> RowsByDay =
        AssetFolder.ReadRows("data/story_orders.txt").Select(ParseRow).ToLookup(row => row.Day);

    /// <summary>
    /// A row drops out once the save has the flag named by its "unless" setting; without a save
    /// every row of the day stays. A day without rows gives nothing.
    /// </summary>
    public static IEnumerable<CakeCustomerOrderSpec> BuildDay(int day, BakerySaveData? save) =>
        RowsByDay[day].Where(row => save is null || !save.HasStoryFlag(row.Extras["unless"])).Select(BuildOrder);

    private static CakeCustomerOrderSpec BuildOrder(Row row)
    {
        // A plain line, which the script replaces in play.
        string hook = GetCustomerIntroHook(row.Customer);
        // Returns before the cakes and flags are read, so a walk-by row's "flags" setting has no
        // effect.
        if (row.Type == OrderTypes.WalkBy)
            return WalkBy(row.Id, row.Day, row.Sequence, row.Customer, hook, row.Extras["reward"]);

        // Rows of every other type need at least one cake, because BuildRequest reads the first.
        SingleCakeOrderSpec[] cakes = [.. row.Cakes.Select(BuildCake)];
        string line = $"{hook} {BuildRequest(cakes)}";
        CakeCustomerOrderSpec order = Order(
            row.Id, row.Day, row.Sequence, row.Customer, line, row.Type, row.Extras["tutorial"], row.Extras["beat"], cakes);
        order.SetFlagsOnce.AddRange(row.Extras.ListOf("flags"));
        order.RewardPolicyIds.AddRange(row.Extras.ListOf("reward"));
        return order;
    }

    /// <summary>
    /// The words are flavor, frosting, then toppings. Three defaults pad the toppings so that the
    /// fixed places 0 to 2 exist; an unused one is null with count 0.
    /// </summary>
    private static SingleCakeOrderSpec BuildCake(Cell cake)
    {
        (string? Id, int Count)[] toppings = [.. cake.Words.Skip(2).Select(ParseTopping), default, default, default];
        (string? mode, string? color) = cake["pipe"].Split(':') is [var pipeMode, var pipeColor] ? (pipeMode, pipeColor) : (null, null);
        return Cake3Top(
            cake.Words[0], cake.Words[1],
            toppings[0].Id, toppings[0].Count, toppings[1].Id, toppings[1].Count, toppings[2].Id, toppings[2].Count,
            mode, color, mode is PipeModes.Dollop or PipeModes.Both ? PipeModes.DefaultDollops : 0,
            BakeryCatalog.ParseMessagePreset(cake["card"]), cake["sticker"], cake["layout"]);
    }

    /// <summary>
    /// "blueberry*3" becomes blueberry with count 3.
    /// </summary>
    private static (string? Id, int Count) ParseTopping(string word) =>
        word.Split('*') is [var id, var count]
            ? (id, int.Parse(count))
            : throw new FormatException($"Expected TOPPING*COUNT, but found \"{word}\".");

    /// <summary>
    /// Six columns are required and the cakes follow. Empty columns are kept, so blank extras hold
    /// their place, but a '|' at the end of an order row adds a cake without words, on which
    /// BuildCake fails.
    /// </summary>
    private static Row ParseRow(string row) =>
        row.Split('|', StringSplitOptions.TrimEntries) is [var day, var sequence, var id, var customer, var type, var extras, .. var cakes]
            ? new Row(int.Parse(day), int.Parse(sequence), id, customer, type, new Cell(extras), [.. cakes.Select(cake => new Cell(cake))])
            : throw new FormatException($"The story order \"{row}\" has too few columns.");

    private sealed record Row(int Day, int Sequence, string Id, string Customer, string Type, Cell Extras, Cell[] Cakes);

    /// <summary>Plain words and name=value settings, separated by blanks.</summary>
    private sealed class Cell
    {
        private readonly Dictionary<string, string> _settings;

        public Cell(string text)
        {
            string[][] entries = [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(entry => entry.Split('='))];
            Words = [.. entries.Where(entry => entry.Length == 1).Select(entry => entry[0])];
            // A setting named twice in one cell throws here.
            _settings = entries.Where(entry => entry.Length > 1).ToDictionary(entry => entry[0], entry => entry[1]);
        }

        public string[] Words { get; }

        /// <summary>
        /// A missing setting reads as an empty string, never null, so callers can split it without
        /// a check.
        /// </summary>
        public string this[string name] => _settings.GetValueOrDefault(name, "");

        /// <summary>
        /// Empty entries are dropped, so a missing setting gives an empty list.
        /// </summary>
        public string[] ListOf(string name) => this[name].Split(',', StringSplitOptions.RemoveEmptyEntries);
    }
}
