/*
 * Describes analytics events as objects that pair an event name with the names and types of up to
 * ten parameters. Each sealed class only hands its constructor arguments to EventKeyBase, which
 * corrects the event name and the parameter names once, while the object is built, so that readers
 * get them ready for use. The classes define no equality of their own, so two keys built from the
 * same arguments are still different keys, and a key has to be kept and shared to be recognised.
 */
namespace Zephrel.Analytics;

/// <summary>What the keys of every size share: names that have passed the <see cref="EventKeyValidator"/>.</summary>
public abstract class EventKeyBase(string eventName, string[] parameterNames, Type[] parameterTypes) : IEventKey
{
    public string EventName { get; } = Correct(eventName);

    /// <summary>
    /// Counts the types, not the names; the two agree because each derived class passes arrays of
    /// equal length, and a new size must do so too.
    /// </summary>
    public int ParameterCount => ParameterTypes.Count;

    /// <summary>
    /// Corrected one by one and in order, so an index means the same parameter here and in
    /// ParameterTypes. Names that differ only in replaced characters become equal: "a.b" and "a-b"
    /// both end as "a_b".
    /// </summary>
    public IReadOnlyList<string> ParameterNames { get; } = Array.ConvertAll(parameterNames, Correct);

    public IReadOnlyList<Type> ParameterTypes { get; } = parameterTypes;

    /// <summary>
    /// Starts at 0, the first parameter, even for a key without parameters, and is not checked
    /// against ParameterCount.
    /// </summary>
    public int MainParamIndex { get; set; }

    /// <summary>
    /// Keeps the corrected name and drops the list of errors, so a changed name goes unreported
    /// here.
    /// </summary>
    static string Correct(string name) => EventKeyValidator.Validate(name).validName;
}

/// <summary>An event without parameters. In the other sizes, each type argument is the type of one parameter.</summary>
public sealed class EventKey(string eventName) : EventKeyBase(eventName, [], []);

public sealed class EventKey<T1>(string eventName, string p1)
    : EventKeyBase(eventName, [p1], [typeof(T1)]);

public sealed class EventKey<T1, T2>(string eventName, string p1, string p2)
    : EventKeyBase(eventName, [p1, p2], [typeof(T1), typeof(T2)]);

public sealed class EventKey<T1, T2, T3>(string eventName, string p1, string p2, string p3)
    : EventKeyBase(eventName, [p1, p2, p3], [typeof(T1), typeof(T2), typeof(T3)]);

public sealed class EventKey<T1, T2, T3, T4>(string eventName, string p1, string p2, string p3, string p4)
    : EventKeyBase(eventName, [p1, p2, p3, p4], [typeof(T1), typeof(T2), typeof(T3), typeof(T4)]);

public sealed class EventKey<T1, T2, T3, T4, T5>(string eventName, string p1, string p2, string p3, string p4, string p5)
    : EventKeyBase(eventName, [p1, p2, p3, p4, p5], [typeof(T1), typeof(T2), typeof(T3), typeof(T4), typeof(T5)]);

public sealed class EventKey<T1, T2, T3, T4, T5, T6>(
    string eventName, string p1, string p2, string p3, string p4, string p5, string p6)
    : EventKeyBase(eventName, [p1, p2, p3, p4, p5, p6], [typeof(T1), typeof(T2), typeof(T3), typeof(T4), typeof(T5), typeof(T6)]);

public sealed class EventKey<T1, T2, T3, T4, T5, T6, T7>(
    string eventName, string p1, string p2, string p3, string p4, string p5, string p6, string p7)
    : EventKeyBase(eventName, [p1, p2, p3, p4, p5, p6, p7],
        [typeof(T1), typeof(T2), typeof(T3), typeof(T4), typeof(T5), typeof(T6), typeof(T7)]);

public sealed class EventKey<T1, T2, T3, T4, T5, T6, T7, T8>(
    string eventName, string p1, string p2, string p3, string p4, string p5, string p6, string p7, string p8)
    : EventKeyBase(eventName, [p1, p2, p3, p4, p5, p6, p7, p8],
        [typeof(T1), typeof(T2), typeof(T3), typeof(T4), typeof(T5), typeof(T6), typeof(T7), typeof(T8)]);

public sealed class EventKey<T1, T2, T3, T4, T5, T6, T7, T8, T9>(
    string eventName, string p1, string p2, string p3, string p4, string p5, string p6, string p7, string p8, string p9)
    : EventKeyBase(eventName, [p1, p2, p3, p4, p5, p6, p7, p8, p9],
        [typeof(T1), typeof(T2), typeof(T3), typeof(T4), typeof(T5), typeof(T6), typeof(T7), typeof(T8), typeof(T9)]);

public sealed class EventKey<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10>(
    string eventName,
    string p1, string p2, string p3, string p4, string p5, string p6, string p7, string p8, string p9, string p10)
    : EventKeyBase(eventName, [p1, p2, p3, p4, p5, p6, p7, p8, p9, p10],
        [typeof(T1), typeof(T2), typeof(T3), typeof(T4), typeof(T5),
            typeof(T6), typeof(T7), typeof(T8), typeof(T9), typeof(T10)]);
