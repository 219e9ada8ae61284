using System.Collections;
using System.Diagnostics;

namespace Larkmoor.Engine.Scene;

/// <summary>
/// A named rectangle in the scene tree. Later siblings draw over earlier ones and take hits first.
/// Children and components are declared together in a collection initialiser.
/// </summary>
[DebuggerDisplay("{Path}")]
public sealed partial class Node(string name, Place place, bool active = true) : IEnumerable<Node>
{
    private readonly List<Node> _children = [];
    private bool _active = active;

    /// <summary>A node that fills its parent.</summary>
    public Node(string name, bool active = true)
        : this(name, Place.Fill, active)
    {
    }

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    /// <summary>The node's own flag; see <see cref="ActiveInHierarchy"/> for whether it shows.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;

            _active = value;
            RefreshActivity();
        }
    }

    public bool ActiveInHierarchy => _active && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);

    public bool IsDestroyed { get; private set; }

    /// <summary>Multiplies the alpha of everything drawn at and below this node. Does not affect hits.</summary>
    public float Opacity { get; set; } = 1;

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public Node Root => Parent?.Root ?? this;

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The stage that runs this node; null while its tree is still being built.</summary>
    internal Stage? Stage { get; private set; }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Makes <paramref name="child"/> the last child, taking it from its old parent. It keeps its numbers, not its place.</summary>
    public Node Add(Node child)
    {
        if (IsWithin(child))
            throw new InvalidOperationException($"{child.Path} cannot be put inside itself.");

        child.Parent?._children.Remove(child);
        child.Parent = this;
        _children.Add(child);
        child.InvalidateLayout();

        if (Stage is not null)
            child.GoLive(Stage);

        return child;
    }

    public void Add(IEnumerable<Node> children)
    {
        foreach (Node child in children)
            Add(child);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Removes the node and everything below it, at once and for good.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        Node[] doomed = [this, .. Descendants()];
        foreach (Node node in doomed)
            node.IsDestroyed = true;

        RefreshActivity();
        foreach (Node node in doomed)
            node.DestroyBehaviours();

        Parent?._children.Remove(this);
        Parent = null;
    }

    public IEnumerator<Node> GetEnumerator() => _children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Path;
}
