namespace Zephrel.RemoteConfig;

/// <summary>Marks a component that has members bound to remote keys.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RemoteConfigurableAttribute : Attribute;

/// <summary>Binds a member to a remote key, or without one to the member's own name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RemoteConfigValueAttribute(string? key = null) : Attribute
{
    public string? Key => key;

    /// <summary>The least number that the app can run on. A remote value outside the range keeps the default.</summary>
    public double Min { get; set; } = double.MinValue;

    public double Max { get; set; } = double.MaxValue;
}
