using Larkmoor.Engine.Rendering;
using Larkmoor.Engine.Scene;

namespace Larkmoor.Engine.Input;

/// <summary>Finds what lies under a point of the canvas.</summary>
public static class HitTest
{
    /// <summary>The front-most node at or below <paramref name="root"/> that takes hits there.</summary>
    public static Node? Top(Node root, Vec2 point) => Walk(root, point, hits: null);

    /// <summary>Refills <paramref name="hits"/> with every node that takes hits there, front to back.</summary>
    public static void All(Node root, Vec2 point, List<Node> hits)
    {
        hits.Clear();
        Walk(root, point, hits);
    }

    /// <summary>The nearest node at or above <paramref name="hit"/> that has an enabled handler of that kind.</summary>
    public static Node? Bubble<THandler>(Node? hit)
    {
        for (Node? node = hit; node is not null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is THandler and Component { Enabled: true })
                    return node;
            }
        }

        return null;
    }

    /// <summary>Collects into <paramref name="hits"/>, or without a list stops at the first hit and returns it.</summary>
    private static Node? Walk(Node node, Vec2 point, List<Node>? hits)
    {
        if (node.IsSwitchedOff || IsFilteredOut(node, point))
            return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Walk(node.Children[i], point, hits) is { } first)
                return first;
        }

        if (node.Get<Graphic>() is not { Enabled: true, TakesHits: true } || !node.Contains(point))
            return null;

        hits?.Add(node);
        return hits is null ? node : null;
    }

    private static bool IsFilteredOut(Node node, Vec2 point)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IHitFilter filter and Component { Enabled: true } && !filter.AllowsHit(point))
                return true;
        }

        return false;
    }
}
