/// <summary>Tells the screens which of their two layouts is in force.</summary>
public sealed class ParamaterManager : SingletonBehaviour<ParamaterManager>
{
    public bool UseNewUI => SettingManager.Instance.EnableLevelSetting;
}
