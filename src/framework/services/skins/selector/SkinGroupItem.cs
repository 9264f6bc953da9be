/*
 * Shows a group's part name on a tab and colours the tab by whether its group is open.
 */
namespace Zephrel.User;

/// <summary>The selector's tab for one group.</summary>
public sealed class SkinGroupItem : Button
{
    public required Image image;
    public required Label label;
    public required Color selectedColor;
    public required Color unselectedColor;

    public SkinGroup? Group
    {
        get;
        // Sets group and label together, so they cannot disagree; null empties the label.
        set => (field, label.Text) = (value, value?.Part ?? "");
    }

    public void SetSelected(bool selected) => image.Color = selected ? selectedColor : unselectedColor;
}
