using Achievement = Zephrel.User.AchievementSystem.Achievement;

/// <summary>The container of a toast, in one of its two layouts.</summary>
public sealed class ToastView() : LayoutRect("Toast")
{
    public required SceneObject skinAnchor { get; init; }
    public required LayoutRect backLightTransform { get; init; }
}

/// <summary>The toast that shows the skin which an achievement has just unlocked. Several take turns.</summary>
public sealed class ActivePopup : SingletonBehaviour<ActivePopup>
{
    const float LightDegreesPerSecond = -100;
    const float SlideDistance = 300;
    const float RunUp = SlideDistance * 0.14f;
    const float DropHeight = -225;
    const float InSeconds = 1.2f;
    const float OutSeconds = 0.6f;
    const float SlideOutDelay = 3.5f;
    const float SecondsBetweenSlides = 2;
    const float DropPauseSeconds = 0.5f;

    // In play the top of the screen belongs to the clock, the item gauge, the praise and the half-time, so the toast comes
    // in lower down on the left, below the player.
    const float InPlayY = -340;

    static readonly ModelPose SlidePose = new(new(10, -10, -100), new(10, 150, -5), 80);
    static readonly ModelPose DropPose = new(Vector3.Zero, new(15, 145, -10), 3);

    readonly Queue<Achievement> reservedQueue = [];
    Vector3 defPos;

    /// <summary>Raised when a run of toasts starts.</summary>
    public event Action? OnAchivementUnlock;

    public required ToastView container { get; set; }
    public required ToastView container_new { get; init; }
    public required Label description { get; init; }

    public void Init()
    {
        defPos = container.LocalPosition;
        container.LocalPosition -= Vector3.UnitX * SlideDistance;
        if (!SettingManager.Instance.enableSpecialItem && Canvas.Of(container) is { SortingOrder: var usual } canvas)
        {
            StateManager.Result.OnStart.Subscribe(_ => canvas.SortingOrder = CanvasOrder.ToastOverResult).AddTo(this);
            StateManager.Result.OnEnd.Subscribe(_ => canvas.SortingOrder = usual).AddTo(this);
        }
    }

    public void OpenAchievePopup(Achievement achievement)
    {
        reservedQueue.Enqueue(achievement);
        if (Enabled && !container.Active)
        {
            container.Active = true;
            StartRoutine(Animation());
            OnAchivementUnlock?.Invoke();
        }
    }

    public void SetNewUI() => container = container_new;

    /// <summary>A routine that slides each waiting toast in from the side.</summary>
    public IEnumerator<Wait> Animation()
    {
        var overlay = InGameUI.Instance;
        while (NextEntry() is { } entry)
        {
            container.LocalPosition = container.LocalPosition with { Y = overlay.Object.Active ? InPlayY : defPos.Y };
            var model = entry.CopyModel(container.skinAnchor, SlidePose);
            container.LocalPosition -= Vector3.UnitX * RunUp;
            var show = new Sequence()
                .Append(container.TweenLocalX(defPos.X, InSeconds).Eased(Ease.OutElastic))
                .Join(container.TweenLocalX(defPos.X - SlideDistance, OutSeconds).Eased(Ease.InBack).Delayed(SlideOutDelay));

            // The half-time break and the revive prompt have the player's attention, also when one opens during the show:
            // while either is up the toast is out of sight and its show holds, to go on from there once it is over.
            while (show.IsActive)
            {
                show.IsPaused = overlay.IsAskingOrAnnouncing;
                container.Opacity = show.IsPaused ? 0 : 1;
                yield return Wait.NextFrame;
            }

            yield return Wait.Seconds(SecondsBetweenSlides);
            model.Object.Destroy();
        }

        container.Active = false;
    }

    /// <summary>A routine that drops each waiting toast from the top, with its description.</summary>
    public IEnumerator<Wait> Animation_New()
    {
        while (NextEntry() is { } entry)
        {
            var model = entry.CopyModel(container.skinAnchor, DropPose);
            description.Text = entry.skin.GetAchievementText();
            yield return Wait.For(container.TweenAnchoredY(DropHeight, InSeconds).Eased(Ease.OutBack));
            yield return Wait.Seconds(DropPauseSeconds);
            yield return Wait.For(container.TweenAnchoredY(0, OutSeconds).Eased(Ease.InBack));
            model.Object.Destroy();
        }

        container.Active = false;
    }

    protected override void OnFrame()
    {
        if (container.Active)
        {
            container.backLightTransform.Angle += LightDegreesPerSecond * Time.Delta;
        }
    }

    /// <summary>Passes over a skin that is not listed, and one that stays locked until the premium gauge gives it.</summary>
    SkinUI.SkinUIData? NextEntry()
    {
        while (reservedQueue.TryDequeue(out var achievement))
        {
            if (SkinUI.Instance.GetSkinFromAchievement(achievement) is { } entry && !PremiumSkins.IsWonFromGauge(entry.skin))
            {
                return entry;
            }
        }

        return null;
    }
}
