namespace Pelorix.Engine;

/// <summary>
/// A star-shaped glare on the picture of the camera whose object holds it: the bright parts of what stands on the
/// layers of <see cref="m_layerMask"/> bleed into two perpendicular streaks. While nothing on those layers is in view,
/// the renderer draws nothing for it.
/// </summary>
public sealed class CrossFlare : Component
{
    public const float SmallestBlurSize = 0.0625f;

    /// <summary>The share of the picture's width and height that the bright parts are cut out at, for a blur size of 1.</summary>
    const float CutoffScale = 0.0625f;

    public const int TapPairs = 4;

    /// <summary>For the first tap of each offset pair, then for the second.</summary>
    public static readonly Vector4 Weight1 = new(0.4f, 0.35f, 0.3f, 0.25f);

    public static readonly Vector4 Weight2 = new(0.2f, 0.15f, 0.1f, 0.05f);

    /// <summary>Off, the picture stays as it is.</summary>
    public bool m_isOpen { get; set; } = true;

    public IReadOnlySet<string> m_layerMask { get; init; } = new HashSet<string>();

    /// <summary>The scale of the streaks; never below <see cref="SmallestBlurSize"/> once the flare has started.</summary>
    public float m_blurSize { get; set; } = 1;

    /// <summary>The first streak's direction on the screen; the second is perpendicular to it.</summary>
    public Vector2 BlurDir { get; set; } = new(1, 0.5f);

    /// <summary>How strongly the bright parts glare.</summary>
    public float m_lum { get; set; } = 1;

    /// <summary>The brightness from which a part glares.</summary>
    public float m_lumCutoff { get; set; } = 0.85f;

    public bool Glints(SceneObject target) => m_layerMask.Contains(target.Layer);

    /// <summary>The pixel sizes of the cut-out bright parts and of each streak, for a picture of this size.</summary>
    public ((int Width, int Height) Cutoff, (int Width, int Height) Streak) TargetSizes(int width, int height)
    {
        var scale = CutoffScale / MathF.Max(m_blurSize, SmallestBlurSize);
        return (((int)(width * scale), (int)(height * scale)), (width / 2, height / 2));
    }

    /// <summary>
    /// The <paramref name="k"/>th pair of a streak's taps, from 1 to <see cref="TapPairs"/>, in texels of the cut-out
    /// parts: (x, y) at 2k - 1 steps and (z, w) at 2k steps along <see cref="BlurDir"/>, or for the second streak
    /// perpendicular to it.
    /// </summary>
    public Vector4 StreakOffset(int k, bool second)
    {
        var along = Vector2.Normalize(BlurDir);
        var (c, d) = second ? (-along.Y, along.X) : (along.X, along.Y);
        return new Vector4(c * (2 * k - 1), d * (2 * k - 1), c * 2 * k, d * 2 * k);
    }

    protected override void OnStart() => m_blurSize = MathF.Max(m_blurSize, SmallestBlurSize);
}
