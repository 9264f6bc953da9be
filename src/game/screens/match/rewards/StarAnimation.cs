/// <summary>An exp star that bursts from where it was earned and flies into the rank gauge.</summary>
public sealed class StarAnimation : Component
{
    public const int MostExtraStars = 30;
    public const float SecondsBeforeShower = 0.6f;
    const float BurstSeconds = 0.35f;
    const float FlightSeconds = 0.25f;

    public event Action? OnComplete;

    public float startCircleDistance { get; init; } = 100;

    /// <summary>A routine that launches one star, then one a frame for each further point of the last match's exp.</summary>
    public static IEnumerator<Wait> Shower(
        Func<StarAnimation> template, SceneObject parent, Vector3 start, Vector3 goal, int maxExtra, Action? onFirstArrival)
    {
        Launch().OnComplete += onFirstArrival;
        for (int left = Math.Clamp(ScoreManager.Instance.currentExp - 1, 0, maxExtra); left > 0; left--)
        {
            Launch();
            yield return Wait.NextFrame;
        }

        StarAnimation Launch()
        {
            var star = template();
            parent.Add(star.Object);
            star.PlayLocal(start, goal);
            return star;
        }
    }

    public void PlayLocal(Vector3 start, Vector3 goal)
    {
        Object.LocalPosition = start;
        Fly(goal);
        OnComplete += static () => SoundManager.EXP_Get.Play(1);
    }

    /// <summary>From a world position, and silently.</summary>
    public void Play(Vector3 start, Vector3 goal)
    {
        Object.Position = start;
        Fly(goal);
    }

    void Fly(Vector3 goal)
    {
        var burst = new Vector3(Chance.Effects.InsideUnitCircle() * startCircleDistance, 0);
        new Sequence(Object)
            .Append(Object.TweenLocalPosition(Object.LocalPosition + burst, BurstSeconds).Eased(Ease.OutQuint))
            .Append(Object.TweenLocalPosition(goal, FlightSeconds))
            .OnComplete(() =>
            {
                OnComplete?.Invoke();
                Object.Destroy();
            });
    }
}
