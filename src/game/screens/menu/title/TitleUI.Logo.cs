// The logo, and the ninja who hides behind it.
public sealed partial class TitleUI
{
    const float NinjaScale = 80;
    const float NinjaDepth = 100;

    Vector3 titleLogoDefPos;
    SceneObject? ninjaTransform;

    /// <summary>Raised when the ninja, found by a tap on the logo, has run off.</summary>
    public event Action? OnClickTitleLogo;

    public required SkinData NinjaSkinData { get; init; }

    TumblingBody LogoBody => OldUI.TitleLogoButton.Require<TumblingBody>();

    public void ResetTitleLogo()
    {
        // Stops the body first, or it would carry its speed on from the rest position.
        LogoBody.Stop();
        OldUI.TitleLogoButton.LocalPosition = titleLogoDefPos;
        OldUI.TitleLogoButton.Angle = 0;
    }

    void SetUpLogo()
    {
        // Read before a tap can drop the logo, since every later reset returns it here.
        titleLogoDefPos = OldUI.TitleLogoButton.LocalPosition;
        OldUI.TitleLogoButton.Clicked += DropLogo;

        ninjaTransform = OldUI.NinjaAnchor.Add(NinjaSkinData.GetSkinTemplate().Instantiate().Object);
        ninjaTransform.LocalScale *= NinjaScale;
        ninjaTransform.LocalPosition += ninjaTransform.Forward * NinjaDepth;

        LangLocalizer.AddActiveChangeListener(() =>
        {
            var chinese = LangLocalizer.GetLang() == LangLocalizer.Chinese;
            OldUI.TitleImage.Sprite = chinese ? Logo.Chinese : Logo.Normal;
            OldUI.TitleImageBase.Sprite = chinese ? Logo.ChineseBase : Logo.NormalBase;
            // The tournament line holds translated text too, but before OnStart has finished there
            // is no need to redraw it.
            if (isStart)
            {
                UpdateTournamentLine();
            }
        });
    }

    void DropLogo()
    {
        LogoBody.Simulated = true;
        OldUI.NinjaAnchor.Active = true;
        // The first push acts at the centre and throws the logo up and to the left. The second is
        // a hundredth as strong but off centre, so it mainly adds spin: its cross product is 140 *
        // 1 - 140 * -1 = 280. Both do nothing if ResetTitleLogo has stopped the body by then.
        Tween.After(this, 0.9f, () =>
        {
            LogoBody.AddForce(new Vector2(-100, 100));
            LogoBody.AddForce(new Vector2(-1, 1), offset: new Vector2(140, 140));
        });
        Tween.After(this, 2.5f, () => StartleNinja(ninjaTransform!));
    }

    void StartleNinja(SceneObject ninja)
    {
        ninja.LocalEuler = new Vector3(10, 180, 0);
        ninja.TweenLocalJump(ninja.LocalPosition, height: 100, jumps: 1, 0.6f)
            .OnComplete(() => ninja.LocalEuler = new Vector3(10, -150, 0));
        // The delay equals the length of the jump, so the run starts on landing. It ends 1.3
        // seconds after the startle, 3.8 after the tap.
        ninja.TweenLocalX(-900, 0.7f).Relative().Eased(Ease.InBack).Delayed(0.6f).OnComplete(() =>
        {
            OnClickTitleLogo?.Invoke();
            LogoBody.Stop();
        });
    }
}
