namespace Larkmoor.Engine.Scene;

/// <summary>Helpers for declaring a node tree in one expression.</summary>
public static class Declare
{
    /// <summary>Keeps a reference to a node or component in the middle of a declaration.</summary>
    public static T As<T>(this T value, out T reference)
        where T : class => reference = value;

    /// <summary>Adds components to a node made by a helper, and hands the node on.</summary>
    public static Node With(this Node node, params ReadOnlySpan<Component> components)
    {
        foreach (Component component in components)
            node.Add(component);

        return node;
    }

    /// <summary>Adds children to a node made by a helper, and hands the node on.</summary>
    public static Node Containing(this Node node, params ReadOnlySpan<Node> children)
    {
        foreach (Node child in children)
            node.Add(child);

        return node;
    }

    /// <summary>Makes the node begin inactive.</summary>
    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>Declares <paramref name="count"/> like nodes, such as a pool, and keeps them.</summary>
    public static Node[] Repeat(int count, Func<int, Node> declare) => [.. Enumerable.Range(0, count).Select(declare)];
}
