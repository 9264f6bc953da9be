// The button's enabled look, in which it asks for attention with a bobbing mark or a passing shine.
public sealed partial class RandamSkinButton
{
    const int BangAppealType = 1;
    const float FirstAppealSeconds = 1;
    /// <summary>
    /// The bob's six steps add up to 1.5 seconds, so each pass ends 0.1 seconds before the next one
    /// kills its tweens. Lengthen a step and this must grow too.
    /// </summary>
    const float BangPeriod = 1.6f;
    const float ShinePeriod = 2;

    readonly List<Tween> appealTweens = [];
    Routine? AppealRoutine;
    /// <summary>
    /// The rest values are read once, on the first run, and then kept. Read again after a tween was
    /// killed halfway, they would make that halfway place the new rest, and the part would drift.
    /// </summary>
    Vector3? BangMarkDefaultLocalPosition;
    Vector3? KagayakiDefaultLocalPosition;
    Vector3? ButtonDefaultLocalScale;

    public required SceneObject bangMark { get; init; }
    public required Image kagayakiImage { get; init; }

    /// <summary>1 for the mark, anything else for the shine.</summary>
    public int appealType { get; init; }

    /// <summary>Whether the appeal may run.</summary>
    public bool IsActive { get; private set; }

    public void ShowEnabledLook()
    {
        button.SetColor(activeButtonColor.Base, activeButtonColor.Cap);
        // Comes before IsActive is set, because StopAppeal clears it. It also ends a routine that
        // is still running, so that two never move the same parts.
        StopAppeal();
        IsActive = true;
        // A button that is hidden now gets the colours but no routine, so this has to be called
        // again once it is in view.
        if (Object.ActiveInScene)
        {
            AppealRoutine = StartRoutine(appealType == BangAppealType ? BangAppeal() : KagayakiAppeal());
        }
    }

    public void ClearSequence()
    {
        appealTweens.ForEach(tween => tween.Kill());
        appealTweens.Clear();
    }

    static void ShowAtRest(SceneObject part, Vector3 rest) =>
        (part.LocalPosition, part.LocalRotation, part.Active) = (rest, Quaternion.Identity, true);

    void StopAppeal()
    {
        // The routine stops before the tweens are cleared, so that it cannot add another
        // afterwards.
        AppealRoutine?.Stop();
        IsActive = false;
        ClearSequence();
    }

    IEnumerator<Wait> BangAppeal()
    {
        var rest = BangMarkDefaultLocalPosition ??= bangMark.LocalPosition;
        ShowAtRest(bangMark, rest);
        yield return Wait.Seconds(FirstAppealSeconds);
        while (IsActive)
        {
            ClearSequence();
            appealTweens.Add(new Sequence()
                .Append(bangMark.TweenLocalY(rest.Y - 25, 0.5f)).Append(bangMark.TweenLocalY(rest.Y, 0.5f))
                .Append(Tilt(15, 0.1f)).Append(Tilt(-15, 0.15f)).Append(Tilt(15, 0.15f)).Append(Tilt(0, 0.1f)));
            yield return Wait.Seconds(BangPeriod);
        }

        Tween Tilt(float degrees, float seconds) => bangMark.TweenLocalRotation(new Vector3(0, 0, degrees), seconds);
    }

    IEnumerator<Wait> KagayakiAppeal()
    {
        var rest = KagayakiDefaultLocalPosition ??= kagayakiImage.LocalPosition;
        var scale = ButtonDefaultLocalScale ??= button.LocalScale;
        ShowAtRest(kagayakiImage, rest);
        yield return Wait.Seconds(FirstAppealSeconds);
        while (IsActive)
        {
            ClearSequence();
            (kagayakiImage.LocalPosition, button.LocalScale) = (rest, scale);
            // Sweeps to the mirror image of the rest position: a shine resting at -120 crosses to
            // 120. The sweep takes 1 second of the 2-second period, and the pulse beside it 0.5.
            appealTweens.Add(kagayakiImage.TweenLocalX(-rest.X, 1).Eased(Ease.Linear));
            appealTweens.Add(new Sequence()
                .Append(button.TweenScale(scale * 1.1f, 0.25f)).Append(button.TweenScale(scale, 0.25f)));
            yield return Wait.Seconds(ShinePeriod);
        }

        Log.Info("END KagayakiAppeal");
    }
}
