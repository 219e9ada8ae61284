namespace Larkmoor.Engine.Text;

/// <summary>
/// Keeps the layouts of short texts that have been seen lately. A counting percentage or a clock comes back to the
/// same few strings again and again, and shaping one anew costs kilobytes; a kept layout costs nothing.
/// </summary>
internal static class LayoutCache
{
    /// <summary>Longer texts are paragraphs, which seldom come back and hold many lines.</summary>
    private const int LongestText = 64;

    /// <summary>Enough for every percentage of a few labels, and for the short texts of a busy screen.</summary>
    private const int Capacity = 512;

    private static readonly Dictionary<TextRequest, TextLayout> Kept = [];
    private static readonly Queue<TextRequest> Order = new(Capacity);

    static LayoutCache() => StaticState.Register(Clear);

    public static TextLayout Get(TextRequest request)
    {
        if (request.Text.Length > LongestText)
            return TextLayout.Of(request);

        if (Kept.TryGetValue(request, out TextLayout? layout))
            return layout;

        // The oldest goes first: what is still shown is held by its label, so only a later change pays again.
        if (Kept.Count >= Capacity)
            Kept.Remove(Order.Dequeue());

        Order.Enqueue(request);
        layout = TextLayout.Of(request);
        layout.IsShared = true;
        return Kept[request] = layout;
    }

    private static void Clear()
    {
        Kept.Clear();
        Order.Clear();
    }
}
