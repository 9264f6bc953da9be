namespace Pelorix.Engine;

/// <summary>Tweens of a scene object's pose.</summary>
public static class ObjectTweens
{
    /// <summary>Kills every tween that this object or component owns; a sequence is owned like its first tween.</summary>
    public static void KillTweens(this IDestroyable owner) => World.Current.Tweens.Kill(owner);

    extension(SceneObject target)
    {
        public ValueTween<Vector3> TweenPosition(Vector3 end, float seconds) =>
            Tween.To(target, () => target.Position, value => target.Position = value, end, seconds);

        public ValueTween<Vector3> TweenLocalPosition(Vector3 end, float seconds) =>
            Tween.To(target, () => target.LocalPosition, value => target.LocalPosition = value, end, seconds);

        /// <summary>The height in the world alone.</summary>
        public ValueTween<float> TweenY(float end, float seconds) =>
            Tween.To(target, () => target.Position.Y, y => target.Position = target.Position with { Y = y }, end, seconds);

        public ValueTween<float> TweenLocalX(float end, float seconds) => Tween.To(
            target, () => target.LocalPosition.X, x => target.LocalPosition = target.LocalPosition with { X = x }, end, seconds);

        public ValueTween<float> TweenLocalY(float end, float seconds) => Tween.To(
            target, () => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition with { Y = y }, end, seconds);

        public ValueTween<Vector3> TweenScale(Vector3 end, float seconds) =>
            Tween.To(target, () => target.LocalScale, value => target.LocalScale = value, end, seconds);

        public ValueTween<Vector3> TweenScale(float end, float seconds) => target.TweenScale(new Vector3(end), seconds);

        /// <summary>Turns to the Euler angles by the shortest way.</summary>
        public ValueTween<Quaternion> TweenRotation(Vector3 euler, float seconds) =>
            Tween.To(target, () => target.Rotation, value => target.Rotation = value, Rotations.FromEuler(euler), seconds);

        /// <summary>Turns to the local Euler angles by the shortest way.</summary>
        public ValueTween<Quaternion> TweenLocalRotation(Vector3 euler, float seconds) => Tween.To(
            target, () => target.LocalRotation, value => target.LocalRotation = value, Rotations.FromEuler(euler), seconds);

        /// <summary>Turns by the given local Euler angles, whole revolutions included.</summary>
        public Tween TweenSpin(Vector3 degrees, float seconds) =>
            Tween.To(target, () => target.LocalEuler, value => target.LocalEuler = value, degrees, seconds).Relative();

        /// <summary>Travels evenly to a local position in hops of the given height.</summary>
        public Tween TweenLocalJump(Vector3 end, float height, int jumps, float seconds)
        {
            return new ValueTween<Vector3>(
                target, seconds, () => target.LocalPosition, value => target.LocalPosition = value, end, Hop, Vector3.Add)
                .Eased(Ease.Linear);

            Vector3 Hop(Vector3 from, Vector3 to, float t)
            {
                var hop = t * jumps % 1;
                return Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * hop * (1 - hop));
            }
        }

        /// <summary>Rattles about the local position, <paramref name="vibrato"/> times a second, fading out.</summary>
        public Tween ShakePosition(float seconds, Vector3 strength, int vibrato, float randomness) => Shake.Create(
            target, () => target.LocalPosition, value => target.LocalPosition = value, seconds, strength, vibrato, randomness);

        /// <summary>Rattles about the local Euler angles, <paramref name="vibrato"/> times a second, fading out.</summary>
        public Tween ShakeRotation(float seconds, Vector3 strength, int vibrato, float randomness) => Shake.Create(
            target, () => target.LocalEuler, value => target.LocalEuler = value, seconds, strength, vibrato, randomness);

        /// <summary>Rattles about the local scale, <paramref name="vibrato"/> times a second, fading out.</summary>
        public Tween ShakeScale(float seconds, Vector3 strength, int vibrato, float randomness) => Shake.Create(
            target, () => target.LocalScale, value => target.LocalScale = value, seconds, strength, vibrato, randomness);
    }
}
