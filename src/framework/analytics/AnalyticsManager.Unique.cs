/*
 * Mirrors the typed SendEvent overloads for events that must not be repeated. Each method packs
 * its values in order and calls _SendUniqueEvent, which looks the event's name up in the saved log
 * before any adapter sees it. The log is shared with the plain sends, so an event already sent
 * through SendEvent is held back here too.
 */
namespace Zephrel.Analytics;

// The typed sends for events that go out at most once per installation.
public sealed partial class AnalyticsManager
{
    /// <summary>
    /// False means that the name was already logged or that no adapter took the event. In the
    /// second case the name is logged all the same, so calling again does not retry.
    /// </summary>
    public bool SendUniqueEvent(EventKey key) => _SendUniqueEvent(key, []);

    /// <summary>
    /// Values play no part in the check: after a send with v1 = 1, the same key with v1 = 2 is
    /// dropped.
    /// </summary>
    public bool SendUniqueEvent<T1>(EventKey<T1> key, T1 v1) => _SendUniqueEvent(key, [v1]);

    public bool SendUniqueEvent<T1, T2>(EventKey<T1, T2> key, T1 v1, T2 v2) => _SendUniqueEvent(key, [v1, v2]);

    public bool SendUniqueEvent<T1, T2, T3>(EventKey<T1, T2, T3> key, T1 v1, T2 v2, T3 v3) =>
        _SendUniqueEvent(key, [v1, v2, v3]);

    public bool SendUniqueEvent<T1, T2, T3, T4>(EventKey<T1, T2, T3, T4> key, T1 v1, T2 v2, T3 v3, T4 v4) =>
        _SendUniqueEvent(key, [v1, v2, v3, v4]);

    public bool SendUniqueEvent<T1, T2, T3, T4, T5>(EventKey<T1, T2, T3, T4, T5> key, T1 v1, T2 v2, T3 v3, T4 v4, T5 v5) =>
        _SendUniqueEvent(key, [v1, v2, v3, v4, v5]);

    public bool SendUniqueEvent<T1, T2, T3, T4, T5, T6>(
        EventKey<T1, T2, T3, T4, T5, T6> key, T1 v1, T2 v2, T3 v3, T4 v4, T5 v5, T6 v6) =>
        _SendUniqueEvent(key, [v1, v2, v3, v4, v5, v6]);

    public bool SendUniqueEvent<T1, T2, T3, T4, T5, T6, T7>(
        EventKey<T1, T2, T3, T4, T5, T6, T7> key, T1 v1, T2 v2, T3 v3, T4 v4, T5 v5, T6 v6, T7 v7) =>
        _SendUniqueEvent(key, [v1, v2, v3, v4, v5, v6, v7]);

    public bool SendUniqueEvent<T1, T2, T3, T4, T5, T6, T7, T8>(
        EventKey<T1, T2, T3, T4, T5, T6, T7, T8> key, T1 v1, T2 v2, T3 v3, T4 v4, T5 v5, T6 v6, T7 v7, T8 v8) =>
        _SendUniqueEvent(key, [v1, v2, v3, v4, v5, v6, v7, v8]);

    public bool SendUniqueEvent<T1, T2, T3, T4, T5, T6, T7, T8, T9>(
        EventKey<T1, T2, T3, T4, T5, T6, T7, T8, T9> key, T1 v1, T2 v2, T3 v3, T4 v4, T5 v5, T6 v6, T7 v7, T8 v8, T9 v9) =>
        _SendUniqueEvent(key, [v1, v2, v3, v4, v5, v6, v7, v8, v9]);

    /// <summary>
    /// As in the other overloads, the array is built before the log is consulted, even if the event
    /// is then dropped.
    /// </summary>
    public bool SendUniqueEvent<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10>(
        EventKey<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10> key,
        T1 v1, T2 v2, T3 v3, T4 v4, T5 v5, T6 v6, T7 v7, T8 v8, T9 v9, T10 v10) =>
        _SendUniqueEvent(key, [v1, v2, v3, v4, v5, v6, v7, v8, v9, v10]);
}
