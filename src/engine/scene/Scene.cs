namespace Pelorix.Engine;

/// <summary>The tree of everything that exists in a world, and the calls of its components' hooks.</summary>
public sealed class Scene
{
    readonly HookList frame = new(Hook.Frame);
    readonly HookList physicsStep = new(Hook.PhysicsStep);
    readonly HookList lateFrame = new(Hook.LateFrame);
    readonly Queue<Component> unstarted = new();
    readonly Queue<Component> destroyedComponents = new();
    readonly Queue<SceneObject> destroyedObjects = new();
    readonly List<SceneObject> interpolated = [];

    internal Scene()
    {
    }

    /// <summary>An object comes to life when it is added here, directly or through its parents.</summary>
    public SceneObject Root { get; } = SceneObject.CreateRoot();

    /// <summary>The first component of the type on an active object, even if its creation hook is still to come.</summary>
    public T? FindActive<T>() where T : class => Root.GetInChildren<T>();

    internal void Enrol(Component component)
    {
        if (!component.HasStarted)
        {
            unstarted.Enqueue(component);
            return;
        }

        var wanted = HookList.HooksOf(component.GetType());
        frame.Enrol(component, wanted);
        physicsStep.Enrol(component, wanted);
        lateFrame.Enrol(component, wanted);
    }

    internal void StartNewComponents()
    {
        while (unstarted.TryDequeue(out var component))
        {
            component.StartOnce();
        }
    }

    internal void Run(Hook hook)
    {
        StartNewComponents();
        (hook == Hook.Frame ? frame : hook == Hook.PhysicsStep ? physicsStep : lateFrame).Run();
    }

    internal void Interpolate(SceneObject target) => interpolated.Add(target);

    internal void RememberPoses()
    {
        foreach (var target in interpolated)
        {
            target.RememberPose();
        }
    }

    internal void RemoveAtEndOfFrame(SceneObject target) => destroyedObjects.Enqueue(target);

    internal void RemoveAtEndOfFrame(Component component) => destroyedComponents.Enqueue(component);

    internal void RemoveDestroyed()
    {
        // A destruction hook may destroy more.
        while (destroyedObjects.Count + destroyedComponents.Count > 0)
        {
            if (destroyedComponents.TryDequeue(out var component))
            {
                component.Release();
                component.Object.Remove(component);
            }
            else
            {
                destroyedObjects.Dequeue().Release();
                interpolated.RemoveAll(static target => target.IsDestroyed);
            }
        }
    }
}
