/// <summary>Keeps its object, a skin's unlock hint, to the new layout.</summary>
public sealed class AchievementDescription : Component
{
    protected override void OnStart()
    {
        Object.Active = ParamaterManager.Instance.UseNewUI;

        // The switch has its remote value only once start-up is over.
        StateManager.Init.OnEnd.Subscribe(_ => Object.Active = ParamaterManager.Instance.UseNewUI).AddTo(this);
    }
}
