using System.Diagnostics.CodeAnalysis;

namespace Pelorix.Engine;

public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class Lifetime
{
    /// <summary>False for null and for anything destroyed, which counts as none.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? target) => target is { IsDestroyed: false };

    /// <summary>The target, or null once it is destroyed, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? target) where T : class, IDestroyable => target.IsAlive() ? target : null;

    /// <summary>
    /// Ends the subscription when the component is destroyed. It is held until then, so for a one-off delay that
    /// recurs with every match use a routine.
    /// </summary>
    public static T AddTo<T>(this T subscription, Component owner) where T : IDisposable
    {
        owner.Keep(subscription);
        return subscription;
    }
}
