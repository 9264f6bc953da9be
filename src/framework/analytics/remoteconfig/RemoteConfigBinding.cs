/*
 * Connects a remote key to a getter that reads it and a setter that writes a member. Building a
 * binding writes the default into the member at once; later RegisterSelfWith puts that default
 * into the map meant for the service, and UpdateValue copies the key's value into the member. The
 * generic class does the work, and the four sealed classes fix its type to bool, double, long or
 * string, the types the service can read.
 */
using System.Globalization;

namespace Zephrel.RemoteConfig;

/// <summary>Ties one remote key to one member of one component.</summary>
public abstract class RemoteConfigBinding(string key)
{
    public string Key => key;

    /// <summary>Writes the key's active value into the member.</summary>
    public abstract void UpdateValue();

    /// <summary>Puts the key's default into the map, the first time only.</summary>
    public abstract void RegisterSelfWith(IDictionary<string, object> defaults);
}

public abstract class RemoteConfigBinding<T> : RemoteConfigBinding where T : notnull
{
    /// <summary>
    /// Kept per binding, not per key: a new binding for a key already in the map overwrites the
    /// older default once.
    /// </summary>
    bool hasRegistered;

    protected RemoteConfigBinding(string key, T defaultValue, Func<string, T> getter, Action<T> setter) : base(key)
    {
        DefaultValue = defaultValue;
        Getter = getter;
        Setter = setter;
        setter(defaultValue);
    }

    public T DefaultValue { get; }

    Func<string, T> Getter { get; }

    Action<T> Setter { get; }

    /// <summary>
    /// The getters from RemoteConfigBindingFactory give the default for a missing or unusable
    /// value, so this can also take a member back from a remote value to its default.
    /// </summary>
    public override void UpdateValue() => Setter(Getter(Key));

    public override void RegisterSelfWith(IDictionary<string, object> defaults)
    {
        if (hasRegistered) return;
        defaults[Key] = DefaultValue;
        hasRegistered = true;
    }

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"RemoteConfigBinding(Name:{Key}, DefaultValue:{DefaultValue})");
}

public sealed class RemoteConfigBindingBool(string key, bool defaultValue, Func<string, bool> getter, Action<bool> setter)
    : RemoteConfigBinding<bool>(key, defaultValue, getter, setter);

public sealed class RemoteConfigBindingDouble(string key, double defaultValue, Func<string, double> getter, Action<double> setter)
    : RemoteConfigBinding<double>(key, defaultValue, getter, setter);

public sealed class RemoteConfigBindingLong(string key, long defaultValue, Func<string, long> getter, Action<long> setter)
    : RemoteConfigBinding<long>(key, defaultValue, getter, setter);

public sealed class RemoteConfigBindingString(string key, string defaultValue, Func<string, string> getter, Action<string> setter)
    : RemoteConfigBinding<string>(key, defaultValue, getter, setter);
