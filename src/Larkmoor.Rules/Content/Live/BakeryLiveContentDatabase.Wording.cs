/*
 * Words cakes and requests in English. BuildCakeSummaryText describes one cake, BuildRequest and
 * BuildClarifiedLine put descriptions into the customer's first and second line, and
 * RewriteAdaptedOrderDialoguePreservingHook redoes both after the pantry has changed a cake. The
 * requests use each cake's stored SummaryEn, so a changed cake must be summarised again before its
 * order is reworded.
 */
namespace Larkmoor.Rules.Content.Live;

// The English of the live orders. The translation tables match these fragments character for character.
public static partial class BakeryLiveContentDatabase
{
    // Where in a line the ':' or '!' that ends its opening words may stand.
    private const int EarliestLeadEnd = 5;
    /// <summary>
    /// Both limits are inclusive positions counted from 0, so an early "Hi!" with its mark at 2
    /// does not count as a lead.
    /// </summary>
    private const int LatestLeadEnd = 67;

    /// <summary>
    /// A lead that starts like one of these, in any letter case, gives way to the customer's hook.
    /// </summary>
    private static readonly string[] ImpersonalLeads = ["Hi neighbor", "Could I", "Could you"];

    private static string BuildCakeSummaryText(SingleCakeOrderSpec c)
    {
        var parts = new List<string>();
        if (c.RequireOutlineStroke)
            parts.Add($"a {c.PipingName} Border");
        if (c.RequiredDollopCount > 0)
            parts.Add($"{c.RequiredDollopCount} {c.PipingName} Dollops");

        // After a swap has merged two toppings into one there are no halves left to name. With
        // more, their order in RequiredToppings decides the side.
        bool isSplit = c.RequiredLayoutStyle == ToppingLayouts.SplitHalves && c.RequiredToppings.Count > 1;
        foreach ((int i, (string id, int count)) in c.RequiredToppings.Index())
            parts.Add($"{count} {BakeryCatalog.FormatItemDisplayName(id, count > 1)}{(isSplit ? SideOf(i) : "")}");

        string cake = $"a fresh-baked {c.FlavorName} with {c.FrostingName}";
        return parts.Count == 0 ? cake : $"{cake} topped with {JoinAsList(parts)}{ShapeOf(c.RequiredLayoutStyle)}";
    }

    public static string FormatCakeWithPackagingInline(SingleCakeOrderSpec? c) =>
        c is null ? OrderWording.AnyCake : c.SummaryEn + c.PackagingClause;

    /// <summary>Words the request anew after a cake has changed, behind the customer's own opening words.</summary>
    private static void RewriteAdaptedOrderDialoguePreservingHook(CakeCustomerOrderSpec ord)
    {
        // Walk-bys keep their line; BuildRequest would fail on an empty list.
        if (ord.Cakes.Count == 0)
            return;

        // Must be read before InitialDialogue is overwritten below.
        string lead = ExtractPreservedDialogueLead(ord.InitialDialogue, ord.CustomerId);
        string[] cakes = [.. ord.Cakes.Take(2).Select(FormatCakeWithPackagingInline)];
        bool isPair = cakes.Length > 1;
        ord.InitialDialogue = $"{lead} {BuildRequest(ord.Cakes)}";
        ord.ClarifiedDialogue = isPair ? $"Please make two cakes — {OrderWording.Numbered(cakes)}." : $"Please make {cakes[0]}.";
        ord.RecipeHint = (isPair ? "[2 Cakes] " : "") + ord.Cakes[0].SummaryEn;
        ord.SyncBeforeSerialize();
    }

    /// <summary>The opening words of a line, up to its first ':' or '!'; the customer's hook when it has none worth keeping.</summary>
    public static string ExtractPreservedDialogueLead(string? existingDialogue, string? customerId)
    {
        // A short hook is followed closely by the ':' of a pair's request, which must not be taken for the end of the lead.
        string hook = GetCustomerIntroHook(customerId);
        if (string.IsNullOrEmpty(existingDialogue) || existingDialogue.StartsWith(hook, StringComparison.Ordinal))
            return hook;

        // A ':' in range wins even when a '!' stands before it. Only the first of each mark is
        // looked at, so a first ':' beyond the range leaves the choice to the '!'.
        if ((LeadEndingAt(':', existingDialogue) ?? LeadEndingAt('!', existingDialogue)) is not { } lead)
            return hook;
        return ImpersonalLeads.Any(start => lead.StartsWith(start, StringComparison.OrdinalIgnoreCase)) ? hook : lead;
    }

    /// <summary>
    /// Needs at least one cake.
    /// </summary>
    internal static string BuildRequest(IReadOnlyList<SingleCakeOrderSpec> cakes) =>
        cakes is [var first, var second, ..]
            ? $"Could I get TWO cakes: first, {FormatCakeWithPackagingInline(first)}; second, {FormatCakeWithPackagingInline(second)}?"
            : $"Could I get {FormatCakeWithPackagingInline(cakes[0])}?";

    /// <summary>
    /// Also runs without cakes for a walk-by, which then replaces the result.
    /// </summary>
    private static string BuildClarifiedLine(SingleCakeOrderSpec[] cakes)
    {
        string summary = cakes is [var only] ? only.SummaryEn : OrderWording.Numbered(cakes.Select(cake => cake.SummaryEn));
        // The number is the cake's place in the order, so when only the second cake has a card or
        // sticker, the line speaks of Box #2 alone.
        string[] boxes = [.. cakes.Select((cake, i) => cake.HasCard || cake.HasSticker ? DescribeBox(i + 1, cake) : null).OfType<string>()];
        return $"Please make {summary}. {(boxes.Length > 0 ? string.Join(' ', boxes) : "Pack in a pink Bento Box.")}";
    }

    private static string DescribeBox(int number, SingleCakeOrderSpec cake) =>
        $"Box #{number}: {(cake.HasCard ? $"'{cake.CardText}' card" : "no card")} + {(cake.HasSticker ? cake.StickerName : "no seal")}.";

    /// <summary>
    /// Keeps the mark itself: one at position 12 gives the first 13 characters. A missing mark is
    /// at -1, below the range, and gives null.
    /// </summary>
    private static string? LeadEndingAt(char mark, string line) =>
        line.IndexOf(mark) is >= EarliestLeadEnd and <= LatestLeadEnd and var end ? line[..(end + 1)].Trim() : null;

    private static string SideOf(int toppingIndex) => toppingIndex switch
    {
        0 => " on the left half",
        1 => " on the right half",
        _ => " down the center",
    };

    /// <summary>
    /// Split halves add nothing here because SideOf has already placed each topping.
    /// </summary>
    private static string ShapeOf(string layout) => layout switch
    {
        ToppingLayouts.CrescentWreath => " in a Crescent Wreath",
        ToppingLayouts.HeartRing => " in a Heart Ring",
        _ => "",
    };

    /// <summary>
    /// Two parts give "A and B", three give "A, B, and C".
    /// </summary>
    private static string JoinAsList(List<string> parts) =>
        parts.Count <= 2 ? string.Join(" and ", parts) : $"{string.Join(", ", parts[..^1])}, and {parts[^1]}";
}
