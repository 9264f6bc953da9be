/// <summary>What the views of ranks and their rewards have in common.</summary>
public static class RankViews
{
    const float BobHeight = 25;
    const float BobSeconds = 0.4f;

    /// <summary>Gives a rank badge the rank's icon, and its step number if it is mythic.</summary>
    public static void ShowRank(this TitledView badge, int rank)
    {
        var icons = RankIcons.Instance;
        badge.Sprite = icons.GetImageFromIdx(rank);
        badge.Title.Active = icons.IsMythic(rank);
        badge.Title.Text = $"{icons.MythicRankFromRank(rank)}";
    }

    /// <summary>Replaces whatever stands under the parent by the next rank reward, if this variant of the game has it.</summary>
    public static void ShowNextSkin(this LayoutRect parent)
    {
        foreach (var child in parent.Children.ToArray())
            child.Destroy();
        if (RankSkinManager.Instance.GetNextSkinTemplate()?.Instantiate(parent).Object is not { } model)
            return;
        model.LocalPosition = new Vector3(-4, -10, -75);
        model.LocalEuler = new Vector3(10, -130, 10);
        model.UniformScale = 60;
    }

    public static void BobForever(this SceneObject target)
    {
        var rest = target.LocalPosition.Y;
        new Sequence()
            .Append(target.TweenLocalY(rest + BobHeight, BobSeconds).Eased(Ease.OutQuart))
            .Append(target.TweenLocalY(rest, BobSeconds).Eased(Ease.InQuart))
            .Looped();
    }

    /// <summary>Swells to a fifth more than the given scale, and shrinks back to it.</summary>
    public static void Pulse(this SceneObject target, float swellSeconds, float scale = 1)
    {
        target.KillTweens();
        new Sequence().Append(target.TweenScale(1.2f * scale, swellSeconds)).Append(target.TweenScale(scale, 0.2f));
    }
}
