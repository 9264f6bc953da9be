/// <summary>Brings the game to life in the current world, once the host has provided the outside services.</summary>
public static class PelorixGame
{
    public static void Start()
    {
        World.Current.Provide<Zephrel.User.ISkinCatalogue>(new SkinCatalogue());
        FrameworkScreens.Provide();
        RuntimeInitializer.InitializeBeforeSceneLoad();
        World.Current.Scene.Root.Add(MainScene.Build());
        SnowballAchievement.Init();
    }
}
