/// <summary>A spinning coin on the ice, which only the player can pick up.</summary>
public sealed class FieldCoin : Component
{
    const int FewestCoins = 10;
    const int MostCoins = 14;

    bool isAvailable;
    float rotationY;

    public required SceneObject model { get; init; }
    public required ParticleEffect eff { get; init; }
    public required Body body { get; init; }

    /// <summary>The object that holds the coin's colliders: a solid one that rests on the ice, and a trigger.</summary>
    public required SceneObject cols { get; init; }

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed { get; init; } = 120;

    public void Init()
    {
        rotationY = 180;
        SetAvailable(true);
    }

    protected override void OnCreate()
    {
        foreach (var collider in cols.GetAllInChildren<Collider>())
        {
            collider.TriggerEntered += OnTouched;
        }
    }

    protected override void OnFrame()
    {
        rotationY = (rotationY + Time.Delta * rotationSpeed) % 360;
        model.Rotation = Rotations.FromEuler(90, rotationY, 0);
    }

    void OnTouched(Collider other)
    {
        if (isAvailable && other.Object is { Tag: Tags.Player, Name: BallHolderController.PlayerObjectName })
        {
            SetAvailable(false);
            eff.Play();
            InGameUI.Instance.ShowAddCoinMessage(Chance.Game.Range(FewestCoins, MostCoins + 1), saveCoin: true, offsetHeight: 0);
            SoundManager.Coin.Play(1);
        }
    }

    void SetAvailable(bool available)
    {
        isAvailable = model.Active = cols.Active = available;
        body.IsKinematic = !available;
    }
}
