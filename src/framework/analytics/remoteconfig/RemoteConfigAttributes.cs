namespace Zephrel.RemoteConfig;

/// <summary>Marks a component that has members bound to remote keys.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RemoteConfigurableAttribute : Attribute;

/// <summary>Binds a member to a remote key, or without one to the member's own name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RemoteConfigValueAttribute(string? key = null) : Attribute
{
    public string? Key => key;

    /// <summary>
    /// The least number that the app can run on; a remote value outside the range keeps the default. Every other value
    /// of the member's type takes effect, so a bound belongs only where a value beyond it would crash or hang the app, spoil
    /// what it stores or leave the player no way on, and the member says why.
    /// </summary>
    public double Min { get; set; } = double.MinValue;

    /// <summary>The greatest number that the app can run on, on the same terms as <see cref="Min"/>.</summary>
    public double Max { get; set; } = double.MaxValue;
}
