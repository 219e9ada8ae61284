/*
 * Collects translatable texts by scanning the game's C# sources on disk. FindSources picks the
 * files once, when Files is initialised; the queries then find the lookup calls in each file and
 * resolve their arguments to strings, searching the other files for constants. Keys known only at
 * run time resolve to null: they drop out of the rows, and UnlistedCallers reports their files
 * unless TableTexts lists them.
 */
using Larkmoor.Rules.Localisation;

namespace Larkmoor.Dev.Texts;

/// <summary>The texts that are written out at the calls which translate them. The pizza mode's own screens are English.</summary>
public static class SourceTexts
{
    private const string Lookups = @"Tr|TrFmt|Refusal\.Because|PizzaWording\.(?:Translate|Format)";

    private static readonly SourceFile[] Files = [.. FindSources().Select(path => new SourceFile(path))];

    /// <summary>
    /// The second argument supplies the English; a call with one argument, or a fallback known only
    /// at run time, uses the key itself.
    /// </summary>
    public static IEnumerable<TextEntry> Interface =>
        from file in Files
        from call in file.CallsOf(Lookups)
        from key in file.ValuesOf(call[0], Files).OfType<string>()
        from english in call is [_, var fallback] ? file.ValuesOf(fallback, Files) : [key]
        select new TextEntry(TranslationTable.Interface, key, english ?? key, file.Place);

    public static IEnumerable<TextEntry> Dialogue =>
        from file in Files
        from call in file.CallsOf(nameof(BakeryLocalizationService.LocalizeDynamicDialogue))
        from line in file.ValuesOf(call[0], Files).OfType<string>()
        select new TextEntry(TranslationTable.Orders, line, $"said at the counter ({file.Place})");

    /// <summary>The files that look up a key from a variable without <see cref="TableTexts"/> knowing of them.</summary>
    public static IEnumerable<string> UnlistedCallers =>
        from file in Files
        where !TableTexts.Callers.Contains(file.Name) && file.CallsOf(Lookups).Any(call => file.ValuesOf(call[0], Files).Contains(null))
        select file.Place;

    private static IEnumerable<string> FindSources()
    {
        string root = Path.GetFullPath("../src", AssetFolder.Root);
        // The range [..^1] cuts off the file name, so only folders can exclude a file. Sorting
        // fixes which context survives when TextInventory drops duplicates.
        return Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Where(path => !Path.GetRelativePath(root, path).Split(Path.DirectorySeparatorChar)[..^1].Any(IsLeftOut))
            .Order(StringComparer.Ordinal);
    }

    private static bool IsLeftOut(string folder) =>
        folder is "obj" or "bin" or "Localisation" || folder.StartsWith("Pizza", StringComparison.Ordinal);
}
