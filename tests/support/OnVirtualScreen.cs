using System.Diagnostics;
using Pelorix.Playtest;

namespace Pelorix.Tests;

/// <summary>The tests that open real windows. They share one virtual screen and run one at a time.</summary>
[CollectionDefinition]
public sealed class OnVirtualScreen : ICollectionFixture<OnVirtualScreen.Screen>
{
    /// <summary>Works the screen's mouse and keyboard, or asks about its windows, with a line of xdotool commands.</summary>
    public static string Xdotool(string commands)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    public sealed class Screen : IDisposable
    {
        readonly VirtualScreen screen = new();

        public void Dispose() => screen.Dispose();
    }
}
