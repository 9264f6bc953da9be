namespace Pelorix.Tests;

public static class SentEvents
{
    const string Prefix = "AnalyticsEvent:";

    /// <summary>The analytics events so far that begin with the text, as the log has them: "name, parameter=value".</summary>
    public static List<string> Events(this TestWorld world, string beginning = "") =>
    [
        .. world.Logged(LogLevel.Info)
            .Where(line => line.StartsWith(Prefix + beginning, StringComparison.Ordinal))
            .Select(line => line[Prefix.Length..]),
    ];
}
