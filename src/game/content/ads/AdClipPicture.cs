/*
 * Builds the clip's scene once and poses it for whatever second it is given, so its motion depends
 * on that time and not on earlier calls. Pose must run PoseSnowman before PosePenguin, which reads
 * the snowman's new position. Pop, Drop and Jolt turn the time since a moment of the script into
 * movement, and that time is negative until the moment comes. Pop and the roll do not clamp their
 * share of time, so Ease.At has to hold its end values outside 0 to 1.
 */
using static Palette;

/// <summary>The stand-in clip: a penguin rolls a snowball, a head and a hat land on it, and the snowman waves.</summary>
sealed class AdClipPicture : Button
{
    // The script, in seconds.
    const float RollEnd = 2, HeadLands = 2.6f, HatLands = 3.1f, Wakes = 3.3f;
    /// <summary>
    /// A fall ends at its landing time, so it starts earlier: the head sets off at 2.6 - 0.45 =
    /// 2.15 s, after the roll, and the hat at 2.65 s, just after the head has landed.
    /// </summary>
    const float FallSeconds = 0.45f, PopSeconds = 0.35f;

    const float GroundY = -400, SnowmanX = 70, HeadScale = 0.66f;
    /// <summary>
    /// The ball's top is at 400 and the head's radius is 200 * 0.66 = 132, so at 480 the head sinks
    /// 52 units into the ball.
    /// </summary>
    const float HeadY = 480, HatY = 150, FallHeight = 1000;
    const int FlakeCount = 22;

    readonly Image dimples = new Image(AdClipArt.Dimples).Stretch();
    readonly Image ball = new Image(AdClipArt.Ball).Sized(424).At(0, AdClipArt.BallRadius);
    readonly LayoutRect head = new("Head");
    readonly Image hat = Kit.Icon(Icons.Hat, 240).Tilted(-12);
    readonly Image face = new Image(AdClipArt.Face).Sized(240, 160).At(-6, -8);
    readonly Image scarf = new Image(AdClipArt.Scarf).Sized(300).At(0, 385);
    readonly Image buttons = new Image(AdClipArt.Buttons).Sized(60, 150).At(-14, 200);
    readonly Image leftArm = Twig(-165);
    readonly Image rightArm = Twig(165);
    /// <summary>
    /// Has no size and sits at the ball's foot, so a child's y is its height above the ground, and
    /// growth and squash leave the foot where it is.
    /// </summary>
    readonly LayoutRect snowman = new LayoutRect("Snowman").Sized(0);
    readonly Image penguinBody = new Image(AdClipArt.Penguin).Sized(240, 270).Pivoted(Anchor.Bottom);
    readonly Image flipper = new Image(AdClipArt.Flipper).Sized(130, 70).Pivoted(new Vector2(0.18f, 0.5f)).At(-42, -6);
    readonly LayoutRect penguin = new LayoutRect("Penguin").Sized(0);
    readonly Image[] flakes = [.. Enumerable.Range(0, FlakeCount).Select(Flake)];
    readonly Label[] headlines = [Headline("ad.roll"), Headline("ad.stack"), Headline("ad.slogan")];
    readonly Label tagline = Kit.Text("ad.tagline", TextStyles.Outlined.Sized(46)).At(0, 400).Sized(800, 70);
    readonly LayoutRect twinkles = Kit.Twinkles(330, 9).At(SnowmanX, -30);

    public AdClipPicture() : base("AdPicture") => this.Stretch().With(
        Kit.Backdrop(AdClipArt.Landscape),
        snowman.With(
            Shade(440), leftArm, rightArm, ball.With(dimples), buttons,
            head.With(new Image(AdClipArt.Ball).Sized(424 * HeadScale), face, hat), scarf),
        penguin.With(Shade(230), penguinBody.With(flipper)),
        twinkles).With(flakes).With(headlines).With(tagline);

    public void Pose(float seconds)
    {
        var rolled = Ease.OutQuad.At(seconds / RollEnd);
        PoseSnowman(seconds, rolled);
        PosePenguin(seconds, rolled);
        PoseWords(seconds);
        for (var i = 0; i < flakes.Length; i++)
        {
            // The index alone spreads the flakes: flake 3 gets 1041 - 900 - 450 = -309, and then
            // sways by up to 26.
            var x = Scalar.Repeat(i * 347, 900) - 450 + 26 * MathF.Sin(seconds * 1.6f + i);
            // Speeds run from 90 to 195 units a second by index. A flake wraps from -840 to 840,
            // which is 40 beyond either edge of a picture 1600 high, so the jump is not seen
            // there.
            flakes[i].AnchoredPosition = new Vector2(x, 840 - Scalar.Repeat(i * 523 + seconds * (90 + i % 4 * 35), 1680));
        }
    }

    void PoseSnowman(float seconds, float rolled)
    {
        var size = float.Lerp(0.25f, 1, rolled);
        // A positive squash widens the snowman and flattens it by the same share. The head's
        // landing counts about twice as much as the hat's.
        var squash = 0.09f * Jolt(seconds - HeadLands) + 0.04f * Jolt(seconds - HatLands);
        snowman.AnchoredPosition = new Vector2(float.Lerp(-260, SnowmanX, rolled), GroundY);
        snowman.LocalScale = new Vector3(1 + squash, 1 - squash, 1) * size;
        dimples.Angle = -620 * rolled;

        // Stays 0 until Wakes, so the sines below start from rest, with the arms at 158 and 42
        // degrees.
        var awake = Math.Max(0, seconds - Wakes);
        Drop(head, 0, HeadY, seconds - HeadLands);
        Drop(hat, 26, HatY, seconds - HatLands);
        head.Angle = 5 * MathF.Sin(awake * 5);
        face.UniformScale = Pop(seconds - Wakes);
        // The lags make the parts appear in turn: face at 3.3 s, scarf at 3.4 s, buttons and arms
        // at 3.5 s.
        scarf.UniformScale = Pop(seconds - Wakes - 0.1f);
        buttons.UniformScale = leftArm.UniformScale = rightArm.UniformScale = Pop(seconds - Wakes - 0.2f);
        leftArm.Angle = 158 + 5 * MathF.Sin(awake * 5);
        rightArm.Angle = 42 + 20 * MathF.Sin(awake * 11);
        twinkles.Opacity = Scalar.Clamp01(awake * 3);
    }

    void PosePenguin(float seconds, float rolled)
    {
        // Falls from 1 at 1.8 s to 0 at 2.2 s, and fades out the steps and the lean together.
        var effort = 1 - Scalar.SmoothStep(RollEnd - 0.2f, RollEnd + 0.2f, seconds);
        var cheer = Math.Max(0, seconds - Wakes);
        var step = MathF.Sin(seconds * 15) * effort;
        // Repeats the size formula of PoseSnowman to find the ball's present edge, so the 0.25
        // must match there. At the start this gives -260 - 50 - 105 = -415.
        var behindBall = snowman.AnchoredPosition.X - AdClipArt.BallRadius * float.Lerp(0.25f, 1, rolled) - 105;
        penguin.AnchoredPosition = new Vector2(behindBall - 60 * (1 - effort), GroundY - 14);
        penguinBody.AnchoredPosition = new Vector2(0, 12 * Math.Abs(step) + 70 * Math.Abs(MathF.Sin(cheer * 6.5f)));
        penguinBody.Angle = -13 * effort + 5 * step + 8 * Jolt(seconds - HeadLands);

        // Pushing, then hanging at rest, then waving.
        var waving = Scalar.Clamp01(cheer * 5);
        // Near 0 while pushing, -115 at rest, and around -210 once the wave has faded in over 0.2
        // s.
        flipper.Angle = float.Lerp(-115, 4 * step, effort) - waving * (95 + 22 * MathF.Sin(cheer * 13));
    }

    void PoseWords(float seconds)
    {
        // A headline gives way when the next one starts, so there must be one more entry than
        // headlines. The last entry is a time that never comes, which keeps the slogan up.
        ReadOnlySpan<float> starts = [0.15f, RollEnd, Wakes, float.MaxValue];
        for (var i = 0; i < headlines.Length; i++)
            headlines[i].UniformScale = seconds < starts[i + 1] ? Pop(seconds - starts[i]) : 0;
        tagline.UniformScale = Pop(seconds - Wakes - 0.3f);
    }

    /// <summary>Falls from above the screen and is at its place when <paramref name="sinceLanding"/> reaches 0.</summary>
    static void Drop(LayoutRect piece, float x, float y, float sinceLanding)
    {
        // Hidden until the fall begins, or the piece would hang 1000 units above its place.
        // Halfway through the fall it has covered a quarter of the way and is still 750 above.
        piece.Active = sinceLanding > -FallSeconds;
        piece.AnchoredPosition = new Vector2(x, y + FallHeight * (1 - Ease.InQuad.At(1 + sinceLanding / FallSeconds)));
    }

    static float Pop(float since) => Ease.OutBack.At(since / PopSeconds);

    /// <summary>A wobble that starts with an impact and dies away.</summary>
    static float Jolt(float since) => since < 0 ? 0 : 1.6f * MathF.Sin(since * 22) * MathF.Exp(-since * 7);

    static Image Twig(float x) => new Image(AdClipArt.Twig).Sized(200, 130).Pivoted(Anchor.Left).At(x, 270);

    static Image Shade(float width) =>
        new Image(Ornaments.Disc).Tinted(Azure.WithAlpha(0.2f)).Sized(width, width * 0.18f).At(0, 6);

    /// <summary>
    /// Of the 22 flakes, 8 are snowflakes. The rest are discs 10 to 22 wide: index 7 gives 10 + 3 *
    /// 4 = 22.
    /// </summary>
    static Image Flake(int index) => index % 3 == 0
        ? Kit.Icon(Icons.Snowflake, 44).Tilted(index * 17)
        : Kit.Icon(Ornaments.Disc, 10 + index % 4 * 4).Tinted(White.WithAlpha(0.85f));

    static Label Headline(string key) => Kit.Text(key, TextStyles.Shout.Sized(124)).At(0, 520).Sized(820, 180).Tilted(3);
}
