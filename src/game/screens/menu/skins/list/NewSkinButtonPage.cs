/// <summary>The cells of one page of the skin grid.</summary>
public sealed class NewSkinButtonPage : Component
{
    public List<NewSelectSkin> NewSelectSkins { get; private set; } = [];

    public void Init() => NewSelectSkins = [];

    public void Add(NewSelectSkin cell) => NewSelectSkins.Add(cell);

    public bool HasButtonIndex(int index) => NewSelectSkins.Exists(cell => cell.Index == index);
}
