/// <summary>Shows the player's skin over the placings, celebrated if the place is on the podium.</summary>
public sealed class ResultPortrait : Component
{
    /// <summary>
    /// Kept between results and rebuilt only when the selected skin's name differs.
    /// </summary>
    Model? model;

    public required SceneObject Stand { get; init; }
    public required SceneObject Celebration { get; init; }

    protected override void OnEnable()
    {
        if (StateManager.Current != StateManager.Result)
        {
            return;
        }

        var skins = SkinManager.Instance;
        // With no model yet the left side is null, so the first result builds one too.
        if (model?.Object.Name != skins.GetSelectedSkinName())
        {
            model?.Object.Destroy();
            model = skins.GetSelectedSkin();
            Stand.Add(model.Object);
        }

        // Applied on each showing, since a reused model may need a different colour.
        model.SetColor(skins.GetSelectedColor(model.GetColor()));
        Celebration.Active = ScoreManager.Instance.playerOrder <= ResultUI.PodiumPlaces;
    }
}
