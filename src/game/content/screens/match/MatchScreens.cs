/// <summary>Builds everything that is seen between the title and the result.</summary>
static class MatchScreens
{
    public static SceneObject Build(SceneObject match)
    {
        var player = match.GetAllInChildren<GameRuleController>().Single().Player;
        var camera = match.GetAllInChildren<Camera>().Single();
        player.Object.Add(MarkerTemplates.Crown());

        // The countdown comes after the overlay, which it hides again when the tutorial opens.
        return new SceneObject("MatchScreens").With(
            MatchingScreen.Build(player), OverlayScreen.Build(player, camera), CountDownScreen.Build(), VictoryScreen.Build());
    }
}
