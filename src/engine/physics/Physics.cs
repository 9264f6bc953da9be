namespace Pelorix.Engine;

/// <summary>What happens when solid colliders of two layers meet.</summary>
public enum ContactRule
{
    /// <summary>They block each other and report the collision.</summary>
    Block,

    /// <summary>They report the collision and pass through each other.</summary>
    Report,

    Ignore,
}

/// <summary>The current world's physics.</summary>
public static class Physics
{
    /// <summary>Downward acceleration in units per second squared.</summary>
    public static float Gravity
    {
        get => Simulation.Gravity;
        set => Simulation.Gravity = value;
    }

    internal static Simulation Simulation => World.Current.Slot<Simulation>();

    /// <summary>Layers block each other unless a rule says otherwise. Triggers take no notice of layers.</summary>
    public static void SetRule(string layer, string otherLayer, ContactRule rule) => Simulation.SetRule(layer, otherLayer, rule);

    /// <summary>Whether a ray meets a solid collider on one of the layers, as they stood at the last physics step.</summary>
    /// <param name="direction">Of unit length.</param>
    public static bool Raycast(Vector3 origin, Vector3 direction, float length, ReadOnlySpan<string> layers) =>
        Simulation.Raycast(origin, direction, length, layers);
}
