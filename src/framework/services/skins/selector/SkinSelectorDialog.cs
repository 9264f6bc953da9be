/*
 * Fills the dialog with a skin's picture, the text on how it is earned and its achievement's
 * progress.
 */
namespace Zephrel.User;

/// <summary>Says how a skin is earned and how far the player has come.</summary>
public sealed class SkinSelectorDialog : Component
{
    public required Image thumbnail;
    public required Label description;
    public required Gauge gauge;

    public void Show(Skin skin)
    {
        Object.Active = true;
        thumbnail.Sprite = skin.Thumbnail;
        thumbnail.Visible = skin.Thumbnail is not null;
        description.Text = skin.GetAchievementText();
        // A default skin has no achievement; hiding the gauge keeps the last skin's progress from
        // staying on screen.
        gauge.Object.Active = skin.Achievement is not null;
        if (skin.Achievement is { } definition)
        {
            gauge.SetRatio(definition.GetRatio());
            gauge.SetLabel(definition.GetRatioText());
        }
    }

    public void Hide() => Object.Active = false;
}
