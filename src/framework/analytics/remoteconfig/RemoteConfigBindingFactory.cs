/*
 * Builds the binding through which a field or property of a component follows a remote key. Both
 * public overloads reduce the member to its type, its present value and a write delegate; the
 * private one picks the binding and the test that a remote value must pass. Int members travel as
 * long and float members as double, the types the service reads, and are narrowed again on
 * writing.
 */
using System.Reflection;

namespace Zephrel.RemoteConfig;

/// <summary>Chooses the binding for a member by its type. The member's present value becomes the key's default.</summary>
public static class RemoteConfigBindingFactory
{
    public static RemoteConfigBinding Create(string key, Component component, FieldInfo field) =>
        Create(key, field, field.FieldType, field.GetValue(component), value => field.SetValue(component, value));

    /// <summary>
    /// The property needs both a getter and a setter: its value is read here, and the new binding
    /// writes it back at once.
    /// </summary>
    public static RemoteConfigBinding Create(string key, Component component, PropertyInfo property) =>
        Create(key, property, property.PropertyType, property.GetValue(component), value => property.SetValue(component, value));

    static RemoteConfigBinding Create(string key, MemberInfo member, Type type, object? current, Action<object> write)
    {
        // A bound applies to the value as the member will hold it, after narrowing to its own type.
        var mark = member.GetCustomAttribute<RemoteConfigValueAttribute>() ?? new();
        // Both bounds are inclusive, and NaN fails both comparisons, so it counts as out of range.
        bool InRange(double number) => number >= mark.Min && number <= mark.Max;

        if (type == typeof(string))
        {
            // A null string gives an empty default, which the new binding then writes into the
            // member.
            var text = (string?)current ?? "";
            return new RemoteConfigBindingString(key, text, Getter(text), write);
        }
        // Chosen by the boxed value, so a nullable member that is null matches no case and throws.
        // An int member takes the low 32 bits, for the test as well: 4294967301 is tested and
        // written as 5.
        return current switch
        {
            bool flag => new RemoteConfigBindingBool(key, flag, Getter(flag), value => write(value)),
            float number => new RemoteConfigBindingDouble(
                key, number, Getter<double>(number, value => float.IsFinite((float)value) && InRange((float)value)),
                value => write((float)value)),
            double number => new RemoteConfigBindingDouble(key, number, Getter(number, InRange), value => write(value)),
            int whole => new RemoteConfigBindingLong(
                key, whole, Getter<long>(whole, value => InRange(unchecked((int)value))), value => write(unchecked((int)value))),
            long whole => new RemoteConfigBindingLong(key, whole, Getter(whole, value => InRange(value)), value => write(value)),
            _ => throw new NotImplementedException($"RemoteConfigBinding currently doesn't support {type.Name}"),
        };
    }

    static Func<string, T> Getter<T>(T defaultValue, Func<T, bool>? isUsable = null) =>
        key => RemoteConfigManager.Instance.Read(key, defaultValue, isUsable);
}
