/// <summary>The paints that the skins share.</summary>
static class SkinPaints
{
    /// <summary>Whatever is painted with this takes the colour that the player picks.</summary>
    public static readonly Paint Coat = Paint.Body;

    public static readonly Paint DarkCoat = Paint.BodyShade(0xB9B0CC);

    public static readonly Paint Ink = 0x232849, Navy = 0x36477F, Tyre = 0x3A4068, Steel = 0xB9C6E2;
    public static readonly Paint White = 0xFFFFFF, Cream = 0xFFF1D6, Peach = 0xFFCFA8, Wood = 0xB9743F, DarkWood = 0x7E4A35;
    public static readonly Paint Gold = 0xFFC531, Orange = 0xFF9426, Red = 0xF5455C, Pink = 0xFF8FAE, Leaf = 0x4FBF4A;
    public static readonly Paint Glass = 0x9BE8FF, Lamp = 0xFFF6B8, Neon = 0x6CFFE0;

    public static readonly Paint[] Rainbow = [0xFF6B8A, 0xFFB13D, 0xFFE45C, 0x6EE07A, 0x55C4FF, 0xA985FF];
}
