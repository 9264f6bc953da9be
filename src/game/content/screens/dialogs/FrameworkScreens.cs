/// <summary>Dresses the framework's own screens in the game's look.</summary>
static class FrameworkScreens
{
    /// <summary>To be called before the framework starts, as the consent dialog is the first thing a player sees.</summary>
    public static void Provide()
    {
        World.Current.Provide(new InterfaceTemplates
        {
            DialogView = BusyScreen.Build,
            TopDialogs = TopDialogsScreen.Build,
            SkinSelector = SkinSelectorScreen.Build,
            AppIcon = Logo.Mascot,
        });
        World.Current.Provide(AdScreenTemplates.Build());
    }
}
