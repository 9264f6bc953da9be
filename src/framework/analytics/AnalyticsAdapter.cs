/*
 * Gives event sinks typed SendEvent overloads on top of a single abstract method. Each overload
 * takes a key with up to ten type parameters and as many values, packs the values into an array
 * and returns the answer of _SendEvent. A concrete sink implements just that method and meets the
 * values by index, so their order must match the key's parameter names. AnalyticsManager is itself
 * such a sink, and forwards to others.
 */
namespace Zephrel.Analytics;

/// <summary>Marks what can be plugged into the <see cref="AnalyticsManager"/>.</summary>
public interface IAdapter;

/// <summary>A sink for events. The typed sends make a wrong number or type of values a compile error.</summary>
public abstract class AnalyticsAdapter : IAdapter
{
    /// <summary>Takes one event with its values in parameter order; answers whether it was sent on.</summary>
    protected internal abstract bool _SendEvent(IEventKey key, object?[] values);

    /// <summary>
    /// An event without parameters passes an empty array and not null, so sinks can read its length
    /// unchecked.
    /// </summary>
    public bool SendEvent(EventKey key) => _SendEvent(key, []);

    /// <summary>
    /// The value becomes one element even if it is itself an array; value types are boxed.
    /// </summary>
    public bool SendEvent<T1>(EventKey<T1> key, T1 v1) => _SendEvent(key, [v1]);

    public bool SendEvent<T1, T2>(EventKey<T1, T2> key, T1 v1, T2 v2) => _SendEvent(key, [v1, v2]);

    public bool SendEvent<T1, T2, T3>(EventKey<T1, T2, T3> key, T1 v1, T2 v2, T3 v3) => _SendEvent(key, [v1, v2, v3]);

    public bool SendEvent<T1, T2, T3, T4>(EventKey<T1, T2, T3, T4> key, T1 v1, T2 v2, T3 v3, T4 v4) =>
        _SendEvent(key, [v1, v2, v3, v4]);

    public bool SendEvent<T1, T2, T3, T4, T5>(EventKey<T1, T2, T3, T4, T5> key, T1 v1, T2 v2, T3 v3, T4 v4, T5 v5) =>
        _SendEvent(key, [v1, v2, v3, v4, v5]);

    public bool SendEvent<T1, T2, T3, T4, T5, T6>(
        EventKey<T1, T2, T3, T4, T5, T6> key, T1 v1, T2 v2, T3 v3, T4 v4, T5 v5, T6 v6) =>
        _SendEvent(key, [v1, v2, v3, v4, v5, v6]);

    public bool SendEvent<T1, T2, T3, T4, T5, T6, T7>(
        EventKey<T1, T2, T3, T4, T5, T6, T7> key, T1 v1, T2 v2, T3 v3, T4 v4, T5 v5, T6 v6, T7 v7) =>
        _SendEvent(key, [v1, v2, v3, v4, v5, v6, v7]);

    public bool SendEvent<T1, T2, T3, T4, T5, T6, T7, T8>(
        EventKey<T1, T2, T3, T4, T5, T6, T7, T8> key, T1 v1, T2 v2, T3 v3, T4 v4, T5 v5, T6 v6, T7 v7, T8 v8) =>
        _SendEvent(key, [v1, v2, v3, v4, v5, v6, v7, v8]);

    public bool SendEvent<T1, T2, T3, T4, T5, T6, T7, T8, T9>(
        EventKey<T1, T2, T3, T4, T5, T6, T7, T8, T9> key, T1 v1, T2 v2, T3 v3, T4 v4, T5 v5, T6 v6, T7 v7, T8 v8, T9 v9) =>
        _SendEvent(key, [v1, v2, v3, v4, v5, v6, v7, v8, v9]);

    /// <summary>
    /// Ten values are the most. A wider event needs a further overload here and, if it is to go out
    /// only once, another among the SendUniqueEvent methods.
    /// </summary>
    public bool SendEvent<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10>(
        EventKey<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10> key,
        T1 v1, T2 v2, T3 v3, T4 v4, T5 v5, T6 v6, T7 v7, T8 v8, T9 v9, T10 v10) =>
        _SendEvent(key, [v1, v2, v3, v4, v5, v6, v7, v8, v9, v10]);
}
