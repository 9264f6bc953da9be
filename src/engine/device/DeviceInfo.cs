namespace Pelorix.Engine;

public enum DevicePlatform
{
    Android,
    IOS,
}

/// <summary>What stays the same for a whole run. The defaults describe the Android phone that a desktop stands in for.</summary>
public sealed record DeviceInfo
{
    public DevicePlatform Platform { get; init; } = DevicePlatform.Android;

    public string OperatingSystem { get; init; } = "Android OS 14 / API-34";

    public string Model { get; init; } = "Desktop";

    public int ApiLevel { get; init; } = 34;

    /// <summary>The language code alone, such as "zh".</summary>
    public string Language { get; init; } = "en";

    /// <summary>The two-letter country code, such as "TW"; empty when the system names none.</summary>
    public string Region { get; init; } = "US";

    /// <summary>The full identifier, such as "zh-TW".</summary>
    public string Locale => Region.Length == 0 ? Language : $"{Language}-{Region}";

    public string TimeZoneId { get; init; } = "Etc/UTC";

    public string AppId { get; init; } = "com.vellmark.pelorix";

    public string ProductName { get; init; } = "Pelorix";

    public string AppVersion { get; init; } = EngineVersion;

    /// <summary>The store that installed the app; empty when it came from none.</summary>
    public string InstallerPackage { get; init; } = "";

    /// <summary>All zeros is how a phone says that it does not share its id.</summary>
    public string AdvertisingId { get; init; } = Guid.Empty.ToString();

    public bool IsDevelopmentBuild { get; init; }

    public bool HasAmplitudeControl { get; init; }

    /// <summary>The ways up in which the app may be shown.</summary>
    public IReadOnlyList<DeviceOrientation> AllowedOrientations { get; init; } = [DeviceOrientation.Portrait];

    public static string EngineVersion { get; } = typeof(DeviceInfo).Assembly.GetName().Version?.ToString(3) ?? "";
}
