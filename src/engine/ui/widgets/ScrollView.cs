namespace Pelorix.Engine;

/// <summary>A window onto a larger content that follows the finger, coasts, and springs back from beyond its ends.</summary>
public class ScrollView : Widget
{
    /// <summary>The time constant of the spring back, in seconds.</summary>
    const float Elasticity = 0.1f;

    /// <summary>The share of its speed that coasting content keeps after one second.</summary>
    const float DecelerationRate = 0.135f;

    const float RubberStiffness = 0.55f;
    const float VelocitySmoothing = 10;
    const float RestingSpeed = 1;
    const float RestingDistance = 0.05f;
    const float WheelStep = 90;

    Vector2 grabOffset;
    Vector2 previousPosition;

    /// <param name="content">Becomes a child. Its own size, or its <see cref="LayoutRect.Fit"/>, sets the range.</param>
    public ScrollView(LayoutRect content)
        : base(nameof(ScrollView))
    {
        ClipsChildren = true;
        Content = Add(content);
        Add(new Motion(this));
    }

    /// <summary>The child that is scrolled.</summary>
    public LayoutRect Content { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    /// <summary>The content's velocity, in units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>From 0 at the content's left or bottom end to 1 at its right or top end. Setting it stops the coasting.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var range = Range;
            var travelled = range.Max - ContentPosition;
            return new Vector2(
                range.Width > 0 ? travelled.X / range.Width : 0, range.Height > 0 ? travelled.Y / range.Height : 0);
        }
        set
        {
            LayoutPass.Run();
            ContentPosition = Range.PointAt(Vector2.One - value);
            Velocity = Vector2.Zero;
        }
    }

    Vector2 ContentPosition
    {
        get => Content.LocalPosition.AsVector2();
        set => Content.LocalPosition = new Vector3(
            Horizontal ? value.X : Content.LocalPosition.X,
            Vertical ? value.Y : Content.LocalPosition.Y,
            Content.LocalPosition.Z);
    }

    /// <summary>The positions at which the content covers the view. A smaller content rests where its pivot says.</summary>
    Rect Range
    {
        get
        {
            var size = Vector2.Max(Content.Size, Size);
            var highest = Rect.Min + size * Content.Pivot;
            return new Rect(highest - (size - Size), highest);
        }
    }

    /// <summary>Every frame, before the content moves by itself.</summary>
    protected virtual void OnFrame() { }

    protected internal virtual void OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = true;
        previousPosition = ContentPosition;
        grabOffset = ContentPosition - FromScreen(pointer.PressPosition);
    }

    protected internal virtual void OnDrag(PointerEvent pointer)
    {
        var wanted = FromScreen(pointer.Position) + grabOffset;
        if (!float.IsFinite(wanted.X + wanted.Y))
        {
            return;
        }

        var inside = Within(wanted);
        ContentPosition = inside + new Vector2(Rubber(wanted.X - inside.X, Width), Rubber(wanted.Y - inside.Y, Height));
    }

    protected internal virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    /// <param name="notches">Positive toward the top, or toward the left when the view only scrolls sideways.</param>
    protected internal virtual void OnWheel(float notches)
    {
        var step = Vertical ? new Vector2(0, -WheelStep) : new Vector2(WheelStep, 0);
        ContentPosition = Within(ContentPosition + step * notches);
        Velocity = Vector2.Zero;
    }

    protected override void OnDisable() => (IsDragging, Velocity) = (false, Vector2.Zero);

    /// <summary>The further the content is pulled past its end the less it follows, and never by a whole view.</summary>
    static float Rubber(float excess, float view) =>
        excess == 0 ? 0 : MathF.CopySign(view - view * view / (Math.Abs(excess) * RubberStiffness + view), excess);

    /// <summary>One step of a critically damped spring toward the end that was overshot, or of coasting.</summary>
    static (float Position, float Speed) Glide(float position, float inside, float speed, float seconds)
    {
        var excess = position - inside;
        if (excess == 0)
        {
            speed = Math.Abs(speed) < RestingSpeed ? 0 : speed * MathF.Pow(DecelerationRate, seconds);
            return (position + speed * seconds, speed);
        }

        const float Rate = 2 / Elasticity;
        var decay = MathF.Exp(-Rate * seconds);
        var push = (speed + Rate * excess) * seconds;
        (excess, speed) = ((excess + push) * decay, (speed - Rate * push) * decay);
        return Math.Abs(excess) < RestingDistance ? (inside, 0) : (inside + excess, speed);
    }

    Vector2 Within(Vector2 position) => Vector2.Clamp(position, Range.Min, Range.Max);

    void Move(float seconds)
    {
        var position = ContentPosition;
        if (IsDragging)
        {
            var measured = (position - previousPosition) / seconds;
            Velocity = Vector2.Lerp(Velocity, measured, Scalar.Clamp01(seconds * VelocitySmoothing));
            previousPosition = position;
            return;
        }

        var inside = Within(position);
        var x = Horizontal ? Glide(position.X, inside.X, Velocity.X, seconds) : default;
        var y = Vertical ? Glide(position.Y, inside.Y, Velocity.Y, seconds) : default;
        (ContentPosition, Velocity) = (new Vector2(x.Position, y.Position), new Vector2(x.Speed, y.Speed));
    }

    sealed class Motion(ScrollView view) : Component
    {
        protected override void OnFrame() => view.OnFrame();

        protected override void OnLateFrame()
        {
            if (Time.RealDelta > 0)
            {
                view.Move(Time.RealDelta);
            }
        }
    }
}
