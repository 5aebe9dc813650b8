namespace Korvun.Engine;

public sealed partial class Node
{
    // Replaced rather than changed, so that callbacks may add and remove components while it is walked.
    private Component[] components = [];

    public ReadOnlySpan<Component> Components => components;

    /// <summary>Attaches a component and hands it back. On a live node its creation callback runs now.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        components = [.. components, component];
        component.Attach(this);
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The component that the node's builder is known to have given it.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add(new T());

    public IEnumerable<T> GetAll<T>() => components.OfType<T>();

    /// <summary>The first match on this node or under it, active or not.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = children[i].GetInChildren<T>();
        }

        return found;
    }

    public IEnumerable<T> GetAllInChildren<T>() => Subtree().SelectMany(node => node.GetAll<T>());

    /// <summary>The nearest match on this node or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Tells every enabled component of this node that is a <typeparamref name="T"/>, in order.</summary>
    public void Send<T>(Action<T> message)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T listener && component.Enabled && !component.IsDestroyed)
            {
                component.Guarded(message, listener);
            }
        }
    }

    internal void Remove(Component component)
    {
        components = Array.FindAll(components, other => other != component);
        Lifecycle.NoteChange();
    }
}
