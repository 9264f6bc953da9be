using System.Text.RegularExpressions;

namespace Zephrel;

public static partial class PlatformUtility
{
    [GeneratedRegex(@"Android OS (([0-9]+)(\.[0-9]+)*)")]
    private static partial Regex AndroidVersion { get; }

    public static DevicePlatform GetApplicationPlatform() => Device.Info.Platform;

    public static bool IsTargetPlatform(DevicePlatform platform) => GetApplicationPlatform() == platform;

    public static Version GetOSVersion()
    {
        var description = Device.Info.OperatingSystem;
        return AndroidVersion.Match(description) is { Success: true } match
            ? ParseVersion(match.Groups[1].Value)
            : throw new FormatException($"Cannot extract OS version from string: {description}");
    }

    public static bool IsSameVersionOrHigher(DevicePlatform platform, string version) =>
        IsSameVersionOrHigher(platform, ParseVersion(version));

    public static bool IsSameVersionOrHigher(DevicePlatform platform, Version? version)
    {
        try
        {
            return version is not null && IsTargetPlatform(platform) && GetOSVersion() >= version;
        }
        catch (Exception error) when (error is FormatException or ArgumentException or OverflowException)
        {
            Log.Error(error.Message);
            return false;
        }
    }

    /// <summary>The store or tool that installed the app; empty when there is none.</summary>
    public static string GetInstallerPackageName() => Device.Info.InstallerPackage;

    /// <summary>The diagnostics of the demo build. A desktop has no strict mode to switch on, and permits plain HTTP.</summary>
    public static void ActivateNativeDebugger() =>
        Log.Info("PlatformUtility.ActivateNativeDebugger: NetworkSecurityPolicy.isCleartextTrafficPermitted: True");

    static Version ParseVersion(string text) => Version.Parse(text.Contains('.') ? text : text + ".0");
}
