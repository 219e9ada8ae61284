/*
 * Reports on one language's texts as tab-separated lines on the console. The action builds a
 * LanguageCheck for the required locale and runs one of three printers, whose return value becomes
 * the command's result. The fault listing and the full listing share PrintRows, so their columns
 * are the same.
 */
using System.CommandLine;
using Larkmoor.Dev.Texts;
using Larkmoor.Rules.Localisation;

namespace Larkmoor.Dev.Commands;

/// <summary>Shows a translator what a language lacks, and how its orders read.</summary>
internal sealed class TextsCommand : Command
{
    public TextsCommand()
        : base("texts", "Prints the rows that a language lacks or has wrong: table, key, English and context, separated by tabs.")
    {
        var locale = new Option<BakeryLocale>("--locale") { Required = true };
        var all = new Option<bool>("--all") { Description = "Prints every row, translated or not." };
        var day = new Option<int?>("--orders") { Description = "Prints what the customers of this day say instead, for proof-reading." };
        Add(locale);
        Add(all);
        Add(day);
        SetAction(parsed =>
        {
            var language = new LanguageCheck(parsed.GetValue(locale));
            // --orders wins over --all, and with neither the faults are printed. The pattern tests
            // only for null, so --orders 0 still counts as given.
            return parsed.GetValue(day) is { } number ? PrintOrders(language, number)
                : parsed.GetValue(all) ? PrintRows(TextInventory.All)
                : PrintFaults(language);
        });
    }

    private static int PrintOrders(LanguageCheck language, int day)
    {
        foreach (string line in SpokenLines.Orders(day).Distinct())
            Console.WriteLine($"{line}\t{(language.Dialogue.TryTranslate(line, out string? text) ? text : "(stays English)")}");

        return 0;
    }

    private static int PrintFaults(LanguageCheck language)
    {
        TextEntry[] faults =
            [.. language.Missing, .. language.Mismatched.Select(entry => entry with { Context = "PLACEHOLDERS, TAGS OR LINE BREAKS DIFFER" }),
            .. language.Unused];
        PrintRows(faults);
        // Unused rows count too, so a single leftover text gives 1.
        return faults.Length == 0 ? 0 : 1;
    }

    private static int PrintRows(IEnumerable<TextEntry> entries)
    {
        // Line feeds are replaced after the join, so a text with several lines still prints as one
        // row.
        foreach (TextEntry entry in entries)
            Console.WriteLine(string.Join('\t', entry.Table, entry.Key, entry.English, entry.Context).Replace("\n", @"\n"));

        return 0;
    }
}
