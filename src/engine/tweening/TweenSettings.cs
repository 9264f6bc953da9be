namespace Pelorix.Engine;

/// <summary>Shapes a tween that has just been made; each call returns it.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>The default is out-quad. A sequence has no ease of its own.</summary>
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T Delayed(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        /// <summary>Plays <paramref name="count"/> times in all; with yoyo, every second time backward.</summary>
        public T Looped(int count = Tween.Forever, bool yoyo = false)
        {
            (tween.Loops, tween.Yoyo) = (count < 0 ? Tween.Forever : Math.Max(1, count), yoyo);
            return tween;
        }

        public T InRealTime()
        {
            tween.IgnoresTimeScale = true;
            return tween;
        }

        /// <summary>Called once, after the delay and before the start value is read.</summary>
        public T OnBegin(Action callback)
        {
            tween.Began += callback;
            return tween;
        }

        public T OnUpdate(Action callback)
        {
            tween.Updated += callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }
    }
}
