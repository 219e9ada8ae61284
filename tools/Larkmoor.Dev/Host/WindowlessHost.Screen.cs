namespace Larkmoor.Dev.Host;

public sealed partial class WindowlessHost
{
    /// <summary>The visible texts without their tags, back to front.</summary>
    public IEnumerable<string> Texts() => VisibleLabels().Select(Plain);

    public bool Shows(string text) => Texts().Any(shown => shown.Contains(text));

    /// <summary>The nodes that are switched on and not faded out, in draw order. Some may lie off screen or behind others.</summary>
    public List<Node> ShownNodes()
    {
        List<Node> shown = [];
        Collect(Canvas);
        return shown;

        void Collect(Node parent)
        {
            foreach (Node node in parent.Children)
            {
                if (node is { Active: true, Opacity: > 0, Scale: { X: not 0, Y: not 0 } })
                {
                    shown.Add(node);
                    Collect(node);
                }
            }
        }
    }

    /// <summary>The front-most node on screen with that name, else with exactly that text, else with a text that contains it.</summary>
    public Node? TryLocate(string textOrName) =>
        ShownNodes().LastOrDefault(node => node.Name == textOrName && IsInView(node))
        ?? VisibleLabels().LastOrDefault(label => Plain(label) == textOrName)?.Node
        ?? VisibleLabels().LastOrDefault(label => Plain(label).Contains(textOrName))?.Node;

    /// <exception cref="StallException">There is no such node.</exception>
    public Node Locate(string textOrName) =>
        TryLocate(textOrName) ?? throw new StallException($"Nothing on screen is called or reads \"{textOrName}\".");

    private static string Plain(Label label) => RichText.Strip(label.Text).ReplaceLineEndings(" ");

    private static bool IsInView(Node node)
    {
        Rect bounds = node.WorldBounds;
        for (Node? above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<Mask>() is { Enabled: true } && !above.WorldBounds.Overlaps(bounds))
                return false;
        }

        return Screen.Bounds.Overlaps(bounds);
    }

    private IEnumerable<Label> VisibleLabels() =>
        ShownNodes().Select(node => node.Get<Label>()).OfType<Label>()
            .Where(label => label is { Enabled: true, Text.Length: > 0, Alpha: > 0 } && IsInView(label.Node));
}
