namespace Larkmoor.Engine.Scene;

/// <summary>Something attached to a node: a picture, a text, a pointer handler or a <see cref="Behaviour"/>.</summary>
public abstract class Component
{
    private Node? _node;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");

    /// <summary>A disabled component does not draw, take hits or update. The node's children are unaffected.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            OnEnabledSet();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the hierarchy.</summary>
    public bool IsActive => Enabled && _node is { ActiveInHierarchy: true };

    internal void AttachTo(Node node)
    {
        if (_node is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on {_node.Path}.");

        _node = node;
    }

    private protected virtual void OnEnabledSet()
    {
    }
}
