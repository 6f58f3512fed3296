namespace Quayside.Engine;

/// <summary>
/// A piece of behaviour on a node. It is created when its node first becomes live, and stepped while it is enabled and
/// the node is live. A callback that throws is logged, and the frame goes on.
/// </summary>
public abstract class Component
{
    private Node? _node;
    private bool _enabled = true;
    private bool _created;
    private bool _started;
    private bool _finished;

    protected Component() => Traits = ComponentTraits.Of(GetType());

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node.");

    /// <summary>False once the component or its node has been destroyed.</summary>
    public bool Exists => !_finished && _node is { Exists: true };

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    internal ComponentTraits Traits { get; }

    /// <summary>The step lists that hold this component now.</summary>
    internal StepPhases Listed { get; set; }

    private bool CanWake => !_finished && _node is { IsLive: true };

    /// <summary>Runs a routine up to its first pause now, and onwards frame by frame while the node stays live.</summary>
    public void StartRoutine(IEnumerable<Pause> routine) => Runtime.Current.Routines.Start(this, routine);

    /// <summary>Removes the component from its node at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Scene.DestroyLater(this);

    public void DestroyNow()
    {
        Finish();
        _node?.Remove(this);
    }

    /// <summary>Once, when the node first becomes live, whether or not the component is enabled.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, before the first step.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Every <see cref="Clock.FixedDelta"/> seconds of frame time.</summary>
    protected virtual void OnFixedStep()
    {
    }

    protected virtual void OnStep()
    {
    }

    /// <summary>Every frame, after all steps and awaiting code.</summary>
    protected virtual void OnLateStep()
    {
    }

    /// <summary>The pointer was pressed on this node's <see cref="HitBox"/>, whether or not UI covers it.</summary>
    protected virtual void OnTap()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed()
    {
    }

    internal void AttachTo(Node node) =>
        _node = _node is null ? node : throw new InvalidOperationException($"This {GetType().Name} is already on '{_node}'.");

    /// <summary>Makes the callbacks that the state of the node and of the switch call for.</summary>
    internal void Refresh()
    {
        if (CanWake && !_created)
        {
            _created = true;
            Guard(static component => component.OnCreate());
        }

        // Read again: a component may hide its own node while it is created.
        var shouldRun = CanWake && _enabled;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Runtime.Current.Steps.Enlist(this);
            Guard(static component => component.OnEnabled());
        }
        else
        {
            Guard(static component => component.OnDisabled());
        }
    }

    internal void Finish()
    {
        if (_finished)
            return;
        _finished = true;
        Refresh();
        if (_created)
            Guard(static component => component.OnDestroyed());
    }

    internal void Start()
    {
        if (_started)
            return;
        _started = true;
        Guard(static component => component.OnStart());
    }

    internal void Step(StepPhases phase) => Guard(phase switch
    {
        StepPhases.Fixed => static component => component.OnFixedStep(),
        StepPhases.Late => static component => component.OnLateStep(),
        _ => static component => component.OnStep(),
    });

    internal void Tap() => Guard(static component => component.OnTap());

    private void Guard(Action<Component> callback) => Guarded.Run(callback, this);
}
