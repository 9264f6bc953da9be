using Zephrel;

namespace Pelorix.Tests;

public sealed class BasesTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void ASingletonIsMadeOnDemandAndAgainAfterItsDestruction()
    {
        var first = Manager.Instance;
        Assert.Same(first, Manager.Instance);
        Assert.Equal(["Create singleton object: Manager"], world.Logged(LogLevel.Info));

        first.Object.Destroy();
        Assert.False(Manager.IsInstantiated);
        Assert.NotSame(first, Manager.Instance);
    }

    [Fact]
    public void ASingletonAskedForBeforeItsTurnIsFoundAndItsDuplicateGoes()
    {
        var (wanted, duplicate) = (new Manager(), new Manager());
        var asker = new WiredScreen { Opened = () => Assert.Same(wanted, Manager.Instance) };
        var scene = new SceneObject("Scene");
        foreach (var component in new Component[] { asker, wanted, duplicate })
        {
            scene.Add(new SceneObject("Holder")).Add(component);
        }

        world.Root.Add(scene);

        Assert.Equal((1, 0), (wanted.Awakenings, duplicate.Awakenings));
        Assert.False(duplicate.IsAlive());
        Assert.True(duplicate.Object.IsAlive());
    }

    [Fact]
    public void ASingletonThatNeedsWiringIsNeverMadeEmpty()
    {
        Assert.Null(WiredScreen.CreateInstance());
        Assert.Equal(["Can't create singleton object: WiredScreen"], world.Logged(LogLevel.Error));
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("""{ "enableDefault": false }""", false)]
    public void ASettingsAssetHasItsShippedValuesOrItsDefaults(string? json, bool isEnabled)
    {
        world.Resources.SetSettings<VibrationManager>(json);

        Assert.Equal(isEnabled, VibrationManager.Instance.Enable);
        Assert.True(VibrationManager.Instance.impactLight);
        Assert.Equal(json is not null, VibrationManager.Exists);
    }

    sealed class Manager : SingletonBehaviour<Manager>
    {
        public int Awakenings { get; private set; }

        protected override void AwakeValidly() => Awakenings++;
    }

    sealed class WiredScreen : SingletonBehaviour<WiredScreen>
    {
        public required Action Opened { get; init; }

        protected override void AwakeValidly() => Opened();
    }
}
