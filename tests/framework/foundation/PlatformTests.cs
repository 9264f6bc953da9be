/*
 * Checks version comparison, screen geometry and camera adjustment. The device tests first write a
 * description or a display into TestWorld, and the static utilities then answer from that state.
 * xUnit builds a new instance of the class for each case, so a world lasts for one case.
 */
using Zephrel;

namespace Pelorix.Tests;

public sealed class PlatformTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The iOS row is false because of its platform: 17.2 is above 1, but Android is asked for.
    /// </summary>
    [Theory]
    [InlineData("Android OS 11 / API-30", "11", true)]
    [InlineData("Android OS 8.1.0 / API-27", "8.2", false)]
    [InlineData("iOS 17.2", "1", false)]
    public void TheSystemVersionComesFromItsDescription(string description, string wanted, bool expected)
    {
        world.Device.Info = new() { OperatingSystem = description };

        Assert.Equal(expected, PlatformUtility.IsSameVersionOrHigher(DevicePlatform.Android, wanted));
    }

    /// <summary>
    /// A left side that ends early gives 0, yet a longer left side gives 1, so swapping the
    /// arguments doesn't merely flip the sign.
    /// </summary>
    [Theory]
    [InlineData("5.2.10a1", "5.2.9a1", 1)]
    [InlineData("5.2.10a1", "5.2.10b1", -1)]
    [InlineData("5.2.1f10", "5.2.1F9", 1)]
    [InlineData("5.2", "5.2.10a1", 0)]
    [InlineData("5.2.10a1", "5.2", 1)]
    public void EngineVersionsCompareSectionBySection(string left, string right, int expected) =>
        Assert.Equal(expected, ZephrelVersion.CompareEngineVersions(left, right));

    [Fact]
    public void ANotchedPhoneIsKnownEitherWayUpAndItsAreaSimulated()
    {
        world.Device.Info = new() { IsDevelopmentBuild = true };
        world.Device.Display = new DisplayMetrics(2436, 1125, 458, new Rect(0, 0, 2436, 1125));

        Assert.Equal("iPhone X", ScreenUtility.GetModels().GetRepresentativeName());
        Assert.False(ScreenUtility.IsTablet());
        // Opposite sides lose the same amount: 2436 - 2 × 132 = 2172 and 1125 - 2 × 63 = 999.
        Assert.Equal(new Rect(132, 63, 2172, 999), ScreenUtility.GetSafestArea(simulates: true));
        Assert.Equal(ScreenUtility.GetScreenArea(), ScreenUtility.GetSafestArea());
    }

    [Fact]
    public void ACameraZoomsOutOnlyForANarrowerScreen()
    {
        var camera = new Camera { FieldOfView = 90 };

        Assert.False(camera.ZoomOutToAdjustWidth(new Vector2(9, 16), new Vector2(3, 4)));
        // Half the aspect ratio needs twice the tangent: 2 × atan(2 × tan 45°) = 126.87°.
        Assert.True(camera.ZoomOutToAdjustWidth(new Vector2(9, 16), new Vector2(9, 32)));
        Assert.Equal(126.87f, camera.FieldOfView, 0.01f);
    }
}
