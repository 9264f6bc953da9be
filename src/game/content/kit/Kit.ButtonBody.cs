public static partial class Kit
{
    /// <summary>The layers of a glossy button. Its outline, sheen and caption follow whatever is done to the cap.</summary>
    private sealed class ButtonBody : LayoutRect
    {
        private const float Line = 5;

        private readonly Image outline;
        private readonly Image sheen;
        private Color shownColor;
        /// <summary>
        /// NaN differs from every number, so the first FollowCap always sets the outline.
        /// </summary>
        private float shownHeight = float.NaN;

        public ButtonBody(float height, ButtonColors colors) : base("Body")
        {
            // Radius and depth grow with the height up to a limit: 100 gives 27 and 11, 200 gives
            // 48 and 18.
            float radius = Math.Min(height * 0.27f, 48);
            Depth = MathF.Round(Math.Min(height * 0.11f, 18));
            outline = Box(Palette.Ink, radius + Line).Stretch(-Line);
            sheen = Sliced(Surfaces.Sheen, radius).Stretch();
            Base = Box(colors.Base, radius).Named(nameof(Base)).Stretch();
            Cap = Box(colors.Cap, radius).Named(nameof(Cap)).Stretch().With(sheen, Sliced(Surfaces.Gloss, radius).Stretch());

            // The top margin leaves Depth free for the raised cap, so at rest the outline's top
            // meets the button's edge.
            this.Stretch(Line, Line + Depth, Line, Line).With(Shadow(radius), outline, Base, Cap, new Follower(this));
            Cap.AnchoredPosition = new Vector2(0, Depth);
            FollowCap();
        }

        public Image Base { get; }
        public Image Cap { get; }
        public float Depth { get; }
        public float PushDepth => Depth / 4;

        /// <summary>
        /// Compares with what was last shown, so an unchanged cap costs no layout or palette work.
        /// The outline's top rises and sinks with the cap while its bottom stays.
        /// </summary>
        private void FollowCap()
        {
            if (shownHeight != Cap.LocalPosition.Y)
            {
                shownHeight = Cap.LocalPosition.Y;
                outline.OffsetMax = new Vector2(Line, Line + shownHeight);
            }

            if (shownColor != Cap.Color)
            {
                shownColor = Cap.Color;
                // Sheen and caption outline derive from the cap's colour alone; a cap without a
                // caption is skipped.
                var colors = Palette.ButtonWithCap(shownColor);
                sheen.Color = colors.Light;
                (Cap.Find(CaptionName) as Label)?.OutlineColor = colors.Text;
            }
        }

        private sealed class Follower(ButtonBody body) : Component
        {
            protected override void OnLateFrame() => body.FollowCap();
        }
    }
}
