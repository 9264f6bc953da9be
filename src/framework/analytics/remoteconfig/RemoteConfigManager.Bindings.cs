/*
 * Walks the top objects of scenes, binds the marked members of their components and hands the
 * collected defaults to the service. Bind replaces whatever binding a key had, so one key drives
 * one member, the last one bound. A newly bound member holds its default, and a remote value
 * reaches it only at the next ActivateFetched, which goes through the same remoteConfigBindings. A
 * scene therefore has to be registered before the activation that should fill its members.
 */
using System.Reflection;

namespace Zephrel.RemoteConfig;

// Finds the marked members of a scene and binds them to their keys.
public sealed partial class RemoteConfigManager
{
    /// <summary>
    /// Private members declared in a base class are not found with these flags, as reflection
    /// leaves them out for a derived type.
    /// </summary>
    const BindingFlags InstanceMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    readonly Dictionary<string, object> defaults = [];
    readonly Dictionary<string, RemoteConfigBinding> remoteConfigBindings = [];
    readonly Dictionary<Type, RemoteConfigMemberInfoPackage> remoteConfigMemberInfoPerType = [];

    public void RegisterRemoteConfigValuesInCurrentScene()
    {
        foreach (var scene in World.Current.Scene.Root.Children.ToList()) RegisterRemoteConfigValuesInScene(scene);
    }

    /// <summary>Looks at the scene's own object and its top objects only, and not at their children.</summary>
    public void RegisterRemoteConfigValuesInScene(SceneObject scene)
    {
        // Copied to a list first, because binding writes members, and a property setter may change
        // the objects being walked.
        foreach (var component in scene.Children.Prepend(scene).SelectMany(top => top.Components).ToList())
        {
            if (component.GetType().HasCustomAttribute<RemoteConfigurableAttribute>(inherit: true)) Bind(component);
        }
        SetDefaults();
    }

    void Bind(Component component)
    {
        var type = component.GetType();
        if (!remoteConfigMemberInfoPerType.TryGetValue(type, out var members))
            remoteConfigMemberInfoPerType[type] = members =
                new(type.GetFields(InstanceMembers), type.GetProperties(InstanceMembers));

        foreach (var field in members.fieldInfo)
        {
            if (KeyOf(field) is { } key) remoteConfigBindings[key] = RemoteConfigBindingFactory.Create(key, component, field);
        }
        foreach (var property in members.propertyInfo)
        {
            if (KeyOf(property) is { } key)
                remoteConfigBindings[key] = RemoteConfigBindingFactory.Create(key, component, property);
        }
    }

    static string? KeyOf(MemberInfo member) =>
        member.GetCustomAttribute<RemoteConfigValueAttribute>() is { } mark ? mark.Key ?? member.Name : null;

    void SetDefaults()
    {
        // Goes over the bindings of earlier scenes too; those already registered skip themselves,
        // and the service gets the whole map again.
        foreach (var binding in remoteConfigBindings.Values) binding.RegisterSelfWith(defaults);
        Service.SetDefaults(defaults);
    }

    sealed record RemoteConfigMemberInfoPackage(FieldInfo[] fieldInfo, PropertyInfo[] propertyInfo);
}
