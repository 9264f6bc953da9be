/// <summary>Brings the game to life in the current world, once the host has provided the outside services.</summary>
public static class PelorixGame
{
    public static void Start()
    {
        RuntimeInitializer.InitializeBeforeSceneLoad();
        World.Current.Scene.Root.Add(MainScene.Build());
    }
}
