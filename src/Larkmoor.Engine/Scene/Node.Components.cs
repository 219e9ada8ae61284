namespace Larkmoor.Engine.Scene;

public sealed partial class Node
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Attaches a component. In a running scene a behaviour is created at once.</summary>
    public Component Add(Component component)
    {
        component.AttachTo(this);
        _components.Add(component);

        if (Stage is not null && component is Behaviour behaviour)
        {
            behaviour.Create(Stage);
            behaviour.RefreshActivity();
        }

        return component;
    }

    /// <summary>The first component of that type on this node.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T wanted)
                return wanted;
        }

        return null;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? (T)Add(new T());

    /// <summary>The first such component on this node or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component on this node or below it, active or not.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found is null && i < _children.Count; i++)
            found = _children[i].GetInChildren<T>();

        return found;
    }

    /// <summary>Every such component on this node and below it, active or not.</summary>
    public IEnumerable<T> GetAllInChildren<T>() => Descendants().Prepend(this).SelectMany(node => node._components.OfType<T>());

    /// <summary>Creates every behaviour of the subtree before any of them is enabled.</summary>
    internal void GoLive(Stage stage)
    {
        if (Stage is null)
        {
            Node[] subtree = [this, .. Descendants()];
            foreach (Node node in subtree)
                node.Stage = stage;

            foreach (Behaviour behaviour in GetAllInChildren<Behaviour>().ToArray())
                behaviour.Create(stage);
        }

        RefreshActivity();
    }

    // By index: a behaviour that is told may add nodes or components.
    private void RefreshActivity()
    {
        if (Stage is null)
            return;

        for (int i = 0; i < _components.Count; i++)
            (_components[i] as Behaviour)?.RefreshActivity();

        for (int i = 0; i < _children.Count; i++)
            _children[i].RefreshActivity();
    }

    private void DestroyBehaviours()
    {
        for (int i = 0; i < _components.Count; i++)
            (_components[i] as Behaviour)?.Destroy();
    }
}
