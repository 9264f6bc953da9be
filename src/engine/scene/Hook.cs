using System.Collections.Concurrent;
using System.Reflection;

namespace Pelorix.Engine;

[Flags]
enum Hook
{
    None = 0,
    Frame = 1,
    PhysicsStep = 2,
    LateFrame = 4,
    Create = 8,
    Enable = 16,
    Start = 32,
    Disable = 64,
    Destroy = 128,
}

/// <summary>The components that are due one repeating hook, in the order in which they started.</summary>
sealed class HookList(Hook hook)
{
    static readonly ConcurrentDictionary<Type, Hook> overridden = new();

    readonly List<Component> components = [];

    /// <summary>The repeating hooks a type overrides. Most components have none, and so cost nothing per frame.</summary>
    public static Hook HooksOf(Type type) => overridden.GetOrAdd(type, static type =>
        IfOverridden(type, "OnFrame", Hook.Frame)
        | IfOverridden(type, "OnPhysicsStep", Hook.PhysicsStep)
        | IfOverridden(type, "OnLateFrame", Hook.LateFrame));

    public void Enrol(Component component, Hook wanted)
    {
        if ((wanted & ~component.ListedHooks & hook) != 0)
        {
            component.ListedHooks |= hook;
            components.Add(component);
        }
    }

    public void Run()
    {
        // Components that join during the pass are kept, but wait for the next one.
        int due = components.Count, kept = 0;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsRunning)
            {
                component.ListedHooks &= ~hook;
                continue;
            }

            components[kept++] = component;
            if (i < due)
            {
                component.Invoke(hook);
            }
        }

        components.RemoveRange(kept, components.Count - kept);
    }

    static Hook IfOverridden(Type type, string method, Hook hook)
    {
        var declarer = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType;
        return declarer == typeof(Component) ? Hook.None : hook;
    }
}
