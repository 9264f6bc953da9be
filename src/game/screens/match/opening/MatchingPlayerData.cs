/// <summary>One participant's card on the matching screen.</summary>
public sealed class MatchingPlayerData : Component
{
    const float OpenSeconds = 0.2f;

    /// <summary>The card's place in the grid, which shows as an empty seat until the card opens.</summary>
    public required LayoutRect seat { get; init; }

    public required TitledView rankIcon { get; init; }
    public required Label playerName { get; init; }

    public void SetModel(Model model)
    {
        model.Object.SetParent(Object);
        model.Object.Position = new Vector3(0, 80, -50);
        model.Object.Rotation = Rotations.FromEuler(4, 145, -4);
        model.Object.UniformScale = 60;
    }

    public void Open() => Open(new Vector3(1, 0, 1));

    /// <summary>Unfolds the card upward from a flat scale.</summary>
    public void Open(Vector3 folded)
    {
        Object.LocalScale = folded;
        Object.TweenScale(folded with { Y = 1 }, OpenSeconds).Eased(Ease.OutBack);
    }
}
