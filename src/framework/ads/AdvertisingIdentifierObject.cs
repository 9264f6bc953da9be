namespace Zephrel.Ads;

/// <summary>Asks the platform for the device's advertising id.</summary>
public sealed class AdvertisingIdentifierObject : SingletonBehaviour<AdvertisingIdentifierObject>
{
    public const string ObjectName = "AdvertisingIdentifierObject";

    /// <summary>Hears the answers of a native plug-in.</summary>
    public Action<string>? onGotId;

    /// <summary>Answers in a later frame, as the platform does.</summary>
    public void GetAdvertisingIdentifier(Action<string> gotId) =>
        MainThreadActionContainer.Instance.AddActionOnUpdate(() => gotId(Device.Info.AdvertisingId));

    public void OnRecievePluginCallback(string message)
    {
        Log.Info("AdIdObject.OnRecievePluginCallback: " + message);
        onGotId?.Invoke(message);
    }

    /// <summary>The plug-in's request on a platform that has no plug-in.</summary>
    public static void _GetAdvertisingIdentifier(string objectName, string callbackName) => Instance.OnRecievePluginCallback("");

    protected override void AwakeValidly() => Object.Name = ObjectName;
}
