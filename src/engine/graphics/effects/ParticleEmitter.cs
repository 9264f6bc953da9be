/*
 * Schedules births, stores each as a flight and turns the live flights into drawable particles.
 * Start only sets times; Emit launches what those times have made due, drawing a flight's random
 * values once; Sample drops the expired flights and evaluates the rest from their age. Emit and
 * Sample must get the same attached flag, because a flight's coordinates stay in the space chosen
 * at its birth.
 */
namespace Pelorix.Engine;

/// <summary>
/// The particles of one style. A flight is a formula of its age, so nothing is stepped: particles are born and
/// evaluated only when somebody looks.
/// </summary>
internal sealed class ParticleEmitter(ParticleStyle style)
{
    /// <summary>Successive particles turn by this many degrees, which spreads even a few of them evenly.</summary>
    const float GoldenAngle = 137.508f;

    readonly List<Flight> flights = new(style.Burst + (int)MathF.Ceiling(style.Rate * style.Life.Max) + 1);
    /// <summary>
    /// Infinity means nothing is due, so Emit launches nothing until Start has set real times.
    /// </summary>
    double burstAt = double.PositiveInfinity;
    double nextAt = double.PositiveInfinity;
    double endAt;
    float bearing;
    int origin;

    public void Start(double now)
    {
        burstAt = now + style.Delay;
        // Prewarming backdates the steady births by the longest life, while the burst keeps its
        // time.
        nextAt = style.Rate > 0 ? burstAt - (style.Prewarm ? style.Life.Max : 0) : double.PositiveInfinity;
        endAt = burstAt + style.Duration;
    }

    public void Clear() => flights.Clear();

    /// <summary>Gives off what has come due before <paramref name="until"/> and would still be alive.</summary>
    public void Emit(double now, double until, in Matrix4x4 pose, bool attached)
    {
        // Attached flights are stored in the object's space and get the pose in Sample; the others
        // are fixed in the target space at birth.
        var birthPose = attached || style.Attached ? Matrix4x4.Identity : pose;
        var oldest = now - style.Life.Max;
        if (burstAt <= until)
        {
            for (var i = 0; i < style.Burst && burstAt > oldest; i++)
                flights.Add(Launch(burstAt, birthPose));
            burstAt = double.PositiveInfinity;
        }

        // Skips births too old to be alive: at rate 5 and a longest life of 2, a 60-second gap
        // costs about 11 launches, not 300. A zero rate leaves nextAt infinite, so the division is
        // never reached.
        for (nextAt = Math.Max(nextAt, oldest); nextAt <= Math.Min(until, endAt); nextAt += 1 / style.Rate)
            flights.Add(Launch(nextAt, birthPose));
    }

    public void Sample(double now, in Matrix4x4 pose, bool attached, List<Particle> particles)
    {
        var toWorld = attached || style.Attached ? pose : Matrix4x4.Identity;
        var scale = toWorld.LargestScale();
        var kept = 0;
        for (var i = 0; i < flights.Count; i++)
        {
            var flight = flights[i];
            var age = (float)(now - flight.BornAt);
            if (age >= flight.Life)
                continue;
            // Moves survivors forward over expired flights, keeping their order; the leftover tail
            // is cut off after the loop.
            flights[kept++] = flight;
            particles.Add(Evaluate(flight, age, toWorld, scale));
        }
        flights.RemoveRange(kept, flights.Count - kept);
    }

    Flight Launch(double bornAt, in Matrix4x4 pose)
    {
        bearing = (bearing + GoldenAngle + new Between(-15, 15).Draw()) % 360;
        var axis = Vector3.Normalize(style.Direction);
        // The helper axis changes when the direction is nearly along Z, since a cross product of
        // parallel vectors is zero and cannot be normalized.
        var side = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX));
        side = Vector3.Transform(side, Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(bearing)));
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(style.Spread.Draw()));
        var direction = axis * cos + side * sin;

        var either = new Between(-1, 1);
        origin = (origin + 1) % style.Origins.Count;
        var place = style.Offset + style.Origins[origin] + style.Area * new Vector3(either.Draw(), either.Draw(), either.Draw());
        return new Flight(
            bornAt,
            style.Life.Draw(),
            Vector3.Transform(place + direction * style.Radius.Draw(), pose),
            Vector3.TransformNormal(direction * style.Speed.Draw(), pose),
            pose.LargestScale(),
            style.Size.Draw(),
            style.Angle.Draw(),
            style.Spin.Draw(),
            new Between(0, MathF.Tau).Draw(),
            Chance.Effects.Pick(style.Colors));
    }

    Particle Evaluate(in Flight flight, float age, in Matrix4x4 toWorld, float scale)
    {
        var slowed = MathF.Exp(-style.Drag * age);
        // Velocity decaying exponentially, integrated over age; without drag the plain formulas
        // avoid dividing by zero. With drag 2 at age 1, coasted is about 0.43 and fallen about
        // 0.28.
        var coasted = style.Drag > 0 ? (1 - slowed) / style.Drag : age;
        var fallen = style.Drag > 0 ? (age - coasted) / style.Drag : age * age / 2;
        var gravity = -Vector3.UnitY * style.Gravity * flight.Scale;
        var position = flight.Origin + flight.Velocity * coasted + gravity * fallen;
        // Subtracting the starting sine makes the sway zero at birth, whatever the phase.
        position.X += style.Sway * flight.Scale * (MathF.Sin(flight.Phase + age * 2) - MathF.Sin(flight.Phase));

        var progress = age / flight.Life;
        var ungrown = progress < style.GrowIn ? 1 - progress / style.GrowIn : 0;
        // One of the two scales is 1, so the object's scale counts once. Halfway through GrowIn,
        // ungrown is 0.5 and the height factor 0.875.
        var height = flight.Size * flight.Scale * scale * (1 - ungrown * ungrown * ungrown)
            * float.Lerp(1, style.EndSize, progress * progress * progress);
        var size = new Vector2(height * style.Sprite.Size.X / style.Sprite.Size.Y, height);
        if (style.Facing == ParticleFacing.Tumbling)
            size.Y *= MathF.Cos(flight.Phase + age * (6 + flight.Phase));

        var color = flight.Color * Color.Lerp(Color.White, style.EndTint, progress);
        var opacity = style.FadeOut > 0 ? MathF.Min(1, (1 - progress) / style.FadeOut) : 1;
        return new Particle(
            style,
            Vector3.Transform(position, toWorld),
            Vector3.TransformNormal(flight.Velocity * slowed + gravity * coasted, toWorld),
            size,
            flight.Angle + flight.Spin * age,
            color with { A = color.A * opacity });
    }

    readonly record struct Flight(
        double BornAt, float Life, Vector3 Origin, Vector3 Velocity, float Scale, float Size, float Angle, float Spin,
        float Phase, Color Color);
}
