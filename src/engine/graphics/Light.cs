namespace Pelorix.Engine;

/// <summary>The sun. The one that was enabled last lights the world.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>From the ground toward the sun.</summary>
    public Vector3 Direction
    {
        get;
        set => field = Vector3.Normalize(value);
    } = Vector3.Normalize(new Vector3(-0.58f, 0.76f, -0.22f));

    protected override void OnEnable() => Atmosphere.Current.Sun = this;
}
