/*
 * Builds tabs and cells anew from SkinManager's groups. Show makes the tabs and opens the first
 * group; after that a tab click leads to Open, a cell click to Choose and a long press to Explain.
 * SkinManager makes and stores the selection, and the cells then redraw themselves from the skins'
 * flags.
 */
namespace Zephrel.User;

/// <summary>A ready-made screen for choosing skins: a tab for each group and a cell for each of its skins.</summary>
public sealed class SkinSelector : SingletonBehaviour<SkinSelector>
{
    public required Func<SkinGroupItem> groupItemTemplate;
    public required Func<SkinItem> skinItemTemplate;
    public required LayoutRect tabBar;

    /// <summary>Its content lays the cells out.</summary>
    public required ScrollView list;

    public required Gauge gauge;
    public required Label achievementLabel;
    public required SkinSelectorDialog dialog;
    public required Button returnButton;
    public int dragThreshold = -1;

    readonly List<SkinGroupItem> tabs = [];
    readonly List<SkinItem> cells = [];

    public void Show()
    {
        Object.Active = true;
        // Otherwise an explanation left open at the last visit would still be showing.
        dialog.Hide();
        Clear(tabs);
        var groups = SkinManager.Instance.GetSkinGroups();
        foreach (var group in groups)
        {
            var tab = tabBar.Add(groupItemTemplate().Named($"{group.Part}Tab").OnClick(() => Open(group)));
            tab.Group = group;
            tabs.Add(tab);
        }

        if (groups.Count > 0)
        {
            Open(groups[0]);
        }
    }

    public void Hide() => Object.Active = false;

    protected override void AwakeValidly()
    {
        InputUtility.CreateEventSystem(dragThreshold);
        returnButton.Clicked += Hide;
    }

    static void Clear<T>(List<T> items) where T : SceneObject
    {
        items.ForEach(static item => item.Destroy());
        // The list must be emptied too, or later loops would touch destroyed items.
        items.Clear();
    }

    void Open(SkinGroup group)
    {
        tabs.ForEach(tab => tab.SetSelected(tab.Group == group));
        Clear(cells);
        foreach (var skin in group.Skins)
        {
            var cell = list.Content.Add(skinItemTemplate().Named($"{skin.Name}Cell").OnClick(() => Choose(skin)));
            cell.Add(new LongPressButton()).onLongPress += () => Explain(skin);
            cell.Skin = skin;
            cells.Add(cell);
        }

        // FindIndex gives -1 when no cell is selected, which becomes the first cell.
        var selected = Math.Max(0, cells.FindIndex(static cell => cell.Skin is { IsSelected: true }));
        // Scrolls towards the selected cell, from 1 for the first to 0 for the last: index 1 of 5
        // cells gives 1 - 1/4 = 0.75. One cell or none gives 1, as the division would have no
        // valid divisor.
        list.NormalizedPosition = new Vector2(0, cells.Count > 1 ? 1 - (float)selected / (cells.Count - 1) : 1);
        gauge.SetRatio(group.GetAvailableRatio());
        gauge.SetLabel(group.GetAvailableRatioText());
    }

    void Choose(Skin skin)
    {
        // Selecting fails for a skin that is not available, so clicking a locked one explains how
        // to earn it.
        if (SkinManager.Instance.SelectSkin(skin))
        {
            achievementLabel.Text = skin.GetAchievementText();
            // Redraws all cells, because the previously selected one must lose its mark.
            cells.ForEach(static cell => cell.Refresh());
        }
        else
        {
            Explain(skin);
        }
    }

    void Explain(Skin skin)
    {
        achievementLabel.Text = skin.GetAchievementText();
        dialog.Show(skin);
    }
}
