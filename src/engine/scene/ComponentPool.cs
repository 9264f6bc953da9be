namespace Pelorix.Engine;

/// <summary>Recycles the objects that a template builds. A spare instance is inactive; the pool never shrinks.</summary>
public class ComponentPool<T>(SceneObject parentTransform, Func<T> template) where T : Component
{
    readonly Queue<T> spares = new();

    public int SpareCount => spares.Count;

    /// <summary>A spare instance or a new one, active.</summary>
    public T Rent()
    {
        T? instance;
        while (spares.TryDequeue(out instance) && instance.IsDestroyed)
        {
        }

        instance ??= CreateInstance();
        instance.Object.Active = true;
        return instance;
    }

    /// <summary>Deactivates the instance and keeps it. Giving back a spare or destroyed one does nothing.</summary>
    public void Return(T instance)
    {
        if (!instance.IsDestroyed && !spares.Contains(instance))
        {
            spares.Enqueue(instance);
            instance.Object.Active = false;
        }
    }

    /// <summary>A routine that makes one spare a frame until the pool holds <paramref name="count"/>.</summary>
    public IEnumerator<Wait> Preload(int count)
    {
        yield return Wait.NextFrame;
        while (spares.Count < count)
        {
            spares.Enqueue(CreateInstance());
            yield return Wait.NextFrame;
        }
    }

    T CreateInstance()
    {
        var instance = template();
        parentTransform.Add(instance.Object.Hidden());
        return instance;
    }
}
