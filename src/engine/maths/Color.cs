/*
 * Holds a colour as four floats and does its arithmetic on all channels at once through Vector4,
 * alpha included. Results may leave the range 0 to 1; clamping waits until the conversion to
 * SKColor.
 */
using System.Text.Json.Serialization;
using SkiaSharp;

namespace Pelorix.Engine;

/// <summary>A colour with straight alpha. Channels run from 0 to 1, and past 1 for a flash.</summary>
public readonly record struct Color(
    [property: JsonPropertyName("r")] float R,
    [property: JsonPropertyName("g")] float G,
    [property: JsonPropertyName("b")] float B,
    [property: JsonPropertyName("a")] float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public Vector3 Rgb => new(R, G, B);
    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>An opaque colour from its hue, saturation and value, each from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            // Places the hue on a six-part wheel, shifted per channel; the channel is dimmed most
            // where the sector lies from 1 to 3. Full green has hue 1/3, so red gets sector 1 and
            // blue 3, both giving 0, while green gets 5, where the negative minimum clamps to 0
            // and leaves the full value.
            var sector = (offset + hue * 6) % 6;
            return value * (1 - saturation * Scalar.Clamp01(MathF.Min(sector, 4 - sector)));
        }
    }

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color Lerp(Color from, Color to, float amount) => From(Vector4.Lerp(from.Rgba, to.Rgba, Scalar.Clamp01(amount)));

    public static Color operator +(Color a, Color b) => From(a.Rgba + b.Rgba);

    public static Color operator *(Color a, Color b) => From(a.Rgba * b.Rgba);

    public static implicit operator SKColor(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Adding 0.5 rounds to nearest, as the cast truncates: 0.5 becomes 128. A channel of 1.5 gives
    /// 255.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
