static class ExpStar
{
    /// <summary>On a canvas of its own, so that it flies over everything whichever screen launches it.</summary>
    public static StarAnimation Build() =>
        new Canvas(nameof(ExpStar), CanvasOrder.Flying).With(Kit.Icon(Icons.Star, 76).Spinning(300)).Add(new StarAnimation());
}
