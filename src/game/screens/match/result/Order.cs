/// <summary>One row of the placings.</summary>
public sealed class Order() : Image(Surfaces.Row)
{
    public required Sprite BaseImageForPlayer { get; init; }
    public required Sprite BaseImageForEnemy { get; init; }
    public required Label orderText { get; init; }
    public required TitledView rankIcon { get; init; }
    public required Label playerName { get; init; }
    public required Label expText { get; init; }

    /// <summary>Beside the exp; the player's stars start here.</summary>
    public required LayoutRect Star { get; init; }

    /// <summary>Stands in for a name while the place is still being played for.</summary>
    public required SceneObject Undecided { get; init; }

    /// <summary>
    /// Read from the background sprite rather than stored, so changing Sprite changes the answer.
    /// OrderBoard.Arrange widens the player's row by it, so SetIsPlayer has to come before Arrange.
    /// </summary>
    public bool IsPlayer => Sprite == BaseImageForPlayer;

    /// <summary>
    /// Returning to the enemy sprite also makes IsPlayer false. The place's text and colour are
    /// left alone until SetOrder.
    /// </summary>
    public void Reset()
    {
        Sprite = BaseImageForEnemy;
        playerName.Text = expText.Text = "";
        expText.Color = Palette.Azure;
        rankIcon.Active = Star.Active = false;
        Undecided.Active = true;
    }

    public void SetIsPlayer()
    {
        Sprite = BaseImageForPlayer;
        // Replaces the azure set by Reset with the colour of the row's own name.
        expText.Color = playerName.Color;
        SetIcon(ScoreManager.Instance.Rank);
    }

    /// <summary>
    /// The given colour only counts for podium places; lower ones are white whatever is passed.
    /// </summary>
    public void SetOrder(int place, Color color)
    {
        orderText.Text = ResultUI.NumToOrderText(place);
        orderText.Color = place <= ResultUI.PodiumPlaces ? color : Color.White;
    }

    /// <summary>
    /// Even an empty name removes the undecided mark.
    /// </summary>
    public void SetName(string name) => (playerName.Text, Undecided.Active) = (name, false);

    public void SetIcon(int rank)
    {
        rankIcon.Active = true;
        rankIcon.ShowRank(rank);
    }

    public void SetExp(int exp) => (expText.Text, Star.Active) = ($"{exp}", true);
}
