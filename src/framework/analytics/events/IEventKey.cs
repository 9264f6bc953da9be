namespace Zephrel.Analytics;

/// <summary>Describes one analytics event. Two keys are the same key only if they are the same object.</summary>
public interface IEventKey
{
    string EventName { get; }

    int ParameterCount { get; }

    IReadOnlyList<string> ParameterNames { get; }

    IReadOnlyList<Type> ParameterTypes { get; }

    /// <summary>Index of the parameter that carries the event's main value.</summary>
    int MainParamIndex { get; }
}
