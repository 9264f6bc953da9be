namespace Pelorix.Desktop;

internal readonly record struct SceneLight(
    Vector3 ToSun, Color Sunlight, Color Ambient, Color Rim, Color Snow, Color Horizon, float Darkness)
{
    /// <summary>For models in a canvas, which look the same at any time of day.</summary>
    public static readonly SceneLight Studio = new(
        Vector3.Normalize(new Vector3(-0.5f, 0.6f, -0.65f)), Color.White, Color.Hex(0xB4B8EE), Color.Hex(0xDFF6FF), Color.White,
        Color.White, Darkness: 0);

    /// <summary>The colour of flying snow and spray.</summary>
    public Color Spray => Color.Lerp(Color.White, Sunlight, 0.8f);

    public static SceneLight Of(Atmosphere air, float sunYaw) => new(
        Vector3.Transform(air.Sun.Direction, Rotations.FromYaw(sunYaw)), air.Sun.Color, air.Ambient, air.RimLight, air.Snow,
        air.Horizon, air.Darkness);
}
