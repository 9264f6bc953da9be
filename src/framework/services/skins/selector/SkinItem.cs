/*
 * Draws one skin from its current flags. Setting Skin redraws at once, but the cell does not watch
 * the flags, so call Refresh after they change.
 */
namespace Zephrel.User;

/// <summary>The selector's cell for one skin.</summary>
public sealed class SkinItem : Button
{
    public required Image thumbnail;
    public required SceneObject selectedMark;
    public required SceneObject newMark;
    public required Color availableColor;
    public required Color unavailableColor;

    public Skin? Skin
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public void Refresh()
    {
        thumbnail.Sprite = Skin?.Thumbnail;
        thumbnail.Visible = thumbnail.Sprite is not null;
        // With a null skin the patterns here and below fail, giving the unavailable colour and no
        // marks.
        thumbnail.Color = Skin is { IsAvailable: true } ? availableColor : unavailableColor;
        selectedMark.Active = Skin is { IsSelected: true };
        newMark.Active = Skin is { IsNew: true };
    }
}
