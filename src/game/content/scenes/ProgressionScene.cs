/// <summary>The keepers of everything that lasts from one match to the next.</summary>
static class ProgressionScene
{
    /// <summary>
    /// Both template lists follow the order of SkinCatalogue.All, and a skin without an alternative
    /// repeats its normal template, so an index means the same skin in both. The viewer is passed
    /// in because the title's scenery holds the same object.
    /// </summary>
    public static SceneObject Build(SceneObject skinViewer) => new SceneObject("Progression").With(
        new RankIcons { rankIcons = RankBadges.All },
        new ScoreManager(),
        new RankSkinManager(),
        new SkinManager
        {
            TitleSkinViewer = skinViewer,
            SkinTemplates = [.. SkinCatalogue.All.Select(skin => skin.SkinTemplate)],
            SkinTemplatesAlt = [.. SkinCatalogue.All.Select(skin => skin.SkinTemplateAlt ?? skin.SkinTemplate)],
        },
        new TournamentManager { SpecialRewards = [.. SkinTable.Shipped.TournamentPrizes.Select(SkinCatalogue.Named)] },
        new MissionManager(),
        new SnowballAchievement());
}
