namespace Pelorix.Engine;

/// <summary>The light, air and sky of the world.</summary>
public sealed class Atmosphere
{
    public static Atmosphere Current => World.Current.Slot<Atmosphere>();

    public Light Sun { get; internal set; } = new();

    /// <summary>The light on surfaces that the sun does not reach.</summary>
    public Color Ambient { get; set; } = Color.Hex(0x96B0F2);

    public Color RimLight { get; set; } = Color.Hex(0xDFF6FF);

    /// <summary>Tints every <see cref="Shading.Snow"/> surface.</summary>
    public Color Snow { get; set; } = Color.Hex(0xE6F3FF);

    public Color Zenith { get; set; } = Color.Hex(0x2F8CF0);

    /// <summary>The sky's lowest colour, which is also the fog's.</summary>
    public Color Horizon { get; set; } = Color.Hex(0xCDF1FF);

    /// <summary>0 by day, 1 at night, when ground lights show and the sea shimmers.</summary>
    public float Darkness { get; set; }
}
