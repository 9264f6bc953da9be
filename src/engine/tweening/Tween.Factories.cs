namespace Pelorix.Engine;

// The owner is the object or component whose destruction ends the tween, and by which KillTweens finds it.
public abstract partial class Tween
{
    public static ValueTween<float> To(IDestroyable? owner, Func<float> get, Action<float> set, float end, float seconds) =>
        new(owner, seconds, get, set, end, float.Lerp, static (a, b) => a + b);

    public static ValueTween<int> To(IDestroyable? owner, Func<int> get, Action<int> set, int end, float seconds) =>
        new(owner, seconds, get, set, end, static (a, b, t) => (int)Math.Round(double.Lerp(a, b, t)), static (a, b) => a + b);

    public static ValueTween<Vector2> To(IDestroyable? owner, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        new(owner, seconds, get, set, end, Vector2.Lerp, Vector2.Add);

    public static ValueTween<Vector3> To(IDestroyable? owner, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new(owner, seconds, get, set, end, Vector3.Lerp, Vector3.Add);

    public static ValueTween<Color> To(IDestroyable? owner, Func<Color> get, Action<Color> set, Color end, float seconds) =>
        new(owner, seconds, get, set, end, Color.Lerp, static (a, b) => a + b);

    public static ValueTween<Quaternion> To(
        IDestroyable? owner, Func<Quaternion> get, Action<Quaternion> set, Quaternion end, float seconds) =>
        new(owner, seconds, get, set, end, Quaternion.Slerp, Quaternion.Multiply);

    /// <summary>Feeds a number that runs between two given values to a callback.</summary>
    public static ValueTween<float> Between(IDestroyable? owner, float start, float end, float seconds, Action<float> set) =>
        To(owner, () => start, set, end, seconds);

    /// <summary>A delayed call. It ignores the time scale.</summary>
    public static Tween After(IDestroyable? owner, float seconds, Action action) =>
        new Sequence(owner).AppendInterval(seconds).InRealTime().OnComplete(action);
}
