/// <summary>
/// The game's one scene. It is built whole and then added, so creation hooks and start hooks each run in the order of
/// this tree.
/// </summary>
static class MainScene
{
    public static SceneObject Build()
    {
        var scene = new SceneObject("Main");

        // The state machine and the settings, which everything below reads.
        scene.Add(new SceneObject("StateManager").With(new StateManager()));
        scene.Add(SoundScene.Build());
        var settings = new SettingManager { enableSound = true };
        scene.Add(new SceneObject("SettingManager").With(settings, new ParamaterManager()));
        scene.Add(new SceneObject("AdController").With(new AdController(), new MyAnalyticsManager()));

        // Progression.
        var skinViewer = new SceneObject("SkinViewer");
        scene.Add(ProgressionScene.Build(skinViewer));

        // The sea, the light and the camera.
        scene.Add(Scenery.Build(skinViewer));

        // The match.
        var match = scene.Add(MatchScene.Build());
        settings.offWhenBatterySaverON.Add(match.Find(nameof(CrossFlare))!);

        // The screens.
        var matchScreens = scene.Add(MatchScreens.Build(match));
        match.Add(ItemScene.Build(matchScreens.GetAllInChildren<SpecialItemTimer>().Single()));
        match.Add(new SceneObject("MeshesAhead").With(new MeshesBakedAhead([.. ItemModels.All, Props.CrownMesh])));
        scene.Add(TitleScreen.Build(scene));
        scene.With(RankScreens.Gauges(), RankScreens.RankUp(), MissionScreen.Build());
        scene.With(TournamentScreen.Build(), SidePanelScreens.Settings(), SidePanelScreens.Statistics());
        scene.With(ResultScreen.Build(), RewardScreens.Wheel(), CoinScreens.Counter());
        scene.With(SkinScreen.Build(skinViewer), SkinPopupScreens.Build(), PremiumSkinScreen.Build(), ItemOfferScreen.Build());
        scene.Add(UpgradeScreen.Build(scene));
        scene.With(DebugScreens.Panel(), DebugScreens.Debugger());

        return scene;
    }
}
