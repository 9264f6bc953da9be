namespace Pelorix.Engine;

/// <summary>A piece of behaviour or appearance on a <see cref="SceneObject"/>.</summary>
public abstract class Component : IDestroyable
{
    SceneObject? host;
    List<Routine>? routines;
    List<IDisposable>? subscriptions;
    bool created;
    bool destroyed;
    bool released;

    public SceneObject Object => host ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    /// <summary>A disabled component gets no frame hooks; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled and on an active object: between its enable and disable hooks.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => destroyed || host is { IsDestroyed: true };

    internal bool HasStarted { get; private set; }
    internal Hook ListedHooks { get; set; }

    bool IsOnActiveObject => !destroyed && host is { ActiveInScene: true };

    /// <summary>Runs the first step now. The routine ends when this component's object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (IsOnActiveObject)
        {
            (routines ??= []).Add(routine);
            World.Current.Routines.Start(routine);
        }
        else
        {
            routine.Stop();
            Log.Warning($"{GetType().Name} cannot start a routine while \"{host?.Name}\" is inactive.");
        }

        return routine;
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
        {
            last.Stop();
        }
    }

    /// <summary>Destroys this component alone; its object stays.</summary>
    public void DestroyComponent()
    {
        if (!IsDestroyed)
        {
            destroyed = true;
            Refresh();
            World.Current.Scene.RemoveAtEndOfFrame(this);
        }
    }

    /// <summary>Once, when the component first exists on an active object.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time it starts running, the first time right after <see cref="OnCreate"/>.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before its first frame, after the creation hooks of everything that was added with it.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>At the end of the frame in which it was destroyed, if it was ever created.</summary>
    protected virtual void OnDestroy() { }

    internal void AttachTo(SceneObject target) =>
        host = host is null ? target : throw new InvalidOperationException($"{GetType().Name} is already on \"{host.Name}\".");

    internal void Forget(Routine routine) => routines?.Remove(routine);

    internal void Keep(IDisposable subscription)
    {
        if (released)
        {
            subscription.Dispose();
        }
        else
        {
            (subscriptions ??= []).Add(subscription);
        }
    }

    /// <summary>Runs whichever hooks a change of activity calls for.</summary>
    internal void Refresh()
    {
        if (!IsOnActiveObject)
        {
            StopAllRoutines();
        }
        else if (!created)
        {
            created = true;
            Invoke(Hook.Create);
        }

        // Asked afresh: the creation hook may have hidden or destroyed the object.
        if (IsRunning == (Enabled && IsOnActiveObject))
        {
            return;
        }

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            World.Current.Scene.Enrol(this);
        }

        Invoke(IsRunning ? Hook.Enable : Hook.Disable);
    }

    internal void StartOnce()
    {
        if (IsRunning && !HasStarted)
        {
            HasStarted = true;
            World.Current.Scene.Enrol(this);
            Invoke(Hook.Start);
        }
    }

    internal void Release()
    {
        if (released)
        {
            return;
        }

        released = true;
        if (created)
        {
            Invoke(Hook.Destroy);
        }

        subscriptions?.ForEach(static subscription => subscription.Dispose());
        subscriptions = null;
    }

    internal void Invoke(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Frame: OnFrame(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
