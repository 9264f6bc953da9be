using System.Text.RegularExpressions;

namespace Zephrel;

public static partial class ZephrelVersion
{
    public const string Version = "4.3.11.16";
    public const string MinEngineVersion = "1.0.0";
    public const string MaxEngineVersion = MinEngineVersion;

    /// <summary>A section such as "10a2".</summary>
    [GeneratedRegex("(?<n1>[0-9]+)(?<s>[a-z]*)(?<n2>[0-9]*)")]
    private static partial Regex Section { get; }

    /// <summary>-1, 0 or 1. Only the sections that the left text has are compared, so "5.2" equals "5.2.10a1".</summary>
    public static int CompareEngineVersions(string left, string right)
    {
        var rightSections = right.Split('.');
        foreach (var (index, section) in left.Split('.').Index())
        {
            var order = index < rightSections.Length ? Read(section).CompareTo(Read(rightSections[index])) : 1;
            if (order != 0)
            {
                return Math.Sign(order);
            }
        }

        return 0;
    }

    public static int CompareToCurrentEngineVersion(string target) => CompareEngineVersions(DeviceInfo.EngineVersion, target);

    static (int? Number, string Stage, int? Build) Read(string section)
    {
        var groups = Section.Match(section.ToLowerInvariant()).Groups;
        return (ValueText.Parse<int>(groups["n1"].Value), groups["s"].Value, ValueText.Parse<int>(groups["n2"].Value));
    }
}
