using System.Runtime.CompilerServices;

namespace Zephrel;

/// <summary>A component of which the scene holds one, reached through <see cref="Instance"/>.</summary>
public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>
{
    sealed class Registration
    {
        public T? Instance;
    }

    /// <summary>The registered component, else the first active one of the scene, else a new one.</summary>
    public static T Instance => CreateInstance() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>Never finds or creates one.</summary>
    public static bool IsInstantiated => Registered.IsAlive();

    static ref T? Registered => ref World.Current.Slot<Registration>().Instance;

    /// <summary>As <see cref="Instance"/>, but none for a missing component that only a builder can wire.</summary>
    public static T? CreateInstance()
    {
        ref var instance = ref Registered;
        if (!instance.IsAlive())
        {
            instance = World.Current.Scene.FindActive<T>() ?? Create();
        }

        return instance;
    }

    /// <summary>The creation hook of the one instance that survives.</summary>
    protected virtual void AwakeValidly() { }

    /// <summary>Lifts the object out of its scene, so that it outlives it.</summary>
    protected void KeepAcrossScenes() => Object.SetParent(World.Current.Scene.Root, keepWorldPose: true);

    protected sealed override void OnCreate()
    {
        if (CheckInstance())
        {
            AwakeValidly();
        }
    }

    static T? Create()
    {
        var name = typeof(T).Name;
        Log.Info($"Create singleton object: {name}");
        if (typeof(T).GetConstructor([]) is { } constructor
            && !typeof(T).IsDefined(typeof(RequiredMemberAttribute), inherit: false))
        {
            return World.Current.Scene.Root.Add(new SceneObject(name)).Add((T)constructor.Invoke(null));
        }

        Log.Warning($"Can't find singleton object: {name}");
        Log.Error($"Can't create singleton object: {name}");
        return null;
    }

    bool CheckInstance()
    {
        if (!IsInstantiated)
        {
            Registered = (T)this;
        }
        else if (Registered != this)
        {
            DestroyComponent();
        }

        return Registered == this;
    }
}
