/*
 * Turns the chapters' script files into the records that the story tables keep. ReadMornings and
 * ReadCounter both go through Read, which chains the sections of the chapters in the order asked
 * for, and then convert each section. Stock is loaded when the class is first used, before a
 * counter section is converted, and lends shared answers and reactions to orders that name them or
 * lack their own. A malformed row throws here, at load, and so makes the static table being built
 * unusable.
 */
namespace Larkmoor.Rules.Content.Story;

/// <summary>Reads the chapters' files in assets/text/story/.</summary>
internal static class StoryScript
{
    private const string TitleKey = "title";
    private const string HappyKey = "happy";

    /// <summary>Lines that belong to no single order.</summary>
    public static IReadOnlyDictionary<string, ScriptSection> Stock { get; } = ScriptSection.ReadById("stock");

    /// <summary>
    /// The scenes keep file order and are later picked by position, day 9 being element 0 of
    /// chapters 2 to 4. The files must therefore list their days in order and without gaps.
    /// </summary>
    public static MorningSceneDef[] ReadMornings(params int[] chapters) => [.. Read("mornings", chapters).Select(ToScene)];

    /// <summary>
    /// An order id may occur once among the chapters read together; a second one throws.
    /// </summary>
    public static Dictionary<string, CounterStoryDef> ReadCounter(params int[] chapters) =>
        Read("counter", chapters).ToDictionary(section => section.Id, ToCounterStory);

    private static IEnumerable<ScriptSection> Read(string kind, int[] chapters) =>
        chapters.SelectMany(chapter => ScriptSection.ReadAll($"{kind}_{chapter}"));

    private static MorningSceneDef ToScene(ScriptSection section)
    {
        int day = int.Parse(section.Id);
        // The title is dropped before the lines are numbered, so it takes no number wherever it
        // stands. The second spoken line of day 9 becomes "morning.d09.02".
        IEnumerable<MorningLineDef> lines = section.Rows
            .Where(row => row.Key != TitleKey)
            .Select((row, i) => ToLine($"morning.d{day:D2}.{i + 1:D2}", row.Key, row.Text));
        // The heading needs two words, the day and the scene code; with only one, this throws.
        return new MorningSceneDef(day, section[TitleKey], section.Heading[1], [.. lines]);
    }

    /// <summary>
    /// The row's key holds the staging and must split into exactly four words. A doubled blank
    /// yields an empty fifth part and is rejected.
    /// </summary>
    private static MorningLineDef ToLine(string id, string staging, string text) =>
        staging.Split(' ') is [var speaker, var expression, var gaze, var gesture]
            ? new MorningLineDef(id, speaker, text, expression, gaze, gesture)
            : throw new FormatException($"{id}: expected a speaker, an expression, a gaze and a gesture, but found \"{staging}\".");

    /// <summary>
    /// The opening must be the section's first row, since its key chooses the mode. In the heading,
    /// the first word is the order id, an optional third names a stock section for the okay and
    /// upset replies, and an optional fourth names a stock happy line.
    /// </summary>
    private static CounterStoryDef ToCounterStory(ScriptSection section)
    {
        (string openingKey, string opening) = section.Rows[0];
        string mode = openingKey switch
        {
            "context" => CounterModes.ContextPlusRequest,
            "walkby" => CounterModes.WalkBy,
            "set-riddle" => CounterModes.SetRiddle,
            "riddle" => CounterModes.MetaphorRiddle,
            _ => throw new FormatException($"{section.Id}: \"{openingKey}\" is not a way to open an order."),
        };
        // Further rows and heading words of a walk-by are not looked at.
        if (mode == CounterModes.WalkBy)
            return new CounterStoryDef(section.Id, opening, mode, "", "", "", "");

        // A missing row reads as "", so an absent answer and an empty one both fall back to the
        // stock answer.
        string what = section["what"] is { Length: > 0 } own ? own : Stock["any"]["what"];
        // Once a stock section is named, the order's own "okay" and "upset" rows are ignored. A
        // name that stock lacks throws.
        ScriptSection replies = section.Heading is [_, _, var stockPair, ..] ? Stock[stockPair] : section;
        string happy = section.Heading is [_, _, _, var stockHappy] ? StockHappyLine(section.Id, stockHappy) : section["happy"];
        return new CounterStoryDef(section.Id, opening, mode, what, happy, replies["okay"], replies["upset"]);
    }

    /// <summary>
    /// A missing row would read as "" and quietly leave the customer's usual reaction in place, so
    /// a misspelt name is made an error instead.
    /// </summary>
    private static string StockHappyLine(string orderId, string name) =>
        Stock[HappyKey][name] is { Length: > 0 } line
            ? line
            : throw new FormatException($"{orderId}: stock.txt has no happy line called \"{name}\".");
}
