namespace Korvun.Engine;

/// <summary>A behaviour or a widget on a node. An exception in a callback is logged, and the frame goes on.</summary>
public abstract class Component : IElement
{
    private Node? node;
    private bool isCreated;
    private bool isStarted;
    private long updatedInFrame = -1;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node.");

    /// <summary>A disabled component gets no updates and no pointer events, and draws nothing.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                RefreshActivity();
            }
        }
    } = true;

    /// <summary>Enabled, and on a node that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    protected bool IsAttached => node != null;

    /// <summary>Removes the component at the end of this frame, or of the one in which the game time has passed.</summary>
    public void Remove(float afterSeconds = 0) => Lifecycle.ScheduleDestruction(this, afterSeconds);

    public void RemoveNow()
    {
        Dismantle();
        node?.Remove(this);
    }

    internal void Attach(Node owner)
    {
        node = owner;
        IsDestroyed = owner.IsDestroyed;
        OnAttach();
        RefreshActivity();
    }

    internal void RefreshActivity()
    {
        if (!isCreated && !IsDestroyed && node is { ActiveInScene: true })
        {
            isCreated = true;
            Guarded(static self => self.OnCreate(), this);
        }

        var runs = Enabled && !IsDestroyed && node is { ActiveInScene: true };
        if (runs != IsRunning)
        {
            IsRunning = runs;
            Lifecycle.NoteChange();
            Guarded(runs ? static self => self.OnActivate() : static self => self.OnDeactivate(), this);
        }
    }

    internal void Start()
    {
        if (IsRunning && !isStarted)
        {
            isStarted = true;
            Guarded(static self => self.OnStart(), this);
        }
    }

    internal void Update()
    {
        if (IsRunning && isStarted && updatedInFrame != Clock.Frame)
        {
            updatedInFrame = Clock.Frame;
            Guarded(static self => self.OnUpdate(), this);
        }
    }

    internal void LateUpdate()
    {
        if (IsRunning && isStarted)
        {
            Guarded(static self => self.OnLateUpdate(), this);
        }
    }

    internal void Dismantle()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        RefreshActivity();
        if (isCreated)
        {
            Guarded(static self => self.OnDestroy(), this);
        }
    }

    internal void Guarded<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Log.Error($"{GetType().Name} on {node?.Path}", exception);
        }
    }

    /// <summary>As the component is put on its node, which a builder may still be assembling.</summary>
    protected virtual void OnAttach() { }

    /// <summary>Once, when the node is first active in a scene, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time the component begins to run, the first time included.</summary>
    protected virtual void OnActivate() { }

    /// <summary>Once, before the first update, and never inside the call that made or activated the node.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>After every component's update.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDeactivate() { }

    /// <summary>Once, and only if <see cref="OnCreate"/> ran.</summary>
    protected virtual void OnDestroy() { }
}
