namespace Zephrel;

// The devices whose safe areas are known by their resolution.
public static partial class ScreenUtility
{
    public const int NotchedIphone = 1000;
    public const int Ipad = 2000;

    static readonly Model[] KnownModels =
    [
        new(Size.iPhone_X_XS_11Pro_12mini_13mini, 5.8f, "iPhone X / iPhone XS / iPhone 11 Pro / iPhone 12 mini / iPhone 13 mini",
            (1125, 2436), new(0, 102, 1125, 2202), new(132, 63, 2172, 1062)),
        new(Size.iPhone_XR_11, 6.1f, "iPhone XR / iPhone 11",
            (828, 1792), new(0, 68, 828, 1636), new(88, 42, 1616, 786)),
        new(Size.iPhone_XSMax_11ProMax, 6.5f, "iPhone XS Max / iPhone 11 Pro Max",
            (1242, 2688), new(0, 102, 1242, 2454), new(132, 63, 2424, 1179)),
        new(Size.iPhone_12_12Pro_13_13Pro_14, 6.1f, "iPhone 12 / iPhone 12 Pro / iPhone 13 / iPhone 13 Pro / iPhone 14",
            (1170, 2532), new(0, 96, 1170, 2312), new(124, 59, 2283, 1111)),
        new(Size.iPhone_12ProMax_13ProMax_14Plus, 6.7f, "iPhone 12 Pro Max / iPhone 13 Pro Max / iPhone 14 Plus",
            (1284, 2778), new(0, 105, 1284, 2536), new(136, 65, 2505, 1219)),
        new(Size.iPhone_14ProMax, 6.7f, "iPhone 14 Pro Max",
            (1290, 2796), new(0, 177, 1290, 2517), new(177, 63, 2442, 1227)),
        new(Size.iPad_Pro110, 11f, "iPad Pro 11.0\"",
            (1668, 2388), new(0, 40, 1668, 2348), new(0, 40, 2388, 1628)),
        new(Size.iPad_Pro129, 12.9f, "iPad Pro 12.9\"",
            (2048, 2732), new(0, 40, 2048, 2692), new(0, 40, 2732, 2008)),
    ];

    public enum Size
    {
        Undefined = -1,
        iPhone_X_XS_11Pro_12mini_13mini = NotchedIphone,
        iPhone_XR_11,
        iPhone_XSMax_11ProMax,
        iPhone_12_12Pro_13_13Pro_14,
        iPhone_12ProMax_13ProMax_14Plus,
        iPhone_14ProMax,
        iPad_Pro110 = Ipad,
        iPad_Pro129,
    }

    public static IReadOnlyList<Model> Models => [UndefinedModel, .. KnownModels];

    static Model UndefinedModel => new(Size.Undefined, 0, "Undefined", (0, 0), GetScreenArea(), GetScreenArea());

    /// <summary>The model with this screen's resolution, either way up.</summary>
    public static Model GetModels()
    {
        var portrait = (Math.Min(Display.Width, Display.Height), Math.Max(Display.Width, Display.Height));
        return Array.Find(KnownModels, model => model.Resolution == portrait) ?? UndefinedModel;
    }

    public static Model GetModel(Size size) => Array.Find(KnownModels, model => model.Size == size) ?? UndefinedModel;

    public static List<Model> GetNotchedIosModels() => [.. KnownModels.Where(model => model.IsNotchedIphone)];

    public static bool IsNotchedIphoneModel() => GetModels().IsNotchedIphone;

    public static bool IsHigherIPhoneXResolution() => IsNotchedIphoneModel();

    public sealed record Model(
        Size Size,
        float Inch,
        string Name,
        (int Width, int Height) Resolution,
        Rect PortraitSafeAreaResolution,
        Rect LandscapeSafeAreaResolution)
    {
        public bool IsUndefined => Size == Size.Undefined;

        public bool IsNotchedIphone => (int)Size is >= NotchedIphone and < Ipad;

        public string GetRepresentativeName() => Name.Split(" / ")[0];
    }
}
