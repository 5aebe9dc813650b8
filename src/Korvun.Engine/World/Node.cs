using System.Diagnostics;

namespace Korvun.Engine;

/// <summary>
/// An object in the world's tree. A new node is inert while a builder assembles it; it comes alive, and its
/// components get their callbacks, once it hangs in a loaded scene.
/// </summary>
[DebuggerDisplay("{Path}")]
public sealed partial class Node : IElement
{
    private readonly List<Node> children = [];
    private bool active = true;

    public Node(string name = "", params IEnumerable<IElement> children)
    {
        Name = name;
        foreach (var child in children)
        {
            child.Node.SetParent(this);
        }
    }

    public string Name
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Parent?.InvalidateLayout();
            }
        }
    }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public Node? Parent { get; private set; }

    /// <summary>In the order they were added.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>This node's own switch. An inactive node and all under it are not updated, drawn or picked.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active != value)
            {
                active = value;
                Parent?.InvalidateLayout();
                RefreshActivity();
            }
        }
    }

    /// <summary>Whether the node hangs in a loaded scene and it and all above it are active.</summary>
    public bool ActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    Node IElement.Node => this;

    internal bool IsSceneRoot { get; set; }

    private bool IsInScene => IsSceneRoot || Parent is { IsInScene: true };

    /// <summary>Moves the node to the end of the parent's children, keeping its local values.</summary>
    /// <param name="parent">Null leaves a live node at the top of the current scene.</param>
    public void SetParent(Node? parent)
    {
        if (IsDestroyed)
        {
            return;
        }

        if (parent is { IsDestroyed: true })
        {
            DestroyNow();
            return;
        }

        var wasInScene = IsInScene;
        Unlink();
        Parent = parent;
        parent?.children.Add(this);
        parent?.InvalidateLayout();
        if (parent is null && wasInScene)
        {
            Scenes.Add(this);
        }

        RefreshActivity();
    }

    /// <summary>Like <see cref="SetParent"/>, but the node stays where it is on the screen.</summary>
    public void SetParentInPlace(Node? parent)
    {
        var (position, scale) = (WorldPosition, WorldScale);
        SetParent(parent);
        WorldPosition = position;
        var parentScale = parent?.WorldScale ?? Vector2.One;
        if (parentScale.X != 0 && parentScale.Y != 0)
        {
            Scale = scale / parentScale;
        }
    }

    /// <summary>Adds a child and hands it back.</summary>
    public T AddChild<T>(T child)
        where T : IElement
    {
        child.Node.SetParent(this);
        return child;
    }

    /// <summary>The child, active or not, at a path of names such as "Wall/Frame".</summary>
    public Node? Child(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Child(path[(slash + 1)..])) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>This node and everything under it, active or not, parents first.</summary>
    public IEnumerable<Node> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Destroys the node at the end of this frame, or of the one in which the game time has passed.</summary>
    public void Destroy(float afterSeconds = 0) => Lifecycle.ScheduleDestruction(this, afterSeconds);

    public void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Dismantle();
        Unlink();
    }

    /// <summary>Destroys every child at once, as a list does before it is filled again.</summary>
    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.DestroyNow();
        }
    }

    public override string ToString() => Path;

    internal void RefreshActivity()
    {
        var isActive = active && !IsDestroyed && (IsSceneRoot || Parent is { ActiveInScene: true });
        Lifecycle.NoteChange();
        if (isActive != ActiveInScene)
        {
            // The whole subtree is marked first, so that a creation callback can find any node of it.
            MarkActivity(isActive);
            NotifyActivity();
        }
    }

    internal void Unlink()
    {
        if (IsSceneRoot)
        {
            Scenes.Remove(this);
        }

        Parent?.children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
    }

    private void MarkActivity(bool isActive)
    {
        ActiveInScene = isActive;
        foreach (var child in children)
        {
            child.MarkActivity(isActive && child.active);
        }
    }

    private void NotifyActivity()
    {
        foreach (var component in components)
        {
            component.RefreshActivity();
        }

        // Callbacks may add, move or destroy children.
        foreach (var child in children.ToArray())
        {
            child.NotifyActivity();
        }
    }

    private void Dismantle()
    {
        IsDestroyed = true;
        ActiveInScene = false;
        Lifecycle.NoteChange();
        foreach (var component in components)
        {
            component.Dismantle();
        }

        foreach (var child in children.ToArray())
        {
            if (!child.IsDestroyed && child.Parent == this)
            {
                child.Dismantle();
            }
        }
    }
}
