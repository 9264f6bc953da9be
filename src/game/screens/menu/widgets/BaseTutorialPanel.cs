/// <summary>A panel that teaches something. It shows nothing by itself.</summary>
public class BaseTutorialPanel : Component
{
    public virtual void Show() { }

    public virtual void Hide() { }
}
