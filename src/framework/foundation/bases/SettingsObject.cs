namespace Zephrel;

public interface IInitializable
{
    bool IsInitialized { get; }

    void Init();
}

public static class SettingsObjectConstants
{
    public const string SettingsDirectory = "settings";
}

/// <summary>
/// A manager whose settings are shipped as a JSON file named after its type. Without the file it has its defaults,
/// and <see cref="Exists"/> tells an optional service to stay off.
/// </summary>
public abstract class SettingsObject<T> : IInitializable where T : SettingsObject<T>, new()
{
    sealed class Cache
    {
        public T? Instance;
    }

    /// <summary>Loaded and initialised on first access.</summary>
    public static T Instance
    {
        get
        {
            var cache = World.Current.Slot<Cache>();
            if (cache.Instance is null)
            {
                // Cached first: managers reach each other while they initialise.
                cache.Instance = Load();
                cache.Instance.Init();
            }

            return cache.Instance;
        }
    }

    public static bool Exists => Resources.ReadBytes(GetResourcesPath()) is not null;

    public bool IsInitialized { get; protected set; }

    /// <summary>A fresh copy of the asset, neither cached nor initialised.</summary>
    public static T Load() => LoadFromResources() ?? SettingsAssetCreator.CreateInstance<T>();

    public virtual void Init()
    {
        if (!IsInitialized)
        {
            IsInitialized = true;
            OnInit();
        }
    }

    /// <summary>The work of <see cref="Init"/>, done once a run.</summary>
    protected virtual void OnInit() { }

    static string GetResourcesPath() => $"{SettingsObjectConstants.SettingsDirectory}/{typeof(T).Name}.json";

    static T? LoadFromResources() => Exists ? Json.Load<T>(GetResourcesPath()) : null;
}

/// <summary>Makes settings assets that live in memory only.</summary>
public static class SettingsAssetCreator
{
    public static T CreateInstance<T>() where T : new() => new();

    public static T CreateAsset<T>(string directory) where T : new()
    {
        Log.Info($"Creating {typeof(T).Name} asset at {directory}.");
        return CreateInstance<T>();
    }
}
