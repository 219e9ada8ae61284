namespace Larkmoor.Engine.Scene;

// Lookups see inactive nodes too. The Find forms expect the node and record a miss without it; the TryFind forms only ask.
public sealed partial class Node
{
    /// <summary>Follows a path of direct children, such as "Card/Title".</summary>
    public Node? Find(string path) => TryFind(path) ?? RecordMiss(path);

    /// <summary>The first node of that name at any depth below this one, depth first.</summary>
    public Node? FindDeep(string name) => TryFindDeep(name) ?? RecordMiss(name);

    public Node? TryFind(string path)
    {
        Node? node = this;
        foreach (Range segment in path.AsSpan().Split('/'))
            node = node?.ChildNamed(path.AsSpan(segment));

        return node;
    }

    public Node? TryFindDeep(string name)
    {
        foreach (Node child in _children)
        {
            if ((child.Name == name ? child : child.TryFindDeep(name)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every node below this one, in draw order.</summary>
    public IEnumerable<Node> Descendants()
    {
        foreach (Node child in _children)
        {
            yield return child;
            foreach (Node descendant in child.Descendants())
                yield return descendant;
        }
    }

    private Node? ChildNamed(ReadOnlySpan<char> name)
    {
        foreach (Node child in _children)
        {
            if (name.SequenceEqual(child.Name))
                return child;
        }

        return null;
    }

    private Node? RecordMiss(string wanted)
    {
        Misses.Record(MissKind.Node, $"{wanted} under {Name}");
        return null;
    }
}
