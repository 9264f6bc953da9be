/// <summary>The tournament's bracket, its countdown and its prize.</summary>
public sealed class TournamentUI : SingletonBehaviour<TournamentUI>
{
    /// <summary>
    /// The running countdown, kept so that the next Open can stop it; null until a countdown has
    /// first been needed.
    /// </summary>
    Routine? timerRoutine;

    public required Button StartButton { get; init; }
    public required Button ReStartButton { get; init; }
    public required Button CloseButton { get; init; }
    public required EffectButton GetRewardButton { get; init; }
    public required SceneObject NormalReward { get; init; }
    public required SceneObject RewardAnchor { get; init; }
    public required Label timer { get; init; }
    public required Label textPrize { get; init; }

    // One of each for every round, in order; an arrow leads from its round to the next.
    public required IReadOnlyList<Image> RoundPanels { get; init; }
    public required IReadOnlyList<Image> RoundArrows { get; init; }
    /// <summary>
    /// UpdateStatus indexes this list by the count of RoundPanels, so it must hold at least as many
    /// entries. The arrows are looped by their own count and may be fewer.
    /// </summary>
    public required IReadOnlyList<Image> RoundCheckers { get; init; }

    public required Color DisablePanelColor { get; init; }
    public required Color ActiveArrowColor { get; init; }
    public required Color ActivePanelColor { get; init; }
    public required Color ClearedPanelColor { get; init; }
    public required Color ClearedFinalPanelColor { get; init; }
    public required ButtonColors ActiveClaimButtonColors { get; init; }
    public required ButtonColors DisableClaimButtonColors { get; init; }
    public required Sprite spriteLocker { get; init; }
    public required Sprite spriteCheck { get; init; }

    static TournamentManager Tournament => TournamentManager.Instance;

    /// <summary>
    /// Runs on entering the state, after a restart of the tournament, and from TimerUpdater when
    /// its countdown has run out, so each step must bear being repeated.
    /// </summary>
    public void Open()
    {
        Object.Active = true;
        // Without this, opening the bracket again would leave two loops writing to the same label.
        timerRoutine?.Stop();
        if (TournamentClock.IsWaitingForFirstRound)
        {
            timer.Text = LangLocalizer.Loc("tournament.canplay");
        }
        else
        {
            timerRoutine = StartRoutine(TimerUpdater());
        }

        UpdateStatus();
        ShowPrize();
    }

    public void Close() => Object.Active = false;

    /// <summary>
    /// Redraws buttons and bracket from the manager's present state and keeps nothing itself, so it
    /// can be called after any change.
    /// </summary>
    public void UpdateStatus()
    {
        var current = Tournament.currentRound;
        StartButton.Active = !Tournament.isFinished;
        ReStartButton.Active = Tournament.isFinished;
        // Visibility and colour follow separate flags: isStillGetReward hides the button,
        // isVictoryTournament picks its colours.
        GetRewardButton.Active = !Tournament.isStillGetReward;
        GetRewardButton.SetColor(Tournament.isVictoryTournament ? ActiveClaimButtonColors : DisableClaimButtonColors);

        for (var round = 1; round <= RoundPanels.Count; round++)
        {
            RoundPanels[round - 1].Color = PanelColor(round);
            // Rounds count from 1 and the lists from 0. With current at 3, rounds 1 and 2 show the
            // check, round 3 shows no mark, and later rounds show the locker.
            RoundCheckers[round - 1].Active = round != current;
            RoundCheckers[round - 1].Sprite = round < current ? spriteCheck : spriteLocker;
        }

        for (var i = 0; i < RoundArrows.Count; i++)
        {
            // Arrow i leads out of round i + 1, so it lights once that round is passed: with
            // current at 3, arrows 0 and 1 are lit.
            RoundArrows[i].Color = i < current - 1 ? ActiveArrowColor : DisablePanelColor;
        }
    }

    protected override void OnStart()
    {
        Close();
        LangLocalizer.AddActiveChangeListener(() => textPrize.Text = LangLocalizer.Loc("tournament.prize") + " : ");
        StateManager.TournamentUI.OnStart.Subscribe(_ => Open()).AddTo(this);
        StateManager.TournamentUI.OnEnd.Subscribe(_ => Close()).AddTo(this);

        StartButton.Clicked += () =>
        {
            // In this order: entering Matching clears the mark that StartBattle sets.
            TitleUI.Instance.OnClickStartButton();
            Tournament.StartBattle();
        };
        // The tournament is refreshed only in the success callback; a failure leaves the bracket
        // as it stands.
        ReStartButton.Clicked += () => AdController.Instance.ShowRewardWhenRestartTournament(
            onSuccess: () =>
            {
                Tournament.Refresh();

                // The player may have left the bracket while the reward was on its way.
                if (Object.Active)
                {
                    Open();
                }
            },
            onFailure: static () => { });
        CloseButton.Clicked += () => StateManager.Instance.ShiftTo(StateManager.Title);
        GetRewardButton.Clicked += () =>
        {
            Tournament.GetReward();
            // Reads the flag again instead of simply hiding the button, so the button stays if
            // GetReward left the flag unset.
            GetRewardButton.Active = !Tournament.isStillGetReward;
        };
    }

    /// <summary>
    /// Rewrites the countdown once a second. The loop ends only when the first round is being
    /// waited for, so the closing Open takes its fixed-text branch and starts no further routine.
    /// </summary>
    IEnumerator<Wait> TimerUpdater()
    {
        while (!TournamentClock.IsWaitingForFirstRound)
        {
            var prefix = Tournament.isFinished ? LangLocalizer.Loc("tournament.next") + " : " : "";
            timer.Text = prefix + TournamentClock.TimeLeft;
            // The label was written just above, so a change found here redraws the bracket at once
            // but reaches the countdown text on the next pass.
            if (Tournament.CheckState())
            {
                UpdateStatus();
            }

            yield return Wait.Seconds(1);
        }

        // Midnight has opened a new tournament; counting on would show the time since yesterday's window.
        Open();
    }

    /// <summary>
    /// Passed rounds are tested first, so they keep their cleared colour after the tournament is
    /// over. A current round that is not passed loses the active colour once isFinished is set and
    /// looks like those never reached.
    /// </summary>
    Color PanelColor(int round)
    {
        if (round < Tournament.currentRound)
        {
            return round == TournamentManager.RoundCount ? ClearedFinalPanelColor : ClearedPanelColor;
        }

        return round == Tournament.currentRound && !Tournament.isFinished ? ActivePanelColor : DisablePanelColor;
    }

    void ShowPrize()
    {
        // Each Open adds a new model, so those from earlier visits have to go first.
        foreach (var shown in RewardAnchor.Children)
        {
            shown.Destroy();
        }

        NormalReward.Active = !Tournament.isExistSpecialReward;
        if (Tournament.isExistSpecialReward)
        {
            // The index must lie within SpecialRewards whenever isExistSpecialReward is true; it
            // is not checked here.
            var prize = Tournament.SpecialRewards[Tournament.specialRewardClearedIndex];
            var model = RewardAnchor.Add(prize.GetSkinTemplate().Instantiate().Object);
            (model.LocalPosition, model.LocalEuler, model.UniformScale) = (Vector3.Zero, new Vector3(15, 150, -10), 50);
        }
    }
}
