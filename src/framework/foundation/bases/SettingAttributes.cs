namespace Zephrel.Attributes;

// Notes on a setting for whoever edits its asset. They have no effect in the game.

/// <summary>Shown, but not to be edited.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class Disable : Attribute;

[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class Label(string label) : Attribute
{
    public readonly string label = label;
}

[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class Min(float min = 0) : Attribute
{
    public readonly float min = min;
}

[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class Max(float max = 0) : Attribute
{
    public readonly float max = max;
}
