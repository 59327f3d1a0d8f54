using System.Collections;

namespace Zennora.Platform.Scenes;

/// <summary>A piece of behaviour on a node. Override the hooks it needs; an exception in one is logged and the frame goes on.</summary>
public abstract class Component : IOnNode
{
    private Node? _node;
    private List<Routine>? _routines;
    private bool _enabled = true, _created, _destroyed;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    public bool IsAlive => !_destroyed && _node is { IsAlive: true };

    /// <summary>The component's own switch. Routines run on while it is off; they end with the node's activity.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>True from the enable hook until the disable hook.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>The per-frame lists that hold this component, though it may have been disabled since.</summary>
    internal FrameHooks Listed { get; set; }

    /// <summary>Runs <paramref name="steps"/> at once up to its first wait. See <see cref="Wait"/> for what it may yield.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps);
        if (_destroyed || !Node.ActiveInHierarchy)
        {
            EngineLog.Error($"A routine cannot start on '{Node.Path}', which is not active.");
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static other => other.IsDone);
        _routines.Add(routine);
        Engine.Module<RoutineRunner>().Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        _routines?.ForEach(static routine => routine.Stop());
        _routines?.Clear();
    }

    /// <summary>Takes this component off its node at the end of the frame.</summary>
    public void Remove() => Engine.Module<ComponentLoop>().DestroyLater(RemoveNow, 0);

    public void RemoveNow()
    {
        if (!IsAlive)
            return;

        Enabled = false;
        NoticeDestroy();
        _destroyed = true;
        Node.Remove(this);
    }

    /// <summary>Once, when the node is first active in a scene, even if the component is switched off.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnAppFocus(bool focus) { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    internal void AttachTo(Node node)
    {
        if (_node != null)
            throw new InvalidOperationException($"This {GetType().Name} is already on '{_node.Path}'.");

        _node = node;
    }

    /// <summary>Runs whichever hooks bring the component in line with its switches. A hook may switch them again.</summary>
    internal void Refresh()
    {
        if (_node == null || _destroyed)
            return;

        if (!_created && _node.ActiveInHierarchy)
        {
            _created = true;
            EngineLog.Guard(this, static component => component.OnCreate());
        }

        if (!_node.ActiveInHierarchy)
            StopAllRoutines();

        var running = _enabled && _created && _node.ActiveInHierarchy;
        if (running == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = running;
        if (running)
        {
            Engine.Module<ComponentLoop>().Enlist(this);
            EngineLog.Guard(this, static component => component.OnEnable());
        }
        else
        {
            EngineLog.Guard(this, static component => component.OnDisable());
        }
    }

    internal void Run(FrameHooks hook)
    {
        try
        {
            switch (hook)
            {
                case FrameHooks.Start:
                    HasStarted = true;
                    OnStart();
                    break;
                case FrameHooks.FixedUpdate:
                    OnFixedUpdate();
                    break;
                case FrameHooks.Update:
                    OnUpdate();
                    break;
                case FrameHooks.LateUpdate:
                    OnLateUpdate();
                    break;
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }

    internal void NoticeDestroy()
    {
        // A node that is destroyed from inside a disable hook has not finished switching off.
        Refresh();
        StopAllRoutines();
        if (!_created)
            return;

        _created = false;
        _destroyed = true;
        EngineLog.Guard(this, static component => component.OnDestroy());
    }

    internal void NoticeFocus(bool focus) => OnAppFocus(focus);

    internal void NoticePause(bool paused) => OnAppPause(paused);

    internal void NoticeQuit() => OnAppQuit();
}
