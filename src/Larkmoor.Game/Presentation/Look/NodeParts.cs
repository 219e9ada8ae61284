namespace Larkmoor.Game.Presentation.Look;

/// <summary>Short ways to a node's widgets, for nodes that are known to have them.</summary>
public static class NodeParts
{
    extension(Node node)
    {
        public Image Image => node.Get<Image>() ?? throw Lacks(node, "image");

        /// <summary>The text on the node, or else the first one below it, as on a button.</summary>
        public Label Label => node.GetInChildren<Label>() ?? throw Lacks(node, "text");

        public Button Button => node.Get<Button>() ?? throw Lacks(node, "button");
    }

    private static InvalidOperationException Lacks(Node node, string part) => new($"{node.Path} has no {part}.");
}
