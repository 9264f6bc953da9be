using Zephrel.User;

/// <summary>The premium gauge: three first places fill it, and a video then buys the skin that it was filling toward.</summary>
public sealed partial class SkinGetUI : SingletonBehaviour<SkinGetUI>
{
    const string GaugeSelectSkinIndexKey = "GaugeSelectSkinIndexKey";
    const string SkinGaugeValueKey = "SkinGaugeValueKey";
    const string ModelLayer = "SkinGetUI";
    const int ModelColorIndex = 4;

    // In percent.
    const int Step = 33;
    const int NearlyFull = 90;
    const int Full = 100;

    static readonly ModelPose Pose = new(new(0, 0.1613769f, 1), new(10, 140, -10), 2);

    Skin? selectSkin;
    Model? shownModel;
    int skinGaugeValue;

    /// <summary>The player has watched a video on this result, and is spared the interstitial.</summary>
    bool watchReward;

    public required SceneObject SkinParent { get; init; }
    public required Button RewardGetButton { get; init; }
    public required Button NextButton { get; init; }

    public bool IsSelectSkin => selectSkin is not null;

    static IEnumerable<Skin> Candidates => Zephrel.User.SkinManager.Instance.GetCharacterSkinList()
        .Where(skin => PremiumSkins.CheckRandomUnlockSkin(skin) && skin.IsLocked());

    public static string LoadSkinName() => SecurePrefs.LoadAndSaveEncryptedString(GaugeSelectSkinIndexKey, "");

    public static void SaveSkinName(string name) => SecurePrefs.SaveEncryptedString(GaugeSelectSkinIndexKey, name);

    public static int LoadGaugeSkinValue() => SecurePrefs.LoadEncryptedInt(SkinGaugeValueKey);

    public static void SaveGaugeSkinValue(int percent) => SecurePrefs.SaveEncryptedInt(SkinGaugeValueKey, percent);

    /// <summary>Takes up the stored gauge, or starts one for another skin. To be called before <see cref="Open"/>.</summary>
    public void UpdateUI(bool watchReward)
    {
        this.watchReward = watchReward;
        var selectSkinName = LoadSkinName();
        skinGaugeValue = LoadGaugeSkinValue();
        Log.Info($"{selectSkinName} {skinGaugeValue}");

        // A stored name may be one that this variant of the game does not list.
        selectSkin = GetSelectSkin(selectSkinName) ?? RandamSelectSkin();
        shownModel?.Object.Destroy();
        shownModel = selectSkin?.GetModel()?.Instantiate(SkinParent);
        if (shownModel is not null)
        {
            Pose.Apply(shownModel).SetColor(SkinManager.Instance.Colors[ModelColorIndex]);
            SetLayerAll(shownModel.Object);
        }

        NextButton.Active = RewardGetButton.Active = false;
    }

    /// <summary>Shows what this first place adds, or moves on at once when every premium skin is won.</summary>
    public void Open()
    {
        Log.Info($"{IsSelectSkin}");
        if (!IsSelectSkin)
        {
            Leave();
            return;
        }

        Object.Active = true;
        RankGauge.Instance.Object.Active = false;
        var before = skinGaugeValue;
        skinGaugeValue = before + Step > NearlyFull ? Full : before + Step;
        AnimateGain(before);
    }

    public void GetSkin() => AdController.Instance.ShowRewardGetResultGaugeSkin(TakeSkin, error => Log.Error($"{error}"));

    /// <summary>A full gauge is used up, whether its skin was taken or declined.</summary>
    public void Close()
    {
        SaveSkinName(skinGaugeValue < Full && selectSkin is { } skin ? skin.Name : "");
        SaveGaugeSkinValue(skinGaugeValue);
        StopCelebrating();
        Object.Active = false;
        Leave();
    }

    protected override void OnStart()
    {
        NextButton.Clicked += Close;
        RewardGetButton.Clicked += GetSkin;
        Object.Active = false;
    }

    static Skin? GetSelectSkin(string name) => Candidates.FirstOrDefault(skin => skin.Name == name);

    static void SetLayerAll(SceneObject root)
    {
        foreach (var part in root.SelfAndDescendants())
        {
            part.Layer = ModelLayer;
        }
    }

    static void GoBack() => StateManager.Instance.ShiftTo(StateManager.Back);

    Skin? RandamSelectSkin()
    {
        var candidates = Candidates.ToList();
        if (candidates.Count == 0)
        {
            return null;
        }

        SaveGaugeSkinValue(skinGaugeValue = 0);
        return candidates[Chance.Game.Range(0, candidates.Count)];
    }

    void TakeSkin()
    {
        if (selectSkin is { } skin)
        {
            PremiumSkins.SaveSkinUnlock(skin.Name, true);
        }

        watchReward = true;
        Close();
    }

    void Leave()
    {
        RankGauge.Instance.Object.Active = true;
        if (watchReward)
        {
            GoBack();
        }
        else
        {
            AdController.Instance.ShowIntersticialWhenGameEnd(GoBack);
        }
    }
}
