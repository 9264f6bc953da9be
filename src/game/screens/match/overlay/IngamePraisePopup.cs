/// <summary>Slides in at the side while someone the player has hit is flying, and when they fall.</summary>
public sealed class IngamePraisePopup : Component
{
    const float SlideOutDistance = 300;
    const float SlideInDistance = 0.14f * SlideOutDistance;
    const float SlideInSeconds = 1;
    const float SlideOutSeconds = 0.6f;
    const float FlightStaySeconds = 1.6f;
    const float DefeatHoldSeconds = 2;
    const float DefeatStaySeconds = 0.5f;
    const float SecondsUntilForgotten = 0.5f;

    static readonly Color DefeatColor = new(1, 0.92f, 0.016f);
    static readonly Color FlightColor = new(0, 1, 1);

    BallHolderController? currentBlowingEnemy;
    float maxDistancePerOnce;
    float shownFlightReported;

    /// <summary>The seconds until the popup slides out; they stand still while the other timer runs.</summary>
    float blowMeterTimer;

    float defeatingOverrideTimer;
    Vector3 defPos;
    Tween? deactiveTweener;

    public required Label status { get; init; }
    public required Label playerName { get; init; }
    public required DistanceReadout meter { get; init; }

    /// <summary>Where the popup stands once it is in, on the screen, whether it shows now or not.</summary>
    public Rect RestArea
    {
        get
        {
            LayoutPass.Run();
            var area = ((LayoutRect)Object).ScreenRect;
            var offset = new Vector2(defPos.X - Object.LocalPosition.X, 0);
            return new Rect(area.Min + offset, area.Max + offset);
        }
    }

    static bool IsSwitchedOn => SettingManager.Instance.enableInGamePraise;

    public void ActiveDefeatedPopup(BallHolderController victim)
    {
        if (!IsSwitchedOn)
        {
            return;
        }

        Appear();
        (blowMeterTimer, defeatingOverrideTimer) = (DefeatStaySeconds, DefeatHoldSeconds);
        Write("ingame.killplayer", DefeatColor, victim, Color.Red);

        // The distance on show may be that of someone else's flight.
        meter.Active = victim == currentBlowingEnemy;
        Shake(status);
        Shake(playerName);
    }

    /// <summary>Called in every physics step of a flight.</summary>
    public void ActiveBlowingPopup(BallHolderController victim, float distance)
    {
        if (!IsSwitchedOn)
        {
            return;
        }

        if (victim != currentBlowingEnemy)
        {
            // Of opponents who fly at once, the one on show gives way only to a longer flight: else the name would change
            // with every step.
            var isShownInFlight = currentBlowingEnemy is not null && Time.PhysicsNow - shownFlightReported < 1.5f * Time.Step;
            if (isShownInFlight && distance <= maxDistancePerOnce)
            {
                return;
            }

            (currentBlowingEnemy, maxDistancePerOnce) = (victim, 0);
        }

        shownFlightReported = Time.PhysicsNow;
        if (distance <= maxDistancePerOnce)
        {
            return;
        }

        maxDistancePerOnce = distance;
        Appear();
        (blowMeterTimer, defeatingOverrideTimer) = (FlightStaySeconds, 0);
        Write("ingame.blowing", FlightColor, victim, Color.White);
        (meter.Active, meter.Metres) = (true, distance);
    }

    public void Reset()
    {
        Object.Active = false;
        Object.KillTweens();
        Object.LocalPosition = defPos;
        blowMeterTimer = defeatingOverrideTimer = 0;
        ForgetFlight();
    }

    public void ActiveUiWithAnimation()
    {
        Object.Active = true;
        Object.LocalPosition += Vector3.UnitX * SlideInDistance;
        Object.TweenLocalX(defPos.X, SlideInSeconds).Eased(Ease.OutElastic);
    }

    public void DeactiveUiWithAnimation()
    {
        Object.LocalPosition = defPos;
        deactiveTweener = Object.TweenLocalX(defPos.X + SlideOutDistance, SlideOutSeconds).Eased(Ease.InBack)
            .OnComplete(() => Object.Active = false);
    }

    protected override void OnStart()
    {
        defPos = Object.LocalPosition;
        Object.Active = false;
        StateManager.Game.OnFixedUpdate.Where(_ => Object.Active).Subscribe(_ => StepTimers()).AddTo(this);
        StateManager.Back.OnStart.Subscribe(_ => Reset()).AddTo(this);
    }

    // Each label rests at its parent's origin, to which it returns even when one shake cuts another short.
    static void Shake(Label label)
    {
        label.KillTweens();
        label.LocalPosition = Vector3.Zero;
        label.ShakePosition(0.3f, new Vector3(20, 20, 0), vibrato: 40, randomness: 90);
    }

    void Appear()
    {
        if (!Object.Active || deactiveTweener is not null)
        {
            deactiveTweener?.Kill();
            deactiveTweener = null;
            ActiveUiWithAnimation();
        }
    }

    void Write(string key, Color color, BallHolderController victim, Color nameColor)
    {
        (status.Text, status.Color) = (LangLocalizer.Loc(key), color);
        (playerName.Text, playerName.Color) = (victim.PlayerName, nameColor);

        // Red needs a light edge on the dark plate.
        var edge = nameColor == Color.White ? Palette.Ink : Color.White;
        if (playerName.OutlineColor != edge)
        {
            playerName.OutlineColor = edge;
        }
    }

    void StepTimers()
    {
        if (defeatingOverrideTimer > 0)
        {
            defeatingOverrideTimer -= Time.Step;
        }
        else if ((blowMeterTimer -= Time.Step) <= 0)
        {
            blowMeterTimer = float.MaxValue;
            DeactiveUiWithAnimation();
            Tween.After(this, SecondsUntilForgotten, ForgetFlight);
        }
    }

    void ForgetFlight() => (currentBlowingEnemy, maxDistancePerOnce) = (null, 0);
}
