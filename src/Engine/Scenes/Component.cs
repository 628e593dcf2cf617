namespace Ardentine.Engine.Scenes;

/// <summary>A piece of behaviour on a <see cref="Scenes.Node"/>. Settings are init properties.</summary>
public abstract class Component
{
    private Node? _node;
    private bool _isCreated;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    /// <summary>The component's own switch. While off it gets no frames, but its routines go on.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (_isCreated)
                Refresh();
        }
    } = true;

    /// <summary>Whether the component is enabled on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => Node.IsDestroyed;

    internal bool HasStarted { get; private set; }

    /// <summary>Changes whenever the component's routines are to end.</summary>
    internal int RoutineGeneration { get; private set; }

    protected static Runtime Runtime => Runtime.Current;

    protected static Clock Clock => Runtime.Current.Clock;

    protected static InputState Input => Runtime.Current.Input;

    protected static Dice Random => Runtime.Current.Random;

    /// <summary>Starts a routine, which runs at once up to its first wait.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Runtime.Routines.Start(this, steps, Clock);

    public void StopRoutines() => RoutineGeneration++;

    internal void AttachTo(Node node) =>
        _node = _node is null ? node : throw new InvalidOperationException($"This {GetType().Name} is on a node already.");

    /// <summary>Brings the component in line with its node and its own switch.</summary>
    internal void Refresh()
    {
        if (!_isCreated && Node.IsActiveInScene)
        {
            _isCreated = true;
            Log.Guard(this, static component => component.OnCreate());
        }

        if (!Node.IsActiveInScene)
            StopRoutines();

        if (IsRunning == (IsEnabled && Node.IsActiveInScene))
            return;

        IsRunning = !IsRunning;
        if (IsRunning && !HasStarted)
            Runtime.Scene.StartSoon(this);
        Log.Guard(this, IsRunning ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void Start()
    {
        HasStarted = true;
        Log.Guard(this, static component => component.OnStart());
    }

    internal void End()
    {
        if (_isCreated)
            Log.Guard(this, static component => component.OnDestroy());
    }

    internal void RunUpdate() => Update();

    internal void RunLateUpdate() => LateUpdate();

    /// <summary>Runs once, when the node is first active in the scene.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Runs whenever <see cref="IsRunning"/> turns true.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the component's first frame.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Runs every frame.</summary>
    protected virtual void Update()
    {
    }

    /// <summary>Runs every frame, after all updates and animation.</summary>
    protected virtual void LateUpdate()
    {
    }

    /// <summary>Runs whenever <see cref="IsRunning"/> turns false.</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs once, when the node of a created component is destroyed.</summary>
    protected virtual void OnDestroy()
    {
    }
}
